using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>How the player's files are laid out.</summary>
internal static class StoredJson
{
    public static readonly JsonSerializerOptions Document =
        new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static readonly JsonSerializerOptions Line =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Whether an error means that a file could not be read or is not the JSON that was expected.</summary>
    public static bool IsUnreadable(Exception error) =>
        Disk.IsFailure(error) || error is JsonException or InvalidOperationException;
}
