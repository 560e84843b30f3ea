/*
 * Checks where rows, columns and grids put their children inside a panel of 400 by 400. A test
 * adds a layout and some boxes, steps a single frame and compares screen rectangles, whose Y grows
 * upwards.
 */
namespace Gravewatch.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Entity _panel = Ui.NewCanvas().Box(0, 0, 400, 400);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("row", 85, 175, 245, 175)]
    [InlineData("column", 165, 235, 165, 115)]
    [InlineData("upward column", 165, 115, 165, 235)]
    [InlineData("grid", 95, 205, 95, 95)]
    [InlineData("grid with a centred short row", 95, 205, 150, 95)]
    public void Three_children_stand_centred_and_those_that_are_hidden_doomed_or_excused_leave_no_gap(
        string kind, float firstX, float firstY, float lastX, float lastY)
    {
        Layout layout = kind switch
        {
            "row" => new RowLayout(),
            "column" or "upward column" => new ColumnLayout { RunsUpwards = kind != "column" },
            _ => new GridLayout(columns: 2, new Vector2(100)) { AlignsShortRow = kind != "grid" },
        };
        _panel.Add(layout).Spacing = 10;
        // Items 0, 4 and 5 remain, so the last one is the third in line. A row of them is 3 * 70 +
        // 2 * 10 = 230 wide, starts at (400 - 230) / 2 = 85 and has its third child at 85 + 2 * 80
        // = 245.
        Entity[] items = [.. Enumerable.Range(0, 6).Select(_ => _panel.Box(0, 0, 70, 50))];
        items[1].SetActive(false);
        items[2].Destroy();
        items[3].Add(new LayoutItem { IgnoresLayout = true });

        _host.Step();

        Near.Equal(new Vector2(firstX, firstY), items[0].Rect.ScreenRect.Min);
        Near.Equal(new Vector2(lastX, lastY), items[5].Rect.ScreenRect.Min);
    }

    [Fact]
    public void Layouts_that_fit_their_content_settle_in_one_frame_however_they_are_nested()
    {
        _panel.Add(new ColumnLayout { FitsContent = true, Padding = new Insets(10) });
        Entity grid = _panel.Box(0, 0, 200, 1);
        grid.Add(new GridLayout(columns: 2, new Vector2(100)) { FitsContent = true });
        for (int i = 0; i < 5; i++)
            grid.Box(0, 0, 1, 1);

        _host.Step();

        // Five cells in two columns make three rows, 300 high, and the padding adds 10 at either
        // end. The grid starts only 1 high, so the panel is right only if the grid is measured
        // first.
        Near.Equal(new Rect(0, 0, 400, 320), _panel.Rect.ScreenRect);
        Near.Equal(new Rect(100, 10, 200, 300), grid.Rect.ScreenRect);
    }
}
