/*
 * Converts between two- and three-dimensional vectors, and treats a pair as a range for picking,
 * testing and interpolating values. Every method is a pure function that returns a new value and
 * leaves its argument as it was.
 */
namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Converting vectors, and reading a two-dimensional one as a range from its X to its Y.</summary>
public static class VectorExtensions
{
    public static Vector2 ToXY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector2 ToXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 Extend(this Vector2 vector, float z = 0) => new(vector, z);

    public static int Min(this Int2 vector) => int.Min(vector.X, vector.Y);

    public static Vector3 Clone(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Vector2 Clone(this Vector2 vector, float? x = null, float? y = null) =>
        new(x ?? vector.X, y ?? vector.Y);

    /// <summary>
    /// Adding one to the upper bound is how Y gets included: (2, 5) asks for Range(2, 6), or
    /// Range(2, 5) without includeY. X should be the lower end, since nothing sorts the two here.
    /// </summary>
    public static int RandomValueInRange(this Int2 range, bool includeY = true) =>
        Rng.Range(range.X, includeY ? range.Y + 1 : range.Y);

    public static float RandomValueInRange(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>Both ends count, and they may be in either order.</summary>
    public static bool IsInRange(this Int2 range, int value) =>
        value >= range.Min() && value <= int.Max(range.X, range.Y);

    /// <summary>
    /// Clamping t keeps the result between the ends, which may be in either order: (20, 10) gives
    /// 17.5 at 0.25 and 10 at 1.5.
    /// </summary>
    public static float Lerp(this Vector2 range, float t) => range.X + (range.Y - range.X) * float.Clamp(t, 0, 1);

    public static Vector3 Sum(this Vector3 a, Vector2 b) => a + b.Extend();
}
