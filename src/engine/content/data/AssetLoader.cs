using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>Turns the files of the sound and data folders into assets.</summary>
/// <param name="art">Indexed meanwhile, and only waited for when a picture is asked for.</param>
internal sealed class AssetLoader(ContentFolder folder, Task<ArtIndex> art)
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly AssetIndex _assets = new();
    private readonly Dictionary<Asset, string> _unreadFiles = new(ReferenceEqualityComparer.Instance);

    public AssetIndex Load(ContentSchema schema)
    {
        foreach (string file in folder.List("sound", "*.json"))
            LoadSound(file);
        foreach (string path in schema.Paths.Where(path => !folder.Has(path)))
            folder.Report(path, "", "it is missing");

        // Every asset exists before any is constructed, so that they can refer to each other in a circle.
        foreach (string file in folder.List("data", "*.json"))
        {
            if (schema.TypeOf(file) is { } type)
                _unreadFiles.Add(Register(file, (Asset)RuntimeHelpers.GetUninitializedObject(type)), file);
            else
                folder.Report(file, "", "no kind of asset is kept here");
        }

        foreach (Asset asset in _unreadFiles.Keys.ToList())
            Complete(asset);
        return _assets;
    }

    /// <summary>The assets that a reference may mean, complete unless they are part of a circle.</summary>
    public List<Asset> Resolve(string name, Type kind)
    {
        List<Asset> found = _assets.Named(name, kind);
        found.ForEach(Complete);
        return found;
    }

    private static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    private DataReader ReaderOf(string file) => new(folder, file, art, this);

    private void Complete(Asset asset)
    {
        if (_unreadFiles.Remove(asset, out string? file) && Parse(file) is { } json)
            ReaderOf(file).Construct(asset, json);
    }

    private void LoadSound(string file)
    {
        SoundRecipe? recipe = Parse(file) is { } json ? ReaderOf(file).Read<SoundRecipe>(json) : null;
        Register(file, new SoundClip { Name = NameOf(file), Recipe = recipe ?? new SoundRecipe() });
        if (recipe is not null)
            CheckNotes(file, recipe);
    }

    private void CheckNotes(string file, SoundRecipe recipe)
    {
        try
        {
            _ = new Score(recipe);
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            folder.Report(file, nameof(recipe.Sections), error.Message);
        }
    }

    private Asset Register(string file, Asset asset)
    {
        string name = NameOf(file);
        if (_assets.Named(name, asset.GetType()).Count > 0)
            folder.Report(file, "", $"there is another {asset.GetType().Name} \"{name}\"");
        else
            _assets.Add(name, asset);
        return asset;
    }

    private JsonElement? Parse(string file)
    {
        try
        {
            return folder.Read(file) is { } text ? JsonElement.Parse(text, Lenient) : null;
        }
        catch (JsonException error)
        {
            // The message ends with a position that counts lines from 0.
            string reason = error.Message.Split(" LineNumber")[0];
            folder.Report(file, $"line {error.LineNumber + 1}", $"malformed JSON: {reason}");
            return null;
        }
    }
}
