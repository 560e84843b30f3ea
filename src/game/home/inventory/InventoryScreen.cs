namespace _Core.Home.InventorySystem;

/// <summary>The Base screen: the loadout above, the inventory below.</summary>
public sealed class InventoryScreen : Singleton<InventoryScreen>
{
    public required LoadoutArea LoadoutArea { get; init; }
    public required InventoryArea InventoryArea { get; init; }

    public void LockAllDrags(bool lockDrag)
    {
        LoadoutArea.LockDrags(lockDrag);
        InventoryArea.LockDrags(lockDrag);
    }
}
