namespace Gravewatch.Engine;

/// <summary>For the long lists of a crowded scene.</summary>
public static class ExactRemoval
{
    /// <summary>Removes this very object. Unlike a search for an equal one, it fetches no others.</summary>
    public static bool RemoveExact<T>(this List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!ReferenceEquals(list[i], item))
                continue;
            list.RemoveAt(i);
            return true;
        }

        return false;
    }
}
