namespace Gravewatch.Engine;

/// <summary>A sprite in the world, with its pivot on the entity's position.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    private const float UnitSize = 1 / Screen.UnitsPerWorldUnit;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The size to stretch the sprite to before the entity's scale applies; its native size if none.</summary>
    public Vector2? DrawSize { get; set; }

    /// <summary>The share of its height by which it is lowered; what passes its bottom edge is cut off.</summary>
    public float Sunk { get; set; }

    public Vector2 WorldSize => Vector2.Abs(LocalSize * Transform.WorldScale.AsVector2());

    private Vector2 LocalSize => DrawSize ?? (Sprite?.Size ?? Vector2.Zero) / Screen.UnitsPerWorldUnit;

    internal override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        Vector2 size = LocalSize;
        var box = new Rect(-Sprite.Pivot * size, size);
        var shown = new Rect(0, Sunk, 1, 1 - Sunk);
        if (DrawSize is null)
            list.AddBox(Sprite, box with { Height = size.Y * (1 - Sunk) }, shown, Color.White, UnitSize);
        else
            NineSlice.Draw(list, Sprite, box, box, UnitSize);
    }
}
