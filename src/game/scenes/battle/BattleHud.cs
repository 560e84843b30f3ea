namespace _Core.Authoring;

/// <summary>The display over the field, and the panels that open over that.</summary>
internal static class BattleHud
{
    /// <summary>The opacity of the gain line at which the readouts have gone and it begins to show.</summary>
    private const float Handover = 0.3f;

    public static void Add(SceneBuilder scene)
    {
        Entity hud = SceneBasics.AddCanvas(scene, "Display", Depths.Screens).AddSafeArea();
        Entity bar = TopBar.Add(hud);
        CanvasGroup readouts = bar.AddGroup("Readouts").Add(new CanvasGroup());
        Entity panels = SceneBasics.AddCanvas(scene, "Panels", Depths.Panels);
        OfferPanel.Add(panels);

        scene.Add("Experience").Add(new ExperienceManager
        {
            experienceLevels = Library.Config.BattleExperienceLevels,
            maxLevelExperience = Library.Config.BattleMaxLevelExperience,
            ExperienceBar = AddExperienceBar(readouts.Entity),
        });
        hud.Add(new BattleUIManager
        {
            WaveText = AddWaveCounter(readouts.Entity),
            Navigation = TopBar.AddCoins(bar),
            SettingsButton = TopBar.AddSettingsButton(bar),
            RewardGainText = AddGainLine(bar, readouts),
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
        ProgressBar experience = bar.AddProgressBar(390, 68).At(Anchor.Centre, 175, TopBar.Row);
        experience.Label!.FontSize = 40;

        // The star has the colour of the fill, and needs a dark ground to stand out from it.
        experience.Entity.AddImage("ui/node:locked").At(Anchor.Left, -26, 0).Sized(112, 112).Entity
            .AddIcon("icons/experience", 78);
        return experience;
    }

    /// <summary>Anywhere on the field it would hide some of the fight, so it borrows the readouts' place.</summary>
    private static RewardGainText AddGainLine(Entity bar, CanvasGroup readouts)
    {
        CanvasGroup group = bar.AddGroup("Gain line").At(Anchor.Centre, -60, 0).Add(new CanvasGroup());
        Image backing = group.Entity.AddImage("ui/tooltip");
        Label line = group.Entity.AddLabel("", 54).At(Anchor.Centre, 0, TopBar.Row).Sized(780, 90)
            .Styled(Theme.GoldLetters);
        line.Color = Color.White.WithAlpha(0);

        // The rules move only the label, and the plate goes along behind it.
        backing.Posed(_ =>
        {
            // The line stands still with the game, and would show through the panel that paused it.
            float handedOver = Time.Scale > 0 ? line.Color.A / Handover - 1 : -1;
            (group.Alpha, readouts.Alpha) = (float.Clamp(handedOver, 0, 1), MathF.Max(-handedOver, 0));
            backing.Color = line.Color;
            backing.Rect.AnchoredPosition = line.Entity.Rect.AnchoredPosition;
            backing.Sized(line.TextSize.X + 96, 112).Scaled(line.Transform.LocalScale.X);
        });
        return line.Entity.Add(new RewardGainText { labelText = line });
    }
}
