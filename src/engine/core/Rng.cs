namespace Gravewatch.Engine;

/// <summary>
/// The run's seeded random source, for what happens. What is only for show draws from a stream of its own, which the
/// engine keeps to itself.
/// </summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Runtime.Current.Random.Next(Steps + 1) / (float)Steps;

    public static Vector2 InsideUnitCircle => new Vector2(MathF.Sqrt(Value), 0).Rotated(Range(0f, 360f));

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; min if there is none.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    /// <summary>Between the two bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
