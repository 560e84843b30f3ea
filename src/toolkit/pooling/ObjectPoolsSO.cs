namespace Tarnwick.TWObjectPooler;

/// <summary>An authored list of pools. A pooler writes its holders into them, so each scene builds its own.</summary>
public sealed class ObjectPoolsSO : Asset, IEnumerable<Pool>
{
    public List<Pool> pools { get; init; } = [];

    public IEnumerator<Pool> GetEnumerator() => pools.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
