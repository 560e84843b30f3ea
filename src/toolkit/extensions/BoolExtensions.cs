/*
 * Turns true into 1 and false into 0.
 */
namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Flags as numbers.</summary>
public static class BoolExtensions
{
    public static int ToInt(this bool value) => value ? 1 : 0;
}
