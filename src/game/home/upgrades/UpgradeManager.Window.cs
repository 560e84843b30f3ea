namespace _Core.Home.UpgradeSystem;

// A path bought ten thousand times holds as many rows, and building each of them made the screen slow to open and to
// draw. So only the rows near the view are built, and the next one to buy wherever the view is, so that its popup opens
// at once and stays open as the path brings it in. As the path moves, the nodes that leave the view take on the rows
// that come into it, and the layout's insets and a gap stand in for all the others.
public sealed partial class UpgradeManager
{
    // Rows built on either side of the middle one: three storeys fill half the view. The manager is made after its
    // scroll view, so it frames the rows after everything that moves them in a frame.
    private const int RowsAside = 4;
    private const int RowsNear = 2 * RowsAside + 1;

    /// <summary>The built nodes in the order of their rows, then any that shows none.</summary>
    private readonly List<UpgradeNode> _nodes = [];

    private readonly List<UpgradeNode> _free = [];
    private BuiltRows _built = new(0, 0, BuiltRows.None);
    private Insets? _ends;

    /// <summary>
    /// Stands for the rows between those near the view and the next one to buy. It and the nodes are the content's
    /// last children.
    /// </summary>
    public required UiRect rowGap { get; init; }

    /// <summary>The built node that shows a row: one near the view, or the next one to buy.</summary>
    public UpgradeNode? RowAt(int index)
    {
        foreach (UpgradeNode node in _nodes)
        {
            if (node.Index == index && node.Entity.IsActiveSelf)
                return node;
        }

        return null;
    }

    /// <summary>Opens the next node's popup, unless there is nothing more to buy.</summary>
    public void ShowLatestPopup() => GetLatestUpgradeNode()?.ShowUpgradePopup();

    private void BuildRows()
    {
        _ends ??= rowLayout.Padding;
        while (_nodes.Count < int.Min(RowsNear + 1, RowCount))
        {
            UpgradeNode node = UpgradeNode.GetFromPool()!;
            node.Transform.SetParent(dragArea.Content);
            node.Transform.ResetScale();
            node.OnUpgrade += CheckRow;
            _nodes.Add(node);
        }

        // New nodes show no row yet, and a purchase moves the next row to buy.
        Give(RowsWanted());
        Frame();
    }

    /// <summary>Gives the nodes the rows that the view and the next purchase need, and the insets the rest.</summary>
    private void Frame()
    {
        if (_nodes.Count == 0 || _ends is not { } ends)
            return;
        if (RowsWanted() is var wanted && wanted != _built)
            Give(wanted);

        Insets padding = ends with
        {
            Bottom = ends.Bottom + _built.Lowest * snapGap,
            Top = ends.Top + (RowCount - _built.Highest - 1) * snapGap,
        };
        if (padding != rowLayout.Padding)
            rowLayout.Padding = padding;
    }

    private BuiltRows RowsWanted()
    {
        int count = RowCount;
        int near = int.Min(RowsNear, count);
        int middle = (int)float.Clamp(MathF.Round(-dragArea.Content.AnchoredPosition.Y / snapGap), 0, count - 1);
        int first = int.Clamp(middle - RowsAside, 0, count - near);
        bool isAway = Level < count && (Level < first || Level >= first + near);
        return new BuiltRows(first, near, isAway ? Level : BuiltRows.None);
    }

    // A row that stays built keeps its node, so that a popup open on it stays open. A glide passes many rows a frame,
    // and then the nodes take on the new rows in the order that they stand in.
    private void Give(BuiltRows wanted)
    {
        _built = wanted;
        _free.Clear();
        Span<bool> isShown = stackalloc bool[wanted.Count];
        foreach (UpgradeNode node in _nodes)
        {
            if (node.Entity.IsActiveSelf && wanted.PlaceOf(node.Index) is var place and >= 0)
                isShown[place] = true;
            else
                _free.Add(node);
        }

        int given = 0;
        for (int place = 0; place < wanted.Count; place++)
        {
            if (!isShown[place])
                Show(_free[given++], wanted[place]);
        }

        for (; given < _free.Count; given++)
            Show(_free[given], BuiltRows.None);
        rowGap.SetSizeDelta(height: wanted.RowsBetween * snapGap);
        Order();
    }

    /// <summary>Sets a node to show a row, or puts it away.</summary>
    private void Show(UpgradeNode node, int row)
    {
        if (node.ActiveTooltip is { } tooltip && tooltip == activeTooltip)
            tooltip.Entity.SetActive(false);
        node.Entity.SetActive(row != BuiltRows.None);
        if (row != BuiltRows.None)
            node.Setup(row);
    }

    // The layout stacks the rows in the order of the content's children, and later ones are drawn in front. A glide
    // hands the nodes their new rows in the order that they stand in already, so most frames move nothing.
    private void Order()
    {
        if (!IsInRowOrder())
            _nodes.Sort(static (one, other) => RowOf(one).CompareTo(RowOf(other)));
        IReadOnlyList<Transform> children = dragArea.Content.Children;
        int gapAt = _built.IsAwayBelow ? 1 : _built.Near;
        int sibling = children.Count - _nodes.Count - 1;
        for (int place = 0; place <= _nodes.Count; place++, sibling++)
        {
            Transform child = place == gapAt ? rowGap : _nodes[place < gapAt ? place : place - 1].Transform;
            if (children[sibling] != child)
                child.SiblingIndex = sibling;
        }
    }

    private bool IsInRowOrder()
    {
        for (int place = 1; place < _nodes.Count; place++)
        {
            if (RowOf(_nodes[place - 1]) > RowOf(_nodes[place]))
                return false;
        }

        return true;
    }

    private static int RowOf(UpgradeNode node) => node.Entity.IsActiveSelf ? node.Index : int.MaxValue;
}
