/*
 * Shows ninety numbers on one spot, a step apart, and checks after each step that the newest is
 * visible and that the boxes FiguresOf measures neither overlap nor reach into the header.
 */
namespace Gravewatch.Game.Tests;

public sealed class NumberBoardTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7.4f)]
    public void A_hail_of_numbers_on_one_spot_stays_apart_below_the_top_bar_and_always_shows_the_newest(float y)
    {
        using var game = Arena.Around("T0");

        // Long enough for numbers that gave way to come back out of the pool.
        for (int hit = 100; hit < 190; hit++)
        {
            FloatingNumber.Show($"{hit}", new Vector2(0, y), 1, 1, new Vector2(50), Color.White, scatter: 0);
            game.Step();

            Label[] shown = [.. Arena.Showing<ValueIndicator>()
                .SelectMany(number => number.Entity.GetAllBelow<Label>()).Where(label => label.Enabled)];
            Assert.Contains(shown, label => label.Text == $"{hit}");
            Rect[] boxes = [.. shown.Select(FiguresOf)];
            Assert.All(boxes, box =>
            {
                // A box with any area intersects itself, so a single match means that it touches
                // no other.
                Assert.Single(boxes, other => !other.Intersect(box).IsEmpty);
                Assert.True(box.Max.Y <= Screen.Current.Height - Theme.HeaderHeight);
            });
        }
    }

    /// <summary>On the screen where it is now, as large as it grows.</summary>
    private static Rect FiguresOf(Label label)
    {
        // The box is centred on the label: text 60 wide in font size 40 at (500, 900) spans (470,
        // 880) to (530, 920).
        Vector2 middle = Camera.Main!.WorldToScreen(label.Transform.Position);
        Vector2 size = label.TextSize with { Y = label.FontSize };
        return new Rect(middle - size / 2, size);
    }
}
