/*
 * Checks the list extension RemoveExact on names that are all equal by value, so only a comparison
 * by reference can pick the right one. The expected list comes from RemoveAt on a copy, and an
 * object that is not there must give false and leave the list as it was.
 */
namespace Gravewatch.Engine.Tests;

public sealed class ExactRemovalTests
{
    private sealed record Name(string Text);

    [Theory]
    [InlineData(5, 0)]
    [InlineData(5, 4)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(1, 0)]
    public void Takes_out_that_very_object_wherever_it_stands_and_keeps_the_others_in_order(int count, int index)
    {
        // Every name is equal to every other, so a search for an equal one would take the wrong one.
        List<Name> names = [.. Enumerable.Range(0, count).Select(_ => new Name("zombie"))];
        List<Name> others = [.. names];
        Name leaving = names[index];
        others.RemoveAt(index);

        Assert.True(names.RemoveExact(leaving));
        Assert.Equal(others.Count, names.Count);
        // Zip stops at the end of the shorter list, so this proves nothing unless the counts were
        // found equal first.
        Assert.All(names.Zip(others), pair => Assert.Same(pair.Second, pair.First));
    }

    [Fact]
    public void Reports_an_object_that_is_not_there()
    {
        List<Name> names = [new("zombie"), new("zombie")];
        Assert.False(names.RemoveExact(new Name("zombie")));
        Assert.False(new List<Name>().RemoveExact(new Name("zombie")));
        Assert.Equal(2, names.Count);
    }
}
