/*
 * Checks that SafeArea turns the screen's safe rectangle into anchors and announces screen changes
 * through a static event. Both tests spawn more than one area, because the areas share that event
 * and have to work side by side.
 */
using Tarnwick.TWUI;

namespace Gravewatch.Toolkit.Tests;

public sealed class SafeAreaTests
{
    [Theory]
    [InlineData(SafeArea.Edges.None, 0, 0, 1, 1)]
    [InlineData(SafeArea.Edges.Top, 0, 0, 1, 0.75f)]
    [InlineData(SafeArea.Edges.Horizontal, 0.1f, 0, 0.6f, 1)]
    [InlineData(SafeArea.Edges.All, 0.1f, 0.25f, 0.6f, 0.75f)]
    public void A_new_safe_area_moves_the_chosen_edges(SafeArea.Edges edges, float x0, float y0, float x1, float y1)
    {
        using var host = new TestHost();
        // The area under test is deliberately not the first one spawned, and must still follow the
        // screen.
        SpawnArea(SafeArea.Edges.All);
        UiRect rect = SpawnArea(edges).Rect;

        // On a screen of 1080 by 1920 the left edge is 108 / 1080 = 0.1, the right 648 / 1080 =
        // 0.6, the bottom 480 / 1920 = 0.25 and the top 1440 / 1920 = 0.75.
        Screen.Current.SafeArea = new Rect(108, 480, 540, 960);
        host.Step();

        Assert.Equal((new Vector2(x0, y0), new Vector2(x1, y1)), (rect.AnchorMin, rect.AnchorMax));
    }

    [Fact]
    public void Each_change_of_the_screen_is_announced_once_also_after_the_watcher_has_gone()
    {
        using var host = new TestHost();
        Entity watcher = SpawnArea(SafeArea.Edges.All);
        SpawnArea(SafeArea.Edges.All);
        int changes = 0;
        SafeArea.OnResolutionOrOrientationChanged += () => changes++;

        Screen.Current.Orientation = ScreenOrientation.LandscapeLeft;
        host.Step(2);
        Assert.Equal(0, changes);

        (Screen.Current.IsMobile, Screen.Current.Size) = (true, new Int2(1920, 1080));
        // Another area has to take over the watch, and the second frame would reveal a repeated
        // announcement.
        watcher.Destroy();
        host.Step(2);
        Assert.Equal(1, changes);

        Screen.Current.Size = new Int2(800, 600);
        host.Step(2);
        Assert.Equal(2, changes);
    }

    private static Entity SpawnArea(SafeArea.Edges edges)
    {
        Entity panel = Widgets.Panel();
        panel.Rect.Stretch();
        return panel.Add(new SafeArea(panel.GetInParents<Canvas>()!, edges)).Entity;
    }
}
