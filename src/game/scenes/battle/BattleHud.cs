namespace _Core.Authoring;

/// <summary>The display over the field, and the panels that open over that.</summary>
internal static class BattleHud
{
    public static void Add(SceneBuilder scene)
    {
        Entity hud = SceneBasics.AddCanvas(scene, "Display", Depths.Screens).AddSafeArea();
        Entity bar = TopBar.Add(hud);
        Entity panels = SceneBasics.AddCanvas(scene, "Panels", Depths.Panels);
        OfferPanel.Add(panels);

        scene.Add("Experience").Add(new ExperienceManager
        {
            experienceLevels = Library.Config.BattleExperienceLevels,
            maxLevelExperience = Library.Config.BattleMaxLevelExperience,
            ExperienceBar = AddExperienceBar(bar),
        });
        hud.Add(new BattleUIManager
        {
            WaveText = AddWaveCounter(bar),
            Navigation = TopBar.AddCoins(bar),
            SettingsButton = TopBar.AddSettingsButton(bar),
            RewardGainText = AddGainLine(hud),
            ReviveController = AddRevivePanel(panels),
            SettingsController = SettingsPanel.Add(panels, inBattle: true),
            EndGame = EndPanel.Add(SceneBasics.AddCanvas(scene, "Ending", Depths.EndPanel)),
        });
    }

    private static Label AddWaveCounter(Entity bar)
    {
        Entity pill = bar.AddImage("ui/pill").At(Anchor.Left, 235, TopBar.Row).Sized(360, 72).Entity;
        pill.AddImage("icons/wave").At(Anchor.Left, 20, 0);
        return pill.AddLabel("", 40).Stretched(new Insets(66, 0, Theme.Gap, 0));
    }

    private static ProgressBar AddExperienceBar(Entity bar)
    {
        ProgressBar experience = bar.AddProgressBar(420, 56).At(Anchor.Centre, 150, TopBar.Row);
        experience.Entity.AddImage("icons/experience").At(Anchor.Left, 0, 0);
        return experience;
    }

    private static RewardGainText AddGainLine(Entity hud)
    {
        Label line = hud.AddLabel("", 60).At(Anchor.Centre, 0, 380).Sized(1000, 90).Styled(Theme.GoldLetters);
        line.Color = Color.White.WithAlpha(0);
        return line.Entity.Add(new RewardGainText { labelText = line });
    }

    private static ReviveController AddRevivePanel(Entity canvas)
    {
        Dialog dialog = Dialog.Add(canvas, "Revive?", 820, 900);
        Entity panel = dialog.Panel;
        panel.AddImage("icons/heart_revive").At(Anchor.Top, 0, -240);
        panel.AddParagraph("Rebuild your base and fight this wave again.").At(Anchor.Top, 0, -440).Sized(680, 130);
        return dialog.Root.Hidden().Add(new ReviveController
        {
            revivePanel = panel,
            revivePanelAnimation = Dialog.PopIn(panel),
            rewardedVideoButton = panel.AddButton(ButtonKind.GoOn, Theme.WideButton, "Revive", "icons/video")
                .At(Anchor.Bottom, 0, 280),
            quitButton = panel.AddButton(ButtonKind.Leave, Theme.WideButton, "Give up").At(Anchor.Bottom, 0, 120),
        });
    }
}
