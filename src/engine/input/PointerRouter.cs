/*
 * Queues pointer input as the host reports it and plays it back once per Dispatch, first into the
 * touch list and then, for finger 0 alone, into interface events. A press opens a Gesture, which
 * moves feed and a release or cancel closes; wheel input goes straight to a handler under the
 * pointer. Hover is worked out last, from the position that the final input of the batch left
 * behind.
 */
namespace Gravewatch.Engine;

/// <summary>Turns the host's pointer input into touches and into events for the interface.</summary>
public sealed class PointerRouter
{
    private readonly Queue<PointerInput> _queue = [];
    private List<IHoverHandler> _hovered = [];
    private List<IHoverHandler> _hoveredBefore = [];
    private Gesture? _gesture;

    internal HitTester HitTester { get; } = new();
    internal List<Touch> Touches { get; } = [];
    internal Vector2 Position { get; private set; } = new(-1);
    internal bool WasRightPressed { get; private set; }

    public void Enqueue(PointerInput input) => _queue.Enqueue(input);

    internal void Dispatch()
    {
        WasRightPressed = false;
        // An ended touch stays listed until the next call, so a frame can still read its last
        // phase.
        Touches.RemoveAll(static touch => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Stationary };
        // Without input the hover set stays as it was, even if entities have moved under a still
        // pointer.
        if (_queue.Count == 0)
            return;

        // Each press and each release gets a frame of its own, so that the game sees it however short the click.
        while (_queue.TryDequeue(out PointerInput input))
        {
            TrackTouch(input);
            if (input.Finger == 0)
                Log.Guard((Router: this, Input: input), static call => call.Router.Route(call.Input));
            // With move, press, release queued, this call takes the move and the press, and the
            // next takes the release.
            if (input.Action is not (PointerAction.Move or PointerAction.Wheel))
                break;
        }

        Log.Guard(this, static router => router.UpdateHover());
    }

    private void TrackTouch(PointerInput input)
    {
        int index = Touches.Count - 1;
        while (index >= 0 && Touches[index].Finger != input.Finger)
            index--;

        // Actions without a phase leave a tracked touch alone; a move of an untracked finger, such
        // as a mouse with no button held, adds none.
        TouchPhase? phase = input.Action switch
        {
            PointerAction.Move => TouchPhase.Moved,
            PointerAction.Release => TouchPhase.Ended,
            PointerAction.Cancel => TouchPhase.Cancelled,
            _ => null,
        };
        if (index < 0 && input.Action == PointerAction.Press)
            Touches.Add(new Touch(input.Finger, input.Position, TouchPhase.Began));
        else if (index >= 0 && phase is not null)
            Touches[index] = new Touch(input.Finger, input.Position, phase.Value);
    }

    private void Route(PointerInput input)
    {
        // The delta needs the old Position, so it is taken before the overwrite: from (100, 50) to
        // (103, 50) gives (3, 0).
        var pointer = new PointerEvent(input.Position, input.Position - Position);
        Position = input.Position;
        switch (input.Action)
        {
            case PointerAction.Move:
                _gesture?.Move(pointer);
                break;
            case PointerAction.Press:
                // A gesture still open here ends over nothing, so it can finish a drag but not
                // click.
                EndGesture(pointer, under: null);
                _gesture = new Gesture(HitTester.FrontmostAt(Position), Position);
                _gesture.Press(pointer);
                break;
            case PointerAction.Release or PointerAction.Cancel:
                EndGesture(pointer, input.Action == PointerAction.Release ? HitTester.FrontmostAt(Position) : null);
                break;
            case PointerAction.Wheel:
                HitTester.HandlerOf<IWheelHandler>(HitTester.FrontmostAt(Position))?.OnWheel(pointer, input.Notches);
                break;
            case PointerAction.RightPress:
                WasRightPressed = true;
                break;
        }
    }

    private void EndGesture(PointerEvent pointer, Entity? under)
    {
        Gesture? ending = _gesture;
        // Cleared before the handlers run, so a throwing handler cannot leave a finished gesture
        // in place.
        _gesture = null;
        ending?.End(pointer, under);
    }

    private void UpdateHover()
    {
        (_hoveredBefore, _hovered) = (_hovered, _hoveredBefore);
        // After the swap this is the older list, reused; the previous set is now in
        // _hoveredBefore.
        _hovered.Clear();
        for (Entity? entity = HitTester.FrontmostAt(Position); entity is not null; entity = entity.Parent)
        {
            if (entity.Get<IHoverHandler>() is Component { IsActiveAndEnabled: true } and IHoverHandler handler)
                _hovered.Add(handler);
        }

        var pointer = new PointerEvent(Position, Vector2.Zero);
        foreach (IHoverHandler handler in _hoveredBefore)
        {
            // A handler disabled since it was entered still gets its exit; only a destroyed one is
            // passed over.
            if (!_hovered.Contains(handler) && handler is Component { IsDestroyed: false })
                handler.OnPointerExit(pointer);
        }

        foreach (IHoverHandler handler in _hovered)
        {
            if (!_hoveredBefore.Contains(handler))
                handler.OnPointerEnter(pointer);
        }
    }
}
