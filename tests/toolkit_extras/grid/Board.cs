/*
 * Supplies the grid that the grid tests play on, with its own tile and item types closed over
 * TWGridManager's type parameters. Spawn sets up the screen, camera, object pools and background,
 * and only then initializes the board. Process logs each tile that the manager hands it, so tests
 * can follow the order and pace of placements.
 */
using Tarnwick.TWGridSystem;
using Tarnwick.TWObjectPooler;
using Tarnwick.TWScreenManager;

namespace Gravewatch.ToolkitExtras.Tests;

/// <summary>The smallest game of a grid: unit tiles, and placements that take a frame each.</summary>
internal sealed class Board : TWGridManager<Board, Board.Cell, Board.Gem>
{
    public List<Int2> Processed { get; } = [];

    /// <summary>Lays a board out on a screen of 5 by 10 world units.</summary>
    public static Board Spawn(TestHost host, TWGridConfig config)
    {
        // An orthographic size of 5 shows 10 world units in height, so 1000 pixels give 100 to the
        // unit and 500 pixels of width give 5 units.
        Screen.Current.Size = new Int2(500, 1000);
        host.Spawn(new ScreenManager(host.Spawn(new Camera { OrthographicSize = 5 })));
        Pool[] pools =
        [
            PoolOf((sprite, box) => new Cell { SpriteRenderer = sprite, Collider = box }),
            PoolOf((sprite, box) => new Gem { SpriteRenderer = sprite, Collider = box }),
        ];
        // The pools must be ready before the board is initialized, as tiles and gems come from
        // their templates.
        host.Spawn(new ObjectPooler { PoolsCollection = [new() { pools = [.. pools] }] }).Initialize();
        SpriteView back = host.Spawn(new SpriteView());
        Board board = host.Spawn(new Board { Config = config, GridTransform = back.Transform, SpriteRenderer = back });
        board.Initialize();
        return board;
    }

    protected override IEnumerator Process(Cell tile)
    {
        // Logged before the yield, so the count rises in the frame that a tile's turn begins.
        Processed.Add(tile.Index);
        yield return null;
    }

    private static Pool PoolOf<T>(Func<SpriteView, BoxCollider, T> make) where T : PoolingBehaviour =>
        new(Template.Of(() =>
        {
            var entity = new Entity(typeof(T).Name);
            return entity.Add(make(entity.Add(new SpriteView(Widgets.Sprite("unit"))), entity.Add(new BoxCollider())));
        }), 1);

    internal sealed class Cell : TWTile<Cell, Gem, Board>;

    internal sealed class Gem : TWItem<Gem, Cell, Board>;
}
