/*
 * Builds the grid's tiles and fits the whole to the screen. CreateGrid measures a pooled tile,
 * fills _grid through CreateTile and then sets TotalSize, which FitToScreen reads, so CreateGrid
 * must run first. Tiles are placed unscaled, relative to GridTransform, whose scale and position
 * then carry them all.
 */
using Tarnwick.TWHelpers.Extensions;
using Tarnwick.TWObjectPooler;
using Tarnwick.TWScreenManager;

namespace Tarnwick.TWGridSystem;

public abstract partial class TWGridManager<TSelf, TTile, TItem>
{
    public virtual int Width => Config.Size.X;
    public virtual int Height => Config.Size.Y;
    public Vector2 TileSize { get; private set; } = Vector2.One;

    /// <summary>The size with the margins, before the grid is scaled to the screen.</summary>
    public Vector2 TotalSize { get; private set; } = Vector2.One;

    private Vector2 Cells => new(Width, Height);
    private Vector2 MarginBefore => new(Config.Margin.X, Config.Margin.Y);
    private Vector2 MarginAfter => new(Config.Margin.Z, Config.Margin.W);

    /// <summary>Runs for each tile once it is in place and linked to those left of it and above it.</summary>
    protected virtual void OnCreatingGrid(int x, int y, TTile tile)
    {
    }

    protected virtual void OnAfterCreateGrid() => SpriteRenderer.DrawSize = TotalSize;

    private void CreateGrid()
    {
        _grid = new TTile[Width, Height];
        TTile sample = TakeTile();
        TileSize = sample.Size;
        sample.AddToPool();

        // Rows run from the top and tiles from the left, because CreateTile links each tile to
        // entries of _grid that must already be filled.
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                CreateTile(x, y);
        }

        // This counts one gap fewer on each axis than lies between the tiles.
        TotalSize = MarginBefore + Cells * TileSize + (Cells - new Vector2(2)) * Config.Padding + MarginAfter;
        OnAfterCreateGrid();
    }

    private void CreateTile(int x, int y)
    {
        Vector2 pitch = TileSize + Config.Padding;
        // Row 0 is the top one, so y is flipped. In a 3 by 2 grid, tile (0, 0) gives (-1, 0.5) and
        // tile (2, 1) gives (1, -0.5).
        Vector2 fromCentre = new Vector2(x, Height - 1 - y) - (Cells - Vector2.One) / 2;
        Vector2 shift = (MarginBefore - MarginAfter) / 2;

        TTile tile = TakeTile();
        tile.Transform.LocalPosition = ((fromCentre - shift) * pitch).Extend();
        tile.Bind(x, y);
        _grid[x, y] = tile;
        // The collider covers the padding too, so that neighbouring colliders meet without a gap.
        tile.SetColliderSize(pitch);
        tile.Link(left: x > 0 ? _grid[x - 1, y] : null, up: y > 0 ? _grid[x, y - 1] : null);
        OnCreatingGrid(x, y, tile);
    }

    private TTile TakeTile() => ObjectPooler.Get<TTile>(GridTransform)
        ?? throw new InvalidOperationException($"The grid needs a pool of {typeof(TTile).Name}.");

    private void FitToScreen()
    {
        var world = new Vector2(ScreenManager.WorldWidth, ScreenManager.WorldHeight);
        // The tighter axis decides. A TotalSize of 10 by 5 with a fit ratio of 0.5, in a world of
        // 10 by 20, gives an excess of (2, 0.5) and a scale of 0.5.
        Vector2 excess = TotalSize / Config.ScreenFitRatio / world;
        float scale = 1 / MathF.Max(excess.X, excess.Y);
        GridTransform.LocalScale = new Vector3(scale, scale, 1);
        GridTransform.Position = ScreenManager.GetScreenWorldPosition(
            Config.ScreenPositionRatio, -TotalSize * scale * (Config.ScreenPivot - Anchor.Centre));
    }
}
