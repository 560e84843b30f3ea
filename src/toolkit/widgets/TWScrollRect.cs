/*
 * Adds events and a drag flag to the scroll view's own handling. Both drag overrides set the flag,
 * then let the base class act, and raise their event last, so a listener finds IsDragging and the
 * base handling already up to date.
 */
namespace Tarnwick.TWUI;

/// <summary>A scroll view that tells when it is dragged, and when the pointer enters and leaves it.</summary>
public class TWScrollRect : ScrollView, IHoverHandler
{
    public event Action? OnBeginDragEvent;
    public event Action? OnEndDragEvent;
    public event Action? OnPointerEnterEvent;
    public event Action? OnPointerExitEvent;

    public bool IsDragging { get; private set; }
    /// <summary>
    /// Null when the transform isn't a UiRect.
    /// </summary>
    public UiRect? RectTransform => Transform as UiRect;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        base.OnBeginDrag(pointer);
        OnBeginDragEvent?.Invoke();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        base.OnEndDrag(pointer);
        OnEndDragEvent?.Invoke();
    }

    public void OnPointerEnter(PointerEvent pointer) => OnPointerEnterEvent?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => OnPointerExitEvent?.Invoke();
}
