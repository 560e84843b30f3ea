namespace _Core.Home.UpgradeSystem;

/// <summary>The Upgrade screen: a path of nodes that are bought one after the other.</summary>
public sealed partial class UpgradeManager(UpgradeTree upgradeBranch) : Singleton<UpgradeManager>
{
    private const int RowsAhead = 10;

    private readonly List<UpgradeNode> _rows = [];

    /// <summary>Its content stacks the rows upwards from row 0, <see cref="snapGap"/> apart.</summary>
    public required TWScrollRect dragArea { get; init; }

    public UpgradeTooltip? activeTooltip { get; private set; }
    public UpgradeTree upgradeBranch { get; private set; } = upgradeBranch;
    public required UpgradeLine upgradeLine { get; init; }
    public required UpgradeSpriteDictionary upgradeIcons { get; init; }

    /// <summary>The first rows have been built and laid out.</summary>
    public bool IsReady { get; private set; }

    public IReadOnlyList<UpgradeNode> Rows => _rows;

    /// <summary>The next row to buy; none at the end of the path.</summary>
    public UpgradeTree.UpgradeData? NextUpgrade => upgradeBranch.IsMaxLevel(Level) ? null : upgradeBranch[Level];

    private static int Level => PrefsHandler.GetUpgradeLevel();

    public UpgradeNode? GetLatestUpgradeNode() => _rows.ElementAtOrDefault(Level);

    public void SetActiveTooltip(UpgradeTooltip tooltip) => activeTooltip = tooltip;

    public void CloseTooltip() => activeTooltip?.Entity.SetActive(false);

    public void LockDragArea(bool isLocked) => dragArea.Enabled = !isLocked;

    /// <summary>Follows up the purchase of a row.</summary>
    public void CheckRow(int i)
    {
        _rows[i].CheckState();
        StartRoutine(Generate());
        GetLatestUpgradeNode()?.CheckState();
    }

    /// <summary>Adds the rows that are missing up to ten from the next one to buy.</summary>
    public IEnumerator Generate()
    {
        yield return CoroutineHelper.WaitUntil(() => ObjectPooler.Instance is { IsInitialized: true });
        for (int index = _rows.Count; index < Level + RowsAhead && !upgradeBranch.IsMaxLevel(index); index++)
        {
            UpgradeNode node = UpgradeNode.GetFromPool()!;
            node.Setup(index);
            node.Transform.SetParent(dragArea.Content);
            node.Transform.ResetScale();
            node.OnUpgrade += CheckRow;
            _rows.Add(node);
        }

        // The layout places the new rows at the end of this frame.
        yield return null;
        CheckLine();
        IsReady = true;
    }

    public void CheckLine()
    {
        if (_rows.Count == 0)
            return;
        UiRect first = _rows[0].RectTransform, last = _rows[^1].RectTransform;
        upgradeLine.Setup(first.Position.X, first.Position.Y, last.AnchoredPosition.Y - first.AnchoredPosition.Y);
        CheckProgress();
    }

    public void CheckProgress() => upgradeLine.UpdateProgress(_rows.Count > 1 ? (float)Level / (_rows.Count - 1) : 0);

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
            Snap(int.Min(Level, _rows.Count - 1));
            GetLatestUpgradeNode()?.ShowUpgradePopup();
        }

        CheckProgress();
    }

    public sealed class UpgradeSpriteDictionary : SerializedDictionary<UpgradeType, Sprite>;
}
