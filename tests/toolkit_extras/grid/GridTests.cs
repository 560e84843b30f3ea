/*
 * Checks the grid toolkit through Board: layout, fitting to the screen, shape matching, queued
 * placements and the life of an item. Each test spawns a board in a host and reaches its tiles
 * through the static Board.Grid, indexed by column and then by row from the top. Marks turns small
 * text pictures into such indices for the shape test.
 */
using Tarnwick.TWGridSystem;
using static Gravewatch.ToolkitExtras.Tests.Board;

namespace Gravewatch.ToolkitExtras.Tests;

public sealed class GridTests
{
    [Fact]
    public void Tiles_are_laid_out_once_from_the_top_left_linked_and_fitted_to_the_screen()
    {
        using var host = new TestHost();
        Board board = Spawn(host, new TWGridConfig());
        // Spawn has already initialized the board; a second call must not add tiles to the 24.
        board.Initialize();
        Cell corner = Board.Grid[0, 0], last = Board.Grid[3, 5];

        Assert.Equal((24, new Vector2(4, 6)), (board.GridTransform.Children.Count, board.SpriteRenderer.DrawSize));
        Assert.Equal("Tile (3, 5)", last.Entity.Name);
        // Tile centres lie one unit apart around the middle, so the first is at -(4 - 1) / 2 =
        // -1.5 and (6 - 1) / 2 = 2.5.
        Assert.Equal(new Vector3(-1.5f, 2.5f, 0), corner.Transform.LocalPosition);
        Assert.Equal((Board.Grid[1, 0], Board.Grid[0, 1]), (corner.Right, corner.Down));
        Assert.Null(corner.Left ?? corner.Up);
        // This corner lacks both a right and a lower neighbour, yet the two gaps appear as a
        // single null.
        Assert.Equal([Board.Grid[3, 4], null, Board.Grid[2, 5]], last.Neighbours);
        Assert.Equal(new Int2(3, 5), Board.GetIndexOfTile(last));
        Assert.Null(Board.GetTile(4, 0) ?? Board.GetTile(0, -1));
        // The width allows 5 / 4 = 1.25 and the height 10 / 6, about 1.67; the smaller scale wins
        // so that the whole grid fits.
        Near.Equal(new Vector3(1.25f, 1.25f, 1), board.GridTransform.LocalScale);
    }

    [Fact]
    public void Padding_margins_and_pivot_shift_the_grid()
    {
        using var host = new TestHost();
        Board board = Spawn(host, new TWGridConfig
        {
            Size = new Int2(3, 4),
            Padding = new Vector2(1, 0.5f),
            Margin = new Vector4(1, 0, 0, 5),
            ScreenFitRatio = new Vector2(1, 0.5f),
            ScreenPositionRatio = Anchor.Bottom,
            ScreenPivot = Anchor.BottomLeft,
        });

        // The collider covers the unit tile and its padding, 1 + 1 by 1 + 0.5, which leaves no
        // dead gaps between tiles.
        Assert.Equal((new Vector2(5, 10), new Vector2(2, 1.5f)), (board.TotalSize, Board.Grid[0, 0].Collider.Size));
        Near.Equal(new Vector3(-3, 6, 0), Board.Grid[0, 0].Transform.LocalPosition);
        // Half of the screen's height is 5 units for a grid of 10, so the scale is 0.5 and the
        // grid measures 2.5 by 5. With its bottom left corner at the bottom centre (0, -5), its
        // middle lies at (1.25, -2.5).
        Near.Equal(new Vector3(1.25f, -2.5f, 0), board.GridTransform.Position);
    }

    [Theory]
    [InlineData("###/###/##.", "#", true)]
    [InlineData("###/###/###", "#", false)]
    [InlineData("#../#.#/#.#", "###/#..", false)]
    [InlineData("..#/#.#/#.#", "###/#..", true)]
    [InlineData("#.#/.../#.#", ".#./###/.#.", true)]
    [InlineData(".../.../...", "####", false)]
    public void A_shape_fits_a_hole_that_it_can_be_turned_into(string taken, string shape, bool fits)
    {
        // Turning is allowed but mirroring is not: the third and fourth rows have mirrored holes
        // for the same L shape, and only the fourth fits. The last row shows that a shape longer
        // than the board fails even when all tiles are empty.
        using var host = new TestHost();
        Spawn(host, new TWGridConfig { Size = new Int2(3, 3) });
        foreach ((int x, int y) in Marks(taken))
            Board.Grid[x, y].Spawn(out _);
        // The first row of the picture sets the width, so the rows of a shape must be equally
        // long; dots stay null.
        var items = new Gem?[shape.Split('/')[0].Length, shape.Split('/').Length];
        foreach ((int x, int y) in Marks(shape))
            items[x, y] = Gem.GetFromPool();

        Assert.Equal(fits, Board.CanPlace(items));
    }

    [Fact]
    public void Placements_of_one_frame_are_processed_in_turn_as_one_batch()
    {
        using var host = new TestHost();
        Board board = Spawn(host, new TWGridConfig());
        Board.Grid[0, 0].Spawn(out _);
        // Bound fills a tile without queueing it, unlike Place, so (0, 1) never reaches Processed.
        Board.Grid[0, 1].Bound(Gem.GetFromPool()!);
        foreach (int x in new[] { 2, 0, 1 })
            Board.Grid[x, 0].Place(Gem.GetFromPool()!);

        List<(bool, int)> frames = [];
        for (int i = 0; i < 5; i++)
        {
            host.Step();
            frames.Add((board.HasTask, board.Processed.Count));
        }

        // The first frame only gathers the batch, the next two start one tile each, and HasTask
        // falls two frames after the last start. The placement on (0, 0) is refused because that
        // tile was already filled.
        Assert.Equal([(true, 0), (true, 1), (true, 2), (true, 2), (false, 2)], frames);
        Assert.Equal([new(2, 0), new(1, 0)], board.Processed);
    }

    [Fact]
    public void An_item_sits_in_front_of_its_tile_keeps_others_off_and_goes_back_to_the_pool()
    {
        using var host = new TestHost();
        Board board = Spawn(host, new TWGridConfig());
        Cell tile = Board.Grid[1, 1];
        (tile.SpriteRenderer.SortingLayer, tile.SpriteRenderer.SortingOrder) = (SortingLayers.Ground, 4);
        Gem gem = Gem.GetFromPool()!;
        List<string> events = [];
        gem.OnBound += () => events.Add("bound");
        gem.OnPlace += () => events.Add($"placed at {gem.SortingLayer} {gem.SortingOrder}");
        gem.OnUnBound += () => events.Add("unbound");

        tile.Place(gem);
        // A taken tile refuses both a spawned item and one handed to it.
        Assert.False(tile.Spawn(out _) || tile.Bound(Gem.GetFromPool()!));
        Assert.Equal((tile, tile.Transform.Position), (gem.Tile, gem.Transform.Position));
        Assert.Equal([tile], Board.Grid[1, 0].NeighboursHasItem);

        board.Clear();
        Assert.Equal(["bound", "placed at Ground 5", "unbound"], events);
        Assert.True(tile.IsEmpty);
        // Clear has to return the gem to the pool, not merely detach it, for the same instance to
        // come out again.
        Assert.Same(gem, Gem.GetFromPool());
    }

    private static IEnumerable<(int X, int Y)> Marks(string rows) =>
        from row in rows.Split('/').Index()
        from cell in row.Item.Index()
        where cell.Item == '#'
        select (cell.Index, row.Index);
}
