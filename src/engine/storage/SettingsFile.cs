using System.Collections.Immutable;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>
/// The settings on disk. A damaged file is set aside and what could not be read of it starts again from the
/// defaults, except that nothing is recorded until the player says so again.
/// </summary>
internal sealed class SettingsFile(DataFolder folder) : SnapshotFile<ImmutableSortedDictionary<string, object>>
{
    private const int SizeLimit = 1 << 20;

    private readonly string _path = folder.PathOf("settings.json");
    private DamagedFile? _damaged;

    public override string Subject => "Your settings";

    /// <exception cref="ForbiddenFileException">The file may not be read, and so must not be replaced.</exception>
    public ImmutableSortedDictionary<string, object> Load(Notices notices)
    {
        ForbiddenFileException.ThrowIfForbidden(_path);
        ImmutableSortedDictionary<string, object> values = SettingsStore.Defaults;
        if (!Disk.IsTaken(_path))
            return AlreadyStored(values);
        List<string> faults = [];
        bool isHeavy = false;
        try
        {
            if (Disk.ReadUpTo(_path, SizeLimit) is { } content)
            {
                values = Read(JsonElement.Parse(StoredJson.WithoutMark(content)), values, faults);
            }
            else
            {
                isHeavy = true;
                faults.Add($"it is larger than {SizeLimit} bytes");
            }
        }
        catch (Exception error) when (StoredJson.IsUnreadable(error))
        {
            faults.Add(error.Message);
        }

        if (faults.Count == 0)
            return AlreadyStored(values);
        Log.Warning($"{_path} is damaged: {string.Join("; ", faults)}");
        _damaged = new DamagedFile(_path, "settings", ".json", isHeavy);
        notices.Post(
            "Your settings could not be read, so they were reset and your play is not recorded until you allow it.");

        // Not counted as stored, so that the damaged file is set aside and replaced at once.
        return values.SetItem(Analytics.Switch, false);
    }

    protected override void Write(ImmutableSortedDictionary<string, object> state)
    {
        _damaged?.SetAside();
        _damaged = null;
        Disk.Replace(_path, ToJson(state));
    }

    private static ImmutableSortedDictionary<string, object> Read(
        JsonElement root, ImmutableSortedDictionary<string, object> values, List<string> faults)
    {
        foreach (JsonProperty entry in root.EnumerateObject())
        {
            if (ValueOf(entry) is { } value)
                values = values.SetItem(entry.Name, value);
            else
                faults.Add($"skipped {entry.Value.GetRawText()} in \"{entry.Name}\"");
        }

        return values;
    }

    /// <summary>
    /// The value, or none where it is of no kind that a setting has, or of another kind than its setting's: that would
    /// be passed over when read, and the setting would act as never set.
    /// </summary>
    private static object? ValueOf(JsonProperty entry)
    {
        object? value = entry.Value.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => entry.Value.GetBoolean(),
            JsonValueKind.Number when entry.Value.TryGetSingle(out float number) && float.IsFinite(number) => number,
            _ => null,
        };
        Type? kind = value?.GetType();
        return kind is not null && SettingsStore.Kinds.GetValueOrDefault(entry.Name, kind) == kind ? value : null;
    }
}
