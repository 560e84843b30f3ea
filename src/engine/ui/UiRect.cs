namespace Gravewatch.Engine;

/// <summary>The transform of an interface entity: a rectangle that hangs on two anchors in its parent's.</summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = Anchor.Centre;
    private Vector2 _anchorMax = Anchor.Centre;
    private Vector2 _pivot = Anchor.Centre;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);
    private Rect _rect;

    internal UiRect(Entity entity) : base(entity)
    {
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's distance from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>The bottom left corner's distance from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own coordinates, around the pivot.</summary>
    public Rect Rect
    {
        get
        {
            EnsureFresh();
            return _rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>Where the rectangle is on the screen, unless it is turned.</summary>
    public Rect ScreenRect => Rect.Transformed(ToWorld * Camera.MainWorldToScreen);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, 0);
        set => AnchoredPosition = value.AsVector2() - AnchorPoint;
    }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    /// <summary>Gives the rectangle a fixed size, and lays one of its points on the same point of the parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (AnchoredPosition, SizeDelta) = (offset, size);
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, less the margins.</summary>
    public UiRect Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
        return this;
    }

    private protected override void Recalculate()
    {
        Vector2 size = _sizeDelta + ParentRect.Size * (_anchorMax - _anchorMin);
        _rect = new Rect(-_pivot * size, size);
        base.Recalculate();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }
}
