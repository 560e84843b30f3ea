namespace Gravewatch.Engine;

/// <summary>
/// Sorts numbers that are never negative a byte at a time, from the lowest, passing over every byte in which they all
/// agree. A drawing order has only a few layers and orders in its high bits, so this takes a few passes over the list
/// where a sort by comparison takes a dozen.
/// </summary>
internal static class KeySort
{
    private const int Radix = 256;

    /// <param name="room">At least as long as <paramref name="keys"/>.</param>
    /// <param name="sortedBits">
    /// The keys are in order already by as many of their lowest bits, a multiple of eight: each pass keeps the order
    /// of the keys that it finds equal, so these need none.
    /// </param>
    public static void Sort(Span<long> keys, Span<long> room, int sortedBits)
    {
        long always = -1, ever = 0;
        foreach (long key in keys)
            (always, ever) = (always & key, ever | key);

        Span<int> starts = stackalloc int[Radix];
        Span<long> from = keys, to = room[..keys.Length];
        for (int shift = sortedBits; shift < 64; shift += 8)
        {
            if (Digit(always ^ ever, shift) == 0)
                continue;
            starts.Clear();
            foreach (long key in from)
                starts[Digit(key, shift)]++;
            for (int digit = 0, start = 0; digit < Radix; digit++)
                (starts[digit], start) = (start, start + starts[digit]);
            foreach (long key in from)
                to[starts[Digit(key, shift)]++] = key;

            Span<long> sorted = to;
            to = from;
            from = sorted;
        }

        if (from != keys)
            from.CopyTo(keys);
    }

    private static int Digit(long key, int shift) => (int)(key >> shift & (Radix - 1));
}
