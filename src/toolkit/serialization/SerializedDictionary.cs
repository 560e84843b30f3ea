namespace Tarnwick.TWHelpers.SerializationHelpers;

/// <summary>A map that is stored as two parallel lists. Between storing and loading, only the map counts.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IStoredTable<TKey, TValue>
    where TKey : notnull
{
    private readonly List<TKey> keyData = [];
    private readonly List<TValue> valueData = [];

    public List<TKey> StoredKeys => keyData;
    public List<TValue> StoredValues => valueData;

    public void OnBeforeStore()
    {
        keyData.Clear();
        valueData.Clear();
        keyData.AddRange(Keys);
        valueData.AddRange(Values);
    }

    /// <summary>The tail of the longer list is dropped, and a repeated key keeps its last value.</summary>
    public void OnAfterLoad()
    {
        Clear();
        foreach ((TKey key, TValue value) in keyData.Zip(valueData))
            this[key] = value;
    }
}
