namespace Gravewatch.Engine;

/// <summary>Says which kind of asset each file under the content's data folder holds.</summary>
public sealed class ContentSchema
{
    private readonly Dictionary<string, Type> _types = [];

    /// <summary>From the content folder. Those of folders end in a slash.</summary>
    internal IEnumerable<string> Paths => _types.Keys;

    /// <summary>Every file in a folder, such as "levels", or in the folders below it.</summary>
    public ContentSchema Folder<T>(string path) where T : Asset => Map($"data/{path}/", typeof(T));

    /// <summary>One file, such as "config.json".</summary>
    public ContentSchema File<T>(string path) where T : Asset =>
        Map($"data/{Path.ChangeExtension(path, ".json")}", typeof(T));

    internal Type? TypeOf(string file) =>
        Paths.Where(path => file.StartsWith(path, StringComparison.Ordinal)).MaxBy(path => path.Length) is { } closest
            ? _types[closest]
            : null;

    private ContentSchema Map(string path, Type type)
    {
        _types.Add(path, type);
        return this;
    }
}
