/*
 * Gives tests a 200 by 200 panel, on a new canvas for each call, whose image blocks the pointer,
 * and 100 by 100 sprites told apart by name.
 */
namespace Gravewatch.Toolkit.Tests;

/// <summary>Builds small pieces of interface that the pointer can find.</summary>
internal static class Widgets
{
    public static Entity Panel(float x = 0)
    {
        Entity panel = Canvas.OverScreen("canvas").Entity.Spawn().AddUiChild("panel");
        panel.Rect.Pin(Anchor.Centre, new Vector2(x, 0), new Vector2(200));
        panel.Add(new Image { BlocksPointer = true });
        return panel;
    }

    public static Sprite Sprite(string name, Insets border = default) =>
        new(name, new Vector2(100), () => "") { Border = border };
}
