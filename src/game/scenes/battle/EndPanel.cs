/*
 * Builds one hidden panel that serves for both victory and defeat, and returns its controller.
 * Both emblems and the confetti are made at once, and the function in endGameAnimation picks
 * between them when it runs. It learns the outcome from the ribbon's sprite and takes the reward
 * rows from the well, so the ribbon must be set and the rows added before it runs. Reveal then
 * makes the tween that opens the panel.
 */
namespace _Core.Authoring;

/// <summary>Builds the panel of victory and defeat.</summary>
internal static class EndPanel
{
    private const float Width = 920;
    private const float EmblemRise = 250;
    private const float RowScale = 0.88f;

    private static readonly Vector2 Cell = new(150, 190);

    /// <param name="panelsBelow">Fades away, since a battle can end with an offer still open.</param>
    public static EndGameController Add(Entity canvas, CanvasGroup panelsBelow)
    {
        Entity root = Dialog.AddDimmer(canvas, "End");
        // Added before the result, so that the scraps fall behind it.
        Entity confetti = root.AddGroup("Confetti");
        Confetti.AddTo(confetti);

        // The emblem stands behind the panel, and the pair is centred together.
        Entity whole = root.AddUiChild("Result").At(Anchor.Centre, 0, -150);
        Entity emblem = whole.AddUiChild("Emblem");
        Entity trophy = AddEmblem(emblem, "ui/trophy", Color.Hex("#ffa81e"));
        Entity grave = AddEmblem(emblem, "ui/grave", Theme.Ally.WithAlpha(0.25f));
        // The height of 0 is only a start: the column layout added below fits the panel to its
        // content.
        Entity panel = whole.AddImage("ui/panel").Sized(Width, 0).Entity;
        // The panel's height depends on how many rewards there are, so the emblem's place is
        // worked out in a pose and not once here. A panel 800 high puts it at 400 + 250 = 650
        // above the centre.
        emblem.Add(new Pose(_ => emblem.At(Anchor.Centre, 0, panel.Rect.Size.Y / 2 + EmblemRise)));

        (Image ribbon, Label title) = Dialog.AddRibbon(panel, "");
        // Without this the column would treat the ribbon as one more row and push the others down.
        ribbon.At(Anchor.Top, 0, 0).Entity.Add(new LayoutItem { IgnoresLayout = true });
        Sprite victory = Library.Art("ui/ribbon:victory");
        Label caption = panel.AddLabel("", Theme.ButtonText).At(Anchor.Top, 0, 0).Sized(Width, 64);
        Label outcome = panel.AddLabel("", 96).At(Anchor.Top, 0, 0).Sized(Width, 120);
        Transform rewards = AddRewardWell(panel);

        return root.Hidden().Add(new EndGameController
        {
            victoryRibbon = ribbon,
            victoryText = title,
            victoryRibbonSprite = victory,
            defeatRibbonSprite = Library.Art("ui/ribbon:defeat"),
            victoryRibbonMaterial = TextStyle.Default with { Outline = Color.Hex("#6b3a00") },
            defeatRibbonMaterial = TextStyle.Default with { Outline = Color.Hex("#4d0f1c") },
            waveTextTitle = caption.Styled(Theme.PaleLetters),
            waveText = outcome,
            rewardsParent = rewards,
            continueButton = panel.AddPlainButton(ButtonKind.GoOn, Theme.WideButton, "Continue"),
            panelLayoutGroup = panel.Add(
                new ColumnLayout { FitsContent = true, Spacing = Theme.Gap, Padding = new Insets(0, 100, 0, 56) }),
            rewardTemplate = Template.Of(RewardRow),
            softCurrencyRewardIcon = Library.Art("icons/coin"),
            expRewardIcon = Library.Config.ExperienceSprite,
            tierBackgrounds = Library.TierArt("ui/item"),
            endGameAnimation = new AuthoredTween(() =>
            {
                // This is the same sprite that the controller was given for victory, so the
                // comparison holds. Any other sprite on the ribbon counts as defeat.
                bool won = ribbon.Sprite == victory;
                trophy.SetActive(won);
                confetti.SetActive(won);
                grave.SetActive(!won);
                outcome.Style = won ? Theme.GoldLetters : TextStyle.Default;
                // Real time lets the panel open even while game time stands still.
                return Reveal(whole, rewards).Join(panelsBelow.TweenAlpha(0, 0.15f)).InRealTime();
            }),
        });
    }

    private static Entity AddEmblem(Entity parent, string art, Color light)
    {
        Entity emblem = parent.AddUiChild(art);
        emblem.AddRays(light, 1400);
        // The inner rays go 40% of the way to white but keep the light's own opacity, so the
        // grave's faint glow stays at 0.25.
        emblem.AddRays(Color.Lerp(light, Color.White.WithAlpha(light.A), 0.4f), 900);
        emblem.AddImage(art);
        return emblem;
    }

    /// <summary>The panel springs open, and the earnings then land in it one by one.</summary>
    private static TweenSequence Reveal(Entity whole, Transform rewards)
    {
        TweenSequence reveal = new TweenSequence()
            .Append(whole.Scaled(0.5f).Transform.TweenScale(1, 0.4f).WithEase(Ease.OutBack));
        // Row 0 starts at 0.3 seconds, just before the panel settles at 0.4, and row 3 at 0.3 + 3
        // * 0.08 = 0.54. With no rewards only the panel moves.
        foreach ((int place, Transform row) in rewards.Children.Index())
        {
            // Shrunk at once, or the row would show at full size until its delay had passed.
            row.LocalScale = Vector3.Zero;
            reveal.Join(row.TweenScale(1, 0.3f).WithDelay(0.3f + 0.08f * place).WithEase(Ease.OutBack));
        }

        return reveal;
    }

    /// <summary>
    /// Five cells of 150 and four gaps of 8 take 782 of the well's 840, which leaves 58 for the
    /// padding at the sides.
    /// </summary>
    private static Transform AddRewardWell(Entity panel) => panel.AddImage("ui/well").Sized(Width - 80, 0).Entity
        .Add(new GridLayout(5, Cell)
        {
            FitsContent = true,
            AlignsShortRow = true,
            Spacing = 8,
            Padding = new Insets(Theme.Gap, Theme.Margin, Theme.Gap, 20),
        }).Transform;

    private static Reward RewardRow()
    {
        Entity row = Entity.NewUi("Reward");
        // Half the cell's width, 75, puts the tile in the middle of the upper 150 by 150 of the
        // cell, with the rest left for the amount.
        Entity tile = row.AddImage("ui/item").At(Anchor.Top, 0, -Cell.X / 2).Scaled(RowScale).Entity;
        return row.Add(new Reward
        {
            rewardTierBackground = tile.AddImage("ui/item").Hidden(),
            rewardImage = tile.AddUiChild("Picture").At(Anchor.Centre, 0, 6).Add(new FitChildren(128)).Entity
                .AddIcon(null, 0),
            rewardAmount = row.AddLabel("").At(Anchor.Bottom, 0, 26).Sized(Cell.X, 54),
        });
    }
}
