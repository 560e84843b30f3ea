namespace Gravewatch.Engine;

/// <summary>
/// A sprite over an interface rectangle, nine-sliced if it has borders; plain colour without a sprite.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle instead of distorting it.</summary>
    public bool KeepsAspect { get; init; }

    /// <summary>The share of the width that is drawn.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FillsFromRight { get; init; }

    public UiRect Rect => Entity.Rect;

    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = Sprite.Size;
    }

    internal override void Draw(DrawList list)
    {
        Rect box = Rect.Rect;
        if (KeepsAspect && Sprite is not null)
        {
            Vector2 size = Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
            box = new Rect(box.Center - size / 2, size);
        }

        float width = box.Width * float.Clamp(FillAmount, 0, 1);
        Rect visible = box with { X = FillsFromRight ? box.Max.X - width : box.X, Width = width };
        if (Sprite is null)
            list.AddBox(Picture.Solid, visible, Engine.Rect.Unit, Color.White, 1);
        else
            NineSlice.Draw(list, Sprite, box, visible, 1);
    }
}
