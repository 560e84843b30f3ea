namespace Gravewatch.Engine;

/// <summary>The run's seeded random source.</summary>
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

    /// <summary>A draw from a separate stream, so that what is only for show never changes a battle.</summary>
    public static float Visual(float min, float max) =>
        float.Lerp(min, max, Runtime.Current.VisualRandom.NextSingle());

    /// <summary>A point of the unit circle for what is only for show, drawn as <see cref="Visual"/> is.</summary>
    public static Vector2 VisualInsideUnitCircle => new Vector2(MathF.Sqrt(Visual(0, 1)), 0).Rotated(Visual(0, 360));
}
