/*
 * Renders a layer by running an oscillator through an optional filter and overdrive and shaping it
 * with an envelope. AddTo works in short blocks: it sets the pitch, filter and target loudness of
 * a block, then computes its samples. The filter keeps state from sample to sample, so each
 * instance serves one AddTo call. Samples are added to the span, so the caller has to clear it
 * first.
 */
using NWaves.Effects;
using NWaves.Filters.BiQuad;

namespace Gravewatch.Engine;

/// <summary>Turns one layer of one note into samples.</summary>
internal sealed class LayerRenderer(SoundLayer layer, float noteHz, float held)
{
    // Pitch, filter and envelope move slowly, so they are worked out once for this many samples.
    private const int Block = 16;
    private const float HighestRate = 0.45f;

    /// <summary>
    /// The rate given here only satisfies the constructors. AddTo tunes the filter in its first
    /// block, before any sample passes through.
    /// </summary>
    private readonly BiQuadFilter? _filter = layer.Filter?.Pass switch
    {
        FilterPass.Low => new LowPassFilter(HighestRate),
        FilterPass.Band => new BandPassFilter(HighestRate),
        FilterPass.High => new HighPassFilter(HighestRate),
        _ => null,
    };

    /// <summary>The seconds from the start of a note until the layer is silent.</summary>
    public static float End(SoundLayer layer, float held) =>
        layer.Delay + (layer.Sustain > 0 ? held + layer.Release : layer.Attack + layer.Decay);

    public void AddTo(Span<float> note, int seed)
    {
        Span<float> output = note[Synthesiser.Samples(layer.Delay)..Synthesiser.Samples(End(layer, held))];
        var oscillator = new Oscillator(layer.Wave, seed);
        DistortionEffect? drive = layer.Drive > 0 ? new(DistortionMode.SoftClipping, layer.Drive, 0) : null;
        float gain = 0;
        for (int start = 0; start < output.Length; start += Block)
        {
            int end = Math.Min(start + Block, output.Length);
            // Taken at the block's end, because the gain ramp below has to land on its target
            // there.
            float time = (float)end / Mixer.SampleRate;
            float wobble = MathF.Sin(MathF.Tau * layer.WobbleHz * time);
            float semitones = layer.Bend * Remaining(time / layer.BendTime) + layer.Vibrato * wobble;
            oscillator.Rate = Rate((layer.Hz ?? noteHz * layer.Ratio) * MathF.Pow(2, semitones / 12));
            if (layer.Filter is { } filter && (start == 0 || (filter.From is not null && time < filter.Time)))
                Tune(filter, time);

            // Tremolo only lowers the level: at a depth of 0.4 the factor swings between 0.6 and
            // 1.
            float target = layer.Gain * Envelope(time) * (1 - layer.Tremolo * (1 - wobble) / 2);
            float slope = (target - gain) / (end - start);
            foreach (ref float sample in output[start..end])
            {
                float wave = oscillator.Next();
                wave = _filter?.Process(wave) ?? wave;
                gain += slope;
                // Overdrive comes before the gain, so the envelope changes the loudness but not
                // the amount of distortion.
                sample += gain * (drive?.Process(wave) ?? wave);
            }
        }
    }

    // Falls from 1 fast and then slowly, as a struck thing does, but really arrives at 0.
    private static float Remaining(float progress)
    {
        float left = 1 - Math.Clamp(progress, 0, 1);
        return left * left * left;
    }

    private static float Rate(float hz) => MathF.Min(hz / Mixer.SampleRate, HighestRate);

    private float Envelope(float time)
    {
        float level = time < layer.Attack
            ? time / layer.Attack
            : float.Lerp(layer.Sustain, 1, Remaining((time - layer.Attack) / layer.Decay));
        // While the note is held the progress is negative and clamped to 0, which leaves the level
        // as it is.
        return layer.Sustain > 0 ? level * Remaining((time - held) / layer.Release) : level;
    }

    private void Tune(SoundFilter filter, float time)
    {
        // Glides by ratio, not by difference. From 1600 down to 400 Hz, half the time leaves 0.125
        // of the way, and 400 * 4^0.125 is about 476 Hz.
        float rate = Rate(filter.Hz * MathF.Pow((filter.From ?? filter.Hz) / filter.Hz, Remaining(time / filter.Time)));
        (_filter as LowPassFilter)?.Change(rate, filter.Q);
        (_filter as BandPassFilter)?.Change(rate, filter.Q);
        (_filter as HighPassFilter)?.Change(rate, filter.Q);
    }
}
