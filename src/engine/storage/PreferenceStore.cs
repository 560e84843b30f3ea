using System.Collections.Immutable;

namespace Gravewatch.Engine;

/// <summary>
/// Whole numbers and texts by key. They are part of the player's progress and save themselves. A number is kept
/// within the bounds that the game declared for its key, so that no sum or slip can store one that breaks it.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Storage _storage;
    private readonly SaveSchema _schema;

    internal PreferenceStore(Storage storage, SaveSchema schema) => (_storage, _schema) = (storage, schema);

    private ImmutableSortedDictionary<string, object> Values
    {
        get => _storage.Progress.Preferences;
        set
        {
            if (value != Values)
                _storage.Progress = _storage.Progress with { Preferences = value };
        }
    }

    public int GetInt(string key, int fallback = 0) => Find(key) as int? ?? fallback;

    public void SetInt(string key, int value)
    {
        value = _schema.Bounded(key, value);
        if (Find(key) as int? != value)
            Values = Values.SetItem(key, value);
    }

    public string? GetString(string key) => Find(key) as string;

    public void SetString(string key, string value) => Values = Values.SetItem(key, value);

    public bool HasKey(string key) => Values.ContainsKey(key);

    public void DeleteKey(string key) => Values = Values.Remove(key);

    public void DeleteAll()
    {
        _storage.BeforeWipe();
        Values = Values.Clear();
    }

    private object? Find(string key) => Values.GetValueOrDefault(key);
}
