/*
 * Lays out the settings dialog and wires its widgets to one SettingsController. AddToggle builds a
 * row for each of music, sounds and rumble and returns its parts in a Toggle record, from which
 * Add copies them into the controller's fields. Add gives the controller back, so that the caller
 * can reach it.
 */
namespace _Core.Authoring;

/// <summary>Builds the settings panel.</summary>
internal static class SettingsPanel
{
    public static SettingsController Add(Entity canvas, bool inBattle)
    {
        // The two wide buttons below are both built, at the same spot, whatever inBattle is; the
        // flag itself only goes to the controller.
        Dialog dialog = Dialog.Add(canvas, "Settings", 920, 860);
        Entity panel = dialog.Panel;
        Toggle music = AddToggle(panel, 0, "Music", "icons/music");
        Toggle sfx = AddToggle(panel, 1, "Sounds", "icons/sound");
        Toggle haptics = AddToggle(panel, 2, "Rumble", "icons/haptics");

        SettingsController settings = dialog.Root.Hidden().Add(new SettingsController
        {
            inGameSettings = inBattle,
            settingsPanel = panel,
            settingsAnimation = Dialog.PopIn(panel),
            exitButton = dialog.AddCloseButton(),
            privacyPolicyButton = panel.AddPlainButton(ButtonKind.Neutral, Theme.WideButton, "Privacy", "icons/privacy")
                .At(Anchor.Bottom, 0, 130),
            returnToMenuButton = panel.AddPlainButton(ButtonKind.Leave, Theme.WideButton, "Leave battle")
                .At(Anchor.Bottom, 0, 130),
            greenMaterial = Theme.GreenLetters,
            blueMaterial = Theme.QuietLetters,
            redMaterial = Theme.RedLetters,

            setMusicButton = music.Button,
            musicActiveIcon = music.OnIcon,
            musicInactiveIcon = music.OffIcon,
            musicOnText = music.OnText,
            musicOffText = music.OffText,

            setSfxButton = sfx.Button,
            sfxActiveIcon = sfx.OnIcon,
            sfxInactiveIcon = sfx.OffIcon,
            sfxOnText = sfx.OnText,
            sfxOffText = sfx.OffText,

            setHapticButton = haptics.Button,
            hapticActiveIcon = haptics.OnIcon,
            hapticInactiveIcon = haptics.OffIcon,
            hapticOnText = haptics.OnText,
            hapticOffText = haptics.OffText,
        });
        // This comes after the controller is made, because it needs its CloseSettings method.
        dialog.Root.Add(new EscapeCloses(settings.CloseSettings));
        return settings;
    }

    private static Toggle AddToggle(Entity panel, int place, string name, string icon)
    {
        // Rows lie 160 apart: places 0, 1 and 2 give -200, -360 and -520.
        Image well = panel.AddImage("ui/well").At(Anchor.Top, 0, -200 - 160 * place);
        Image onIcon = well.Entity.AddImage(icon).At(Anchor.Left, 80, 0);
        Image offIcon = well.Entity.AddImage(icon + "_off").At(Anchor.Left, 80, 0);
        // The row learns whether it is on from the on icon being active, so code that switches a
        // setting must switch that icon too.
        SwitchRow row = SwitchRow.Fill(well, name, () => onIcon.Entity.IsActiveSelf);
        return new Toggle(row.Button, onIcon, offIcon, row.OnText, row.OffText);
    }

    private sealed record Toggle(Button Button, Image OnIcon, Image OffIcon, Label OnText, Label OffText);
}
