namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Drawing from a map of keys to weights.</summary>
public static class PoolDictionaryExtensions
{
    /// <summary>A key, as likely as its share of the weights; the default value if nothing has any weight.</summary>
    public static T? PickRandomByWeight<T>(this IReadOnlyDictionary<T, int> dictionary)
    {
        int drawn = Rng.Range(0, dictionary.Values.Sum());
        int runningSum = 0;
        foreach ((T key, int weight) in dictionary)
        {
            runningSum += weight;
            if (runningSum > drawn)
                return key;
        }

        return default;
    }
}
