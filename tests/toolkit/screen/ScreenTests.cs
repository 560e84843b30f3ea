/*
 * Checks the components that fit scale, size, position, zoom and values to the screen. Tests set
 * Screen.Current.Size, step the host so the components can react, and compare with sizes worked
 * out by hand. Most start from SpawnManager, whose camera shows 10 by 20 units; an orthographic
 * size is half the visible height, and the width follows from the screen's proportions.
 */
using Tarnwick.TWHelpers.Component;
using Tarnwick.TWScreenManager;

namespace Gravewatch.Toolkit.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void The_world_size_is_reported_at_the_start_and_once_for_each_resize_but_not_for_a_zoom()
    {
        using var host = new TestHost();
        ScreenManager manager = SpawnManager(host);
        List<string> reports = [];
        manager.OnScreenWorldSizeChange += (width, height) => reports.Add($"{width:0} x {height:0}");
        manager.OnOrthographicSizeChange += () => reports.Add("zoom");

        host.Step(2);
        // The ratio multiplies 9.6, so the orthographic size becomes 25. This reports a zoom but
        // no new world size.
        ScreenManager.HandleScreenRatio(25 / 9.6f);
        host.Step(2);
        Screen.Current.Size = new Int2(800, 1000);
        host.Step(2);

        // The resize report already includes the zoom: 2 x 25 = 50 high and 50 x 800 / 1000 = 40
        // wide.
        Assert.Equal(["10 x 20", "zoom", "40 x 50"], reports);
        Assert.Equal(new Int2(800, 1000), ScreenManager.ScreenResolution);
        Near.Equal(new Vector3(21, 2, 0), ScreenManager.GetScreenWorldPosition(Anchor.Right, new Vector2(1, 2)));
    }

    /// <summary>
    /// A share of 0.5 gives x = 10 x 0.5 x 1 = 5 and y = 20 x 0.5 x 2 = 20. With one axis selected
    /// the other follows by its ratio, y = 5 x 3 = 15 or x = 20 x 0.1 = 2; without control y
    /// becomes 1, not the old 8. A share of 0 leaves x and y as they were.
    /// </summary>
    [Theory]
    [InlineData(FitScaleToScreen.Axis.Both, 0, true, 7, 8)]
    [InlineData(FitScaleToScreen.Axis.Both, 0.5f, true, 5, 20)]
    [InlineData(FitScaleToScreen.Axis.X, 0.5f, false, 5, 1)]
    [InlineData(FitScaleToScreen.Axis.X, 0.5f, true, 5, 15)]
    [InlineData(FitScaleToScreen.Axis.Y, 0.5f, true, 2, 20)]
    public void A_scale_is_fitted_on_its_axes(FitScaleToScreen.Axis axis, float share, bool controls, float x, float y)
    {
        using var host = new TestHost();
        SpawnManager(host);
        Transform fitted = host.Spawn(new FitScaleToScreen
        {
            selectedAxis = axis,
            FitRatio = new Vector2(share),
            Multiplier = new Vector2(1, 2),
            xControlsY = controls,
            sizeRatioByX = 3,
            yControlsX = controls,
            sizeRatioByY = 0.1f,
        }).Transform;
        fitted.LocalScale = new Vector3(7, 8, 9);

        host.Step();

        // The z of 9 does not survive; it is 0 in every case.
        Near.Equal(new Vector3(x, y, 0), fitted.LocalScale);
    }

    [Fact]
    public void Sizes_places_and_proportions_follow_a_resize()
    {
        using var host = new TestHost();
        SpawnManager(host);
        Entity panel = Entity.NewUi("panel").Spawn(), marker = new Entity("marker").Spawn();
        panel.Add(new FitSizeToScreen { FitRatio = new Vector2(0.05f, 0), Multiplier = new Vector2(2) });
        marker.Transform.Position = new Vector3(9);
        // Takes y and z from x, which the next component sets: 0.1 of 10 units gives (1, 2, 3).
        marker.Add(new ScaleAspectRatioFitter { yRatio = 2, zRatio = 3 });
        marker.Add(new FitScaleToScreen { selectedAxis = FitScaleToScreen.Axis.X, FitRatio = new Vector2(0.1f) });
        marker.Add(new PositionByScreen
        {
            axis = PositionByScreen.Axis.X,
            PositionRatio = -Vector2.One,
            PixelOffset = new Int2(50, 50),
        });
        host.Step(2);
        Near.Equal(new Vector3(1, 2, 3), marker.Transform.LocalScale);

        // The world is now 20 by 20 units at 100 pixels to the unit.
        Screen.Current.Size = new Int2(2000, 2000);
        host.Step();

        // The width is 2000 x 0.05 x 2 = 200; the share of 0 leaves the height at 100.
        Near.Equal(new Vector2(200, 100), panel.Rect.SizeDelta);
        // From the camera's x of 3 it goes half a width, 10, to the left and 50 pixels, 0.5 units,
        // back. Y is not on the chosen axis and stays 9.
        Near.Equal(new Vector3(3 - 10 + 0.5f, 9, 0), marker.Transform.Position);
        Near.Equal(new Vector3(2, 4, 6), marker.Transform.LocalScale);
    }

    /// <summary>
    /// Height over width is about 1.33, 1.67, 2.22 and 2.5. The zoom stays 9.6 for the first two
    /// and then grows in proportion to 16:9: 9.6 x 2.22 / 1.78 = 12.
    /// </summary>
    [Theory]
    [InlineData(1200, 1600, 9.6f, 1)]
    [InlineData(1080, 1800, 9.6f, 2)]
    [InlineData(1080, 2400, 12, 3)]
    [InlineData(1080, 2700, 13.5f, 4)]
    public void The_shape_of_the_screen_decides_the_zoom_and_the_value(int width, int height, float zoom, float value)
    {
        using var host = new TestHost();
        Screen.Current.Size = new Int2(width, height);
        Camera camera = host.Spawn(new Camera { OrthographicSize = 1 });
        camera.Entity.Add(new FitCameraToDesiredResolution());
        List<float> values = [];
        host.Spawn(new ValueByScreenRatio
        {
            wideValue = 1,
            normalValue = 2,
            longValue = 3,
            longestValue = 4,
            ratioChangeEvent = values.Add,
        });

        host.Step(2);
        Screen.Current.Size = new Int2(500, 500);
        host.Step(2);

        // The camera keeps the zoom of the first screen even after the change to 500 by 500.
        Assert.Equal(zoom, camera.OrthographicSize, 0.001f);
        // One value comes at the start and one for the resize, even when both are 1; further
        // frames send nothing.
        Assert.Equal([value, 1], values);
    }

    /// <summary>Shows 10 by 20 units of the world, around (3, 4).</summary>
    private static ScreenManager SpawnManager(TestHost host)
    {
        // A size of 10 shows 20 units in height, and 20 x 1000 / 2000 = 10 in width.
        Screen.Current.Size = new Int2(1000, 2000);
        Camera camera = host.Spawn(new Camera { OrthographicSize = 10 });
        camera.Transform.Position = new Vector3(3, 4, -10);
        return host.Spawn(new ScreenManager(camera));
    }
}
