/*
 * Follows bursts and single emissions by where their quads appear on the screen. The shared style
 * gives each particle exactly 0.2 seconds, so a test can tell by waiting which ones must be gone,
 * and Places turns the drawn quads back into world positions.
 */
namespace Gravewatch.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly ParticleStyle _still = new(Ui.BlankSprite(10, 10)) { Lifetime = (0.2f, 0.2f) };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_burst_plays_once_for_each_activation_where_the_entity_is_then_put()
    {
        Particles impact = _host.Spawn(new Particles(_still with { Burst = 3 }));
        foreach (float x in (float[])[1, -2])
        {
            impact.Entity.SetActive(true);
            // Moved only after it is activated, so the burst has to come out at the new place and
            // not where the entity stood at activation.
            impact.Transform.Position = new Vector3(x, 0, 0);
            Assert.True(impact.IsPlaying);

            _host.Step(2);
            Assert.Equal([x, x, x], Places());

            _host.Wait(0.25f);
            Assert.Equal((false, 0), (impact.IsPlaying, Places().Length));
            impact.Entity.SetActive(false);
        }
    }

    [Fact]
    public void Particles_let_out_at_a_place_show_there_beside_the_earlier_ones_and_run_out()
    {
        Particles shared = _host.Spawn(new Particles(_still with { Burst = 0 }));
        _host.Step();

        shared.EmitAt(new Vector2(3, 0), 1);
        _host.Wait(0.1f);
        shared.EmitAt(new Vector2(-1, 0), 2);
        Assert.Equal([3, -1, -1], Places());

        // The first particle is now 0.25 seconds old and past its 0.2, while the later two are
        // 0.15 and still drawn.
        _host.Wait(0.15f);
        Assert.Equal([-1, -1], Places());
    }

    /// <summary>The world x of every particle that is drawn.</summary>
    private float[] Places() => [.. _host.Runtime.Draw().ToArray()
        .Select(quad => MathF.Round((quad.Area().Center - Screen.Current.Bounds.Center).X / Screen.UnitsPerWorldUnit))];
}
