using Tarnwick.TWHelpers.Base;
using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWHand;

/// <summary>The scene's pointing hand, which tutorials show, place and animate through static operations.</summary>
public sealed partial class TWHand : Singleton<TWHand>, IFrameStep
{
    private Routine? _animationRoutine;

    /// <summary>Must be on a child: hiding deactivates its entity, and the hand has to run on.</summary>
    public required SpriteView spriteRenderer { get; init; }

    /// <summary>The scale at the deepest point of a tap.</summary>
    public float tapScale { private get; init; } = 0.9f;

    /// <summary>The depth of the press over one tap, from 0 for released to 1.</summary>
    public required Curve tapCurve { private get; init; }

    public required Sprite defaultSprite { private get; init; }
    public required Sprite tapSprite { private get; init; }

    /// <summary>For developers: the hand follows the mouse, taps on a click and toggles on a right click.</summary>
    public bool manualControl { private get; init; }

    public float Scale { get; private set; } = 1;

    public static void Show() => Required.spriteRenderer.Entity.SetActive(true);

    public static void Hide() => Required.spriteRenderer.Entity.SetActive(false);

    public static void SetPosition(Vector2 position) => Required.Transform.Position = position.Extend();

    public static void SetRotation(float angle) => Required.Transform.Rotation = angle;

    public static void SetScale(float scale)
    {
        Required.Transform.LocalScale = new Vector3(scale);
        Required.Scale = scale;
    }

    public static void Reset() => Required.Transform.ResetLocal();

    /// <summary>Shows the hand and runs a routine on it, in place of the one before.</summary>
    public static Routine PlayAnimation(IEnumerator routine)
    {
        StopAnimation();
        Show();
        return Required._animationRoutine = Required.StartRoutine(routine);
    }

    public static void StopAnimation()
    {
        Required._animationRoutine?.Stop();
        Hide();
    }

    public void OnFrame()
    {
        if (!manualControl || !Screen.Current.Bounds.Contains(Pointer.Position) || Camera.Main is not { } camera)
            return;
        SetPosition(camera.ScreenToWorld(Pointer.Position).ToXY());
        if (Pointer.WasRightPressed)
            spriteRenderer.Entity.SetActive(!spriteRenderer.Entity.IsActiveSelf);
        if (Pointer.WasPressed)
            PlayAnimation(Tap());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
        SetRotation(0);
        SetScale(1);
    }
}
