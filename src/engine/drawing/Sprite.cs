using SkiaSharp;
using Svg.Skia;

namespace Gravewatch.Engine;

/// <summary>A picture from the art folder.</summary>
/// <param name="svg">Gives the drawing's text when it is first needed.</param>
public sealed class Sprite(string name, Vector2 size, Func<string> svg) : Picture(size)
{
    // Only the recorded strokes are kept: the parsed document is many times their size.
    private readonly Lazy<SKPicture?> _drawing = new(() => SKSvg.CreateFromSvg(svg()).Picture);

    public string Name { get; } = name;

    /// <summary>The point that sits on the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value);

    public override string ToString() => Name;
}
