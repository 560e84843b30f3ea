namespace Gravewatch.Engine;

/// <summary>Something that is drawn. Under a canvas, the canvas decides its place in the drawing order.</summary>
public abstract class Graphic : SortedComponent
{
    private Material? _material;

    public Color Color { get; set; } = Color.White;

    /// <summary>This graphic's own material: no other graphic shares it.</summary>
    public Material Material => _material ??= new Material(this);

    /// <summary>Whether the pointer finds this graphic, and so nothing behind it. It needs a rectangle.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>It has nothing to draw just now, and needs no place in the order.</summary>
    internal virtual bool IsBlank => false;

    internal abstract void Draw(DrawList list);

    internal float MaterialFloat(int property) => _material?.GetFloat(property) ?? 0;
}
