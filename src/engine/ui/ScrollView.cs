namespace Gravewatch.Engine;

public enum ScrollAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Lets a child be dragged along one axis of this rectangle, with inertia and elastic ends, in real time.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, IAfterFrameStep
{
    private const float Friction = 4;
    private const float Springiness = 14;
    private const float RestingSpeed = 1;

    private bool _isHeld;
    private float _grabOffset;
    private float _lastPosition;
    private float _speed;

    public required UiRect Content { get; init; }
    public required ScrollAxis Axis { get; init; }

    /// <summary>How far one notch of the wheel carries the content.</summary>
    public float WheelTravel { get; init; } = 250;

    /// <summary>In the content's units per second.</summary>
    public Vector2 Velocity
    {
        get => Direction * _speed;
        set => _speed = Vector2.Dot(value, Direction);
    }

    private Vector2 Direction => Axis == ScrollAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>No pull takes the content farther than this past an end.</summary>
    private float Reach => Along(Entity.Rect.Size) / 2;

    private float Position
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Content.AnchoredPosition * (Vector2.One - Direction) + Direction * value;
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsActiveAndEnabled)
            return;
        (_isHeld, _speed, _lastPosition) = (true, 0, Position);
        float beyond = Position - Limited(Position);
        _grabOffset = Position - beyond + PullFor(beyond) - PointerPosition(pointer.Position - pointer.Delta);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isHeld)
            return;
        float wanted = PointerPosition(pointer.Position) + _grabOffset;
        Position = Limited(wanted) + StretchFor(wanted - Limited(wanted));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isHeld = false;

    /// <summary>Moves the content without the move counting as a drag or a fling, also while it is held.</summary>
    public void Shift(float distance)
    {
        Position += distance;
        (_lastPosition, _grabOffset) = (_lastPosition + distance, _grabOffset + distance);
    }

    void IWheelHandler.OnWheel(PointerEvent pointer, float notches)
    {
        if (_isHeld)
            return;
        float speed = _speed;
        OnBeginDrag(pointer);
        _speed = speed + notches * WheelTravel * Friction * (Axis == ScrollAxis.Horizontal ? 1 : -1);
        OnEndDrag(pointer);
    }

    public void AfterFrame()
    {
        float delta = Time.RealDelta, beyond = Position - Limited(Position);
        if (delta <= 0)
            return;
        if (_isHeld)
        {
            _speed = float.Lerp(_speed, (Position - _lastPosition) / delta, MathF.Min(1, 20 * delta));
        }
        else if (MathF.Abs(beyond) > 0.1f)
        {
            // A critically damped spring, solved exactly so that it is steady at any frame length.
            float pull = (_speed + Springiness * beyond) * delta, decay = MathF.Exp(-Springiness * delta);
            Position += (beyond + pull) * decay - beyond;
            _speed = (_speed - Springiness * pull) * decay;
        }
        else if (_speed != 0)
        {
            Position += _speed * delta;
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * delta);
        }

        _lastPosition = Position;
    }

    protected override void OnDisable() => (_isHeld, _speed) = (false, 0);

    private float Along(Vector2 vector) => Vector2.Dot(vector, Direction);

    private float StretchFor(float pull) => pull * Reach / (MathF.Abs(pull) + 2 * Reach);

    private float PullFor(float stretch) => stretch * 2 * Reach / MathF.Max(Reach - MathF.Abs(stretch), 1);

    private float PointerPosition(Vector2 onScreen) => Along(onScreen * Entity.Rect.Size / Entity.Rect.ScreenRect.Size);

    /// <summary>The nearest position at which the content leaves no gap. Short content rests on its pivot.</summary>
    private float Limited(float position)
    {
        Rect view = Entity.Rect.Rect;
        float spare = MathF.Max(0, Along(view.Size - Content.Size));
        float start = Along(Content.LocalPosition.AsVector2() + Content.Rect.Min) - spare * Along(Content.Pivot);
        float highest = Position + Along(view.Min) - start;
        return float.Clamp(position, highest - MathF.Max(0, Along(Content.Size - view.Size)), highest);
    }
}
