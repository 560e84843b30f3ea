namespace _Core.Home.UpgradeSystem;

/// <summary>One row of the upgrade path, with its own two tooltips.</summary>
public sealed class UpgradeNode : PoolingBehaviour<UpgradeNode>
{
    private UpgradeType _type;
    private TWUpgradeBranch _branch = null!;
    private State _state;
    private int _treeIndex = -1;
    private bool _isWired;
    private UpgradeTooltip? _notCollectedTooltip;
    private Style? _style;

    /// <summary>Raised with the row's index when it has been bought.</summary>
    public event Action<int>? OnUpgrade;

    public enum State
    {
        Collected = 0,
        ReadyToCollect = 1,
        NotCollected = 2,
    }

    public required Image icon { get; init; }
    public required Image marker { get; init; }
    public required TWButton button { private get; init; }

    /// <summary>Builds a fresh <see cref="notCollectedTooltip"/>.</summary>
    public required Func<UpgradeTooltip> notCollectedTooltipTemplate { private get; init; }

    /// <summary>With the price and the buy button. Each row that the node sells has one of its own.</summary>
    public UpgradeTooltip notCollectedTooltip => _notCollectedTooltip ??= notCollectedTooltipTemplate();

    public required UpgradeTooltip collectedTooltip { get; init; }
    public required StateStyleDictionary stateStyles { get; init; }

    /// <summary>The tooltip that this row opened last.</summary>
    public UpgradeTooltip? ActiveTooltip { get; private set; }

    /// <summary>The row on the path that the node shows now; -1 before the path gives it one.</summary>
    public int Index => _treeIndex;

    public UpgradeType Type => _type;
    public State CurrentState => _state;
    public TWButton Button => button;
    public TWButton TooltipButton => notCollectedTooltip.tryUpgradeButton;
    public UiRect RectTransform => Entity.Rect;

    private UpgradeTree.UpgradeData Row => UpgradeManager.Required.upgradeBranch[_treeIndex]!;

    private bool IsAffordable =>
        UpgradeManager.Required.Sells(_treeIndex) && Row.CanUpgrade(PrefsHandler.SoftCurrency);

    /// <summary>Shows a row. The path calls it again whenever the node takes on another row.</summary>
    public void Setup(int index)
    {
        _treeIndex = index;
        UpgradeType type = Row.Type;
        if (!_isWired || type != _type)
        {
            _type = type;
            _branch = ConfigManager.GetUpgradeBranch(_type);
            icon.Sprite = ConfigManager.GetUpgradeIcon(_type);
            icon.SetNativeSize();
        }

        if (!_isWired)
        {
            button.Clicked += ShowUpgradePopup;
            notCollectedTooltip.OnUpgrade += Bought;
            _isWired = true;
        }

        CheckState();
    }

    public void CheckState()
    {
        int level = PrefsHandler.GetUpgradeLevel();
        _state = _treeIndex < level ? State.Collected : _treeIndex == level ? State.ReadyToCollect : State.NotCollected;

        // A glide hands the node another row every frame, nearly always in the state of the one before.
        Style style = stateStyles[_state];
        if (style != _style)
        {
            _style = style;
            (button.Image!.Sprite, marker.Sprite) = style;
            marker.SetNativeSize();
        }

        marker.Entity.SetActive(
            marker.Sprite is not null && (_state != State.ReadyToCollect || IsAffordable));
        if (_state == State.ReadyToCollect && notCollectedTooltip.isCollected)
            RenewSale();
    }

    public void ShowUpgradePopup()
    {
        UpgradeManager path = UpgradeManager.Required;
        path.CloseTooltip();
        if (_state == State.NotCollected)
            return;

        UpgradeTooltip tooltip = _state == State.Collected ? collectedTooltip : notCollectedTooltip;
        path.SetActiveTooltip(tooltip);
        tooltip.SetNodeData(_type, _branch, _treeIndex);
        tooltip.Show();
        ActiveTooltip = tooltip;
    }

    // A tooltip that has sold its row tells of that row being bought for good. When the node takes on another row and
    // that one comes up for sale, it gets a tooltip of its own, as every row on the path would have.
    private void RenewSale()
    {
        UpgradeTooltip spent = notCollectedTooltip;
        spent.Entity.Destroy();
        _notCollectedTooltip = notCollectedTooltipTemplate();
        _notCollectedTooltip.OnUpgrade += Bought;
        if (ActiveTooltip == spent)
            ActiveTooltip = null;
    }

    private void Bought(int row) => OnUpgrade?.Invoke(row);

    public sealed record Style(Sprite Background, Sprite? Marker);

    public sealed class StateStyleDictionary : SerializedDictionary<State, Style>;
}
