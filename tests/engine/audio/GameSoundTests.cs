/*
 * Measures the game's own sounds as numbers: peaks, loudness and jumps between samples. LoadSounds
 * loads the content once for the class and has each clip synthesised. The tests then read a clip's
 * samples directly, or create a TestHost, play clips through its mixer and examine what Listen
 * pulls out.
 */
using static Gravewatch.Engine.Tests.Listening;

namespace Gravewatch.Engine.Tests;

public class GameSoundTests
{
    private static readonly ContentLibrary Content = LoadSounds();

    [Fact]
    public void Every_effect_is_normalised_and_begins_and_ends_in_silence()
    {
        Assert.All(Content.Sounds.Where(clip => !clip.Recipe.Loops), clip =>
        {
            short[] samples = clip.Samples.ToArray();
            Assert.Equal(short.MaxValue, Peak(samples));
            // The first sample and the last hundred must stay below 1 percent of full scale, about
            // 327. Pure silence passes too, as its logarithm is negative infinity.
            Assert.True(Decibels(Peak([samples[0], .. samples[^100..]])) < -40);
        });
    }

    [Fact]
    public void The_theme_is_long_and_loops_without_a_seam()
    {
        using var host = new TestHost();
        int length = PlayTheme().Samples.Length;
        // The extra second reaches into the second pass, so that it can be compared with the
        // first.
        short[] heard = Listen((float)length / Mixer.SampleRate + 1);

        Assert.True(length > 45 * Mixer.SampleRate);
        Assert.Equal(heard[2000..20_000], heard[(length + 2000)..(length + 20_000)]);
        // The step across the seam, from sample length - 1 to sample length, may not exceed the
        // largest step just before it.
        Assert.True(LargestJump(heard[(length - 1)..(length + 1)]) <= LargestJump(heard[(length - 1000)..length]));
    }

    [Fact]
    public void The_home_screen_is_clearly_audible_with_room_to_spare()
    {
        short[] heard = Record(("button", 0.15f, 0.5f), ("popup", 0.15f, 0.3f), ("item_collect", 0.15f, 2));
        Assert.InRange(Decibels(Peak(heard)), -12, -1);
    }

    [Fact]
    public void A_crowded_battle_neither_clips_nor_turns_into_a_roar()
    {
        short[] heard = Record(
            ("gun_shoot", 0.2f, 30),
            ("melee", 0.05f, 60),
            ("laser", 0.025f, 10),
            ("fire", 0.2f, 4),
            ("missile_launch", 0.2f, 4),
            ("explosion", 0.2f, 8),
            ("card_pick", 0.15f, 0.3f));

        Assert.InRange(Decibels(Peak(heard)), -12, -1);
        // The root mean square shows how loud the whole recording is, which a single peak cannot.
        Assert.InRange(Decibels(Math.Sqrt(heard.Average(sample => (double)sample * sample))), -24, -12);
    }

    private static ContentLibrary LoadSounds()
    {
        var content = ContentLibrary.Load(Path.Combine(AppContext.BaseDirectory, "audio/content"), new ContentSchema());
        // Reading the samples forces the synthesis. A clip that is not ready starts late, which
        // would leave gaps in the recordings.
        foreach (SoundClip clip in content.Sounds)
            _ = clip.Samples;
        return content;
    }

    private static SoundClip PlayTheme()
    {
        SoundClip theme = Content.Sound("theme");
        Platform.Sound.Play(theme, SoundTrack.Music, 0.035f, loop: true);
        return theme;
    }

    private static short[] Record(params (string Name, float Volume, float PerSecond)[] cues)
    {
        using var host = new TestHost();
        PlayTheme();
        List<short> heard = [];
        while (heard.Count < 15 * Mixer.SampleRate)
        {
            foreach ((string name, float volume, float perSecond) in cues)
            {
                // The chance per frame is the rate times the frame's length, which averages
                // perSecond plays a second. A cue starts at most once a frame.
                if (Rng.Value < perSecond * TestHost.FrameTime)
                    Platform.Sound.Play(Content.Sound(name), SoundTrack.Sfx, volume);
            }

            heard.AddRange(Listen(TestHost.FrameTime));
        }

        return [.. heard];
    }
}
