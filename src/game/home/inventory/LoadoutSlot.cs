namespace _Core.Home.InventorySystem;

/// <summary>One place in the base. What it holds is saved at once, and stands on the same slot in battle.</summary>
public sealed class LoadoutSlot : Component, IItemOwner
{
    private const int NoTier = -1;

    private int _index;

    public InventoryItem? Item { get; private set; }
    public required ITemplate<InventoryItem> itemTemplate { get; init; }
    public required Image background { get; init; }
    public required Image lockedImage { get; init; }
    public required IReadOnlyList<Sprite> tierSprites { get; init; }

    /// <summary>The reached level from which the slot takes buildings.</summary>
    public int unlocksAt { get; init; }

    public bool IsLocked => PrefsHandler.ReachedLevel < unlocksAt;

    public static void SaveData(int index, BuildingData? data) => Platform.Save.Save(SaveKeys.Slot(index), data);

    public static BuildingData? LoadData(int index) => Platform.Save.Load<BuildingData?>(SaveKeys.Slot(index), null);

    public void SetIndex(int index) => _index = index;

    public void Save() => SaveData(_index, Item?.Data);

    public void Load()
    {
        Item = null;
        if (LoadData(_index) is not { } data)
            return;
        AddItem(CreateItem(data));
        Check();
    }

    public void AddItem(InventoryItem? item)
    {
        Item = item;
        item?.SetOwner(this);
        item?.Transform.SetParent(Transform);
        item?.Transform.LocalPosition = Vector3.Zero;
    }

    public void RemoveItem(InventoryItem item) => Item = null;

    public void UpdateItemData()
    {
        Check();
        Save();
    }

    public void Check()
    {
        CheckBackground(Item?.Data.Tier ?? NoTier);
        if (Item is null)
            SetLocked(IsLocked);
        else
            Item.Transform.LocalPosition = Vector3.Zero;
    }

    public void CheckBackground(int tier)
    {
        ShowBackground(tier >= 0);
        if (tier >= 0)
            background.Sprite = tierSprites.ForTier(tier);
    }

    public void SetLocked(bool isLocked) => lockedImage.Entity.SetActive(isLocked);

    public void ShowBackground(bool show) => background.Entity.SetActive(show);

    /// <summary>Takes a dropped widget in whichever way it can: by merging, by swapping or by placing.</summary>
    public bool TrySetItem(InventoryItem item)
    {
        if (IsLocked)
            return false;

        IItemOwner? formerOwner = item.Owner;
        if (Item is { } held && (held.TryMerge(item) || held.TrySwap(item)))
            return true;
        if (!TryPlace(item))
            return false;

        // When it let go, the widget still had a place in its layout.
        formerOwner?.UpdateItemData();
        return true;
    }

    public bool TryPlace(InventoryItem? item)
    {
        if (item is null || Item is not null)
            return false;
        item.Owner?.RemoveItem(item);
        item.Owner?.UpdateItemData();
        AddItem(item);
        UpdateItemData();
        return true;
    }

    /// <summary>Twins never swap: they merge or stay.</summary>
    public bool TrySwap(InventoryItem? otherItem)
    {
        if (Item is not { } held || otherItem?.Owner is not { } otherOwner || held.Data.Equals(otherItem.Data))
            return false;
        held.SetOwner(null);
        otherItem.SetOwner(null);
        otherOwner.AddItem(held);
        AddItem(otherItem);
        UpdateItemData();
        otherOwner.UpdateItemData();
        held.CheckData();
        otherItem.CheckData();
        return true;
    }

    /// <summary>Replaces what the slot holds with a new building, or with nothing.</summary>
    public void SetItem(BuildingConfig? config, int tier)
    {
        if (config is null)
        {
            Item?.Entity.Destroy();
            Item = null;
        }
        else if (Item is null)
        {
            AddItem(CreateItem(new BuildingData(config, tier)));
        }
        else
        {
            Item.SetData(new BuildingData(config, tier));
        }

        UpdateItemData();
    }

    private InventoryItem CreateItem(BuildingData data)
    {
        InventoryItem item = itemTemplate.Create(Transform);
        item.SetData(data);
        return item;
    }
}
