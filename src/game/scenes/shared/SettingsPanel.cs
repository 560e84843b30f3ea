namespace _Core.Authoring;

/// <summary>Builds the settings panel.</summary>
internal static class SettingsPanel
{
    public static SettingsController Add(Entity canvas, bool inBattle)
    {
        Dialog dialog = Dialog.Add(canvas, "Settings", 880, 860);
        Entity panel = dialog.Panel;
        Toggle music = AddToggle(panel, 0, "Music", "icons/music");
        Toggle sfx = AddToggle(panel, 1, "Sounds", "icons/sound");
        Toggle haptics = AddToggle(panel, 2, "Rumble", "icons/haptics");

        return dialog.Root.Hidden().Add(new SettingsController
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
    }

    private static Toggle AddToggle(Entity panel, int place, string name, string icon)
    {
        Entity row = panel.AddImage("ui/well").At(Anchor.Top, 0, -200 - 160 * place).Sized(780, 140).Entity;
        row.AddLabel(name, Theme.ButtonText).Stretched(new Insets(150, 0, 340, 0)).Styled(alignment: Anchor.Left);
        Button button = row.AddPlainButton(ButtonKind.Quiet, new Vector2(300, 112)).At(Anchor.Right, -170, 0);
        Entity face = button.Image!.Entity;
        return new Toggle(
            button,
            row.AddImage(icon).At(Anchor.Left, 80, 0),
            row.AddImage(icon + "_off").At(Anchor.Left, 80, 0),
            face.AddLabel("ON").At(Anchor.Centre, -65, 7).Sized(120, 70),
            face.AddLabel("OFF").At(Anchor.Centre, 60, 7).Sized(120, 70));
    }

    private sealed record Toggle(Button Button, Image OnIcon, Image OffIcon, Label OnText, Label OffText);
}
