namespace _Core.Home.UpgradeSystem;

/// <summary>Says what a node gives, and sells it. It starts inactive and fills its texts when first shown.</summary>
public sealed class UpgradeTooltip : Component
{
    /// <summary>Raised with the row's index after a purchase.</summary>
    public event Action<int>? OnUpgrade;

    public required TWButton tryUpgradeButton { get; init; }
    public UpgradeType nodeType { get; private set; }
    public TWUpgradeBranch? nodeBranch { get; private set; }
    public int nodeIndex { get; private set; }
    public bool isCollected { get; private set; }
    public required Label titleText { get; init; }
    public required Label descriptionText { get; init; }
    public required Label descriptionValue { get; init; }
    public required Label upgradeCostText { get; init; }

    private UpgradeTree.UpgradeData Row => UpgradeManager.Required.upgradeBranch[nodeIndex]!;

    /// <summary>
    /// A node's tooltips serve the rows that the node takes on, so they fill their texts afresh each time. A tooltip
    /// that has once told of a bought row only ever tells of bought rows, so it keeps that it is collected.
    /// </summary>
    public void SetNodeData(UpgradeType type, TWUpgradeBranch branch, int index)
    {
        (nodeType, nodeBranch, nodeIndex) = (type, branch, index);
        CheckIsCollected();
        CheckValues();
    }

    public void Show()
    {
        if (!isCollected)
            CheckButton();
        Entity.SetActive(true);
        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(sounds.PopupSound, SoundTrack.UI, SoundConfig.CueVolume, sounds.PopupSoundID);
    }

    public void CheckIsCollected()
    {
        if (nodeIndex >= PrefsHandler.GetUpgradeLevel())
            return;
        isCollected = true;
        CheckValues();
    }

    public void CheckValues()
    {
        titleText.Text = $"{nodeType.ToString().AddSpacesToCamelCase()} Lv. {Row.Index}";
        descriptionText.Text = $"{nodeType}: ";
        descriptionValue.Text =
            ConfigManager.GetUpgradeTextValue(nodeType, ConfigManager.GetUpgradeValue(nodeType, Row.Index));
        if (!isCollected)
            upgradeCostText.Text = Row.Cost.ToString();
    }

    public void CheckButton() => tryUpgradeButton.interactable =
        UpgradeManager.Required.Sells(nodeIndex) && Row.CanUpgrade(PrefsHandler.SoftCurrency);

    public void TryUpgrade()
    {
        if (UpgradeManager.Required.Sells(nodeIndex) && PrefsHandler.TrySpendSoftCurrency(Row.Cost))
            Upgrade();
    }

    public void Upgrade()
    {
        UpgradeManager.Required.CloseTooltip();
        PrefsHandler.Upgrade(nodeType);
        int level = PrefsHandler.GetUpgradeLevel() + 1;
        PrefsHandler.SetUpgradeLevel(level);
        Platform.Analytics.Send(new SkillUpgraded(level - 1, level, nodeType.ToString()));

        SoundConfig sounds = SoundConfig.Required;
        Platform.Sound.Play(
            sounds.UpgradeButtonSound, SoundTrack.UI, SoundConfig.CueVolume, sounds.UpgradeButtonSoundID);
        HapticConfig.Required.ButtonHaptic();
        CheckIsCollected();
        OnUpgrade?.Invoke(nodeIndex);
        OpenNextUpgradePopup();
    }

    public void OpenNextUpgradePopup()
    {
        UpgradeManager path = UpgradeManager.Required;
        path.Snap(PrefsHandler.GetUpgradeLevel() - 1);
        path.ShowLatestPopup();
    }

    protected override void OnCreate()
    {
        CheckIsCollected();
        CheckValues();
        if (!isCollected)
            CheckButton();
    }

    protected override void OnStart()
    {
        if (!isCollected)
            tryUpgradeButton.Clicked += TryUpgrade;
    }
}
