/*
 * Checks that with particles switched off in the options, a burst, a steady stream and a direct
 * emission draw nothing.
 */
namespace Gravewatch.Engine.Tests;

public sealed class ParticlesOffTests
{
    [Fact]
    public void A_host_that_leaves_particles_out_shows_none_and_no_effect_waits_on_them()
    {
        using var host = new TestHost(new RuntimeOptions { Seed = 1, ShowsParticles = false });
        ParticleStyle style = new(Ui.BlankSprite(10, 10)) { Lifetime = (0.2f, 0.2f) };
        Particles burst = host.Spawn(new Particles(style with { Burst = 3 }));
        Particles stream = host.Spawn(new Particles(style with { Rate = 60 }));
        host.Step();
        burst.EmitAt(Vector2.Zero, 2);
        host.Step(2);

        Assert.Empty(host.Runtime.Draw().ToArray());
        // Neither may claim to be playing, or code that waits for an effect to finish would be
        // held up by particles nobody sees.
        Assert.Equal((false, false), (burst.IsPlaying, stream.IsPlaying));
    }
}
