/*
 * Builds a row of the upgrade path as a node with its button, icon, marker and tooltips, beside a
 * room and storey placed over the tower. Build wires these into an UpgradeNode, which holds the
 * state; Show reads that state back each frame to pick the room's picture and tint and the node's
 * scale. AddTooltip makes both kinds of tooltip, one at once and the other whenever the node calls
 * its template.
 */
namespace _Core.Authoring;

/// <summary>One row of the upgrade path: the node, its tooltips, and a storey of the tower that it lights up.</summary>
internal static class UpgradeNodeTemplate
{
    /// <summary>
    /// Rows are centred on the column, so the tower's offset is taken from there: 120 - (-400) =
    /// 520 to the right.
    /// </summary>
    private const float TowerX = UpgradeScreen.TowerX - UpgradeScreen.ColumnX;
    private const float TooltipWidth = 724;
    private const float Inset = 38;
    private const float FigureWidth = 190;
    private const float FigureEnd = 26;

    private static readonly Vector2 BuyButton = new(268, 128);
    private static readonly Color Unlit = Color.Hex("#4d5490");

    public static UpgradeNode Build()
    {
        // Anchored at the bottom, a row stays where it is when the path grows at the top.
        Entity row = Entity.NewUi("Node").At(Anchor.Bottom, 0, 0).Sized(170, UpgradeScreen.RowPitch);
        Image room = row.AddImage("home/room").At(Anchor.Centre, TowerX, 0);
        row.AddImage("home/storey").At(Anchor.Centre, TowerX, 0);
        Image disc = row.AddImage("ui/node");
        disc.BlocksPointer = true;
        // The disabled colour equals the normal one, so a node that cannot be pressed is not
        // dimmed; its state shows in the sprites alone. Each state needs an entry in the styles,
        // and a null marker means no marker art.
        UpgradeNode node = row.Add(new UpgradeNode
        {
            button = disc.Entity.Add(new TWButton
            {
                Image = disc,
                Colors = ButtonColors.Default with { Disabled = ButtonColors.Default.Normal },
            }),
            icon = disc.Entity.AddIcon(null, 110),
            marker = disc.Entity.AddIcon(null, 64).At(Anchor.TopRight, -20, -20),
            notCollectedTooltipTemplate = () => AddTooltip(row, isForSale: true),
            collectedTooltip = AddTooltip(row, isForSale: false),
            stateStyles = new()
            {
                [UpgradeNode.State.Collected] = new(Library.Art("ui/node:collected"), Library.Art("ui/marker_check")),
                [UpgradeNode.State.ReadyToCollect] = new(Library.Art("ui/node:ready"), Library.Art("ui/marker_up")),
                [UpgradeNode.State.NotCollected] = new(Library.Art("ui/node:locked"), null),
            },
        });
        return node.Posed(age => Show(node, room, age));
    }

    private static void Show(UpgradeNode node, Image room, float age)
    {
        room.Sprite = Library.Art(node.Type switch
        {
            UpgradeType.Health => "home/room_health",
            UpgradeType.Power => "home/room_power",
            _ => "home/room_cooldown",
        });
        room.Color = node.CurrentState == UpgradeNode.State.Collected ? Color.White : Unlit;
        // The scale is written in every state, so a node that stops being ready drops back to 1
        // instead of keeping its last beat.
        node.Button.Scaled(node.CurrentState == UpgradeNode.State.ReadyToCollect ? 1.2f * Motions.Beat(age, 0.03f) : 1);
    }

    // No taller than its row, since the next row is drawn over it.
    private static UpgradeTooltip AddTooltip(Entity row, bool isForSale)
    {
        Image box = row.AddImage("ui/tooltip").At(Anchor.Centre, TowerX + 12, 0).Sized(TooltipWidth, 292).Hidden();
        // Only the height springs, from 0.6 to 1, and it does so again each time the hidden box is
        // activated.
        box.Posed(age => box.Transform.LocalScale = new Vector3(1, Motions.Spring(age, from: 0.6f), 1));
        box.Entity.AddImage("ui/tooltip_tail").At(Anchor.Left, -14, 0);
        // The caption must not be empty: a button without one gets no label, and the cost text
        // below relies on it.
        TWButton buy = box.Entity.AddButton(ButtonKind.Spend, BuyButton, "0", "icons/coin")
            .At(Anchor.Right, -Inset + 8 - BuyButton.X / 2, 0);
        buy.Entity.SetActive(isForSale);

        // The texts end 314 from the right edge when there is a button, whose left edge is at 298,
        // and 38 otherwise. That leaves them 372 or 648 wide.
        float right = Inset + (isForSale ? BuyButton.X + 8 : 0);
        Entity texts = box.Entity.AddGroup("Texts").Stretched(new Insets(Inset, 0, right, 0));
        // The width is read once, here, so the group must already be stretched.
        Entity figure = texts.AddImage("ui/pill").At(Anchor.Centre, 0, -42).Sized(texts.Rect.Size.X, 76).Entity;
        Label name = figure.AddLabel("", 38).Stretched(new Insets(28, 0, 140, 0))
            .Styled(Theme.PaleLetters, Anchor.Left);
        Label value = figure.AddLabel("").At(Anchor.Right, -FigureEnd - FigureWidth / 2, 0).Sized(FigureWidth, 76)
            .Styled(Theme.GreenLetters, Anchor.Right);

        // Late figures run to six digits and more. They take their room from the name, which shrinks to fit.
        name.Posed(_ => name.Entity.Stretched(new Insets(28, 0, FigureEnd + Theme.Gap / 2 + value.TextSize.X, 0)));
        return box.Entity.Add(new UpgradeTooltip
        {
            titleText = texts.AddLabel("", Theme.ButtonText).Stretched(new Insets(0, 44, 0, 136))
                .Styled(Theme.GoldLetters),
            descriptionText = name,
            descriptionValue = value,
            tryUpgradeButton = buy,
            upgradeCostText = buy.buttonText!,
        });
    }
}
