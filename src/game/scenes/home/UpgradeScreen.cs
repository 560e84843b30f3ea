namespace _Core.Authoring;

/// <summary>Builds the Upgrade screen: a column of nodes on a line that fills.</summary>
internal static class UpgradeScreen
{
    /// <summary>From one node to the next.</summary>
    public const float RowPitch = 260;

    /// <summary>The column stands left of the middle, to leave room for the tooltips.</summary>
    public const float ColumnX = -310;

    public static void Fill(Entity screen)
    {
        TWScrollRect scroll = screen.AddGroup("Path").AddScrollView(ScrollAxis.Vertical, Anchor.Bottom, RowPitch);
        Entity content = scroll.Content.Entity;

        // Room for the first and the last row to stand in the middle.
        float room = (screen.Rect.Size.Y - RowPitch) / 2;
        content.Add(new ColumnLayout
        {
            RunsUpwards = true,
            FitsContent = true,
            Padding = new Insets(0, room, -2 * ColumnX, room),
        });

        screen.Add(new UpgradeManager
        {
            dragArea = scroll,
            snapGap = RowPitch,
            upgradeBranch = Library.Config.UpgradeTree,
            upgradeLine = AddLine(content),
            upgradeIcons = new()
            {
                [UpgradeType.Health] = Library.Art("icons/health"),
                [UpgradeType.Power] = Library.Art("icons/power"),
                [UpgradeType.Cooldown] = Library.Art("icons/cooldown"),
            },
        });
    }

    private static UpgradeLine AddLine(Entity content)
    {
        Image track = content.AddImage("ui/line");
        Entity line = track.Rect.Pin(Anchor.Bottom, Vector2.Zero, new Vector2(40, 0)).Entity;
        line.Add(new LayoutItem { IgnoresLayout = true });
        return line.Add(new UpgradeLine { background = track, foreground = line.AddImage("ui/line:filled").Stretched() });
    }
}
