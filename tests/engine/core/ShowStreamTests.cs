/*
 * Compares the random numbers a run draws with and without show effects, and listens to how far a
 * pitch spread strays. RunsOwnDraws starts a fresh host with the same main seed, lets an optional
 * show act, steps on and then takes eight values from Rng. Equal arrays mean that the show took
 * nothing from that stream.
 */
using static Gravewatch.Engine.Tests.Listening;

namespace Gravewatch.Engine.Tests;

/// <summary>What is only for show draws from a stream of its own, which the run's own draws never see.</summary>
public sealed class ShowStreamTests
{
    [Fact]
    public void Shows_that_draw_leave_the_runs_own_draws_as_they_were_and_follow_the_show_seed()
    {
        float[] bare = RunsOwnDraws(show: null);
        Vector3 landing = default;
        float[] shown = RunsOwnDraws(show: ShowEverything);
        // Kept now, because the next run's show writes its own place into landing.
        Vector3 first = landing;
        float[] reseeded = RunsOwnDraws(show: ShowEverything, showSeed: 5);

        Assert.Equal(bare, shown);
        Assert.Equal(bare, reseeded);
        // The same show under another show seed has to land elsewhere; otherwise the equal arrays
        // above could come from a show that draws nothing.
        Assert.NotEqual(first, landing);
        Assert.InRange(Vector3.Distance(first, Vector3.One), 0.01f, 2);

        void ShowEverything(TestHost host)
        {
            // The burst, the placing, the tween, the shake and the pitch spread each have a use
            // for chance. A new effect that draws for show belongs in this list.
            host.Spawn(new Particles(new ParticleStyle(Ui.BlankSprite(10, 10)) { Burst = 5 }));
            Transform number = new Entity("number").Spawn().Transform;
            number.PlaceNear(Vector3.One, 2);
            landing = number.Position;
            number.TweenPositionNear(Vector3.Zero, 2, 0.1f);
            number.ShakeRotation(20, 0.1f, vibrato: 10, randomness: 90);
            Platform.Sound.Play(Hum(), SoundTrack.Sfx, pitchSpread: 0.05f);
        }
    }

    [Fact]
    public void A_spread_strays_the_pitch_heard_within_it_while_the_request_keeps_the_pitch_asked_for()
    {
        using var host = new TestHost();
        SoundClip hum = Hum();
        HashSet<int> heard = [];
        // Half a second is counted for each play, and three more seconds are listened through so
        // that one play does not run into the next count.
        for (int i = 0; i < 4; i++)
        {
            Platform.Sound.Play(hum, SoundTrack.Sfx, pitch: 2, pitchSpread: 0.5f);
            heard.Add(Cycles(Listen(0.5f)));
            Listen(3);
        }

        // The bounds fit 110 cycles in half a second at pitch 2: a spread of 0.5 reaches from 1.5
        // to 2.5, which is 82.5 to 137.5 cycles.
        Assert.InRange(heard.Min(), 82, heard.Max());
        Assert.InRange(heard.Max(), heard.Min(), 138);
        Assert.True(heard.Count > 1);
        Assert.All(host.Sounds, play => Assert.Equal((2, 0.5f), (play.Pitch, play.PitchSpread)));
    }

    private static float[] RunsOwnDraws(Action<TestHost>? show, int? showSeed = null)
    {
        using var host = new TestHost(new RuntimeOptions { Seed = 3, ShowSeed = showSeed });
        show?.Invoke(host);
        // Effects also get frames to run in, so draws made after the first moment would be noticed
        // too.
        host.Step(10);
        return [.. Enumerable.Range(0, 8).Select(_ => Rng.Value)];
    }
}
