namespace _Core.Authoring;

/// <summary>Builds the Upgrade screen: a column of nodes on a line that fills, up the side of a watchtower.</summary>
internal static class UpgradeScreen
{
    /// <summary>From one node to the next, and so the height of a storey.</summary>
    public const float RowPitch = 300;

    /// <summary>The column stands left of the middle, to leave room for the tower and the tooltips.</summary>
    public const float ColumnX = -400;

    public const float TowerX = 120;

    private static readonly Color Lawn = Color.Hex("#93c356");

    public static void Fill(Entity screen)
    {
        TWScrollRect scroll = screen.AddGroup("Path").AddScrollView(ScrollAxis.Vertical, Anchor.Bottom, RowPitch);
        Entity content = scroll.Content.Entity;

        // Room for the first and the last row to stand in the middle.
        float room = (screen.Rect.Size.Y - RowPitch) / 2;
        ColumnLayout rows = content.Add(new ColumnLayout
        {
            RunsUpwards = true,
            FitsContent = true,
            Padding = new Insets(0, room, -2 * ColumnX, room),
        });

        AddScenery(content, room);
        screen.Add(new UpgradeManager(Library.Config.UpgradeTree)
        {
            dragArea = scroll,
            rowLayout = rows,
            snapGap = RowPitch,
            upgradeLine = AddLine(content),

            // The nodes follow it, so it comes after everything else in the content.
            rowGap = content.AddUiChild("Gap").Rect,
            upgradeIcons = new()
            {
                [UpgradeType.Health] = Library.Art("icons/health"),
                [UpgradeType.Power] = Library.Art("icons/power"),
                [UpgradeType.Cooldown] = Library.Art("icons/cooldown"),
            },
        });
    }

    /// <summary>The tower's two ends. The rows bring the storeys between them.</summary>
    private static void AddScenery(Entity content, float room)
    {
        Entity scenery = content.AddGroup("Scenery").Stretched(new Insets(0, room, 0, room));
        scenery.Add(new LayoutItem { IgnoresLayout = true });

        // Seen only when the path is pulled past its start.
        scenery.AddUiChild("Lawn").At(Anchor.Bottom, 0, -1100).Sized(Screen.DefaultSize.X, 1000)
            .Add(new Image { Color = Lawn });
        scenery.AddImage("ui/line:filled").At(Anchor.Bottom, ColumnX, RowPitch / 4 - 4).Sized(40, RowPitch / 2);
        scenery.AddImage("home/tower_foot").At(Anchor.Bottom, 0, -316);
        scenery.AddImage("home/tower_top").At(Anchor.Top, TowerX, 208);
    }

    private static UpgradeLine AddLine(Entity content)
    {
        Image track = content.AddImage("ui/line");
        Entity line = track.Rect.Pin(Anchor.Bottom, Vector2.Zero, new Vector2(40, 0)).Entity;
        line.Add(new LayoutItem { IgnoresLayout = true });
        Image fill = line.AddImage("ui/line:filled").Stretched();
        return line.Add(new UpgradeLine { background = track, foreground = fill });
    }
}
