/*
 * Every instance joins a shared list when it is created and fits its own anchors once. From then
 * on only the first in the list compares the screen with the last seen orientation, safe area and
 * size, which all instances share. A changed safe area re-anchors every listed instance, while a
 * new orientation or size raises the static event. When the first instance is destroyed it leaves
 * the list, and the next one takes over the watch.
 */
namespace Tarnwick.TWUI;

/// <summary>Anchors a full-screen rectangle to the safe area. The oldest one watches the screen for all.</summary>
public sealed class SafeArea(Canvas canvas, SafeArea.Edges safeEdges = SafeArea.Edges.All) : Component, IFrameStep
{
    private static readonly PerRun<List<SafeArea>> SafeAreas = new(() => []);
    private static readonly PerRun<Action?> Listeners = new(() => null);
    private static readonly PerRun<bool> _screenChangeVarsInitialized = new(() => false);
    private static readonly PerRun<ScreenOrientation> _lastOrientation = new(() => ScreenOrientation.LandscapeLeft);
    private static readonly PerRun<Vector2> _lastResolution = new(() => default);
    private static readonly PerRun<Rect> _lastSafeArea = new(() => default);

    private UiRect? _safeAreaTransform;

    /// <summary>
    /// Belongs to no single instance, so a listener stays attached until it is removed, but it is
    /// raised only while some SafeArea is running its frames.
    /// </summary>
    public static event Action OnResolutionOrOrientationChanged
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    [Flags]
    public enum Edges
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
        Vertical = Top | Bottom,
        Horizontal = Left | Right,
        All = Vertical | Horizontal,
    }

    public void OnFrame()
    {
        if (SafeAreas.Value[0] != this)
            return;
        Screen screen = Screen.Current;
        // Checked before the size, because OrientationChanged also stores the new size: a rotation
        // that changes both then raises the event once, not twice.
        if (screen.IsMobile && screen.Orientation != _lastOrientation.Value)
            OrientationChanged();
        if (screen.SafeArea != _lastSafeArea.Value)
            SafeAreaChanged();
        if (screen.Bounds.Size != _lastResolution.Value)
            ResolutionChanged();
    }

    protected override void OnCreate()
    {
        SafeAreas.Value.Add(this);
        // Null for an object without a UiRect. It is never anchored, but it still takes its place
        // in the list and can be the watcher.
        _safeAreaTransform = Transform as UiRect;
        // Only the first instance takes the starting values. If later ones did so too, they could
        // overwrite a change that the watcher hasn't yet seen, and it would go unreported.
        if (!_screenChangeVarsInitialized.Value)
        {
            _lastOrientation.Value = Screen.Current.Orientation;
            _lastResolution.Value = Screen.Current.Bounds.Size;
            _lastSafeArea.Value = Screen.Current.SafeArea;
            _screenChangeVarsInitialized.Value = true;
        }

        ApplySafeArea();
    }

    protected override void OnDestroy() => SafeAreas.Value.Remove(this);

    private static void OrientationChanged()
    {
        _lastOrientation.Value = Screen.Current.Orientation;
        // Raises the event even if the size is the same, as after a turn from one landscape side
        // to the other.
        ResolutionChanged();
    }

    private static void SafeAreaChanged()
    {
        _lastSafeArea.Value = Screen.Current.SafeArea;
        foreach (SafeArea area in SafeAreas.Value)
            area.ApplySafeArea();
    }

    private static void ResolutionChanged()
    {
        _lastResolution.Value = Screen.Current.Bounds.Size;
        Listeners.Value?.Invoke();
    }

    private void ApplySafeArea()
    {
        if (_safeAreaTransform is not { } rect)
            return;
        // Anchors are shares of the canvas, so pixels are divided by its size: a safe area from
        // 120 to 2280 on a canvas 2400 high gives 0.05 and 0.95.
        Vector2 min = Screen.Current.SafeArea.Min / canvas.PixelRect.Size;
        Vector2 max = Screen.Current.SafeArea.Max / canvas.PixelRect.Size;
        // An edge that isn't in safeEdges keeps the anchor it already has.
        rect.AnchorMin = new Vector2(
            safeEdges.HasFlag(Edges.Left) ? min.X : rect.AnchorMin.X,
            safeEdges.HasFlag(Edges.Bottom) ? min.Y : rect.AnchorMin.Y);
        rect.AnchorMax = new Vector2(
            safeEdges.HasFlag(Edges.Right) ? max.X : rect.AnchorMax.X,
            safeEdges.HasFlag(Edges.Top) ? max.Y : rect.AnchorMax.Y);
    }
}
