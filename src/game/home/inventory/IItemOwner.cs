namespace _Core.Home.InventorySystem;

/// <summary>What can hold an item: the inventory, or a loadout slot.</summary>
public interface IItemOwner
{
    void AddItem(InventoryItem item);

    /// <summary>Lets the item go without destroying it.</summary>
    void RemoveItem(InventoryItem item);

    /// <summary>Refreshes and saves after a change.</summary>
    void UpdateItemData();
}
