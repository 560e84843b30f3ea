using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gravewatch.Desktop.Rendering;

/// <summary>Turns pictures into premultiplied pixels. Safe on any thread.</summary>
internal static class Rasteriser
{
    /// <summary>
    /// Pixels around a picture that repeat its edge. Filtering reads them instead of a neighbour in the atlas, so
    /// that tiles and stretched pictures meet without a seam.
    /// </summary>
    public const int Gutter = 1;

    private static readonly SKPaint Whitewash = new() { Color = SKColors.White, BlendMode = SKBlendMode.SrcIn };

    public static SKBitmap Paint(Picture picture, Int2 size, bool asSilhouette = false, int margin = 0)
    {
        var bitmap = new SKBitmap(size.X + 2 * margin, size.Y + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
        picture.Paint(canvas);
        if (asSilhouette)
            canvas.DrawPaint(Whitewash);
        return bitmap;
    }

    public static SKBitmap PaintWithGutter(Picture picture, Int2 size, bool asSilhouette)
    {
        SKBitmap bitmap = Paint(picture, size, asSilhouette, Gutter);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width;
        for (int start = 0; start < pixels.Length; start += width)
        {
            Span<uint> row = pixels.Slice(start, width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
        return bitmap;
    }
}
