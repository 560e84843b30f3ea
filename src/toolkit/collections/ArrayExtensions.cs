/*
 * Forwards to the static methods of Array; IndexOf gives -1 when nothing matches.
 */
namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Filling and searching arrays.</summary>
public static class ArrayExtensions
{
    public static void FillWith<T>(this T[] array, T fill) => Array.Fill(array, fill);

    public static int IndexOf<T>(this T[] array, T item) => Array.IndexOf(array, item);
}
