namespace _Core.Authoring;

/// <summary>Builds the settings panel.</summary>
internal static class SettingsPanel
{
    private const float KnobTravel = 40;
    private const float KnobSpeed = 700;

    public static SettingsController Add(Entity canvas, bool inBattle)
    {
        Dialog dialog = Dialog.Add(canvas, "Settings", 920, 860);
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

    /// <summary>The whole row is the button; the switch in it only shows the state.</summary>
    private static Toggle AddToggle(Entity panel, int place, string name, string icon)
    {
        Image well = panel.AddImage("ui/well").At(Anchor.Top, 0, -200 - 160 * place).Sized(820, 140);
        well.BlocksPointer = true;
        Entity row = well.Entity;
        row.AddLabel(name, 48).Stretched(new Insets(150, 0, 420, 0)).Styled(alignment: Anchor.Left);
        Image onIcon = row.AddImage(icon).At(Anchor.Left, 80, 0);
        Entity track = AddSwitch(row, onIcon.Entity).At(Anchor.Right, -200, 0);
        return new Toggle(
            row.Add(new Button { Image = well, Face = track.Transform }),
            onIcon,
            row.AddImage(icon + "_off").At(Anchor.Left, 80, 0),
            row.AddLabel("ON", Theme.SmallText).At(Anchor.Right, -68, 0).Sized(90, 60),
            row.AddLabel("OFF", Theme.SmallText).At(Anchor.Right, -340, 0).Sized(90, 60));
    }

    private static Entity AddSwitch(Entity row, Entity activeWhileOn)
    {
        Sprite on = Library.Art("ui/toggle:on"), off = Library.Art("ui/toggle:off");
        Image track = row.AddImage("ui/toggle").Sized(160, 72);
        Image knob = track.Entity.AddImage("ui/knob");
        return track.Posed(age =>
        {
            bool isOn = activeWhileOn.IsActiveSelf;
            track.Sprite = isOn ? on : off;

            // A panel that has just opened shows its switches at rest.
            float x = knob.Rect.AnchoredPosition.X;
            float reach = age < 0.1f ? float.PositiveInfinity : KnobSpeed * Time.RealDelta;
            knob.At(Anchor.Centre, float.Clamp(isOn ? KnobTravel : -KnobTravel, x - reach, x + reach), 0);
        }).Entity;
    }

    private sealed record Toggle(Button Button, Image OnIcon, Image OffIcon, Label OnText, Label OffText);
}
