using Gravewatch.Desktop.Native;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop.Tests;

public sealed class PixelDensityTests
{
    // A window that is wider than the screen, so that it has side bars, at one and at two pixels to a point.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_pointer_lands_on_the_pixels_that_show_that_place_of_the_screen(int pixelsPerPoint)
    {
        var window = new PixelDensity(new Int2(700, 960), new Int2(700 * pixelsPerPoint, 960 * pixelsPerPoint));
        List<PointerInput> sent = [];
        var reader = new PointerReader(() => window.Fit(Screen.DefaultSize), () => window, sent.Add);

        // The screen's corners and middle, in points: its left edge lies 80 points in, past the bar.
        foreach ((float x, float y) in new[] { (80f, 0f), (620f, 960f), (350f, 480f) })
            reader.Read(new SdlEvent { Type = SdlEventType.MouseMove, MousePosition = new Int2((int)x, (int)y) });
        reader.Read(new SdlEvent { Type = SdlEventType.FingerDown, FingerId = 5, FingerPosition = new Vector2(0.5f) });

        Assert.Equal(
            [
                new(PointerAction.Move, new Vector2(0, 1920)),
                new(PointerAction.Move, new Vector2(1080, 0)),
                new(PointerAction.Move, new Vector2(540, 960)),
                new(PointerAction.Press, new Vector2(540, 960)),
            ],
            sent);
    }

    // MonoGame places a viewport from the bottom of its back buffer, which it measures in the window's points.
    [Theory]
    [InlineData(1, 1080, 1920, 0, 240)]
    [InlineData(2, 2160, 3840, 0, 480)]
    public void The_screen_is_drawn_on_the_pixels_between_the_bars_at_the_top_and_the_bottom(
        int pixelsPerPoint, int width, int height, int left, int bottom)
    {
        var window = new PixelDensity(new Int2(1080, 2400), new Int2(1080 * pixelsPerPoint, 2400 * pixelsPerPoint));

        Letterbox box = window.Fit(Screen.DefaultSize);
        int backBufferHeight = window.WindowSize.Y;

        Assert.Equal(new Int2(width, height), box.Size);
        Assert.Equal((left, bottom), (box.Corner.X, backBufferHeight - box.ViewportTop(backBufferHeight) - box.Size.Y));
    }

    [Theory]
    [InlineData(740, 1480, "2 pixels to a point, 1480 x 2000 in 740 x 1000")]
    [InlineData(800, 1200, "1.5 pixels to a point, 1200 x 2000 in 800 x 1000")]
    [InlineData(740, 740, "1 pixel to a point, 740 x 2000 in 740 x 1000")]
    public void The_density_is_told_as_pixels_to_a_point(int points, int pixels, string told)
    {
        Assert.Equal(told, new PixelDensity(new Int2(points, 1000), new Int2(pixels, 2000)).ToString());
    }

    [Fact]
    public void MonoGame_can_be_told_to_ask_for_windows_at_full_density() => Assert.True(DenseWindows.Request());
}
