namespace _Core.Home.InventorySystem;

// Each merge would sort, lay out and save the whole grid again, and search both long lists for what it lets go.
// Work that merges many at once does all of that once, at its end, which leaves the same grid and the same save.
public sealed partial class InventoryArea
{
    /// <summary>The widgets that were let go of while the refresh was held.</summary>
    private readonly HashSet<InventoryItem> _leaving = [];

    private bool _holdsRefresh;
    private bool _owesRefresh;

    private void WithOneRefresh(Action work)
    {
        _holdsRefresh = true;
        try
        {
            work();
        }
        finally
        {
            _holdsRefresh = false;
            LetGoOfLeaving();
            if (_owesRefresh)
                UpdateItemData();
        }
    }

    private bool HoldsRemoval(InventoryItem item)
    {
        if (_holdsRefresh)
            _leaving.Add(item);
        return _holdsRefresh;
    }

    private bool HoldsRefresh()
    {
        _owesRefresh = _holdsRefresh;
        return _holdsRefresh;
    }

    private void LetGoOfLeaving()
    {
        HashSet<BuildingData> records = new(_leaving.Select(item => item.Data), ReferenceEqualityComparer.Instance);
        _inventoryItems.RemoveAll(records.Contains);
        _generatedItems.RemoveAll(_leaving.Contains);
        _leaving.Clear();
    }
}
