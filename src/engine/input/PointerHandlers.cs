namespace Gravewatch.Engine;

/// <summary>Where a finger is on the screen, and how far it has just moved.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta);

// Each event goes to the nearest enabled handler at or above the graphic under the pointer.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also comes when a drag takes the press over.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(PointerEvent pointer, float notches);
}

/// <summary>Unlike the others, every one of these above the graphic is told.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
