namespace Gravewatch.Engine;

/// <summary>The assets that have a file of their own. Those of different kinds may share a name.</summary>
internal sealed class AssetIndex
{
    private readonly List<Asset> _all = [];
    private readonly Dictionary<string, List<Asset>> _byName = [];

    public IReadOnlyList<Asset> All => _all;

    public void Add(string name, Asset asset)
    {
        _all.Add(asset);
        _byName.TryAdd(name, []);
        _byName[name].Add(asset);
    }

    public List<Asset> Named(string name, Type kind) =>
        _byName.GetValueOrDefault(name)?.FindAll(kind.IsInstanceOfType) ?? [];
}
