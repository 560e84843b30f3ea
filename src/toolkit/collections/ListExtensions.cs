namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Filling, searching and drawing from lists.</summary>
public static class ListExtensions
{
    public static void Add<T>(this IList<T> list, T item, int amount)
    {
        for (int i = 0; i < amount; i++)
            list.Add(item);
    }

    public static List<T> Clone<T>(this IReadOnlyList<T> list) => [.. list];

    public static int IndexOf<T>(this IReadOnlyList<T> list, T item)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
                return i;
        }

        return -1;
    }

    /// <summary>Any element, all equally likely; the default value if there is none.</summary>
    public static T? PickRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    /// <summary>Draws until an element qualifies; the default value if none does.</summary>
    public static T? PickRandom<T>(this IReadOnlyList<T> list, Func<T, bool> condition)
    {
        if (!list.Any(condition))
            return default;
        while (true)
        {
            T drawn = list.PickRandom()!;
            if (condition(drawn))
                return drawn;
        }
    }

    public static void RemoveAll<T>(this IList<T> list, T item)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
                list.RemoveAt(i);
        }
    }

    /// <summary>Swaps each element with one from the whole list, so not all orders are equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = Rng.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The greatest common divisor; 1 if there are no numbers.</summary>
    public static int CalculateGCD(IReadOnlyList<int>? numbers) =>
        numbers is null or [] ? 1 : numbers.Aggregate(Methods.Math.GCD);
}
