namespace Gravewatch.Engine;

/// <summary>All the pictures, sounds and data of a content folder. It never changes, so runs can share it.</summary>
public sealed class ContentLibrary
{
    private readonly ArtIndex _art;
    private readonly AssetIndex _assets;

    private ContentLibrary(ArtIndex art, AssetIndex assets) => (_art, _assets) = (art, assets);

    /// <summary>Every picture and every variant of one.</summary>
    public IReadOnlyCollection<Sprite> Sprites => _art.Sprites;

    public IReadOnlyList<SoundClip> Sounds => All<SoundClip>();

    /// <summary>Reads and checks everything, but draws no picture and synthesises no sound yet.</summary>
    /// <exception cref="ContentException">Some of the content is bad.</exception>
    public static ContentLibrary Load(string contentFolder, ContentSchema schema)
    {
        var folder = new ContentFolder(contentFolder);
        Task<ArtIndex> art = Task.Run(() => new ArtIndex(folder));
        AssetIndex assets = new AssetLoader(folder, art).Load(schema);
        var library = new ContentLibrary(art.Result, assets);
        folder.ThrowIfFaulty();
        return library;
    }

    public Sprite Sprite(string name) =>
        _art.Find(name) ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");

    public SoundClip Sound(string name) => Get<SoundClip>(name);

    public T Get<T>(string name) where T : Asset => _assets.Named(name, typeof(T)) is [T only]
        ? only
        : throw new KeyNotFoundException($"There is no single {typeof(T).Name} \"{name}\".");

    /// <summary>The assets of a kind that have a file of their own, in the order of their paths.</summary>
    public IReadOnlyList<T> All<T>() where T : Asset => [.. _assets.All.OfType<T>()];
}
