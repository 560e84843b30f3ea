/*
 * Turns the first entry of Pointer.Touches into calls on the Joystick in every frame. A touch that
 * begins off the interface shows the stick, each frame with a touch moves it, and the first frame
 * without any hides it. Positions are converted from the screen to the world on the way.
 */
using Tarnwick.TWHelpers.Base;
using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWJoystick;

/// <summary>Steers a joystick with the first finger, unless that went down on the interface.</summary>
public sealed class JoystickManager : Singleton<JoystickManager>, IFrameStep
{
    private IReadOnlyList<Touch> _touches = [];
    private Touch? _firstTouch;
    private Camera _camera = null!;

    public required Joystick Joystick { get; init; }

    /// <summary>The base follows a finger that leaves its radius.</summary>
    public bool IsDynamicJoystick { get; init; }

    public void OnFrame()
    {
        _touches = Pointer.Touches;
        _firstTouch = _touches.Count > 0 ? _touches[0] : null;
        if (!Joystick.IsInitialized)
            return;
        if (_firstTouch is { } touch)
            Follow(touch);
        else if (Joystick.IsTouched)
            Joystick.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _camera = Camera.Main ?? throw new InvalidOperationException("A joystick needs a camera in its scene.");
    }

    private void Follow(Touch touch)
    {
        Vector2 position = _camera.ScreenToWorld(touch.Position).ToXY();
        if (touch.Phase == TouchPhase.Began)
        {
            if (touch.IsOverInterface)
            {
                Log.Warning("Joystick over UI");
                // Later phases of this touch still reach MoveStick, which does nothing as long as
                // the stick is hidden.
                return;
            }

            // A stick already in use stays where it is when another touch begins, and only its
            // knob is sent there.
            if (!Joystick.IsTouched)
                Joystick.Show(position);
        }

        Joystick.MoveStick(position);
    }
}
