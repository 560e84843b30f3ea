namespace _Core.Authoring;

/// <summary>One row of the upgrade path.</summary>
internal static class UpgradeNodeTemplate
{
    private const float TooltipWidth = 620;

    public static UpgradeNode Build()
    {
        // Anchored at the bottom, a row stays where it is when the path grows at the top.
        Entity row = Entity.NewUi("Node").At(Anchor.Bottom, 0, 0).Sized(170, UpgradeScreen.RowPitch);
        Image disc = row.AddImage("ui/node");
        disc.BlocksPointer = true;
        return row.Add(new UpgradeNode
        {
            Button = disc.Entity.Add(new TWButton
            {
                Image = disc,
                Colors = ButtonColors.Default with { Disabled = ButtonColors.Default.Normal },
            }),
            icon = disc.Entity.AddIcon(null, 110),
            marker = disc.Entity.AddIcon(null, 64).At(Anchor.TopRight, -20, -20),
            notCollectedTooltip = AddTooltip(row, isForSale: true),
            collectedTooltip = AddTooltip(row, isForSale: false),
            stateStyles = new()
            {
                [UpgradeNode.State.Collected] = new(Library.Art("ui/node:collected"), Library.Art("ui/marker_check")),
                [UpgradeNode.State.ReadyToCollect] = new(Library.Art("ui/node:ready"), Library.Art("ui/marker_up")),
                [UpgradeNode.State.NotCollected] = new(Library.Art("ui/node:locked"), null),
            },
        });
    }

    private static UpgradeTooltip AddTooltip(Entity row, bool isForSale)
    {
        Entity box = row.AddImage("ui/tooltip").At(Anchor.Right, 60 + TooltipWidth / 2, 0)
            .Sized(TooltipWidth, isForSale ? 380 : 220).Hidden().Entity;
        box.AddImage("ui/tooltip_tail").At(Anchor.Left, -14, 0);
        TWButton buy = box.AddButton(ButtonKind.Spend, new Vector2(360, 130), "0", "icons/coin").At(Anchor.Bottom, 0, 105);
        buy.Entity.SetActive(isForSale);
        return box.Add(new UpgradeTooltip
        {
            titleText = box.AddLabel("", Theme.ButtonText).At(Anchor.Top, 0, -72).Sized(TooltipWidth - 60, 70)
                .Styled(Theme.GoldLetters),
            descriptionText = box.AddLabel("").At(Anchor.Top, -110, -145).Sized(300, 56).Styled(alignment: Anchor.Right),
            descriptionValue = box.AddLabel("").At(Anchor.Top, 150, -145).Sized(220, 56)
                .Styled(Theme.GreenLetters, Anchor.Left),
            tryUpgradeButton = buy,
            upgradeCostText = buy.buttonText!,
        });
    }
}
