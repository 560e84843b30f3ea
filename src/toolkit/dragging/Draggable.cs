namespace Tarnwick.TWHelpers.Base;

using Component = Gravewatch.Engine.Component;

/// <summary>An object that follows the pointer while it is dragged with one finger.</summary>
public class Draggable : Component, IDragHandler
{
    private Vector3 _pointerOffset;
    private float _zDistanceToCamera;
    private bool _draggable = true;

    public event Action? OnDragBegin;
    public event Action? OnDragEnd;

    public bool CanDrag => _draggable;
    public bool IsDragging { get; private set; }

    /// <summary>Unless zero, the object is held at the pointer minus this, wherever it was grabbed.</summary>
    protected Vector3 DragOffset { get; set; }

    /// <summary>Switching off during a drag freezes the object; the drag still ends as usual.</summary>
    public void SetDraggable(bool draggable) => _draggable = draggable;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!_draggable || Camera.Main is not { } camera)
            return;
        _zDistanceToCamera = MathF.Abs(Transform.Position.Z - camera.Transform.Position.Z);
        _pointerOffset = DragOffset != Vector3.Zero ? -DragOffset : Transform.Position - PointerInWorld(camera);
        IsDragging = true;
        OnDragBegin?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_draggable && IsDragging && Pointer.Touches.Count <= 1 && Camera.Main is { } camera)
            Transform.Position = PointerInWorld(camera) + _pointerOffset;
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        _pointerOffset = Vector3.Zero;
        OnDragEnd?.Invoke();
    }

    private Vector3 PointerInWorld(Camera camera) => camera.ScreenToWorld(Pointer.Position, _zDistanceToCamera);
}
