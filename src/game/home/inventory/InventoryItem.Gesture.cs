/*
 * Turns presses and drags on an inventory widget into either a lift of that widget or a scroll of
 * the inventory. OnPointerDown starts a hold timer, OnBeginDrag decides once which of the two the
 * gesture is, and OnDrag and OnEndDrag follow that decision through _isDragging. On release
 * TryDropOn offers the widget to what it covers, and Settle brings it to rest unless a merge has
 * destroyed it.
 */
namespace _Core.Home.InventorySystem;

// A short hold or a slow first movement picks the widget up; a flick scrolls the inventory instead.
public sealed partial class InventoryItem : IPressHandler
{
    private const float LiftedSize = 1.1f;
    private const float ResizeTime = 0.2f;

    private Tween? _dragTween;
    private Routine? _clickDelayRoutine;
    private bool _isDragging;
    private bool _draggingStarted;
    private bool _ignoreThreshold;

    private static InventoryArea Inventory => InventoryScreen.Required.InventoryArea;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isDragging)
            return;
        // The hold timer can outlast a quick drag and set this flag after OnEndDrag cleared it, so
        // a new press clears it again.
        _ignoreThreshold = false;
        _clickDelayRoutine?.Stop();
        _clickDelayRoutine = StartRoutine(OnClickDelay());
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _draggingStarted = true;

        // While merge-all has the widgets in the air, none can be taken out of or put into the heap.
        _isDragging = !Inventory.IsMergingAll
            && (IsSlotted || _ignoreThreshold || pointer.Delta.Length() <= ConfigManager.Required.DragThreshold);
        if (!_isDragging)
        {
            Inventory.ScrollRect.OnBeginDrag(pointer);
            return;
        }

        SetOverrideSorting(true);
        SetIgnoreLayout(true);
        base.OnBeginDrag(pointer);
        background.Entity.SetActive(true);
        // A slotted widget rests at 1.2 and so shrinks to 1.1 here, while one in the inventory
        // grows from 1.
        ResizeTo(LiftedSize);
        if (Owner is LoadoutSlot slot)
            slot.ShowBackground(false);
        else
            DetachContainer();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (_isDragging)
            base.OnDrag(pointer);
        else
            Inventory.ScrollRect.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        _draggingStarted = _ignoreThreshold = false;
        if (!_isDragging)
        {
            Inventory.ScrollRect.OnEndDrag(pointer);
            return;
        }

        _isDragging = false;
        SetOverrideSorting(false);
        SetIgnoreLayout(false);
        base.OnEndDrag(pointer);

        // The widget hangs above the finger, and lands on what it covers.
        foreach (Entity hit in Pointer.HitTest(pointer.Position - Screen.UnitsPerWorldUnit * DragOffset.ToXY()))
        {
            // A refused drop moves on to the next hit, so a widget can still land on something
            // further down the list.
            if (hit != Entity && TryDropOn(hit))
                break;
        }

        if (!Entity.IsDoomed)
            Settle();
    }

    protected override void OnCreate() => DragOffset = -Vector3.UnitY;

    private IEnumerator OnClickDelay()
    {
        yield return CoroutineHelper.WaitForRealSeconds(ConfigManager.Required.DragBeginTime);
        _clickDelayRoutine = null;
        // Once a drag has begun as a scroll, the hold no longer counts.
        _ignoreThreshold = !_draggingStarted;
    }

    private bool TryDropOn(Entity hit)
    {
        if (Owner is LoadoutSlot home && hit.Get<InventoryArea>() is { } inventory)
        {
            inventory.AddItem(this);
            inventory.UpdateItemData();
            home.UpdateItemData();
            return true;
        }

        if (hit.Get<LoadoutSlot>() is { } slot)
            return slot.TrySetItem(this);
        if (hit.Parent?.Get<InventoryItem>() is not { } target || target == this)
            return false;
        // A slotted target answers through its slot, which checks the lock first. Two inventory
        // widgets can only merge, since TrySwap needs one of the pair in a slot.
        return target.Owner is LoadoutSlot theirs
            ? theirs.TrySetItem(this)
            : target.TryMerge(this) || target.TrySwap(this);
    }

    private void Settle()
    {
        background.Entity.SetActive(!IsSlotted);
        ResizeTo(_size);
        AttachContainer();
        // After a refused drop this puts a slotted widget back: the slot's Check zeroes its
        // position and shows the slot's background again.
        Owner?.UpdateItemData();
    }

    private void ResizeTo(float size)
    {
        _dragTween?.Kill();
        _dragTween = Transform.TweenScale(size, ResizeTime).WithEase(Ease.OutBack).InRealTime();
    }
}
