using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Gravewatch.Desktop.Packaging;

/// <summary>
/// The game's icon as the files that the systems show a program by: the .icns of a Mac app, and the .ico that a
/// Windows build puts among the resources of its exe. Both hold a PNG picture for each size.
/// </summary>
public static class IconFiles
{
    /// <summary>
    /// A Mac names each picture with four letters, which also tell at what density it is shown: here for 16, 32, 128,
    /// 256 and 512 points, each at one pixel a point and at two. Where one is missing, the Finder and the Dock scale
    /// another, and blur it.
    /// </summary>
    internal static readonly (string Type, int Side)[] MacPictures =
    [
        ("icp4", 16), ("ic11", 32),
        ("icp5", 32), ("ic12", 64),
        ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512),
        ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>What Explorer, the taskbar and shortcuts pick from, by the size and density of the display.</summary>
    internal static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The file and each picture in it begin with their name and length.</summary>
    public static void WriteIcns(Picture icon, Stream output)
    {
        var body = new MemoryStream();
        foreach ((string type, int side) in MacPictures)
        {
            using SKData png = Paint(icon, side);
            WriteMacHeader(body, type, png.Size);
            png.SaveTo(body);
        }

        WriteMacHeader(output, "icns", body.Length);
        body.WriteTo(output);
    }

    /// <summary>A count, then a line for each picture with its size and where it lies, then the pictures.</summary>
    public static void WriteIco(Picture icon, Stream output)
    {
        SKData[] pictures = [.. WindowsSides.Select(side => Paint(icon, side))];
        const int FileHeader = 6, LineLength = 16;
        Span<byte> line = stackalloc byte[LineLength];
        BinaryPrimitives.WriteUInt16LittleEndian(line, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(line[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(line[4..], (ushort)pictures.Length);
        output.Write(line[..FileHeader]);

        long offset = FileHeader + LineLength * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            line.Clear();

            // A side of 256 does not fit its byte, and is written as 0.
            line[0] = line[1] = (byte)WindowsSides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(line[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(line[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(line[8..], checked((uint)pictures[i].Size));
            BinaryPrimitives.WriteUInt32LittleEndian(line[12..], checked((uint)offset));
            output.Write(line);
            offset += pictures[i].Size;
        }

        foreach (SKData png in pictures)
        {
            png.SaveTo(output);
            png.Dispose();
        }
    }

    private static SKData Paint(Picture icon, int side)
    {
        using SKBitmap pixels = HostWindow.PaintIcon(icon, new Int2(side, side));
        return pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
    }

    private static void WriteMacHeader(Stream stream, string name, long length)
    {
        Span<byte> header = stackalloc byte[8];
        Encoding.ASCII.GetBytes(name, header);
        BinaryPrimitives.WriteUInt32BigEndian(header[4..], checked((uint)(length + header.Length)));
        stream.Write(header);
    }
}
