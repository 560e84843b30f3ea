/*
 * Reads an SVG file from the content folder and keeps what it declares about itself. Until Read is
 * called, only Path and Name are filled in. Read checks the root element first, then walks the
 * rest of the document and collects variants and includes. Faults are reported to the folder
 * instead of being thrown at the caller, so one pass can find several.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Gravewatch.Engine;

/// <summary>One SVG file, and what it says about its size, its variants and the pictures that it includes.</summary>
internal sealed partial class ArtFile(ContentFolder folder, string path)
{
    public const string IncludePrefix = "art:";

    public string Path => path;
    /// <summary>
    /// "art/ui/button.svg" becomes "ui/button". Both ends are cut by length alone, so the path must
    /// have them.
    /// </summary>
    public string Name { get; } = path["art/".Length..^".svg".Length];
    public string Text { get; private set; } = "";
    /// <summary>
    /// True once the XML was read to its end under an svg root. A bad attribute is reported but
    /// does not clear it, so Size may still be zero.
    /// </summary>
    public bool IsWellFormed { get; private set; }
    public Vector2 Size { get; private set; }
    /// <summary>
    /// A share of the size, counted from the bottom left. In a picture of 64 by 32, data-pivot "16
    /// 8" gives 16 / 64 = 0.25 and (32 - 8) / 32 = 0.75.
    /// </summary>
    public Vector2 Pivot { get; private set; } = new(0.5f);
    public Insets Border { get; private set; }
    public List<string> Includes { get; } = [];

    /// <summary>For each variant, the colours that it replaces and what with.</summary>
    public Dictionary<string, Dictionary<string, string>> Variants { get; } = [];

    public void Read()
    {
        if (folder.Read(path) is not { } text)
            return;
        Text = text;
        try
        {
            // The default settings forbid a DTD, so a file with a DOCTYPE ends up in the catch
            // below.
            using var xml = XmlReader.Create(new StringReader(text));
            xml.MoveToContent();
            ReadRoot(xml);
            while (xml.Read())
            {
                if (xml is { NodeType: XmlNodeType.Element, LocalName: "variant" })
                    ReadVariant(xml);
                else if (xml is { NodeType: XmlNodeType.Element, LocalName: "image" })
                    ReadInclude(xml);
            }

            IsWellFormed = true;
        }
        catch (XmlException error)
        {
            folder.Report(path, "", $"malformed SVG: {error.Message}");
        }
    }

    private static string[] Words(string? text) => text?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>The numbers in an attribute, or none at all if it holds anything else.</summary>
    private static float[] Numbers(string? text)
    {
        // One bad word spoils the whole attribute: "0,0,64,64" and "64px 32" both give an empty
        // array.
        float[] numbers = Array.ConvertAll(Words(text), word =>
            float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float read) ? read : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    [GeneratedRegex("^#[0-9a-f]{6}:#[0-9a-f]{6}$")]
    private static partial Regex Swap();

    private void ReadRoot(XmlReader root)
    {
        if (root is not { LocalName: "svg", NamespaceURI: "http://www.w3.org/2000/svg" })
            throw new XmlException("The root is not an svg element of the SVG namespace.");
        if (Numbers($"{root["width"]} {root["height"]}") is not [> 0 and var width, > 0 and var height])
        {
            // The checks that follow need a size, so they are skipped, but Read still goes on to
            // the variants and includes.
            folder.Report(path, "width, height", "expected two positive numbers");
            return;
        }

        Size = new Vector2(width, height);
        if (!Numbers(root["viewBox"]).SequenceEqual([0, 0, width, height]))
            folder.Report(path, "viewBox", $"expected \"0 0 {root["width"]} {root["height"]}\"");

        // The file counts from the top, the engine from the bottom.
        if (Numbers(root["data-pivot"]) is [float x, float y])
            Pivot = new Vector2(x, height - y) / Size;
        else if (root["data-pivot"] is not null)
            folder.Report(path, "data-pivot", "expected \"x y\"");

        // Opposite borders may meet but not overlap: at a width of 64, 40 and 24 fit, 40 and 30 do
        // not.
        if (Numbers(root["data-slice"]) is [float left, float top, float right, float bottom] slice
            && slice.Min() >= 0 && left + right <= width && top + bottom <= height)
        {
            Border = new Insets(left, top, right, bottom);
        }
        else if (root["data-slice"] is not null)
        {
            folder.Report(path, "data-slice", "expected \"left top right bottom\" within the picture");
        }
    }

    private void ReadVariant(XmlReader variant)
    {
        string name = variant["name"] ?? "";
        // Filled even if the name is refused, so that the bad swaps of a duplicate are reported
        // too. The first variant of that name stays.
        Dictionary<string, string> swaps = [];
        if (name == "" || !Variants.TryAdd(name, swaps))
            folder.Report(path, $"variant {name}", "every variant needs a name of its own");
        foreach (string swap in Words(variant["swap"]))
        {
            // The pattern fixes the positions: 7 characters of old colour, a colon, then the new
            // one. A colour that is listed twice keeps its last replacement.
            if (Swap().IsMatch(swap))
                swaps[swap[..7]] = swap[8..];
            else
                folder.Report(path, $"variant {name}", $"expected #rrggbb:#rrggbb in lower case, not \"{swap}\"");
        }
    }

    private void ReadInclude(XmlReader image)
    {
        // "art:ui/frame" is kept as "ui/frame", the same form as Name.
        if (image["href"] is { } target && target.StartsWith(IncludePrefix, StringComparison.Ordinal))
            Includes.Add(target[IncludePrefix.Length..]);
        else
            folder.Report(path, "image", $"expected href=\"{IncludePrefix}NAME\"");
    }
}
