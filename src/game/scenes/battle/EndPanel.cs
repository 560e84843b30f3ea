namespace _Core.Authoring;

/// <summary>Builds the panel of victory and defeat.</summary>
internal static class EndPanel
{
    private const float Width = 900;

    private static readonly Vector2 Cell = new(170, 170);

    public static EndGameController Add(Entity canvas)
    {
        Dialog dialog = Dialog.Add(canvas, "", Width, 0);
        Entity panel = dialog.Panel;
        dialog.Ribbon.Entity.Add(new LayoutItem { IgnoresLayout = true });
        return dialog.Root.Hidden().Add(new EndGameController
        {
            victoryRibbon = dialog.Ribbon,
            victoryText = dialog.Title,
            victoryRibbonSprite = Library.Art("ui/ribbon:victory"),
            defeatRibbonSprite = Library.Art("ui/ribbon:defeat"),
            victoryRibbonMaterial = TextStyle.Default with { Outline = Color.Hex("#6b3a00") },
            defeatRibbonMaterial = TextStyle.Default with { Outline = Color.Hex("#4d0f1c") },
            waveTextTitle = panel.AddLabel("", Theme.ButtonText).At(Anchor.Top, 0, 0).Sized(Width, 64),
            waveText = panel.AddLabel("", 96).At(Anchor.Top, 0, 0).Sized(Width, 120),
            rewardsParent = AddRewardWell(panel),
            continueButton = panel.AddPlainButton(ButtonKind.GoOn, Theme.WideButton, "Continue"),
            panelLayoutGroup = panel.Add(
                new ColumnLayout { FitsContent = true, Spacing = Theme.Gap, Padding = new Insets(0, 110, 0, 56) }),
            rewardTemplate = Template.Of(RewardRow),
            softCurrencyRewardIcon = Library.Art("icons/coin"),
            expRewardIcon = Library.Config.ExperienceSprite,
            tierBackgrounds = Library.TierArt("ui/item"),
            endGameAnimation = Dialog.PopIn(panel),
        });
    }

    private static Transform AddRewardWell(Entity panel) => panel.AddImage("ui/well").Sized(Width - 80, 0).Entity
        .Add(new GridLayout(4, Cell)
        {
            FitsContent = true,
            AlignsShortRow = true,
            Spacing = Theme.Gap,
            Padding = new Insets(Theme.Margin),
        }).Transform;

    private static Reward RewardRow()
    {
        Entity row = Entity.NewUi("Reward");
        row.AddImage("ui/item");
        return row.Add(new Reward
        {
            rewardTierBackground = row.AddImage("ui/item").Hidden(),
            rewardImage = row.AddUiChild("Picture").At(Anchor.Centre, 0, 14).Add(new FitChildren(124)).Entity.AddIcon(null, 0),
            rewardAmount = row.AddLabel("").At(Anchor.Bottom, 0, 34).Sized(160, 54),
        });
    }
}
