/*
 * Checks what the desktop packages carry: the keys of the Mac property list, and the icon files
 * that IconFiles writes from one small vector sprite. Both icon tests write to memory and walk the
 * bytes by the lengths and offsets stored in them. They hand each embedded picture to SideOf,
 * which decodes it, so sizes are checked against real pixels and not only against headers.
 */
using System.Buffers.Binary;
using System.Text;
using System.Xml.Linq;
using Gravewatch.Desktop.Packaging;
using SkiaSharp;

namespace Gravewatch.Desktop.Tests;

public sealed class PackagingTests
{
    private static readonly Sprite Icon = new("icon", new Vector2(10), () => """
        <svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><circle cx="5" cy="5" r="4" fill="#4a6"/></svg>
        """);

    [Fact]
    public void The_mac_app_draws_at_full_density_and_names_the_oldest_system_that_its_runtime_starts_on()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "packaging", "Info.plist");
        XElement keys = XDocument.Load(file).Root!.Element("dict")!;
        // Each key element is followed by its value as the next sibling. The cast relies on
        // XDocument.Load dropping the white space between elements, as it does by default.
        Dictionary<string, XElement> values = keys.Elements("key")
            .ToDictionary(key => key.Value, key => (XElement)key.NextNode!);

        Assert.Equal("true", values["NSHighResolutionCapable"].Name.LocalName);
        Assert.Equal("12.0", values["LSMinimumSystemVersion"].Value);
        Assert.Equal(["Gravewatch", "Gravewatch", "APPL"],
            new[] { "CFBundleExecutable", "CFBundleIconFile", "CFBundlePackageType" }.Select(key => values[key].Value));
    }

    /// <summary>What a Mac looks for in an app's icon: each size in points, at one pixel a point and at two.</summary>
    private static readonly (string Type, int Points, int Density)[] MacEntries =
    [
        ("icp4", 16, 1), ("ic11", 16, 2), ("icp5", 32, 1), ("ic12", 32, 2), ("ic07", 128, 1), ("ic13", 128, 2),
        ("ic08", 256, 1), ("ic14", 256, 2), ("ic09", 512, 1), ("ic10", 512, 2),
    ];

    [Fact]
    public void The_mac_icon_holds_every_picture_that_a_mac_looks_for_each_of_its_own_size()
    {
        var file = new MemoryStream();
        IconFiles.WriteIcns(Icon, file);
        byte[] bytes = file.ToArray();

        Assert.Equal("icns", Encoding.ASCII.GetString(bytes, 0, 4));
        Assert.Equal(bytes.Length, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4)));
        List<(string, int)> pictures = [];
        // Entries follow the 8-byte file header back to back. Each entry's length counts its own 8
        // bytes of type and length, so the picture takes length - 8 bytes and the next entry
        // starts length bytes on.
        for (int at = 8; at < bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4));
            pictures.Add((Encoding.ASCII.GetString(bytes, at, 4), SideOf(bytes.AsSpan(at + 8, length - 8))));
            at += length;
        }

        // Both sides are sorted, so entries may come in any order, but a missing, extra or
        // repeated one fails. For ic11 the side must be 16 * 2 = 32 pixels.
        Assert.Equal(MacEntries.Select(entry => (entry.Type, entry.Points * entry.Density)).Order(), pictures.Order());
    }

    [Fact]
    public void The_windows_icon_holds_a_picture_for_each_size_that_explorer_shows()
    {
        var file = new MemoryStream();
        IconFiles.WriteIco(Icon, file);
        byte[] bytes = file.ToArray();

        Assert.Equal([0, 0, 1, 0], bytes[..4]);
        List<(int, int)> pictures = [];
        for (int line = 0; line < BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(4)); line++)
        {
            Span<byte> entry = bytes.AsSpan(6 + 16 * line, 16);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // The width is a single byte, which cannot hold 256, so the format writes that size as
            // 0.
            pictures.Add((entry[0] == 0 ? 256 : entry[0], SideOf(bytes.AsSpan(offset, length))));
        }

        Assert.Equal([16, 24, 32, 48, 64, 128, 256], pictures.Select(picture => picture.Item1));
        Assert.All(pictures, picture => Assert.Equal(picture.Item1, picture.Item2));
    }

    private static int SideOf(ReadOnlySpan<byte> png)
    {
        using SKBitmap picture = SKBitmap.Decode(png);
        Assert.Equal(picture.Width, picture.Height);
        return picture.Width;
    }
}
