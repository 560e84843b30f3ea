/*
 * Checks the list, random pick and enumeration helpers. Random results are tested through Draws,
 * which repeats a pick a thousand times, so that a test can ask which results occur at all and how
 * often. The random tests hold a TestHost open while they draw.
 */
using Tarnwick.TWHelpers.Extensions;
using Tarnwick.TWHelpers.Methods;

namespace Gravewatch.Toolkit.Tests;

public sealed class CollectionTests
{
    /// <summary>
    /// Declared in neither signed order (-1, 0, 2) nor unsigned order (0, 2, -1), so a list of
    /// values shows which order was used.
    /// </summary>
    private enum Signed
    {
        Two = 2,
        Minus = -1,
        Zero = 0,
    }

    [Fact]
    public void Lists_gain_and_lose_runs_of_equal_elements_without_touching_their_clones()
    {
        // The list grows to 3, 1, 3, 3, as a count of -2 adds nothing. The clone is taken before
        // the removal and has to keep all four.
        List<int> list = [3, 1];
        list.Add(3, 2);
        list.Add(7, -2);
        IReadOnlyList<int> clone = list.Clone();
        list.RemoveAll(3);

        Assert.Equal([1], list);
        Assert.Equal([3, 1, 3, 3], clone);
        Assert.Equal((1, -1), (clone.IndexOf(1), clone.IndexOf(7)));
    }

    [Fact]
    public void Picks_reach_every_element_that_qualifies_and_give_none_when_there_is_none()
    {
        using var host = new TestHost();
        List<string> names = ["a", "b", "c"];

        Assert.Equal(names, Draws(() => names.PickRandom()).Distinct().Order());
        Assert.Equal(["a", "c"], Draws(() => names.PickRandom(name => name != "b")).Distinct().Order());
        Assert.Null(names.PickRandom(_ => false));
        Assert.Null(new List<string>().PickRandom());
        Assert.Equal(Signed.Minus, EnumHelper.PickRandom<Signed>(value => value < 0));
    }

    [Fact]
    public void Weighted_picks_follow_the_weights()
    {
        using var host = new TestHost();
        var weights = new Dictionary<string, int> { ["a"] = 1, ["b"] = 0, ["c"] = 3 };

        List<string?> draws = Draws(() => weights.PickRandomByWeight());

        Assert.Equal(["a", "c"], draws.Distinct().Order());
        // Weights of 1 and 3 give "a" a quarter of the draws, about 250 of 1000, and the range
        // leaves room for chance.
        Assert.InRange(draws.Count(key => key == "a"), 200, 300);
        Assert.Null(new Dictionary<string, int> { ["a"] = 0 }.PickRandomByWeight());
    }

    [Fact]
    public void Shuffling_reaches_every_order_and_loses_nothing()
    {
        using var host = new TestHost();
        List<string> orders = Draws(() =>
        {
            List<char> letters = [.. "abc"];
            letters.Shuffle();
            return string.Concat(letters);
        });
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    /// <summary>
    /// 12 and 18 give 6, and 6 with 8 gives 2. The sign is not evened out, so 4 and -6 give -2,
    /// while an empty or missing list gives 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 12, 18, 8 }, 2)]
    [InlineData(new[] { 5, 0 }, 5)]
    [InlineData(new[] { 4, -6 }, -2)]
    [InlineData(new int[0], 1)]
    [InlineData(null, 1)]
    public void The_common_divisor_folds_over_the_list(int[]? numbers, int divisor) =>
        Assert.Equal(divisor, ListExtensions.CalculateGCD(numbers));

    [Fact]
    public void Enumeration_values_come_in_unsigned_order() =>
        Assert.Equal([Signed.Zero, Signed.Two, Signed.Minus], EnumHelper.GetValues<Signed>());

    private static List<T> Draws<T>(Func<T> draw) => [.. Enumerable.Range(0, 1000).Select(_ => draw())];
}
