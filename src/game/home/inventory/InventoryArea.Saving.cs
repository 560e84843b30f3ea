/*
 * Moves the inventory between memory and the save file. Only the records are saved; loading makes
 * a new widget for each of them. The logging prints records and widgets as two lists, so that a
 * difference between them shows.
 */
namespace _Core.Home.InventorySystem;

public sealed partial class InventoryArea
{
    public void SaveItems()
    {
        Platform.Save.Save(SaveKeys.InventoryItems, _inventoryItems);
        Log.Info($"Saved {_inventoryItems.Count} inventory items");
        LogInventory();
    }

    /// <summary>Rebuilds the records and their widgets from the save.</summary>
    public void LoadItems()
    {
        // Both lists are emptied first, because AddItem appends to each and would otherwise double
        // the inventory.
        ClearGeneratedItems();
        _inventoryItems.Clear();
        // A save without the key gives an empty inventory. The widgets come in saved order,
        // unsorted until the next Sort.
        foreach (BuildingData data in Platform.Save.Load<List<BuildingData>>(SaveKeys.InventoryItems, []))
            AddItem(CreateItem(data));
        Log.Info($"Loaded {_inventoryItems.Count} inventory items");
        LogInventory();
    }

    /// <summary>Destroys the widgets; the records stay.</summary>
    public void ClearGeneratedItems()
    {
        foreach (InventoryItem item in _generatedItems)
            item.Entity.Destroy();
        _generatedItems.Clear();
    }

    /// <summary>Saves an empty inventory. The widgets are let go, not destroyed.</summary>
    public void ClearSave()
    {
        _generatedItems.Clear();
        _inventoryItems.Clear();
        SaveItems();
    }

    /// <summary>
    /// The counts differ after AddItemData, which adds a record without a widget.
    /// </summary>
    public void LogInventory()
    {
        Log.Info($"Inventory Items({_inventoryItems.Count}):\n{Describe(_inventoryItems)}");
        Log.Info($"Generated Items({_generatedItems.Count}):\n{Describe(_generatedItems.Select(item => item.Data))}");
    }

    private static string Describe(IEnumerable<BuildingData> records) =>
        string.Concat(records.Select(data => $"{data.Config.Name} - Tier: {data.Tier}\n"));
}
