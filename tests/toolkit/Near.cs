/*
 * Fails a test when two vectors lie 0.005 or more apart, with flat vectors lifted into space so
 * that both overloads share one tolerance.
 */
namespace Gravewatch.Toolkit.Tests;

/// <summary>Compares vectors, allowing for rounding.</summary>
internal static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual) => Equal(expected.AsVector3(), actual.AsVector3());

    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.005f, $"Expected {expected}, but it was {actual}.");
}
