using System.Collections.Immutable;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>Records and lists by key. Saving and loading both copy, so live objects never alias stored ones.</summary>
public sealed class SaveStore
{
    private readonly Storage _storage;
    private readonly SaveSchema _schema;

    internal SaveStore(Storage storage, SaveSchema schema) => (_storage, _schema) = (storage, schema);

    private ImmutableSortedDictionary<string, JsonElement> Values
    {
        get => _storage.Progress.Save;
        set
        {
            if (value != Values)
                _storage.Progress = _storage.Progress with { Save = value };
        }
    }

    public bool KeyExists(string key) => Values.ContainsKey(key);

    public void Save<T>(string key, T value)
    {
        JsonElement json = JsonSerializer.SerializeToElement(value, _schema.Json);
        if (!Values.TryGetValue(key, out JsonElement stored) || !JsonElement.DeepEquals(json, stored))
            Values = Values.SetItem(key, json);
    }

    /// <exception cref="KeyNotFoundException">Nothing is saved under the key.</exception>
    public T Load<T>(string key) => Values[key].Deserialize<T>(_schema.Json)!;

    public T Load<T>(string key, T fallback) => KeyExists(key) ? Load<T>(key) : fallback;

    public void DeleteKey(string key) => Values = Values.Remove(key);

    /// <summary>Deletes every key. The preferences stay.</summary>
    public void DeleteFile()
    {
        _storage.BeforeWipe();
        Values = Values.Clear();
    }
}
