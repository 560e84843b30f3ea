namespace Gravewatch.Harness;

// The Base screen: its items and slots, and the drags between them.
public sealed partial class TestGame
{
    /// <summary>From the pointer to the item that it carries.</summary>
    public static readonly Vector2 CarryOffset = new(0, 100);

    public InventoryArea Inventory => InventoryScreen.Required.InventoryArea;
    public IReadOnlyList<InventoryItem> Items => Inventory.Items;
    public IReadOnlyList<LoadoutSlot> Slots => InventoryScreen.Required.LoadoutArea.slots;

    /// <summary>In the saved order, written as <see cref="Owned"/> reads them.</summary>
    public string[] SavedInventory =>
        [.. Platform.Save.Load<List<BuildingData>>(SaveKeys.InventoryItems, []).Select(Describe)];

    public static string Describe(BuildingData building) =>
        building.Tier == 0 ? building.Config.ID : $"{building.Config.ID}:{building.Tier}";

    public string? SavedSlot(int index) => LoadoutSlot.LoadData(index) is { } building ? Describe(building) : null;

    /// <summary>Carries an item until it covers another widget, and lets go.</summary>
    public void Drag(InventoryItem item, Component onto) => Drag(item, CentreOf(onto) - CarryOffset);

    /// <summary>Carries an item, and lets go with the pointer at a point.</summary>
    public void Drag(InventoryItem item, Vector2 releaseAt)
    {
        PickUp(item);
        MoveTo(releaseAt, frames: 10);
        Send(PointerAction.Release, releaseAt);
        Wait(0.25f);
    }

    /// <summary>Presses an item and starts off slowly, since a flick would scroll the inventory.</summary>
    public void PickUp(InventoryItem item)
    {
        Send(PointerAction.Press, CentreOf(item));
        MoveTo(Pointer.Position + new Vector2(16, 0), frames: 2);
    }

    /// <summary>Turns the wheel over the inventory until one of its items is in view.</summary>
    public void ScrollTo(InventoryItem item)
    {
        Rect view = Inventory.ScrollRect.Entity.Rect.ScreenRect;
        for (int turn = 0; turn < 100 && MathF.Abs(Offset()) > view.Height / 2 - 40; turn++)
        {
            TurnWheel(view.Center, MathF.Sign(Offset()));
            WaitUntil(() => Inventory.ScrollRect.Velocity.Length() < 10);
        }

        float Offset() => CentreOf(item).Y - view.Center.Y;
    }

    /// <summary>Taps merge-all, and waits until the items have settled.</summary>
    public void MergeAll()
    {
        Tap(Inventory.mergeAllButton);
        WaitUntil(() => !Inventory.IsMergingAll);
    }
}
