using Tarnwick.TWHelpers.Base;

namespace Tarnwick.TWScreenManager;

/// <summary>Measures how much of the world the camera shows, and tells when the screen changes size.</summary>
public sealed class ScreenManager(Camera mainCamera) : Singleton<ScreenManager>, IAfterFrameStep
{
    private static readonly PerRun<Int2> LastResolution = new(() => default);

    private readonly Camera mainCamera = mainCamera;

    public event Action<Int2>? OnScreenSizeChange;

    /// <summary>Carries the visible width and height in world units.</summary>
    public event Action<float, float>? OnScreenWorldSizeChange;

    public event Action? OnOrthographicSizeChange;

    /// <summary>Zero until a manager starts.</summary>
    public static Int2 ScreenResolution
    {
        get => LastResolution.Value;
        private set => LastResolution.Value = value;
    }

    public static Int2 ReferenceResolution { get; } = new(1080, 1920);

    public static Camera Camera => Required.mainCamera;
    public static float WorldWidth => 1 / (EdgeViewportPoint.X - 0.5f);
    public static float WorldHeight => 1 / (EdgeViewportPoint.Y - 0.5f);

    /// <summary>The orthographic size that shows the longer side of the reference resolution.</summary>
    public static float ReferenceRatio =>
        int.Max(ReferenceResolution.X, ReferenceResolution.Y) / (2 * Screen.UnitsPerWorldUnit);

    private static Vector2 EdgeViewportPoint =>
        Camera.WorldToViewport(Camera.Transform.Position + new Vector3(1, 1, 0));

    public static void HandleScreenRatio(float ratio)
    {
        Camera.OrthographicSize = ReferenceRatio * ratio;
        Required.OnOrthographicSizeChange?.Invoke();
    }

    /// <summary>The point at a share of a view that is centred on the origin, wherever the camera is.</summary>
    public static Vector3 GetScreenWorldPosition(Vector2 ratio) => GetScreenWorldPosition(ratio, Vector2.Zero);

    public static Vector3 GetScreenWorldPosition(Vector2 ratio, Vector2 offset) =>
        GetScreenWorldPosition(ratio, offset.X, offset.Y);

    public static Vector3 GetScreenWorldPosition(Vector2 ratio, float offsetX, float offsetY) =>
        new((ratio.X - 0.5f) * WorldWidth + offsetX, (ratio.Y - 0.5f) * WorldHeight + offsetY, 0);

    public void AfterFrame()
    {
        if (Screen.Current.Size != ScreenResolution)
            ReportSize();
    }

    /// <summary>Tells a listener the world size now, and after every change.</summary>
    public static void FollowWorldSize(Action<float, float> listener)
    {
        listener(WorldWidth, WorldHeight);
        Required.OnScreenWorldSizeChange += listener;
    }

    protected override void OnStart() => ReportSize();

    private void ReportSize()
    {
        ScreenResolution = Screen.Current.Size;
        OnScreenSizeChange?.Invoke(ScreenResolution);
        OnScreenWorldSizeChange?.Invoke(WorldWidth, WorldHeight);
    }
}
