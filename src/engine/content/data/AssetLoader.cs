using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Gravewatch.Engine;

/// <summary>Turns the files of the sound and data folders into assets.</summary>
internal sealed class AssetLoader(ContentFolder folder, ArtIndex art)
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly AssetIndex _assets = new();

    public AssetIndex Load(ContentSchema schema)
    {
        foreach (string file in folder.List("sound", "*.json"))
            LoadSound(file);
        foreach (string path in schema.Paths.Where(path => !folder.Has(path)))
            folder.Report(path, "", "it is missing");

        // Every asset exists before any is constructed, so that they can refer to each other in any order.
        List<(string File, Asset Asset)> blanks = [];
        foreach (string file in folder.List("data", "*.json"))
        {
            if (schema.TypeOf(file) is { } type)
                blanks.Add((file, Register(file, (Asset)RuntimeHelpers.GetUninitializedObject(type))));
            else
                folder.Report(file, "", "no kind of asset is kept here");
        }

        foreach ((string file, Asset asset) in blanks)
        {
            if (Parse(file) is { } json)
                ReaderOf(file).Construct(asset, json);
        }

        return _assets;
    }

    private static string NameOf(string file) => Path.GetFileNameWithoutExtension(file);

    private DataReader ReaderOf(string file) => new(folder, file, art, _assets);

    private void LoadSound(string file)
    {
        SoundRecipe? recipe = Parse(file) is { } json ? ReaderOf(file).Read<SoundRecipe>(json) : null;
        Register(file, new SoundClip { Name = NameOf(file), Recipe = recipe ?? new SoundRecipe() });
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
            folder.Report(file, $"line {error.LineNumber + 1}", $"malformed JSON: {error.Message.Split(" LineNumber")[0]}");
            return null;
        }
    }
}
