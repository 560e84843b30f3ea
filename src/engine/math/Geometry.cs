namespace Gravewatch.Engine;

/// <summary>
/// Vector arithmetic in the plane of the screen. Angles are in degrees, anticlockwise from the x axis.
/// </summary>
public static class Geometry
{
    private const float ShortestLength = 0.00001f;

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > ShortestLength ? vector / length : Vector2.Zero;
    }

    public static Vector2 ClampedTo(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector * (length / vector.Length()) : vector;

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The vector turned a quarter to the left.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>How long a line of length 1 is at most, once it has gone through the transformation.</summary>
    public static float LargestStretch(this in Matrix3x2 transformation) => MathF.Sqrt(MathF.Max(
        transformation.M11 * transformation.M11 + transformation.M12 * transformation.M12,
        transformation.M21 * transformation.M21 + transformation.M22 * transformation.M22));

    /// <summary>Moves at most a given distance, and lands exactly on the goal when that is nearer.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float distance)
    {
        float remaining = Vector3.Distance(from, to);
        return remaining <= distance ? to : from + (to - from) * (distance / remaining);
    }

    /// <summary>Turns a share of the way from one angle to another, the short way round.</summary>
    public static float LerpAngle(float from, float to, float share) =>
        from + MathF.IEEERemainder(to - from, 360) * float.Clamp(share, 0, 1);
}
