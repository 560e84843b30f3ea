using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>What could be read from a progress file, and what was wrong with it.</summary>
internal sealed class ProgressReading
{
    private readonly List<string> _faults = [];

    public ProgressReading(string path, SaveSchema schema)
    {
        Exists = File.Exists(path);
        if (!Exists)
            return;
        try
        {
            JsonElement root = JsonElement.Parse(File.ReadAllText(path));
            IsUsable = ReadSection(root, "preferences", ReadPreference)
                & ReadSection(root, "save", entry => ReadSaved(entry, schema));
        }
        catch (Exception error) when (StoredJson.IsUnreadable(error))
        {
            _faults.Add(error.Message);
        }
    }

    public bool Exists { get; }

    /// <summary>Whether the file has the right shape, even if single records had to be skipped.</summary>
    public bool IsUsable { get; }

    public bool IsDamaged => _faults.Count > 0;
    public string Faults => string.Join("; ", _faults);
    public Progress Progress { get; private set; } = Progress.Empty;

    private bool ReadSection(JsonElement root, string name, Action<JsonProperty> read)
    {
        if (!root.TryGetProperty(name, out JsonElement section) || section.ValueKind != JsonValueKind.Object)
        {
            _faults.Add($"there is no table \"{name}\"");
            return false;
        }

        foreach (JsonProperty entry in section.EnumerateObject())
            read(entry);
        return true;
    }

    private void ReadPreference(JsonProperty entry)
    {
        object? value = entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString(),
            JsonValueKind.Number when entry.Value.TryGetInt32(out int number) => number,
            _ => null,
        };
        if (value is null)
            Skip(entry.Name, entry.Value);
        else
            Progress = Progress with { Preferences = Progress.Preferences.SetItem(entry.Name, value) };
    }

    private void ReadSaved(JsonProperty entry, SaveSchema schema)
    {
        if (schema.Sift(entry.Name, entry.Value, skipped => Skip(entry.Name, skipped)) is { } kept)
            Progress = Progress with { Save = Progress.Save.SetItem(entry.Name, kept) };
    }

    private void Skip(string key, JsonElement value) => _faults.Add($"skipped {value.GetRawText()} in \"{key}\"");
}
