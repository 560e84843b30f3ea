namespace Gravewatch.Engine;

/// <summary>The mouse and the fingers as they are in this frame.</summary>
public static class Pointer
{
    /// <summary>The mouse or first finger, in screen units.</summary>
    public static Vector2 Position => Runtime.Current.Pointer.Position;

    /// <summary>The fingers that are down or have just lifted. The held mouse button is one.</summary>
    public static IReadOnlyList<Touch> Touches => Runtime.Current.Pointer.Touches;

    public static bool WasPressed => Runtime.Current.Pointer.Touches.Exists(
        static touch => touch is { Finger: 0, Phase: TouchPhase.Began });

    public static bool WasRightPressed => Runtime.Current.Pointer.WasRightPressed;

    /// <summary>Every entity whose graphic blocks the pointer at a screen point, front to back.</summary>
    public static List<Entity> HitTest(Vector2 point) => [.. Runtime.Current.Pointer.HitTester.At(point)];
}
