/*
 * Turns mouse, touch and window events into pointer input in the game's screen coordinates. The
 * left button and each finger share ten slots, and a slot's index is the finger number sent. Press
 * takes the lowest free slot, Follow finds it again by id, and a release or cancel empties it, so
 * moves and releases with no press on record send nothing.
 */
using Gravewatch.Desktop.Native;
using Gravewatch.Desktop.Rendering;

namespace Gravewatch.Desktop;

/// <summary>Translates the window's events into the engine's pointer input.</summary>
/// <remarks>The system gives the mouse in the window's points, which the letterbox measures in its pixels.</remarks>
internal sealed class PointerReader(Func<Letterbox> letterbox, Func<PixelDensity> density, Action<PointerInput> send)
{
    private const long MouseId = long.MinValue;

    private static readonly Vector2 Outside = new(-1);

    // What is held down, under the engine's finger numbers.
    private readonly (long Id, Vector2 Position)?[] _held = new (long, Vector2)?[10];
    private Vector2 _mouse = Outside;

    public void Read(SdlEvent happened)
    {
        // Wheel events and right presses use this position too, but a wheel event does not update
        // it. With 400 points across 800 pixels, x 100 becomes pixel 200 before the letterbox maps
        // it.
        if (happened.Type is SdlEventType.MouseMove or SdlEventType.MouseDown or SdlEventType.MouseUp)
        {
            Vector2 point = new(happened.MousePosition.X, happened.MousePosition.Y);
            _mouse = letterbox().ToScreen(density().ToPixels(point));
        }

        switch (happened)
        {
            // With slot 0 empty a move is mere hovering and needs no press; otherwise it counts
            // only if the left button holds a slot.
            case { Type: SdlEventType.MouseMove } when _held[0] is null:
                send(new PointerInput(PointerAction.Move, _mouse));
                break;
            case { Type: SdlEventType.MouseMove }:
                Follow(PointerAction.Move, MouseId, _mouse);
                break;
            case { Type: SdlEventType.MouseDown, MouseButton: SdlEvent.LeftButton }:
                Press(MouseId, _mouse);
                break;
            case { Type: SdlEventType.MouseUp, MouseButton: SdlEvent.LeftButton }:
                Follow(PointerAction.Release, MouseId, _mouse);
                break;
            case { Type: SdlEventType.MouseDown, MouseButton: SdlEvent.RightButton }:
                send(new PointerInput(PointerAction.RightPress, _mouse));
                break;
            case { Type: SdlEventType.MouseWheel, WheelNotches: var notches }:
                // Both axes fold into one number: Y 3 and X 1 give 2.
                send(new PointerInput(PointerAction.Wheel, _mouse, Notches: notches.Y - notches.X));
                break;
            case { Type: SdlEventType.FingerDown }:
                Press(happened.FingerId, FingerPosition(happened));
                break;
            case { Type: SdlEventType.FingerMove }:
                Follow(PointerAction.Move, happened.FingerId, FingerPosition(happened));
                break;
            case { Type: SdlEventType.FingerUp }:
                Follow(PointerAction.Release, happened.FingerId, FingerPosition(happened));
                break;
            case { Type: SdlEventType.Window, WindowChange: SdlEvent.MouseLeft } when _held[0] is null:
                send(new PointerInput(PointerAction.Move, Outside));
                break;
            case { Type: SdlEventType.Window, WindowChange: SdlEvent.FocusLost }:
                CancelAll();
                break;
        }
    }

    private Vector2 FingerPosition(SdlEvent happened)
    {
        Letterbox box = letterbox();
        // A finger's position is a share of the window, so it scales straight to pixels without
        // the density: 0.5 of 800 is 400.
        return box.ToScreen(happened.FingerPosition * new Vector2(box.WindowSize.X, box.WindowSize.Y));
    }

    private void Press(long id, Vector2 position)
    {
        // With all ten slots held this is -1, and the press is dropped along with its later moves
        // and release.
        int finger = Array.IndexOf(_held, null);
        if (finger < 0)
            return;
        _held[finger] = (id, position);
        send(new PointerInput(PointerAction.Press, position, finger));
    }

    private void Follow(PointerAction action, long id, Vector2 position)
    {
        for (int finger = 0; finger < _held.Length; finger++)
        {
            // An empty slot's id is null, which equals no id.
            if (_held[finger]?.Id != id)
                continue;
            _held[finger] = action == PointerAction.Move ? (id, position) : null;
            send(new PointerInput(action, position, finger));
        }
    }

    private void CancelAll()
    {
        foreach ((long Id, Vector2 Position)? held in _held)
        {
            // Cancels at the last known position; the slots end up empty, so a late release sends
            // nothing.
            if (held is var (id, position))
                Follow(PointerAction.Cancel, id, position);
        }
    }
}
