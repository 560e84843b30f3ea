namespace Tarnwick.TWHelpers.Methods;

/// <summary>Small pieces of arithmetic.</summary>
public static class Math
{
    /// <summary>From 0 to 1, both included.</summary>
    public static float RandomPercentage => Rng.Value;

    /// <summary>The greatest common divisor. Negative numbers can give a negative one.</summary>
    public static int GCD(int a, int b)
    {
        while (b != 0)
            (a, b) = (b, a % b);
        return a;
    }
}
