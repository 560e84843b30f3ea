/*
 * Measures each character once at the native size and keeps the result, so that text of any size
 * is laid out from the same numbers and scaled afterwards. A glyph pairs a fill with an outline
 * that carries the shadow; both share one box, so they line up when drawn at the same place.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Gravewatch.Engine;

/// <summary>A letter as two white pictures, and where they lie from the pen's place on the baseline.</summary>
public sealed record Glyph(Picture Fill, Picture Outline, Rect Box, float Advance);

/// <summary>The one typeface: Inter Bold, fattened, with a round outline and a drop shadow.</summary>
public static class Typeface
{
    /// <summary>The font size at which glyphs are measured.</summary>
    public const float NativeSize = 64;

    /// <summary>
    /// Label centres capitals in a line with this: the baseline lies (76.8 + 46.72) / 2 = 61.76
    /// below the line's top, which leaves 15.04 above and below them.
    /// </summary>
    internal const float CapHeight = NativeSize * 0.73f;
    internal const float LineHeight = NativeSize * 1.2f;

    private const float Fattening = 1.1f;
    private const float OutlineWidth = 6.5f;
    private const float ShadowDrop = 4.5f;
    private const float Tracking = 1.5f;

    // Outlines eat into the gap between two words.
    private const float SpaceTracking = 4.5f;

    private static readonly ConcurrentDictionary<char, Glyph> Glyphs = new();
    private static readonly SKFont Font = new(
        SKTypeface.FromStream(typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")), NativeSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
    };

    public static Glyph GlyphOf(char letter) => Glyphs.GetOrAdd(letter, Measure);

    private static Glyph Measure(char letter)
    {
        // The cache may call this from several threads at once, and they share one font.
        lock (Font)
        {
            // Half of a surrogate pair has no shape of its own, so a character made of two shows
            // as two question marks.
            string text = char.IsSurrogate(letter) ? "?" : letter.ToString();
            SKPath path = Font.GetTextPath(text, SKPoint.Empty);
            SKRect bounds = SKRect.Inflate(path.TightBounds, OutlineWidth + 1, OutlineWidth + 1);
            bounds.Bottom += ShadowDrop;
            // Skia's y axis points down and the layout's points up, so the lower edge, negated,
            // becomes the box's minimum.
            return new Glyph(
                new GlyphPicture(path, bounds, Fattening, 0),
                new GlyphPicture(path, bounds, OutlineWidth, ShadowDrop),
                new Rect(bounds.Left, -bounds.Bottom, bounds.Width, bounds.Height),
                Font.MeasureText(text) + (letter == ' ' ? SpaceTracking : Tracking));
        }
    }

    private sealed class GlyphPicture(SKPath path, SKRect bounds, float spread, float drop)
        : Picture(new Vector2(bounds.Width, bounds.Height))
    {
        public override void Paint(SKCanvas canvas)
        {
            // A stroke straddles the path's edge and only its outer half widens the letter, hence
            // twice the spread.
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                Style = SKPaintStyle.StrokeAndFill,
                StrokeWidth = 2 * spread,
                StrokeJoin = SKStrokeJoin.Round,
            };
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPath(path, paint);
            if (drop == 0)
                return;
            canvas.Translate(0, drop);
            canvas.DrawPath(path, paint);
        }
    }
}
