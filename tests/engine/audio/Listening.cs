namespace Gravewatch.Engine.Tests;

/// <summary>Makes test tones, and measures what comes out of the mixer.</summary>
internal static class Listening
{
    /// <summary>Two seconds of a low tone, so smooth that any click stands out. It is ready to play.</summary>
    public static SoundClip Hum(int maxVoices = 3)
    {
        var layer = new SoundLayer { Hz = 110, Attack = 0.01f, Sustain = 1 };
        var clip = new SoundClip
        {
            Recipe = new SoundRecipe
            {
                Level = 0.01f,
                MaxVoices = maxVoices,
                Tempo = 30,
                Instruments = [new Instrument { Hold = 1, Layers = [layer] }],
            },
        };
        _ = clip.Samples;
        return clip;
    }

    public static short[] Listen(float seconds)
    {
        short[] heard = new short[(int)(seconds * Mixer.SampleRate)];
        Platform.Sound.Mixer.Read(heard);
        return heard;
    }

    /// <summary>The peak once any fade is over.</summary>
    public static int SettledPeak()
    {
        Listen(0.03f);
        return Peak(Listen(0.03f));
    }

    public static int Peak(IEnumerable<short> samples) => samples.Max(sample => Math.Abs((int)sample));

    public static int LargestJump(IReadOnlyList<short> samples) =>
        samples.Zip(samples.Skip(1), (before, after) => Math.Abs(after - before)).Max();

    public static double Decibels(double amplitude) => 20 * Math.Log10(amplitude / short.MaxValue);

    public static int Cycles(IReadOnlyList<short> samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0));
}
