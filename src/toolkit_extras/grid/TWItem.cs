/*
 * Holds the item's half of the link between an item and its tile, along with its drawing order and
 * collider size. The tile sets its own Slot and then calls Place or Bound here, which set Tile and
 * the parent transform. Bind and release items through the tile, since the methods here leave its
 * Slot untouched.
 */
using Tarnwick.TWObjectPooler;

namespace Tarnwick.TWGridSystem;

/// <summary>A pooled sprite that can sit on one tile of a grid.</summary>
public abstract class TWItem<TSelf, TTile, TManager> : PoolingBehaviour<TSelf>
    where TSelf : TWItem<TSelf, TTile, TManager>
    where TTile : TWTile<TTile, TSelf, TManager>
    where TManager : TWGridManager<TManager, TTile, TSelf>
{
    public event Action? OnPlace;
    public event Action? OnBound;
    public event Action? OnUnBound;

    public TTile? Tile { get; private set; }
    public required SpriteView SpriteRenderer { get; init; }
    public required BoxCollider Collider { get; init; }
    public Vector2 Size => SpriteRenderer.WorldSize;

    public string SortingLayer
    {
        get => SpriteRenderer.SortingLayer;
        // Set the layer here and not on SpriteRenderer, or the hook that tells deriving classes is
        // skipped.
        set
        {
            SpriteRenderer.SortingLayer = value;
            OnSortingLayerChange(value);
        }
    }

    public int SortingOrder
    {
        get => SpriteRenderer.SortingOrder;
        set
        {
            SpriteRenderer.SortingOrder = value;
            OnSortingOrderChange(value);
        }
    }

    /// <summary>Joins a tile without moving.</summary>
    public virtual void Bound(TTile tile)
    {
        Tile = tile;
        Transform.SetParent(tile.Transform);
        OnBound?.Invoke();
    }

    public virtual void UnBound()
    {
        Tile = null;
        Transform.SetParent(null);
        OnUnBound?.Invoke();
    }

    /// <summary>Joins a tile and sits on its centre, just in front of it.</summary>
    public virtual void Place(TTile tile)
    {
        // Has to come first, since the zero position below is relative to the parent that it sets.
        // OnBound therefore fires before the item has moved, and OnPlace after.
        Bound(tile);
        Transform.LocalPosition = Vector3.Zero;
        SortingLayer = tile.SpriteRenderer.SortingLayer;
        SortingOrder = tile.SpriteRenderer.SortingOrder + 1;
        OnPlace?.Invoke();
    }

    /// <summary>
    /// The size is taken from the sprite at this moment, so changing the sprite later does not
    /// resize the collider.
    /// </summary>
    protected override void OnStart() => Collider.Size = Size;

    protected virtual void OnSortingLayerChange(string layer)
    {
    }

    protected virtual void OnSortingOrderChange(int order)
    {
    }
}
