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
            ReviveController = RevivePanel.Add(panels),
            SettingsController = SettingsPanel.Add(panels, inBattle: true),
            EndGame = EndPanel.Add(
                SceneBasics.AddCanvas(scene, "Ending", Depths.EndPanel), panels.Add(new CanvasGroup())),
        });
    }

    private static Label AddWaveCounter(Entity bar)
    {
        Entity pill = bar.AddImage("ui/pill").At(Anchor.Left, 235, TopBar.Row).Sized(360, 72).Entity;
        pill.AddImage("icons/wave").At(Anchor.Left, 20, 0);
        Label counter = pill.AddLabel("", 40).Stretched(new Insets(66, 0, Theme.Gap, 0));

        // Nothing else announces a new wave.
        string shown = counter.Text;
        return counter.Posed(_ =>
        {
            if (shown != counter.Text)
                pill.Scaled(1.2f).Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack).InRealTime();
            shown = counter.Text;
        });
    }

    private static ProgressBar AddExperienceBar(Entity bar)
    {
        ProgressBar experience = bar.AddProgressBar(420, 68).At(Anchor.Centre, 155, TopBar.Row);
        experience.Label!.FontSize = 40;
        experience.Entity.AddImage("icons/experience").At(Anchor.Left, 0, 0);
        return experience;
    }

    private static RewardGainText AddGainLine(Entity hud)
    {
        CanvasGroup group = hud.AddGroup("Gain line").Add(new CanvasGroup());

        // The line stands still with the game, and would show through the panel that paused it.
        group.Posed(_ => group.Alpha = Time.Scale > 0 ? 1 : 0);
        Image backing = group.Entity.AddImage("ui/pill").At(Anchor.Top, 0, 0);
        Label line = group.Entity.AddLabel("", 54).At(Anchor.Top, 0, -240).Sized(920, 90)
            .Styled(Theme.GoldLetters);
        line.Color = Color.White.WithAlpha(0);

        // The rules move only the label. Gold is hard to read on sand, so a dark pill goes along behind it.
        backing.Posed(_ =>
        {
            backing.Color = line.Color;
            backing.Rect.AnchoredPosition = line.Entity.Rect.AnchoredPosition;
            backing.Sized(line.TextSize.X + 96, 96).Scaled(line.Transform.LocalScale.X);
        });
        return line.Entity.Add(new RewardGainText { labelText = line });
    }
}
