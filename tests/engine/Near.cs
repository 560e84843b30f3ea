/*
 * Accepts vectors less than 0.01 apart, and compares rectangles by passing their Min and then
 * their Size to that same check.
 */
namespace Gravewatch.Engine.Tests;

/// <summary>Assertions that forgive rounding.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but found {actual}.");

    public static void Equal(Rect expected, Rect actual)
    {
        Equal(expected.Min, actual.Min);
        Equal(expected.Size, actual.Size);
    }
}
