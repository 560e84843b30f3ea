using System.Collections.Immutable;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>The settings on disk. They are quickly set again, so a damaged file gives way to the defaults.</summary>
internal sealed class SettingsFile(DataFolder folder) : SnapshotFile<ImmutableSortedDictionary<string, object>>
{
    private readonly string _path = folder.PathOf("settings.json");

    public override string Subject => "Your settings";

    public ImmutableSortedDictionary<string, object> Load()
    {
        ImmutableSortedDictionary<string, object> values = SettingsStore.Defaults;
        if (!File.Exists(_path))
            return AlreadyStored(values);
        try
        {
            foreach (JsonProperty entry in JsonElement.Parse(File.ReadAllText(_path)).EnumerateObject())
            {
                if (ValueOf(entry.Value) is { } value)
                    values = values.SetItem(entry.Name, value);
            }
        }
        catch (Exception error) when (StoredJson.IsUnreadable(error))
        {
            Log.Warning($"{_path} is damaged: {error.Message}");
        }

        return AlreadyStored(values);
    }

    protected override void Write(ImmutableSortedDictionary<string, object> state) =>
        Disk.Replace(_path, ToJson(state));

    private static object? ValueOf(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        JsonValueKind.Number when json.TryGetSingle(out float number) && float.IsFinite(number) => number,
        _ => null,
    };
}
