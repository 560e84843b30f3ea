namespace _Core.Home.UpgradeSystem;

/// <summary>The Upgrade screen: a path of nodes that are bought one after the other.</summary>
public sealed partial class UpgradeManager(UpgradeTree upgradeBranch) : Singleton<UpgradeManager>
{
    private const int RowsAhead = 10;

    /// <summary>Its content stacks the rows upwards from row 0, <see cref="snapGap"/> apart.</summary>
    public required TWScrollRect dragArea { get; init; }

    /// <summary>The content's layout, whose insets stand in for the rows that are not built.</summary>
    public required ColumnLayout rowLayout { get; init; }

    public UpgradeTooltip? activeTooltip { get; private set; }
    public UpgradeTree upgradeBranch { get; private set; } = upgradeBranch;
    public required UpgradeLine upgradeLine { get; init; }
    public required UpgradeSpriteDictionary upgradeIcons { get; init; }

    /// <summary>The first rows have been built and laid out.</summary>
    public bool IsReady { get; private set; }

    /// <summary>The rows of the path: up to ten past the next one to buy, and none past its end.</summary>
    public int RowCount => int.Min(Level + RowsAhead, End);

    /// <summary>The next row to buy; none at the end of the path, or when its type can rise no more.</summary>
    public UpgradeTree.UpgradeData? NextUpgrade => Sells(Level) ? upgradeBranch[Level] : null;

    private static int Level => PrefsHandler.GetUpgradeLevel();

    // The store holds no more purchases than this, so a row past it would take the coins and give nothing.
    private int End => upgradeBranch.MaxLevel >= 0
        ? int.Min(upgradeBranch.MaxLevel, PrefsHandler.MostUpgrades)
        : PrefsHandler.MostUpgrades;

    /// <summary>Whether a row is the next one to buy, and buying it would raise both counters.</summary>
    public bool Sells(int index) =>
        index == Level && index < End && !PrefsHandler.IsUpgradeFull(upgradeBranch[index]!.Type);

    public UpgradeNode? GetLatestUpgradeNode() => RowAt(Level);

    public void SetActiveTooltip(UpgradeTooltip tooltip) => activeTooltip = tooltip;

    public void CloseTooltip() => activeTooltip?.Entity.SetActive(false);

    public void LockDragArea(bool isLocked) => dragArea.Enabled = !isLocked;

    /// <summary>Follows up the purchase of a row.</summary>
    public void CheckRow(int i)
    {
        RowAt(i)?.CheckState();
        StartRoutine(Generate());
        GetLatestUpgradeNode()?.CheckState();
    }

    /// <summary>Builds the rows that the view needs, once the pool is there, and places the path's ends.</summary>
    public IEnumerator Generate()
    {
        yield return CoroutineHelper.WaitUntil(() => ObjectPooler.Instance is { IsInitialized: true });
        BuildRows();

        // The layout places the rows at the end of this frame.
        yield return null;
        CheckLine();
        IsReady = true;
    }

    public void CheckLine()
    {
        if (_nodes.Count == 0)
            return;

        // Row 0 stands where it would be built, whichever row the lowest built node shows.
        UiRect first = _nodes[0].RectTransform;
        float below = _nodes[0].Index * snapGap * dragArea.Content.WorldScale.Y;
        upgradeLine.Setup(first.Position.X, first.Position.Y - below, (RowCount - 1) * snapGap);
        CheckProgress();
    }

    public void CheckProgress() => upgradeLine.UpdateProgress(RowCount > 1 ? (float)Level / (RowCount - 1) : 0);

    protected override void OnStart()
    {
        dragArea.OnEndDragEvent += Snap;
        dragArea.OnBeginDragEvent += StopSnap;
        dragArea.OnBeginDragEvent += CloseTooltip;
        StartRoutine(CoroutineHelper.After(Generate(), () =>
        {
            OpenAtNextNode();
            HomeUIManager.Required.FooterController.CheckUpgradeNotification();
        }));
    }

    protected override void OnEnable() => OpenAtNextNode();

    // The snap's routine ends with the screen, and its tween should not go on without it.
    protected override void OnDisable() => StopSnap();

    private void OpenAtNextNode()
    {
        if (IsReady)
        {
            Snap(int.Min(Level, RowCount - 1));
            ShowLatestPopup();
        }

        CheckProgress();
    }

    public sealed class UpgradeSpriteDictionary : SerializedDictionary<UpgradeType, Sprite>;
}
