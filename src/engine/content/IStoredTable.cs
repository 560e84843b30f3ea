namespace Gravewatch.Engine;

/// <summary>A table whose stored form is two parallel lists. The loader fills them, then calls the hook.</summary>
public interface IStoredTable<TKey, TValue>
{
    List<TKey> StoredKeys { get; }
    List<TValue> StoredValues { get; }

    void OnBeforeStore();

    void OnAfterLoad();
}
