/*
 * Checks the sound manager by what can be heard: a test plays a hum or changes a setting, then
 * pulls samples with Listen and looks at their peak, jumps or cycles. Playback moves on as samples
 * are pulled, whereas stepping the host runs game frames, so a test has to do both where a scene
 * change is to be heard. Each test has its own host, with a scene called Next to move to.
 */
using static Gravewatch.Engine.Tests.Listening;

namespace Gravewatch.Engine.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// One hum at full volume is expected to peak above this, so a higher peak shows that it is
    /// playing.
    /// </summary>
    private const int HumPeak = 3000;

    private readonly TestHost _host = new(new Scene(1, "Next", _ => { }));

    private static SoundManager Sound => Platform.Sound;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(SoundTrack.Music, false)]
    [InlineData(SoundTrack.Sfx, true)]
    [InlineData(SoundTrack.UI, true)]
    public void Muting_the_music_and_pausing_the_master_leaves_the_effects(SoundTrack track, bool heard)
    {
        Sound.SetMuted(SoundTrack.Music, true);
        Sound.Pause(SoundTrack.Master);
        Sound.Play(Hum(), track);
        Assert.Equal(heard, Peak(Listen(0.1f)) > 0);
    }

    [Fact]
    public void The_volumes_of_the_play_the_track_and_the_master_multiply()
    {
        Sound.Play(Hum(), SoundTrack.Sfx);
        int full = SettledPeak();
        // Pulls past the end of the two-second hum, which would otherwise add to the next one.
        Listen(3);

        Sound.SetVolume(SoundTrack.Sfx, 0.5f);
        Sound.SetVolume(SoundTrack.Master, 0.5f);
        Sound.Play(Hum(), SoundTrack.Sfx, 0.5f);
        // The three halves multiply to 0.5 * 0.5 * 0.5 = 1 / 8. The tolerance covers rounding to
        // whole samples.
        Assert.Equal(full / 8f, SettledPeak(), tolerance: 5);
    }

    [Fact]
    public void Paused_music_goes_on_from_where_it_was()
    {
        Sound.Play(Hum(), SoundTrack.Music);
        Listen(1);
        Sound.Pause(SoundTrack.Master);
        // This is longer than the clip, so if its position moved on during the pause, nothing
        // would be left to resume.
        Listen(3);
        Assert.Equal(0, SettledPeak());

        Sound.Resume(SoundTrack.Master);
        Assert.True(SettledPeak() > HumPeak);
        // With the second heard before the pause, this runs past the clip's two seconds.
        Listen(1.2f);
        Assert.Equal(0, SettledPeak());
    }

    [Fact]
    public void Saved_settings_apply_from_the_next_launch()
    {
        Sound.SetMuted(SoundTrack.Music, true);
        Sound.SetVolume(SoundTrack.UI, 0.25f);
        Sound.SaveSettings();
        _host.Restart();

        Sound.Play(Hum(), SoundTrack.Music);
        Assert.Equal(0, Peak(Listen(0.1f)));
        Assert.Equal((false, 0.25f), (Sound.IsMuted(SoundTrack.UI), Sound.Volume(SoundTrack.UI)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_persistent_loop_outlasts_its_scene(bool persistent)
    {
        Sound.Play(Hum(), SoundTrack.Music, loop: true, persistent: persistent);
        // Outlasts one pass of the clip, so what sounds later can only come from looping.
        Listen(3);
        Scenes.Load("Next");
        _host.Step();
        Assert.Equal(persistent, SettledPeak() > 0);
    }

    [Fact]
    public void Muting_pausing_stealing_and_leaving_the_scene_never_click()
    {
        SoundClip hum = Hum(maxVoices: 1);
        // The order matters, as each change acts on the sound that the last one left. With one
        // voice allowed, the second Play has to steal it.
        Action[] changes =
        [
            () => Sound.Play(hum, SoundTrack.Sfx),
            () => Sound.SetMuted(SoundTrack.Sfx, true),
            () => Sound.SetMuted(SoundTrack.Sfx, false),
            () => Sound.Pause(SoundTrack.Sfx),
            () => Sound.Resume(SoundTrack.Sfx),
            () => Sound.Play(hum, SoundTrack.Sfx),
            () => Scenes.Load("Next"),
        ];
        List<short> heard = [];
        foreach (Action change in changes)
        {
            change();
            _host.Step();
            // At 110 Hz this is 11.22 cycles, not a whole number, so the changes do not all fall
            // at the same point of the wave, where a click could go unnoticed.
            heard.AddRange(Listen(0.102f));
        }

        Assert.True(Peak(heard) > HumPeak);
        Assert.InRange(LargestJump(heard), 0, HumPeak / 25);
    }

    [Fact]
    public void Voices_of_one_sound_are_limited()
    {
        SoundClip hum = Hum(maxVoices: 2);
        Sound.Play(hum, SoundTrack.Sfx);
        int one = Peak(Listen(0.1f));

        // A tenth of a second is a whole number of the hum's cycles, so its voices add up in step.
        for (int i = 0; i < 5; i++)
        {
            Sound.Play(hum, SoundTrack.Sfx);
            Listen(0.1f);
        }

        Assert.Equal(2, (float)SettledPeak() / one, tolerance: 0.1);
    }

    [Fact]
    public void Plays_that_nobody_pulls_neither_pile_up_nor_allocate()
    {
        // The host records each play in this list, so it gets room beforehand; growing during the
        // loop would count as an allocation.
        _host.Sounds.Capacity = 2000;
        SoundClip hum = Hum();
        Sound.Play(hum, SoundTrack.Sfx);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
            Sound.Play(hum, SoundTrack.Sfx);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // After a thousand plays without a pull, the peak must still be near that of a single hum.
        Assert.InRange(SettledPeak(), HumPeak, HumPeak * 1.3);
    }

    [Fact]
    public void A_clip_is_synthesised_only_when_pulled_and_starts_when_it_is_ready()
    {
        // Hum returns a clip that is already synthesised, so only its recipe is taken, for a clip
        // that is not.
        var clip = new SoundClip { Recipe = Hum().Recipe };
        Sound.Play(clip, SoundTrack.Sfx, 0.5f, id: 7, pitch: 2);
        _host.Wait(1);
        Assert.Equal([new SoundPlay(clip, SoundTrack.Sfx, 0.5f, 7, 2)], _host.Sounds);
        Assert.False(clip.IsReady);

        Listen(0.001f);
        // The short pull sets off the synthesis but does not wait for it, so the test does.
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(60)));
        // A pitch of 2 doubles 110 Hz to 220, which gives 110 cycles in half a second, one more or
        // less.
        Assert.InRange(Cycles(Listen(0.5f)), 109, 111);
    }
}
