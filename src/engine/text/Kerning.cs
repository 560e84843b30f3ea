namespace Gravewatch.Engine;

/// <summary>Draws together the pairs of letters whose shapes would leave a hole in a word.</summary>
internal static class Kerning
{
    private static readonly (string Firsts, string Seconds, float Ems)[] Pairs =
    [
        ("AL", "TVY", -0.08f),
        ("FPTVY", "A", -0.08f),
        ("AL", "W", -0.06f),
        ("W", "A", -0.06f),
        ("TY", "acdegoqsuy", -0.07f),
        ("VW", "acdego", -0.04f),
        ("FPTVWYrvwy", ".,", -0.05f),
    ];

    /// <summary>What to add to the first letter's advance, at the typeface's native size.</summary>
    public static float Between(char first, char second)
    {
        foreach ((string firsts, string seconds, float ems) in Pairs)
        {
            if (firsts.Contains(first) && seconds.Contains(second))
                return ems * Typeface.NativeSize;
        }

        return 0;
    }
}
