/*
 * Turns the bytes of a progress file into a Progress, keeping what can be read and noting a fault
 * for what can't. The constructor does all the work: it reads and parses the file, then hands each
 * entry of the two tables to its own reader, which adds to Progress or to the faults.
 * ProgressFile.Load then chooses between the file and its backup by IsUsable and IsDamaged, which
 * are independent: one skipped record makes a usable file damaged.
 */
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>What could be read from a progress file, and what was wrong with it.</summary>
internal sealed class ProgressReading
{
    /// <summary>A thousand times what a long-played game stores: anything larger is not a save of ours.</summary>
    private const int SizeLimit = 16 << 20;

    private readonly List<string> _faults = [];

    public ProgressReading(string path, SaveSchema schema)
    {
        // A missing file returns here with no fault, so it is neither usable nor damaged and
        // nothing is set aside for it.
        Exists = Disk.IsTaken(path);
        if (!Exists)
            return;
        try
        {
            if (Disk.ReadUpTo(path, SizeLimit) is not { } content)
            {
                IsHeavy = true;
                _faults.Add($"it is larger than {SizeLimit} bytes");
                return;
            }

            JsonElement root = JsonElement.Parse(StoredJson.WithoutMark(content));
            // The single & reads the second table even when the first is missing, so Load can
            // still offer those records as remains.
            IsUsable = ReadSection(root, "preferences", entry => ReadPreference(entry, schema))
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

    /// <summary>Whether the file is too large to be read, or copied.</summary>
    public bool IsHeavy { get; }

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

    private void ReadPreference(JsonProperty entry, SaveSchema schema)
    {
        // A number outside the int range, such as 3000000000, or a fraction like 2.5 gives null
        // here, yet TopFor below still sees the raw element and may hold it at a top.
        object? value = entry.Value.ValueKind switch
        {
            JsonValueKind.String => entry.Value.GetString(),
            JsonValueKind.Number when entry.Value.TryGetInt32(out int number) => number,
            _ => null,
        };
        if (value is not null && schema.Accepts(entry.Name, value))
        {
            Keep(entry.Name, value);
        }
        else if (schema.TopFor(entry.Name, entry.Value) is int top)
        {
            _faults.Add($"held {entry.Value.GetRawText()} in \"{entry.Name}\" at {top}");
            Keep(entry.Name, top);
        }
        else
        {
            Skip(entry.Name, entry.Value);
        }
    }

    private void Keep(string key, object value) =>
        Progress = Progress with { Preferences = Progress.Preferences.SetItem(key, value) };

    private void ReadSaved(JsonProperty entry, SaveSchema schema)
    {
        // What is dropped is reported through the callback, while a null result leaves the key out
        // of Save.
        if (schema.Sift(entry.Name, entry.Value, skipped => Skip(entry.Name, skipped)) is { } kept)
            Progress = Progress with { Save = Progress.Save.SetItem(entry.Name, kept) };
    }

    private void Skip(string key, JsonElement value) => _faults.Add($"skipped {value.GetRawText()} in \"{key}\"");
}
