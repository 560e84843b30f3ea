namespace Gravewatch.Engine;

/// <summary>One press of the first finger, until it ends as a click, as a drag or as nothing.</summary>
internal sealed class Gesture(Entity? pressed, Vector2 origin)
{
    /// <summary>How far the pointer may wander and still click.</summary>
    private const float Slop = 12;

    private IPressHandler? _pressHandler = HitTester.HandlerOf<IPressHandler>(pressed);
    private IClickHandler? _clickHandler = HitTester.HandlerOf<IClickHandler>(pressed);
    private IDragHandler? _dragHandler;

    public void Press(PointerEvent pointer) => _pressHandler?.OnPointerDown(pointer);

    public void Move(PointerEvent pointer)
    {
        if (_dragHandler is null && Vector2.Distance(origin, pointer.Position) > Slop
            && HitTester.HandlerOf<IDragHandler>(pressed) is { } handler)
        {
            (_dragHandler, _clickHandler) = (handler, null);
            LetGo(pointer);
            handler.OnBeginDrag(pointer);
        }

        if (_dragHandler is Component { IsActiveAndEnabled: true })
            _dragHandler.OnDrag(pointer);
    }

    /// <param name="under">What the pointer was released over; none when the press is cancelled.</param>
    public void End(PointerEvent pointer, Entity? under)
    {
        LetGo(pointer);
        if (_dragHandler is Component { IsDestroyed: false })
            _dragHandler.OnEndDrag(pointer);
        else if (_clickHandler == HitTester.HandlerOf<IClickHandler>(under))
            _clickHandler?.OnClick(pointer);
    }

    private void LetGo(PointerEvent pointer)
    {
        if (_pressHandler is Component { IsDestroyed: false })
            _pressHandler.OnPointerUp(pointer);
        _pressHandler = null;
    }
}
