/*
 * Builds the strip along the bottom of the home scene, with five tabs that are gathered in the
 * dictionary of one FooterController. AddTab gives each tab a plain and a raised look, of which
 * the raised one starts hidden, and AddButton adds the area that takes the pointer. HomeScene
 * calls Add once the three screens exist but before it fills them.
 */
using static _Core.Home.General.FooterController;

namespace _Core.Authoring;

using Type = FooterController.Type;

/// <summary>Builds the row of tabs.</summary>
internal static class Footer
{
    private static readonly Vector2 TabSize = new(206, 184);

    public static FooterController Add(Entity frame, Entity home, Entity inventory, Entity upgrades)
    {
        Image strip = frame.AddImage("ui/footer");
        strip.BlocksPointer = true;
        Entity row = strip.Rect.Pin(Anchor.Bottom, Vector2.Zero, frame.Rect.Size with { Y = Theme.FooterHeight })
            .Entity;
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

    private static FooterButton AddTab(
        Entity row, string icon, Entity? screen, int unlocksAt = FooterButton.NoLevelLock)
    {
        Entity tab = row.AddUiChild("Tab").Sized(TabSize.X, TabSize.Y);
        Image plain = tab.AddImage("ui/tab").Stretched();
        // The negative top inset lets the raised look stand 44 above the tab, 184 + 44 = 228 high
        // in all.
        Entity raised = tab.AddImage("ui/tab:selected").Stretched(new Insets(0, -44, 0, 0)).Hidden().Entity;
        Image raisedIcon = raised.AddImage(icon).At(Anchor.Top, 0, -90);
        // The scale is worked out from the age at each step: with the spring starting from 0.7,
        // the icon begins at 1.1 × 0.7 = 0.77.
        raisedIcon.Posed(age => raisedIcon.Scaled(1.1f * Motions.Spring(age, from: 0.7f)));
        // With a screen, the icon and the lock move up by 18 to leave room for the text below;
        // without one they stay centred.
        float iconY = screen is null ? 0 : 18;
        return tab.Add(new FooterButton
        {
            Screen = screen,
            UnlocksAt = unlocksAt,
            Button = AddButton(tab, plain),
            UnselectedStatus = plain.Entity,
            UnselectedIcon = plain.Entity.AddImage(icon).At(Anchor.Centre, 0, iconY).Scaled(0.85f),
            SelectedStatus = raised,
            SelectedIcon = raisedIcon,
            ButtonText = tab.AddLabel("", Theme.SmallText).At(Anchor.Bottom, 0, 34).Sized(186, 50),
            LockedIcon = tab.AddIcon("icons/lock", 76).At(Anchor.Centre, 0, iconY).Hidden(),
            NotificationIcon = plain.Entity.AddImage("ui/dot").At(Anchor.TopRight, -30, -22).Beating(0.12f).Hidden(),
        });
    }

    // The hand stands off a button by its height. This one is lower than the area that it answers to, so that the
    // fingertip rests on the tab.
    private static TWButton AddButton(Entity tab, Image face)
    {
        Entity button = tab.AddUiChild("Button").Sized(TabSize.X, 96);
        button.AddUiChild("Hit area").Sized(TabSize.X, TabSize.Y).CatchingPointer();
        return button.Add(new TWButton { Image = face });
    }
}
