namespace _Core.Authoring;

/// <summary>Builds the three reward cards and the panel that they lie on.</summary>
internal static class OfferPanel
{
    private const int Stars = 5;

    public static void Add(Entity canvas)
    {
        Entity root = Dialog.AddDimmer(canvas, "Offer");
        Dialog.AddRibbon(root, "Pick a reward").Ribbon.At(Anchor.Centre, 0, 440);
        Entity row = root.AddUiChild("Cards").Add(new RowLayout { Spacing = Theme.Gap }).Entity;
        root.Add(new SessionRewardCardOffers
        {
            canvasGroup = root.Add(new CanvasGroup()),
            cards = [AddCard(row, 0), AddCard(row, 1), AddCard(row, 2)],
            rewardedVideoButton = root.AddButton(ButtonKind.Neutral, Theme.WideButton, "Reroll", "icons/video")
                .At(Anchor.Centre, 0, -440),
        });
    }

    private static SessionRewardCard AddCard(Entity row, int place)
    {
        Entity card = row.AddUiChild("Card").Sized(320, 600).CatchingPointer();
        Image background = card.AddImage("ui/card");
        Entity face = background.Entity;
        return card.Add(new SessionRewardCard
        {
            background = background,
            icon = face.AddIcon(null, 256).At(Anchor.Top, 0, -245).Scaled(0.92f),
            title = face.AddParagraph("", 38).At(Anchor.Top, 0, -70).Sized(284, 96),
            details = face.AddParagraph("", Theme.SmallText).At(Anchor.Top, 0, -448).Sized(284, 150),
            label = face.AddImage("ui/card_label").At(Anchor.Top, 0, 8),
            stars = [.. Enumerable.Range(0, Stars).Select(i => face.AddImage("ui/star").At(Anchor.Top, (i - 2) * 54, -556))],
            styles = Styles(),
            showAnimation = Dialog.PopIn(card, delay: 0.05f + 0.08f * place),
            button = card.Add(new TWButton
            {
                Image = background,
                Face = face.Transform,
                Colors = ButtonColors.Default with { Disabled = ButtonColors.Default.Normal },
            }),
        });
    }

    private static SessionRewardCard.RewardStyleDictionary Styles() => new()
    {
        ["Default"] = new()
        {
            Background = Library.Art("ui/card"),
            Star = Library.Art("ui/star"),
            NextStar = Library.Art("ui/star:next"),
            EmptyStar = Library.Art("ui/star:empty"),
        },
        ["New"] = new() { Background = Library.Art("ui/card:new"), Label = Library.Art("ui/card_label_new") },
        ["Tower"] = new() { Background = Library.Art("ui/card:tower"), Label = Library.Art("ui/card_label_tower") },
        ["Special"] = new() { Background = Library.Art("ui/card:special") },
    };
}
