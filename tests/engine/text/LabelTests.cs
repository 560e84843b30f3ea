/*
 * Checks how a label wraps, shrinks, types out and tints its text, by looking at the quads that
 * reach the screen. A test builds a label, hands it to Show, which puts it on a canvas and steps
 * one frame, and then reads the letters back through Fills. Fills takes in the whole runtime's
 * drawing, so a test keeps to one label, or its letters would mix with another's.
 */
namespace Gravewatch.Engine.Tests;

public sealed class LabelTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(900, 100, false, 1, 60, 60)]
    [InlineData(300, 100, false, 1, 30, 55)]
    [InlineData(300, 300, true, 2, 60, 60)]
    [InlineData(150, 140, true, 3, 30, 40)]
    public void Text_wraps_and_shrinks_to_stay_centred_in_its_rectangle(
        float width, float height, bool wraps, int lines, float smallest, float largest)
    {
        Label label = Show(new Label("HHH HHH HHH", 60) { Wraps = wraps }, width, height);

        Quad[] letters = Fills();
        Vector2 min = letters.Select(quad => quad.BottomLeft).Aggregate(Vector2.Min);
        Vector2 max = letters.Select(quad => quad.TopRight).Aggregate(Vector2.Max);
        Assert.False(label.Overflows);
        // Lines are told apart by the bottom edge of their letters, which works because the text
        // is all H: letters of unlike depth would count as extra lines.
        Assert.Equal(lines, letters.DistinctBy(quad => quad.BottomLeft.Y).Count());
        Assert.InRange(letters[0].Magnification * Typeface.NativeSize, smallest - 0.01f, largest + 0.01f);
        Assert.InRange(Vector2.Distance((min + max) / 2, TestHost.CentreOf(label)), 0, 4);
    }

    [Fact]
    public void Wrapped_lines_share_out_the_words_so_that_none_is_left_alone()
    {
        Label label = Show(new Label("HH HH HH HH HH", 60) { Wraps = true }, 2000, 300);
        // The size is read while the text still stands on one line. At nine tenths of that, four
        // words would fit and leave the fifth alone, 8 letters and 2; the even split is three
        // words and two, 6 and 4.
        label.Entity.Rect.SizeDelta = new Vector2(label.TextSize.X * 0.9f, 300);
        _host.Step();

        int[] lettersOnLines = [.. Fills().GroupBy(quad => quad.BottomLeft.Y).Select(line => line.Count())];
        Assert.Equal([6, 4], lettersOnLines);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void A_typed_line_shows_each_letter_where_it_will_stay()
    {
        const string Line = "HH HH HH HH HH";
        Label label = Show(new Label(Line, 60) { Wraps = true }, 2000, 300);
        label.Entity.Rect.SizeDelta = new Vector2(label.TextSize.X * 0.9f, 300);
        label.TweenText(Line, 1).WithEase(Ease.Linear);

        // Half of a linear second shows 7 of the 14 characters, which is 5 letters, as spaces draw
        // no quad.
        _host.Step(delta: 0.5f);
        (string shown, Vector2[] half) = (label.ShownText, [.. Fills().Select(quad => quad.BottomLeft)]);
        _host.Step(delta: 0.5f);
        Vector2[] whole = [.. Fills().Select(quad => quad.BottomLeft)];

        Assert.Equal(("HH HH H", Line), (shown, label.ShownText));
        // Were the lines laid out from the shown part alone, they would be centred anew as letters
        // arrive, and the first five would move.
        Assert.Equal(whole[..half.Length], half);
        Assert.Equal(10, whole.Length);
    }

    [Fact]
    public void Text_that_cannot_fit_stays_legible_and_says_so_until_it_is_given_room()
    {
        Label label = Show(new Label("Unpronounceable", 60) { Wraps = true }, 100, 100);
        Assert.True(label.Overflows);
        Assert.Equal(label.MinFontSize, Fills()[0].Magnification * Typeface.NativeSize, 0.01f);

        label.Entity.Rect.SizeDelta = new Vector2(400, 100);
        // No frame is stepped after the resize, so the answer must already go by the new size.
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData("Saved in /home/someone/.local/share/Gravewatch")]
    [InlineData(@"Saved in C:\Users\someone\AppData\Local\Gravewatch")]
    public void A_path_longer_than_a_line_breaks_after_its_slashes(string text)
    {
        Label label = Show(new Label(text, 60) { Wraps = true }, 420, 600);

        Quad[] letters = Fills();
        Assert.False(label.Overflows);
        // The lower bound catches a text broken or shrunk far more than the width of 420 calls
        // for.
        Assert.InRange(letters.Max(quad => quad.TopRight.X) - letters.Min(quad => quad.BottomLeft.X), 200, 420);
    }

    [Fact]
    public void Colour_tags_tint_the_letters_between_them_and_a_broken_tag_is_plain_text()
    {
        Label label = Show(new Label("a<color=#00ff00>b</color>c"), 900, 100);
        Assert.Equal([Color.White, new Color(0, 1, 0), Color.White], Fills().Select(quad => quad.Color));

        label.Text = "<color=#0>";
        Assert.Equal(label.Text.Length, Fills().Length);
    }

    private Label Show(Label label, float width, float height)
    {
        Ui.NewCanvas().AddUiChild("label").Rect.Pin(Anchor.Centre, Vector2.Zero, new Vector2(width, height))
            .Entity.Add(label);
        _host.Step();
        return label;
    }

    /// <summary>
    /// Outline quads are told by their colour alone, so a letter tinted in the default outline
    /// colour would be dropped too.
    /// </summary>
    private Quad[] Fills() =>
        [.. _host.Runtime.Draw().ToArray().Where(quad => quad.Color != TextStyle.Default.Outline)];
}
