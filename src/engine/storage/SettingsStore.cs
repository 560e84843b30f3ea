using System.Collections.Immutable;

namespace Gravewatch.Engine;

/// <summary>The player's switches and volumes. They save themselves, and outlast a wipe of the progress.</summary>
public sealed class SettingsStore
{
    internal static readonly ImmutableSortedDictionary<string, object> Defaults =
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal);

    /// <summary>
    /// The kind of value of each setting that the game reads. One of another kind in the file is damage.
    /// </summary>
    internal static readonly ImmutableDictionary<string, Type> Kinds = Enum.GetValues<SoundTrack>()
        .SelectMany(track => (KeyValuePair<string, Type>[])
            [new(SoundManager.MutedKey(track), typeof(bool)), new(SoundManager.VolumeKey(track), typeof(float))])
        .Append(new(Analytics.Switch, typeof(bool)))
        .Append(new(Haptics.Switch, typeof(bool)))
        .ToImmutableDictionary();

    internal ImmutableSortedDictionary<string, object> Values { get; set; } = Defaults;

    public bool GetBool(string key, bool fallback) => Values.GetValueOrDefault(key) as bool? ?? fallback;

    public void SetBool(string key, bool value) => Values = Values.SetItem(key, value);

    public float GetFloat(string key, float fallback) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public void SetFloat(string key, float value) => Values = float.IsFinite(value)
        ? Values.SetItem(key, value)
        : throw new ArgumentOutOfRangeException(nameof(value), value, "A setting must be a finite number.");
}
