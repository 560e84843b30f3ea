namespace Gravewatch.Desktop.Rendering;

/// <summary>The game's screen in a window: as large as fits, centred between bars, on whole pixels.</summary>
public readonly record struct Letterbox(Int2 ScreenSize, Int2 WindowSize)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Scale => MathF.Min((float)WindowSize.X / ScreenSize.X, (float)WindowSize.Y / ScreenSize.Y);

    public Int2 Size => new(Pixels(ScreenSize.X), Pixels(ScreenSize.Y));

    /// <summary>The top left corner, from the window's.</summary>
    public Int2 Corner => new((WindowSize.X - Size.X) / 2, (WindowSize.Y - Size.Y) / 2);

    /// <summary>The screen point under a window point, which counts from the top left.</summary>
    public Vector2 ToScreen(Vector2 point) => new(
        (point.X - Corner.X) / Size.X * ScreenSize.X, (1 - (point.Y - Corner.Y) / Size.Y) * ScreenSize.Y);

    /// <summary>
    /// The top of the screen's viewport as MonoGame takes it. It counts from the bottom of the target, whose height
    /// it gives in points where the target is the window: on a dense display, fewer than the window's pixels.
    /// </summary>
    public int ViewportTop(int targetHeight) => Corner.Y + targetHeight - WindowSize.Y;

    private int Pixels(int units) => int.Max(1, (int)MathF.Round(units * Scale));
}
