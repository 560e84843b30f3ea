using System.Buffers.Binary;
using System.Text;
using _Core.Authoring;
using Gravewatch.Desktop;
using SkiaSharp;

// Paints the game's icon into the one file that a Mac app bundle shows in the Finder and the Dock. Each entry is a
// PNG picture under a four-letter name that gives its size; the file and each entry begin with their length.
if (args is not [string contentFolder, string output])
{
    Console.Error.WriteLine("Give the game's content folder and the .icns file to write.");
    return 2;
}

(string Name, int Side)[] entries =
    [("ic11", 32), ("ic12", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];
Picture icon = GameSetup.LoadContent(contentFolder).Sprite("ui/app_icon");
var body = new MemoryStream();
foreach ((string name, int side) in entries)
{
    using SKBitmap pixels = HostWindow.PaintIcon(icon, new Int2(side, side));
    using SKData png = pixels.Encode(SKEncodedImageFormat.Png, quality: 100);
    WriteHeader(body, name, png.Size);
    png.SaveTo(body);
}

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
using (FileStream file = File.Create(output))
{
    WriteHeader(file, "icns", body.Length);
    body.WriteTo(file);
}

return 0;

static void WriteHeader(Stream stream, string name, long length)
{
    Span<byte> header = stackalloc byte[8];
    Encoding.ASCII.GetBytes(name, header);
    BinaryPrimitives.WriteUInt32BigEndian(header[4..], checked((uint)(length + header.Length)));
    stream.Write(header);
}
