namespace Gravewatch.Engine;

/// <summary>A collider in world terms: a turned box (no radius) or a circle (no size).</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    /// <summary>No point of the shape is farther from its centre.</summary>
    public float Reach { get; } = HalfSize.X + HalfSize.Y + Radius;

    private bool IsCircle => HalfSize == Vector2.Zero;

    public bool Overlaps(in Shape other)
    {
        float reach = Reach + other.Reach;
        if (Vector2.DistanceSquared(Centre, other.Centre) > reach * reach)
            return false;
        if (other.IsCircle)
            return DistanceTo(other.Centre) <= other.Radius;
        return IsCircle ? other.DistanceTo(Centre) <= Radius : !HasGapTo(other) && !other.HasGapTo(this);
    }

    /// <summary>How far a ray travels before it hits: 0 from inside, infinity when it misses.</summary>
    public float Cast(Vector2 origin, Vector2 direction)
    {
        Vector2 from = Unturn(origin - Centre), along = Unturn(direction);
        if (DistanceTo(origin) <= 0)
            return 0;

        float enter, leave;
        if (IsCircle)
        {
            float nearest = -Vector2.Dot(from, along);
            float halfChord = MathF.Sqrt(Radius * Radius - (from + along * nearest).LengthSquared());
            (enter, leave) = (nearest - halfChord, nearest + halfChord);
        }
        else
        {
            Vector2 a = (-HalfSize - from) / along, b = (HalfSize - from) / along;
            Vector2 first = Vector2.Min(a, b), last = Vector2.Max(a, b);
            (enter, leave) = (MathF.Max(first.X, first.Y), MathF.Min(last.X, last.Y));
        }

        return enter >= 0 && enter <= leave ? enter : float.PositiveInfinity;
    }

    private float DistanceTo(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Unturn(point - Centre)) - HalfSize, Vector2.Zero).Length() - Radius;

    /// <summary>Whether one of this box's own axes separates it from another box.</summary>
    private bool HasGapTo(in Shape other)
    {
        Vector2 extent = Vector2.Abs(Unturn(other.Axis)) * other.HalfSize.X
            + Vector2.Abs(Unturn(other.Axis.Perpendicular())) * other.HalfSize.Y;
        return Vector2.GreaterThanAny(Vector2.Abs(Unturn(other.Centre - Centre)), HalfSize + extent);
    }

    private Vector2 Unturn(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Axis.Perpendicular()));
}
