namespace Gravewatch.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One oscillator with its filter and envelope. Times are in seconds.</summary>
public sealed class SoundLayer
{
    public Waveform Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>How long after the note the layer comes in.</summary>
    public float Delay { get; init; }

    /// <summary>A fixed frequency. Without one the layer follows the note.</summary>
    public float? Hz { get; init; }

    /// <summary>A multiple of the note's frequency.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>The pitch starts this many semitones off, and glides home.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.1f;

    /// <summary>The depth of the wobble in pitch, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>The depth of the wobble in loudness, from 0 to 1.</summary>
    public float Tremolo { get; init; }

    public float WobbleHz { get; init; } = 6;

    public float Attack { get; init; } = 0.002f;
    public float Decay { get; init; } = 0.2f;

    /// <summary>The level that is kept while the note is held. At 0 the layer rings out, whatever the note.</summary>
    public float Sustain { get; init; }

    public float Release { get; init; } = 0.08f;

    public SoundFilter? Filter { get; init; }

    /// <summary>Decibels of overdrive.</summary>
    public float Drive { get; init; }
}
