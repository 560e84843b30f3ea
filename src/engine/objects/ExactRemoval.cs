using System.Runtime.InteropServices;

namespace Gravewatch.Engine;

/// <summary>For the long lists of a crowded scene.</summary>
public static class ExactRemoval
{
    /// <summary>
    /// Removes this very object from a list that holds it once. Unlike a search for an equal one, it fetches no
    /// others. It looks from both ends at once: what leaves a long list is mostly among the oldest or the newest.
    /// </summary>
    public static bool RemoveExact<T>(this List<T> list, T item) where T : class
    {
        ReadOnlySpan<T> items = CollectionsMarshal.AsSpan(list);
        for (int front = 0, back = items.Length - 1; front <= back; front++, back--)
        {
            if (ReferenceEquals(items[front], item))
            {
                list.RemoveAt(front);
                return true;
            }

            if (ReferenceEquals(items[back], item))
            {
                list.RemoveAt(back);
                return true;
            }
        }

        return false;
    }
}
