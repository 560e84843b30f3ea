using Tarnwick.TWHelpers.Base;
using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWGridSystem;

/// <summary>A rectangle of pooled tiles, indexed from the top left, that processes placed items in turn.</summary>
public abstract partial class TWGridManager<TSelf, TTile, TItem> : Singleton<TSelf>
    where TSelf : TWGridManager<TSelf, TTile, TItem>
    where TTile : TWTile<TTile, TItem, TSelf>
    where TItem : TWItem<TItem, TTile, TSelf>
{
    private const int Orientations = 4;

    private readonly Queue<IEnumerator> _tasks = [];
    private TTile[,] _grid = new TTile[0, 0];

    public static TTile[,] Grid => Required._grid;

    public required TWGridConfig Config { get; init; }

    /// <summary>The parent of the tiles, through which the whole grid is scaled and moved.</summary>
    public required Transform GridTransform { get; init; }

    /// <summary>The background.</summary>
    public required SpriteView SpriteRenderer { get; init; }

    /// <summary>A batch of placements is being processed.</summary>
    public bool HasTask { get; private set; }

    public bool IsInitialized { get; private set; }

    public static TTile? GetTile(int x, int y) =>
        x >= 0 && y >= 0 && x < Grid.GetLength(0) && y < Grid.GetLength(1) ? Grid[x, y] : null;

    public static Int2 GetIndexOfTile(TTile tile) => Grid.IndexOf(tile);

    /// <summary>Whether the shape that the present elements form fits anywhere, turned any way.</summary>
    public static bool CanPlace(TItem?[,] items)
    {
        for (int turn = 0; turn < Orientations; turn++, items = items.Rotate())
        {
            for (int y = Grid.GetLength(1) - 1; y >= 0; y--)
            {
                for (int x = 0; x < Grid.GetLength(0); x++)
                {
                    if (CanPlace(items, x, y))
                        return true;
                }
            }
        }

        return false;
    }

    /// <summary>Whether a shape fits as it is, with its element [0, 0] over a tile.</summary>
    /// <param name="sfx">Makes no difference to the answer.</param>
    public static bool CanPlace(TItem?[,] items, int tileX, int tileY, bool sfx = false)
    {
        for (int y = 0; y < items.GetLength(1); y++)
        {
            for (int x = 0; x < items.GetLength(0); x++)
            {
                if (items[x, y].Exists() && GetTile(tileX + x, tileY + y) is not { IsPlaceable: true })
                    return false;
            }
        }

        return true;
    }

    public static void EnqueueItemPlacedTile(TTile tile) => Required._tasks.Enqueue(Required.Process(tile));

    public void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        OnInitialize();
    }

    /// <summary>Gives every item back to its pool.</summary>
    public void Clear()
    {
        foreach (TTile tile in _grid)
            tile.Clear();
    }

    protected virtual void OnInitialize()
    {
        CreateGrid();
        FitToScreen();
        StartRoutine(RunTasks());
    }

    /// <summary>The routine that follows up an item's placement on a tile.</summary>
    protected virtual IEnumerator Process(TTile tile)
    {
        yield break;
    }

    private IEnumerator RunTasks()
    {
        while (Instance is not null)
        {
            if (_tasks.Count > 0)
            {
                HasTask = true;
                yield return null;
                while (_tasks.TryDequeue(out IEnumerator? task))
                    yield return task;
                yield return null;
                HasTask = false;
            }

            yield return null;
        }
    }

    /// <summary>The physics layers of a grid.</summary>
    public static class Layers
    {
        public static readonly PhysicsLayers Tile = PhysicsLayers.Named("Tile");
    }
}
