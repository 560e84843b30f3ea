using System.Text;
using System.Text.RegularExpressions;

namespace Gravewatch.Engine;

/// <summary>The sprites of the art folder by name. A drawing is put together when it is first painted.</summary>
internal sealed partial class ArtIndex
{
    private readonly Dictionary<string, ArtFile> _files;
    private readonly Dictionary<string, Sprite> _sprites = [];

    public ArtIndex(ContentFolder folder)
    {
        ArtFile[] files = [.. folder.List("art", "*.svg").Select(path => new ArtFile(folder, path))];
        Parallel.ForEach(files, file => file.Read());
        _files = files.ToDictionary(file => file.Name);
        foreach (ArtFile file in files)
        {
            Add(file, file.Name);
            foreach (string variant in file.Variants.Keys)
                Add(file, $"{file.Name}:{variant}");
        }

        foreach (ArtFile file in files)
            CheckIncludes(file, folder);
    }

    public IReadOnlyCollection<Sprite> Sprites => _sprites.Values;

    public Sprite? Find(string name) => _sprites.GetValueOrDefault(name);

    /// <summary>Nobody knows which variants a malformed file has, so asking for one is no further problem.</summary>
    public bool IsMissing(string name) => Find(name) is null && FileOf(name) is not { IsWellFormed: false };

    // The # of a link to an id may also be followed by six hexadecimal digits.
    [GeneratedRegex("""(?<!url\(|href=["'])#[0-9a-f]{6}\b""")]
    private static partial Regex Colour();

    private ArtFile? FileOf(string name) => _files.GetValueOrDefault(name.Split(':')[0]);

    private void Add(ArtFile file, string name) => _sprites[name] =
        new Sprite(name, file.Size, () => Compose(name, [])) { Pivot = file.Pivot, Border = file.Border };

    /// <param name="swaps">Those of the variants that include this picture, from the innermost outwards.</param>
    private string Compose(string name, Dictionary<string, string>[] swaps)
    {
        ArtFile file = FileOf(name)!;
        if (name.Split(':') is [_, string variant])
            swaps = [file.Variants[variant], .. swaps];
        string svg = swaps.Length == 0 ? file.Text : Colour().Replace(
            file.Text, found => swaps.Aggregate(found.Value, (colour, swap) => swap.GetValueOrDefault(colour, colour)));
        foreach (string included in file.Includes.Distinct())
        {
            // As a document of its own, an included picture shares neither ids nor inherited styles with its host.
            string document = Convert.ToBase64String(Encoding.UTF8.GetBytes(Compose(included, swaps)));
            foreach (char quote in "\"'")
            {
                svg = svg.Replace(
                    $"{ArtFile.IncludePrefix}{included}{quote}", $"data:image/svg+xml;base64,{document}{quote}");
            }
        }

        return svg;
    }

    private void CheckIncludes(ArtFile file, ContentFolder folder)
    {
        foreach (string name in file.Includes.Distinct())
        {
            if (IsMissing(name))
                folder.Report(file.Path, "image", $"there is no picture \"{name}\"");
            else if (LeadsTo(name, file, []))
                folder.Report(file.Path, "image", $"the picture includes itself through \"{name}\"");
        }
    }

    private bool LeadsTo(string name, ArtFile goal, HashSet<ArtFile> seen) =>
        FileOf(name) is { } file && seen.Add(file)
        && (file == goal || file.Includes.Exists(included => LeadsTo(included, goal, seen)));
}
