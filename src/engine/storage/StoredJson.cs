using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>How the player's files are laid out.</summary>
internal static class StoredJson
{
    public static readonly JsonSerializerOptions Document =
        new() { WriteIndented = true, PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static readonly JsonSerializerOptions Line =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>A file that a player has edited may begin with the mark of UTF-8, which the parser refuses.</summary>
    public static ReadOnlySpan<byte> WithoutMark(ReadOnlySpan<byte> content) =>
        content.StartsWith("\uFEFF"u8) ? content[3..] : content;

    /// <summary>Whether an error means that a file could not be read or is not the JSON that was expected.</summary>
    public static bool IsUnreadable(Exception error) =>
        Disk.IsFailure(error) || error is JsonException or InvalidOperationException;
}
