namespace Gravewatch.Engine;

/// <summary>The flat view through which both the world and the interface are seen.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera?> Found = new(() => null);

    /// <summary>The scene's active camera, if it has one.</summary>
    public static Camera? Main
    {
        get
        {
            ref Camera? camera = ref Found.Value;
            return camera is { Entity.IsActive: true } ? camera : camera = Scenes.Find<Camera>();
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DefaultSize.Y / (2 * Screen.UnitsPerWorldUnit);

    /// <summary>Without a camera, the screen is centred on the origin.</summary>
    internal static Matrix3x2 MainWorldToScreen => Main?.ToScreen ?? View(Vector2.Zero, Screen.UnitsPerWorldUnit);

    private Matrix3x2 ToScreen => View(Transform.Position.AsVector2(), Screen.Current.Height / (2 * OrthographicSize));

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), ToScreen);

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 point) => WorldToScreen(point) / Screen.Current.Bounds.Size;

    /// <summary>The world point under a screen point, at a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth = 0)
    {
        Matrix3x2 view = ToScreen;
        return new Vector3((point - view.Translation) / view.M11, Transform.Position.Z + depth);
    }

    private static Matrix3x2 View(Vector2 centre, float scale) =>
        Matrix3x2.CreateScale(scale) with { Translation = Screen.Current.Bounds.Center - centre * scale };
}
