using static _Core.Home.General.FooterController;

namespace _Core.Authoring;

using Type = FooterController.Type;

/// <summary>Builds the row of tabs.</summary>
internal static class Footer
{
    private const float TabHeight = 180;

    public static FooterController Add(Entity frame, Entity home, Entity inventory, Entity upgrades)
    {
        Image strip = frame.AddImage("ui/footer");
        strip.BlocksPointer = true;
        Entity row = strip.Rect.Pin(Anchor.Bottom, Vector2.Zero, new Vector2(frame.Rect.Size.X, Theme.FooterHeight)).Entity;
        row.Add(new RowLayout { Alignment = Anchor.Bottom, Spacing = 6 });
        return row.Add(new FooterController
        {
            FooterButtons = new FooterButtonDictionary
            {
                [Type.Shop] = AddTab(row, "icons/tab_shop", screen: null),
                [Type.Base] = AddTab(row, "icons/tab_base", inventory, Library.Config.BaseTabUnlocksAt),
                [Type.Home] = AddTab(row, "icons/tab_home", home),
                [Type.Upgrade] = AddTab(row, "icons/tab_upgrade", upgrades),
                [Type.Event] = AddTab(row, "icons/tab_event", screen: null),
            },
        });
    }

    private static FooterButton AddTab(Entity row, string icon, Entity? screen, int unlocksAt = FooterButton.NoLevelLock)
    {
        Entity tab = row.AddUiChild("Tab").Sized(206, TabHeight).CatchingPointer();
        Image plain = tab.AddImage("ui/tab").Stretched();
        Entity raised = tab.AddImage("ui/tab:selected").Stretched(new Insets(0, -44, 0, 0)).Hidden().Entity;
        return tab.Add(new FooterButton
        {
            Screen = screen,
            UnlocksAt = unlocksAt,
            Button = tab.Add(new TWButton { Image = plain }),
            UnselectedStatus = plain.Entity,
            UnselectedIcon = plain.Entity.AddImage(icon),
            SelectedStatus = raised,
            SelectedIcon = raised.AddImage(icon).At(Anchor.Top, 0, -82).Scaled(1.1f),
            ButtonText = raised.AddLabel("", 38).At(Anchor.Bottom, 0, 42).Sized(190, 56),
            LockedIcon = tab.AddIcon("icons/lock", 76).Hidden(),
            NotificationIcon = tab.AddImage("ui/dot").At(Anchor.TopRight, -30, -22).Hidden(),
        });
    }
}
