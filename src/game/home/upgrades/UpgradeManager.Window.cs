namespace _Core.Home.UpgradeSystem;

// A path bought ten thousand times holds as many rows, and building each of them made the screen slow to open and to
// draw. So only the rows near the view are built: as the path moves, the nodes that leave it take on the rows that
// come into it, and the layout's insets stand in for all the others.
public sealed partial class UpgradeManager
{
    // Rows built on either side of the middle one: three storeys fill half the view. The manager is made after its
    // scroll view, so it frames the rows after everything that moves them in a frame.
    private const int RowsAside = 4;

    /// <summary>The built nodes, in the order of their rows.</summary>
    private readonly List<UpgradeNode> _rows = [];

    private int _first;
    private Insets? _ends;

    // The next node's popup waits for its row to come into view.
    private bool _opensLatest;

    /// <summary>The built node that shows a row, if the row is near the view.</summary>
    public UpgradeNode? RowAt(int index) =>
        index >= _first && index < _first + _rows.Count ? _rows[index - _first] : null;

    /// <summary>Opens the next node's popup now, or as soon as its row is near enough to be built.</summary>
    public void ShowLatestPopup()
    {
        if (GetLatestUpgradeNode() is { } latest)
            latest.ShowUpgradePopup();
        else
            _opensLatest = IsReady && Level < RowCount;
    }

    private void BuildRows()
    {
        _ends ??= rowLayout.Padding;
        while (_rows.Count < int.Min(2 * RowsAside + 1, RowCount))
        {
            UpgradeNode node = UpgradeNode.GetFromPool()!;
            node.Setup(_first + _rows.Count);
            node.Transform.SetParent(dragArea.Content);
            node.Transform.ResetScale();
            node.OnUpgrade += CheckRow;
            _rows.Add(node);
        }

        Frame();
    }

    /// <summary>Gives the nodes the rows around the middle of the view, and the insets the rest of the path.</summary>
    private void Frame()
    {
        if (_rows.Count == 0 || _ends is not { } ends)
            return;
        int count = RowCount;
        int near = (int)float.Clamp(MathF.Round(-dragArea.Content.AnchoredPosition.Y / snapGap), 0, count - 1);
        int first = int.Clamp(near - RowsAside, 0, count - _rows.Count);
        if (first != _first)
            Move(first);

        Insets padding = ends with
        {
            Bottom = ends.Bottom + _first * snapGap,
            Top = ends.Top + (count - _first - _rows.Count) * snapGap,
        };
        if (padding != rowLayout.Padding)
            rowLayout.Padding = padding;
        if (_opensLatest && GetLatestUpgradeNode() is { } latest)
            latest.ShowUpgradePopup();
    }

    // A row that stays near the view keeps its node, so that a popup open on it stays open. A glide passes many rows
    // a frame, and then every node takes on a new row in the same order.
    private void Move(int first)
    {
        int shift = first - _first;
        _first = first;
        if (int.Abs(shift) < _rows.Count)
            Rotate(shift);

        for (int offset = 0; offset < _rows.Count; offset++)
        {
            UpgradeNode node = _rows[offset];
            if (node.Index == first + offset)
                continue;
            if (node.ActiveTooltip is { } tooltip && tooltip == activeTooltip)
                tooltip.Entity.SetActive(false);
            node.Setup(first + offset);
        }
    }

    /// <summary>Moves the nodes that leave one end of the built rows to the other.</summary>
    private void Rotate(int shift)
    {
        for (int moved = 0; moved < int.Abs(shift); moved++)
        {
            int from = shift > 0 ? 0 : _rows.Count - 1;
            UpgradeNode node = _rows[from];
            _rows.RemoveAt(from);
            _rows.Insert(shift > 0 ? _rows.Count : 0, node);
        }

        // The layout stacks the rows in the order of the content's children, and later ones are drawn in front.
        int siblings = dragArea.Content.Children.Count - _rows.Count;
        for (int offset = 0; offset < _rows.Count; offset++)
            _rows[offset].Transform.SiblingIndex = siblings + offset;
    }
}
