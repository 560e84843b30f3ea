/*
 * Announces what the reached level unlocks, one popup at a time. OnStart fills the queue through
 * CheckNewFeature and shows the first entry; from then on each finished hide calls ShowNext, which
 * takes the next entry or, when none is left, sets the flag that WaitForDone waits for. Buildings
 * go into the saved inventory while the queue is being filled, so the player owns them even if the
 * popups are never seen through.
 */
namespace _Core.Home.UI;

/// <summary>Announces, one after the other, the buildings and tabs that the reached level has just unlocked.</summary>
public sealed class NewFeaturePopup : TWPopup
{
    /// <summary>
    /// Full width and no height, so the popup unfolds and folds vertically.
    /// </summary>
    private static readonly Vector3 Flat = Vector3.UnitX;

    private readonly Queue<NewFeature> _newFeatures = [];
    private bool _isDone;

    public required Label title { get; init; }
    public required Label featureTitle { get; init; }
    public required Label description { get; init; }
    public required Image newFeatureIcon { get; init; }
    public required Image newFeatureFrame { get; init; }
    public required Sprite featureSprite { get; init; }
    public required Sprite towerSprite { get; init; }

    public bool HasNewFeature => _newFeatures.Count > 0;
    /// <summary>
    /// The flag is never cleared, so a wait that begins after the last popup ends at once.
    /// </summary>
    public IEnumerator WaitForDone => CoroutineHelper.WaitUntil(() => _isDone);

    /// <summary>Once for each reached level: queues what it unlocks, and grants the buildings among that.</summary>
    public bool CheckNewFeature()
    {
        int level = PrefsHandler.ReachedLevel;
        // Tests for a different level, not a higher one, so a return to a lower level is checked
        // as well.
        if (PrefsHandler.LastCheckedFeatureLevel == level)
            return false;
        PrefsHandler.LastCheckedFeatureLevel = level;
        // Level 0 is recorded but announces nothing, even where UnlocksAt is 0.
        if (level == 0)
            return false;

        FooterController footer = HomeUIManager.Required.FooterController;
        // Buildings are queued before tabs: two buildings and one tab at this level make three
        // popups, with the tab last.
        GrantBuildings(ConfigManager.Required.BuildingList.FindAll(building => building.UnlocksAt == level), footer);
        foreach ((FooterController.Type type, FooterButton tab) in footer.FooterButtons)
        {
            if (tab.UnlocksAt == level)
                _newFeatures.Enqueue(new NewFeature(tab.SelectedIcon.Sprite!, "Feature", type.ToString(), ""));
        }

        return HasNewFeature;
    }

    public void ShowNewFeature(NewFeature newFeature)
    {
        bool isFeature = newFeature.Type == NewFeature.FeatureType.Feature;
        title.Text = $"New {newFeature.Label} Unlocked!";
        newFeatureIcon.Sprite = newFeature.Image;
        // A tab's icon keeps its own size, while a building's picture is stretched to its parent's
        // edges.
        if (isFeature)
            newFeatureIcon.SetNativeSizeOnCenter();
        else
            newFeatureIcon.Rect.SetMargin(0, 0, 0, 0);
        featureTitle.Text = newFeature.Title;
        description.Text = newFeature.Description;
        newFeatureFrame.Sprite = isFeature ? featureSprite : towerSprite;
        Show();
    }

    protected override void OnStart()
    {
        CheckNewFeature();
        ShowNext();
        OnHideDone += ShowNext;
    }

    protected override Tween ShowAnimation()
    {
        CanvasGroup.Alpha = 0;
        // Blocks taps on what lies behind from the first frame. Interactable follows when the
        // sequence ends, after 0.65 seconds: a delay of 0.25 and a scaling of 0.4.
        CanvasGroup.BlocksRaycasts = true;
        PopupTransform.LocalScale = Flat;
        return new TweenSequence()
            .Join(CanvasGroup.TweenAlpha(1, 0.4f).WithEase(Ease.Linear))
            .Join(PopupTransform.TweenScale(1, 0.4f).WithDelay(0.25f).WithEase(Ease.OutExpo))
            .OnComplete(() => CanvasGroup.Interactable = true);
    }

    protected override Tween HideAnimation()
    {
        // Turned off before the animation, so that a second tap can't press a button of a closing
        // popup. Raycasts stay blocked until the fade is over.
        CanvasGroup.Interactable = false;
        return new TweenSequence()
            .Join(PopupTransform.TweenScale(Flat, 0.33f).WithEase(Ease.OutExpo))
            .Join(CanvasGroup.TweenAlpha(0, 0.4f).WithDelay(0.25f).WithEase(Ease.Linear))
            .OnComplete(() => CanvasGroup.BlocksRaycasts = false);
    }

    private void ShowNext()
    {
        if (_newFeatures.TryDequeue(out NewFeature? next))
            ShowNewFeature(next);
        else
            _isDone = true;
    }

    private void GrantBuildings(List<BuildingConfig> buildings, FooterController footer)
    {
        if (buildings.Count == 0)
            return;
        InventoryArea inventory = InventoryScreen.Required.InventoryArea;
        foreach (BuildingConfig building in buildings)
        {
            _newFeatures.Enqueue(new NewFeature(building.Sprite, "Tower", building.DisplayName, building.Description));
            inventory.AddItemData(new BuildingData(building, 0));
        }

        // Saved and loaded once for the whole batch, after the last building has been added.
        inventory.SaveItems();
        inventory.LoadItems();
        footer.CheckUpgradeNotification();
    }

    public sealed class NewFeature(Sprite image, string typeName, string title, string description)
    {
        public enum FeatureType
        {
            Tower = 0,
            Feature = 1,
        }

        public Sprite Image { get; } = image;

        /// <summary>
        /// Just the exact word "Feature" gives Feature; any other name falls back to Tower.
        /// Renaming that enum member would therefore turn the tabs that CheckNewFeature queues into
        /// towers.
        /// </summary>
        public FeatureType Type { get; } =
            typeName == nameof(FeatureType.Feature) ? FeatureType.Feature : FeatureType.Tower;

        public string Title { get; } = title;
        public string Description { get; } = description;
        /// <summary>
        /// The enum's name reaches the player, as in "New Tower Unlocked!".
        /// </summary>
        public string Label => Type.ToString();
    }
}
