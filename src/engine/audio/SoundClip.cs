namespace Gravewatch.Engine;

/// <summary>A named sound. Its samples are synthesised once, on whichever thread first needs them.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<short[]> _samples;
    private int _requested;

    public SoundClip() => _samples = new(() => Synthesiser.Render(Recipe));

    /// <summary>What the clip's file holds.</summary>
    public SoundRecipe Recipe { get; init; } = new();

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Mono, at the mixer's rate, peaking at full scale. Blocks until the clip is ready.</summary>
    public ReadOnlySpan<short> Samples => _samples.Value;

    /// <summary>Synthesises clips on another thread, effects before music. The task fails on a faulty recipe.</summary>
    public static Task PrepareInBackground(IEnumerable<SoundClip> clips) => Task.Run(() =>
    {
        foreach (SoundClip clip in clips.OrderBy(clip => clip.Recipe.Loops))
            _ = clip.Samples;
    });

    /// <summary>Has the clip synthesised soon, without waiting for it.</summary>
    internal void Request()
    {
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            _ = PrepareInBackground([this]);
    }
}
