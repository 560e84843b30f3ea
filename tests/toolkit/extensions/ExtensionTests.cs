/*
 * Checks the extension helpers for numbers, strings, moves, UI rectangles and vectors by calling
 * each on small inputs and comparing the results. The number and text tests are plain calls, while
 * tests that need entities, widgets or random draws create a TestHost first and dispose of it on
 * leaving. The move is advanced by stepping that host with a chosen delta.
 */
using System.Globalization;
using Tarnwick.TWHelpers.Extensions;

namespace Gravewatch.Toolkit.Tests;

public sealed class ExtensionTests
{
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1.23k")]
    [InlineData(12_345, "12.3k")]
    [InlineData(123_456, "123k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_234_567, "1m")]
    [InlineData(1_000_000_000, "1000000000")]
    public void Counts_are_shortened_alike_in_every_language(int count, string text)
    {
        // The comma as decimal separator shows that the text ignores the current culture: 1234
        // must still give "1.23k", not "1,23k".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Assert.Equal(text, count.ToMinimalString());
    }

    [Theory]
    [InlineData("SoftCurrency", "Soft Currency")]
    [InlineData("HTMLParser", "HTML Parser")]
    [InlineData("buildingHP", "building HP")]
    public void Names_are_split_into_words(string name, string words) =>
        Assert.Equal(words, name.AddSpacesToCamelCase());

    [Fact]
    public void Only_the_listed_characters_are_replaced()
    {
        Assert.Equal("a_b_c", "a/b:c".ReplaceChars("/:".ToHashSet(), '_'));
        // A null set replaces nothing and gives the text back unchanged.
        Assert.Equal("a/b", "a/b".ReplaceChars(null, '_'));
    }

    [Fact]
    public void A_move_follows_its_target_overshoots_with_its_ease_and_ends_where_the_target_was_last()
    {
        using var host = new TestHost();
        Transform mover = new Entity("mover").Spawn().Transform, target = new Entity("target").Spawn().Transform;
        mover.DoTargetMove(target, 1).WithEase(Ease.OutBack);

        target.Position = new Vector3(10, 0, 0);
        // The target dies before the first step, yet the move must still aim at its last position,
        // x = 10.
        target.Entity.Destroy();
        host.Step(delta: 0.6f);
        // At 0.6 of the one-second move OutBack is already past its end value, so x exceeds 10.
        Assert.True(mover.Position.X > 10);

        // Moving the destroyed target must have no effect; the second step brings the total to 1.2
        // seconds, which completes the move at 10.
        target.Position = Vector3.Zero;
        host.Step(delta: 0.6f);
        Assert.Equal(10, mover.Position.X);
    }

    [Fact]
    public void Margins_count_inward_and_those_not_given_stay()
    {
        using var host = new TestHost();
        UiRect rect = Widgets.Panel().Rect;
        rect.SetHorizontal(1, 2);
        rect.SetVertical(3, 4);
        // Left 1 and bottom 4 become OffsetMin as they are; right 2 and top 3 become OffsetMax
        // negated.
        Assert.Equal((new Vector2(1, 4), new Vector2(-2, -3)), (rect.OffsetMin, rect.OffsetMax));

        rect.SetMargin(top: 10, right: 5);
        // The size is 1080 - 1 - 5 by 1920 - 4 - 10, so left 1 and bottom 4 have survived. X and Y
        // are overwritten to leave only the size under test.
        Assert.Equal(new Rect(1, 4, 1074, 1906), rect.Rect with { X = rect.OffsetMin.X, Y = rect.OffsetMin.Y });

        Image image = rect.Entity.Add(new Image(Widgets.Sprite("icon")));
        image.SetNativeSizeOnCenter();
        Assert.Equal((new Vector2(100), Vector3.Zero), (rect.Size, rect.LocalPosition));
    }

    [Fact]
    public void A_vector_as_a_range_includes_its_ends()
    {
        using var host = new TestHost();
        // With a hundred even draws, missing one of three values is practically impossible.
        IEnumerable<int> Drawn(bool includeY) =>
            Enumerable.Range(0, 100).Select(_ => new Int2(1, 3).RandomValueInRange(includeY)).Distinct().Order();

        Assert.Equal([1, 2, 3], Drawn(includeY: true));
        Assert.Equal([1, 2], Drawn(includeY: false));
        // The ends may come in either order: (3, 1) covers 1 to 3 as well.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 5).Where(value => new Int2(3, 1).IsInRange(value)));
        // Half way from 2 to 4 is 3; a share of 1.5 would give 5 but is held at the end, 4.
        Assert.Equal((3, 4), (new Vector2(2, 4).Lerp(0.5f), new Vector2(2, 4).Lerp(1.5f)));
    }
}
