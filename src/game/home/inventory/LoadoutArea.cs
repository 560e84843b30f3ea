/*
 * Runs loading, saving and drag locking over the base's slots, whose place in the list is also
 * their save index.
 */
namespace _Core.Home.InventorySystem;

/// <summary>The slots of the base, in the order of the battle's defence slots.</summary>
public sealed class LoadoutArea : Component
{
    private const int FallbackSlot = 2;

    public List<LoadoutSlot> slots { get; init; } = [];

    public void Load()
    {
        foreach ((int index, LoadoutSlot slot) in slots.Index())
        {
            // The index picks the save key, so it must be set before Load.
            slot.SetIndex(index);
            slot.Load();
            // Load returns early for an empty slot, so its lock image is set here.
            slot.Check();
        }
    }

    public void Save() => slots.ForEach(slot => slot.Save());

    public bool IsAllSlotsEmpty() => slots.TrueForAll(slot => slot.Item is null);

    public LoadoutSlot GetEmptySlotOrDefault() =>
        slots.Find(slot => !slot.IsLocked && slot.Item is null) ?? slots[FallbackSlot];

    public void LockDrags(bool lockDrag) => slots.ForEach(slot => slot.Item?.SetDraggable(!lockDrag));

    protected override void OnCreate() => Load();
}
