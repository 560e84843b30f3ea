using System.Collections.Immutable;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>All of the player's progress at one moment. It never changes, so handing it over costs nothing.</summary>
/// <param name="Preferences">Whole numbers and texts.</param>
internal sealed record Progress(
    ImmutableSortedDictionary<string, object> Preferences,
    ImmutableSortedDictionary<string, JsonElement> Save)
{
    public static readonly Progress Empty = new(
        ImmutableSortedDictionary.Create<string, object>(StringComparer.Ordinal),
        ImmutableSortedDictionary.Create<string, JsonElement>(StringComparer.Ordinal));

    internal bool IsEmpty => Preferences.IsEmpty && Save.IsEmpty;
}
