/*
 * Checks where NativeWindow puts a window of 565 by 1004 on desktops of several origins and sizes.
 */
using Gravewatch.Desktop.Native;

namespace Gravewatch.Desktop.Tests;

public sealed class WindowPlacementTests
{
    [Theory]
    [InlineData(0, 0, 1280, 1080, 0, 0, 357, 38)]
    [InlineData(0, 40, 1280, 1040, 0, 0, 357, 58)]
    [InlineData(1920, 0, 1280, 1080, 0, 0, 2277, 38)]
    [InlineData(0, 0, 1280, 1080, 23, 4, 357, 47)]
    [InlineData(0, 0, 1280, 700, 23, 4, 357, 23)]
    public void The_window_opens_in_the_middle_of_the_desktop_with_its_frame_on_it(
        int x, int y, int width, int height, int titleBar, int border, int left, int top)
    {
        var desktop = new Sdl.Box(x, y, width, height);

        // With a title bar of 23 and a border of 4, the top is (1080 - 1031) / 2 + 23 = 47,
        // rounded down.
        Int2 corner = NativeWindow.CentredCorner(desktop, new Int2(565, 1004), (titleBar, border, border, border));

        Assert.Equal(new Int2(left, top), corner);
    }
}
