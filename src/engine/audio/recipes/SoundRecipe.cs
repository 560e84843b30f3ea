namespace Gravewatch.Engine;

/// <summary>How a clip is made and how it sits in the mix: the contents of one file in content/sound.</summary>
public sealed class SoundRecipe
{
    /// <summary>The clip's peak at volume 1, before the mixer's make-up gain.</summary>
    public float Level { get; init; } = 1;

    /// <summary>How many plays may overlap before the oldest gives way.</summary>
    public int MaxVoices { get; init; } = 3;

    /// <summary>Seconds after a play in which a further one is dropped.</summary>
    public float MinInterval { get; init; } = 0.04f;

    /// <summary>Each play is up to this many semitones off, so that a volley is not one shot repeated.</summary>
    public float Detune { get; init; }

    /// <summary>The clip ends with its last bar, and whatever still rings is heard at its beginning.</summary>
    public bool Loops { get; init; }

    /// <summary>Beats to the minute.</summary>
    public float Tempo { get; init; } = 120;

    public int StepsPerBeat { get; init; } = 4;

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    public List<Instrument> Instruments { get; init; } = [];

    /// <summary>Section names in playing order; a+b plays two together. Without it each is played once.</summary>
    public string? Form { get; init; }

    /// <summary>Without any, every instrument is struck once.</summary>
    public List<SoundSection> Sections { get; init; } = [];
}
