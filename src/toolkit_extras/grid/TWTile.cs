using System.Diagnostics.CodeAnalysis;
using Tarnwick.TWObjectPooler;

namespace Tarnwick.TWGridSystem;

/// <summary>One cell of a grid, which holds at most one item. An occupied tile refuses another.</summary>
public abstract class TWTile<TSelf, TItem, TManager> : PoolingBehaviour<TSelf>
    where TSelf : TWTile<TSelf, TItem, TManager>
    where TItem : TWItem<TItem, TSelf, TManager>
    where TManager : TWGridManager<TManager, TSelf, TItem>
{
    public TSelf? Up { get; private set; }
    public TSelf? Down { get; private set; }
    public TSelf? Left { get; private set; }
    public TSelf? Right { get; private set; }
    public required SpriteView SpriteRenderer { get; init; }
    public required BoxCollider Collider { get; init; }
    public TItem? Slot { get; private set; }
    public Int2 Index { get; private set; } = new(-1, -1);

    [MemberNotNullWhen(false, nameof(Slot))]
    public bool IsEmpty => !Slot.Exists();

    public virtual bool IsPlaceable => IsEmpty;
    public Vector2 Size => SpriteRenderer.WorldSize;

    /// <summary>A new set. At an edge it also holds null, for the missing neighbours.</summary>
    public HashSet<TSelf?> Neighbours => [Up, Down, Left, Right];

    public HashSet<TSelf> NeighboursHasItem => [.. Neighbours.OfType<TSelf>().Where(tile => !tile.IsEmpty)];

    public void SetSprite(Sprite? sprite) => SpriteRenderer.Sprite = sprite;

    public void SetColliderSize(Vector2 size) => Collider.Size = size;

    public virtual void Bind(int x, int y)
    {
        Index = new Int2(x, y);
        Entity.Name = $"Tile ({x}, {y})";
    }

    /// <summary>Puts an item from the pool on the tile, without telling the manager.</summary>
    public bool Spawn([NotNullWhen(true)] out TItem? spawnedItem)
    {
        spawnedItem = IsEmpty ? ObjectPooler.Get<TItem>() : null;
        if (spawnedItem is null)
            return false;
        Slot = spawnedItem;
        spawnedItem.Place((TSelf)this);
        return true;
    }

    /// <summary>Puts an item on the tile, and has the manager process the placement.</summary>
    public void Place(TItem item)
    {
        if (!IsEmpty)
            return;
        Slot = item;
        item.Place((TSelf)this);
        TWGridManager<TManager, TSelf, TItem>.EnqueueItemPlacedTile((TSelf)this);
    }

    /// <summary>Takes an item over but leaves it where it is.</summary>
    public bool Bound(TItem item)
    {
        if (!IsEmpty)
            return false;
        Slot = item;
        item.Bound((TSelf)this);
        return true;
    }

    public virtual void UnBound()
    {
        if (!IsEmpty)
            Slot.UnBound();
        Slot = null;
    }

    /// <summary>Gives the item back to its pool.</summary>
    public void Clear()
    {
        if (IsEmpty)
            return;
        TItem item = Slot;
        UnBound();
        item.AddToPool();
    }

    /// <summary>The neighbours right and below link themselves when their turn comes.</summary>
    internal void Link(TSelf? left, TSelf? up)
    {
        (Left, Up, Right, Down) = (left, up, null, null);
        left?.Right = (TSelf)this;
        up?.Down = (TSelf)this;
    }
}
