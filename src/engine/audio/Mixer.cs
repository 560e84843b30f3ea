namespace Gravewatch.Engine;

/// <summary>Sums the playing voices into one mono stream. The host reads it, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Cues are played at a few hundredths to a fifth of full volume.
    private const float MakeUpGain = 11;
    private const int Channels = 64;
    private const int Block = 256;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, Channels).Select(_ => new Voice())];
    private readonly (float Gain, bool Paused)[] _tracks = [.. Enum.GetValues<SoundTrack>().Select(_ => (1f, false))];
    private readonly Limiter _limiter = new();
    private readonly Random _detuning = new(0);

    /// <summary>Fills the buffer with the next samples. It never waits for a clip to be synthesised.</summary>
    public void Read(Span<short> output)
    {
        Span<float> block = stackalloc float[Block];
        for (int start = 0; start < output.Length; start += Block)
        {
            Span<float> mix = block[..Math.Min(Block, output.Length - start)];
            Mix(mix);
            for (int i = 0; i < mix.Length; i++)
                output[start + i] = (short)(_limiter.Process(mix[i] * MakeUpGain) * short.MaxValue);
        }
    }

    internal void Start(in SoundPlay play)
    {
        lock (_gate)
        {
            Voice? free = null;
            Voice? oldest = null;
            int alike = 0;
            foreach (Voice voice in _voices)
            {
                if (!voice.IsBusy)
                    free ??= voice;
                if (!voice.IsLive || voice.Play.Clip != play.Clip)
                    continue;

                // Copies that start together only add up to one loud one.
                if (voice.Age <= play.Clip.Recipe.MinInterval)
                    return;
                alike++;
                if (oldest is null || voice.Age > oldest.Age)
                    oldest = voice;
            }

            if (alike >= play.Clip.Recipe.MaxVoices)
                oldest?.Stop();
            float semitones = play.Clip.Recipe.Detune * (2 * _detuning.NextSingle() - 1);
            free?.Start(play with { Pitch = play.Pitch * MathF.Pow(2, semitones / 12) });
        }
    }

    internal void SetTrack(SoundTrack track, float gain, bool paused)
    {
        lock (_gate)
            _tracks[(int)track] = (gain, paused);
    }

    internal void StopAllButPersistent()
    {
        lock (_gate)
        {
            foreach (Voice voice in _voices)
            {
                if (!voice.Play.Persistent)
                    voice.Stop();
            }
        }
    }

    private void Mix(Span<float> mix)
    {
        mix.Clear();
        lock (_gate)
        {
            foreach (Voice voice in _voices)
            {
                (float gain, bool paused) = _tracks[(int)voice.Play.Track];
                if (voice.IsBusy)
                    voice.AddTo(mix, gain, paused);
            }
        }
    }
}
