namespace Gravewatch.Engine;

/// <summary>Draws everything below it, in hierarchy order, at one place in the drawing order.</summary>
public sealed class Canvas : SortedComponent, IDrawingPart
{
    /// <summary>
    /// A canvas inside another blends in with it, unless this is set: then it takes its own place in the order and
    /// escapes the masks above it.
    /// </summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The canvas's size in screen units.</summary>
    public Rect PixelRect => CoversScreen ? Screen.Current.Bounds : Entity.Rect.ScreenRect;

    private bool CoversScreen { get; init; }

    /// <summary>Makes a dormant root canvas that always covers the screen, measured in screen units.</summary>
    public static Canvas OverScreen(string name, string layer = SortingLayers.Interface, int order = 0)
    {
        var canvas = new Canvas { CoversScreen = true, SortingLayer = layer, SortingOrder = order };
        Entity.NewUi(name).Add(canvas).Entity.Add(new ScreenCover()).Arrange();
        return canvas;
    }

    void IDrawingPart.Apply(ref DrawState state, SceneWalk walk)
    {
        if (OverrideSorting)
            state.Clip = Screen.Current.Bounds;
        if (OverrideSorting || state.CanvasDepth is null)
            state.CanvasDepth = Depth;
    }

    private sealed class ScreenCover : Component, ILayoutStep
    {
        public void Arrange()
        {
            Matrix3x2 view = Camera.MainWorldToScreen;
            Rect screen = Screen.Current.Bounds;
            Entity.Rect.Pin(Anchor.Centre, (screen.Center - view.Translation) / view.M11, screen.Size);
            Transform.LocalScale = new Vector3(1 / view.M11);
        }
    }
}
