using Tarnwick.TWHelpers.Methods;

namespace Tarnwick.TWScreenManager;

/// <summary>Keeps two axes of the scale in proportion to the third.</summary>
public sealed class ScaleAspectRatioFitter : Component
{
    public enum AspectMode
    {
        XControlsYZ,
        YControlsXZ,
        ZControlsXY,
    }

    public AspectMode aspectMode { private get; init; }
    public float xRatio { private get; init; }
    public float yRatio { private get; init; }
    public float zRatio { private get; init; }

    private bool IsXControlsYZ => aspectMode == AspectMode.XControlsYZ;
    private bool IsYControlsXZ => aspectMode == AspectMode.YControlsXZ;
    private bool IsZControlsXY => aspectMode == AspectMode.ZControlsXY;

    // A frame late, so that it follows whatever else fits this object to the screen.
    protected override void OnStart() =>
        StartRoutine(CoroutineHelper.DoAfterFrames(1, () => ScreenManager.FollowWorldSize(OnScreenWorldSizeChange)));

    private void OnScreenWorldSizeChange(float width, float height)
    {
        Vector3 scale = Transform.LocalScale;
        if (IsXControlsYZ)
            Transform.LocalScale = scale.X * new Vector3(1, yRatio, zRatio);
        else if (IsYControlsXZ)
            Transform.LocalScale = scale.Y * new Vector3(xRatio, 1, zRatio);
        else if (IsZControlsXY)
            Transform.LocalScale = scale.Z * new Vector3(xRatio, yRatio, 1);
    }
}
