namespace Gravewatch.Engine.Tests;

/// <summary>Builds bits of interface out of plain boxes.</summary>
internal static class Ui
{
    public static Entity NewCanvas(int order = 0) => Canvas.OverScreen("canvas", order: order).Entity.Spawn();

    /// <summary>A solid box that blocks the pointer, placed from its parent's bottom left corner.</summary>
    public static Entity Box(this Entity parent, float x, float y, float width, float height)
    {
        Entity box = parent.AddUiChild("box");
        box.Rect.Pin(Anchor.BottomLeft, new Vector2(x, y), new Vector2(width, height));
        box.Add(new Image { BlocksPointer = true });
        return box;
    }

    public static Sprite BlankSprite(float width, float height, Insets border = default) =>
        new("blank", new Vector2(width, height), () => "") { Border = border };

    public static Rect Area(this Quad quad) => Rect.Between(quad.BottomLeft, quad.TopRight);
}
