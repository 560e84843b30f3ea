namespace Gravewatch.Engine;

/// <summary>A wave that keeps its phase while its pitch glides. Its noise is the same on every launch.</summary>
internal sealed class Oscillator(Waveform wave, int seed)
{
    private readonly Random _noise = new(seed);
    private float _phase;

    /// <summary>Cycles to a sample.</summary>
    public float Rate { get; set; }

    public float Next()
    {
        _phase += Rate;
        if (_phase >= 1)
            _phase -= 1;
        return wave switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * _phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(_phase - 0.5f),
            Waveform.Saw => Saw(_phase),
            Waveform.Square => Saw(_phase) - Saw(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f),
            _ => 2 * _noise.NextSingle() - 1,
        };
    }

    // The jump is rounded off over a sample on either side, since a sharp one aliases into a whine.
    private float Saw(float phase)
    {
        float after = MathF.Max(0, 1 - phase / Rate);
        float before = MathF.Max(0, 1 - (1 - phase) / Rate);
        return 2 * phase - 1 + after * after - before * before;
    }
}
