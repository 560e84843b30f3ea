namespace _Core.Home.InventorySystem;

/// <summary>The widget of one owned building, in the inventory or in a loadout slot.</summary>
public sealed partial class InventoryItem : Draggable
{
    private const float SlottedSize = 1.2f;

    private float _size = 1;

    /// <summary>Lifts the widget above everything while it is dragged.</summary>
    public required Canvas canvas { get; init; }

    /// <summary>The widget's first child, which keeps its cell in the grid while it is away.</summary>
    public required Transform inventoryContainer { private get; init; }

    public required LayoutItem layoutElement { get; init; }
    public required Image background { get; init; }
    public required Image icon { get; init; }
    public required Label tier { get; init; }

    /// <summary>One background for each tier; there are no higher tiers than these.</summary>
    public required IReadOnlyList<Sprite> tierSprites { get; init; }

    public Transform InventoryContainer => inventoryContainer;

    public BuildingData Data { get; private set; } = null!;
    public IItemOwner? Owner { get; private set; }

    private bool IsSlotted => Owner is LoadoutSlot;
    private bool IsAtHighestTier => Data.Tier >= tierSprites.Count - 1;

    public void SetData(BuildingData data)
    {
        Data = data;
        icon.Sprite = data.Config.Sprite;
        CheckData();
    }

    public void CheckData()
    {
        background.Sprite = tierSprites.ForTier(Data.Tier);
        background.Entity.SetActive(!IsSlotted);
        tier.Text = IsAtHighestTier ? "Lv. Max" : $"Lv. {Data.Tier + 1}";
    }

    public void SetOwner(IItemOwner? owner)
    {
        if (owner == Owner)
            return;
        bool wasSlotted = IsSlotted;
        Owner?.RemoveItem(this);
        Owner = owner;
        background.Entity.SetActive(!IsSlotted);
        InventoryContainer.Entity.SetActive(!IsSlotted);
        _size = IsSlotted ? SlottedSize : 1;
        Transform.LocalScale = new Vector3(_size);

        if (wasSlotted && IsSlotted)
            return;
        BuildingConfig config = Data.Config;
        string id = ConfigManager.Required.BuildingList.IndexOf(config).ToString();
        Platform.Analytics.Send(
            new ItemActioned(IsSlotted ? "Equip" : "Unequipped", id, config.DisplayName, config.Type.ToString()));
    }

    public bool CanMerge(InventoryItem? other) =>
        other != this && other.Exists() && CanDrag && other.CanDrag && !IsAtHighestTier && Data.Equals(other.Data);

    /// <summary>Absorbs a twin, and rises one tier.</summary>
    public bool TryMerge(InventoryItem item)
    {
        if (!CanMerge(item))
            return false;
        Data.SetTier(Data.Tier + 1);
        item.Owner?.RemoveItem(item);
        item.Owner?.UpdateItemData();
        item.InventoryContainer.Entity.Destroy();
        item.Entity.Destroy();
        Owner?.UpdateItemData();
        CheckData();
        return true;
    }

    /// <summary>Changes places with another widget, provided that one of the two is in a slot.</summary>
    public bool TrySwap(InventoryItem item) =>
        item.Owner is LoadoutSlot theirs ? theirs.TrySwap(this) : Owner is LoadoutSlot mine && mine.TrySwap(item);

    /// <param name="holdPlace">
    /// Whether the container takes the widget's place among its siblings; whoever moves many lines them up at once.
    /// </param>
    public void DetachContainer(bool holdPlace = true)
    {
        InventoryContainer.SetParent(Transform.Parent);
        if (holdPlace)
            InventoryContainer.SiblingIndex = Transform.SiblingIndex;
        InventoryContainer.ResetScale();
    }

    public void AttachContainer()
    {
        InventoryContainer.SetParent(Transform);
        InventoryContainer.SiblingIndex = 0;
        InventoryContainer.LocalPosition = Vector3.Zero;
        InventoryContainer.ResetScale();
        InventoryContainer.Entity.SetActive(!IsSlotted);
    }

    public void SetOverrideSorting(bool overrideSorting) => canvas.OverrideSorting = overrideSorting;

    public void SetIgnoreLayout(bool ignoreLayout) => layoutElement.IgnoresLayout = ignoreLayout;
}
