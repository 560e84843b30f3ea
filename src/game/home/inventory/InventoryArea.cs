/*
 * Keeps two lists in step, the building records that are saved and the widgets that show them on a
 * grid. Adding and removing change both lists but neither sort nor save, so a caller finishes its
 * changes with UpdateItemData, which sorts, lays out and saves. OnCreate fills the lists from the
 * save, and OnEnable shows them unfiltered. During a bulk merge, removals and refreshes are put
 * off until the merge ends.
 */
using static _Core.Home.InventorySystem.InventorySortButtons;

namespace _Core.Home.InventorySystem;

/// <summary>The buildings that are not in a slot: their saved records, and the widgets that show them.</summary>
public sealed partial class InventoryArea : Component, IItemOwner
{
    /// <summary>
    /// In order of adding, which is also the order in the save; sorting touches only the widgets.
    /// </summary>
    private readonly List<BuildingData> _inventoryItems = [];
    private List<InventoryItem> _generatedItems = [];
    /// <summary>
    /// Remembered so that a refresh after a change keeps the filter in force.
    /// </summary>
    private SortType _currentSortType = SortType.All;

    public required TWScrollRect ScrollRect { get; init; }
    public required ITemplate<InventoryItem> itemTemplate { get; init; }
    public required InventorySortButtons sortButtons { get; init; }
    public required TWButton mergeAllButton { get; init; }
    public required GridLayout itemParent { get; init; }

    /// <summary>The widgets, in display order after every sort.</summary>
    public IReadOnlyList<InventoryItem> Items => _generatedItems;

    /// <summary>Makes a widget that is not yet added.</summary>
    public InventoryItem CreateItem(BuildingData data)
    {
        InventoryItem item = itemTemplate.Create(itemParent.Transform);
        item.SetData(data);
        return item;
    }

    /// <summary>Neither sorts nor saves.</summary>
    public void AddItem(InventoryItem item)
    {
        _inventoryItems.Add(item.Data);
        _generatedItems.Add(item);
        // Makes this area the item's owner, in place of a slot that it may have come from.
        item.SetOwner(this);
        item.Transform.SetParent(itemParent.Transform);
        Log.Info($"Added [{item.Data.Tier}]{item.Data.Config.Name} to inventory");
    }

    /// <summary>Adds a record alone; it gets its widget by saving and loading.</summary>
    public void AddItemData(BuildingData data)
    {
        _inventoryItems.Add(data);
        Log.Info($"Added Data of [{data.Tier}]{data.Config.Name} to inventory");
    }

    public void RemoveItem(InventoryItem item)
    {
        // During a bulk merge the item is only noted and stays in both lists until the work is
        // done.
        if (HoldsRemoval(item))
            return;
        _inventoryItems.Remove(item.Data);
        _generatedItems.Remove(item);
    }

    public void UpdateItemData()
    {
        // A held call is remembered, and WithOneRefresh makes it again once the hold is lifted.
        // However many calls were held, the grid is sorted and saved once.
        if (HoldsRefresh())
            return;
        Sort(_currentSortType);
        AlignInventory();
        SaveItems();
    }

    /// <summary>Orders the widgets, best first, and hides those that the filter leaves out.</summary>
    public void Sort(SortType type)
    {
        _currentSortType = type;
        // This makes a new list, so a reference taken from Items earlier keeps the old order and
        // misses later changes. The name settles ties, which keeps the order the same from one
        // sort to the next.
        _generatedItems = [.. _generatedItems
            .OrderByDescending(item => item.Data.Tier)
            .ThenByDescending(item => item.Data.Config.UnlocksAt)
            .ThenBy(item => item.Data.Config.Name, StringComparer.Ordinal)];
        // The list alone moves nothing on screen; the transforms have to follow it.
        itemParent.Transform.PutFirst([.. _generatedItems.Select(item => item.Transform)]);
        foreach (InventoryItem item in _generatedItems)
        {
            // Hidden widgets stay in the list and so still count for merging and saving. A sort
            // type without a case of its own leaves visibility as it was.
            item.Entity.SetActive(type switch
            {
                SortType.All => true,
                SortType.Tower => item.Data.Config.IsTower,
                SortType.Soldier => item.Data.Config.IsDeployer,
                _ => item.Entity.IsActiveSelf,
            });
        }
    }

    public void AlignInventory() => Layout.Rebuild(itemParent.Transform);

    public void ScrollToTop()
    {
        // A scroll still under way would carry the content off the top again.
        ScrollRect.Velocity = Vector2.Zero;
        ScrollRect.Content.AnchoredPosition = ScrollRect.Content.AnchoredPosition with { Y = 0 };
    }

    /// <summary>
    /// Changes the place on screen but not in the list, so the next Sort undoes it.
    /// </summary>
    public void MoveFirst(InventoryItem item) => item.Transform.SiblingIndex = 0;

    /// <summary>
    /// Reaches the widgets present now; one added later is not covered.
    /// </summary>
    public void LockDrags(bool lockDrag) => _generatedItems.ForEach(item => item.SetDraggable(!lockDrag));

    /// <summary>Grants one building of every kind.</summary>
    public void GetAllHex()
    {
        foreach (BuildingConfig config in ConfigManager.Required.BuildingList)
            AddItem(CreateItem(new BuildingData(config, 0)));
        // One refresh after the loop sorts and saves for all the buildings together.
        UpdateItemData();
    }

    protected override void OnCreate()
    {
        mergeAllButton.Clicked += MergeAllWithAnimation;
        LoadItems();
    }

    protected override void OnEnable()
    {
        // Each opening starts without a filter. If one was in force, the change goes through the
        // sort buttons instead of straight to the list.
        if (_currentSortType == SortType.All)
            Sort(SortType.All);
        else
            sortButtons.Sort(SortType.All);
        AlignInventory();
    }
}
