/*
 * Checks path finding, rotation and searching on two-dimensional arrays, and copying of
 * BoolMatrix, each on a grid small enough to follow by hand.
 */
using Tarnwick.TWHelpers.Class;
using Tarnwick.TWHelpers.Extensions;

namespace Gravewatch.Toolkit.Tests;

public sealed class MatrixTests
{
    /// <summary>
    /// A wall on the start cell does not matter, but one on the goal gives null, as does a full
    /// column of walls. A path to the start itself is that one cell.
    /// </summary>
    [Theory]
    [InlineData("", 2, 2, "00 01 02 12 22")]
    [InlineData("00 10 11", 2, 0, "00 01 02 12 22 21 20")]
    [InlineData("00", 0, 0, "00")]
    [InlineData("22", 2, 2, null)]
    [InlineData("10 11 12", 2, 2, null)]
    public void A_path_is_the_shortest_way_round_the_walls(string walls, int x, int y, string? expected)
    {
        static string Name(Int2 cell) => $"{cell.X}{cell.Y}";
        // The search starts at (0, 0). The spaces in walls keep names apart: "10 11" does not
        // contain "01", but "1011" would.
        List<Int2>? path = new int[3, 3].FindPath(default, new Int2(x, y), cell => !walls.Contains(Name(cell)));
        Assert.Equal(expected, path is null ? null : string.Join(' ', path.Select(Name)));
    }

    /// <summary>
    /// The last column becomes the first row, so the turn is counter-clockwise.
    /// </summary>
    [Fact]
    public void A_quarter_turn_swaps_the_dimensions() =>
        Assert.Equal(new[,] { { 3, 6 }, { 2, 5 }, { 1, 4 } }, new[,] { { 1, 2, 3 }, { 4, 5, 6 } }.Rotate());

    [Fact]
    public void An_item_is_looked_for_row_by_row()
    {
        Camera item = new(), other = new();
        Camera[,] matrix = { { other, item }, { item, other } };
        // X is the column and Y the row. The item also stands at (0, 1), which a search by columns
        // would find first; a missing item gives (-1, -1).
        Assert.Equal((new Int2(1, 0), new Int2(-1, -1)), (matrix.IndexOf(item), matrix.IndexOf(new Camera())));
    }

    [Fact]
    public void A_copy_of_a_flag_grid_is_its_own()
    {
        var original = new BoolMatrix(3, 2) { [2, 0] = true };
        var copy = new BoolMatrix(original) { [0, 1] = true };
        Assert.Equal((true, true, false), (copy[2, 0], copy[0, 1], original[0, 1]));
    }
}
