namespace _Core.General.Helpers;

/// <summary>The keys under which the save file holds buildings.</summary>
public static class SaveKeys
{
    public const string InventoryItems = nameof(InventoryItems);
    public const string BuildingsCollected = nameof(BuildingsCollected);
    public const string SlotPrefix = "Slot_";

    public static string Slot(int index) => SlotPrefix + index;
}
