/*
 * Goes through all current touches in every frame and raises the one event that matches each
 * touch's phase, so a frame with three fingers can raise up to three events.
 */
using Tarnwick.TWHelpers.Base;

namespace Tarnwick.TWTouchManager;

/// <summary>Reports each touch: the finger, its screen position and if it is over the interface.</summary>
public sealed class TWTouchManager : Singleton<TWTouchManager>, IFrameStep
{
    public event Action<int, Vector2, bool>? OnTouchBegin;
    public event Action<int, Vector2, bool>? OnTouchMove;
    public event Action<int, Vector2, bool>? OnTouchEnd;

    public void OnFrame()
    {
        for (int i = 0; i < Pointer.Touches.Count; i++)
        {
            Touch touch = Pointer.Touches[i];
            // Null stands both for a phase that is not reported and for an event without
            // subscribers, and the conditional call below skips either.
            Action<int, Vector2, bool>? listeners = touch.Phase switch
            {
                TouchPhase.Began => OnTouchBegin,
                TouchPhase.Moved => OnTouchMove,
                TouchPhase.Ended => OnTouchEnd,
                _ => null,
            };
            listeners?.Invoke(touch.Finger, touch.Position, touch.IsOverInterface);
        }
    }
}
