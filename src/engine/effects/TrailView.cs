namespace Gravewatch.Engine;

/// <summary>A band along the way that the entity has just come. It starts afresh on each activation.</summary>
public sealed class TrailView : Graphic, IAfterFrameStep
{
    private readonly List<(Vector2 Position, double Time)> _points = [];

    /// <summary>Stretched along each piece of the trail; plain colour if none.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>From the head to the tail.</summary>
    public Gradient Colors { get; set; } = Gradient.White;

    public float Duration { get; set; } = 0.1f;
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; }

    public void AfterFrame()
    {
        if (Time.Delta == 0)
            return;
        _points.Insert(0, (Transform.Position.AsVector2(), Time.Now));
        while (Time.Now - _points[^1].Time > Duration)
            _points.RemoveAt(_points.Count - 1);
    }

    protected override void OnDisable() => _points.Clear();

    internal override void Draw(DrawList list)
    {
        list.UseSpace(Matrix3x2.Identity);
        Picture picture = Sprite ?? Picture.Solid;
        for (int i = 1; i < _points.Count; i++)
        {
            Vector2 head = _points[i - 1].Position, tail = _points[i].Position;
            Vector2 headSide = HalfWidthAt(i - 1), tailSide = HalfWidthAt(i);
            list.Add(picture, [tail - tailSide, head - headSide, head + headSide, tail + tailSide], Rect.Unit,
                Colors.Evaluate((i - 0.5f) / (_points.Count - 1)), 1 / Screen.UnitsPerWorldUnit);
        }
    }

    private Vector2 HalfWidthAt(int index)
    {
        int last = _points.Count - 1;
        Vector2 along = _points[int.Max(index - 1, 0)].Position - _points[int.Min(index + 1, last)].Position;
        return along.Normalized().Perpendicular() * float.Lerp(StartWidth, EndWidth, (float)index / last) / 2;
    }
}
