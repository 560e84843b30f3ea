/*
 * Builds the offer of three cards with a heading above and a reroll button below, all under one
 * dimmed root that holds the controller. AddCard makes each card with its own entrance, later for
 * each place in the row. PlayOnOpening polls the controller's OffersShown to start the dimming and
 * the heading afresh each time the offers open. PoseStars runs for as long as a card is posed and
 * makes the next star beat.
 */
namespace _Core.Authoring;

/// <summary>Builds the three reward cards and the panel that they lie on.</summary>
internal static class OfferPanel
{
    private const int Stars = 5;

    public static void Add(Entity canvas)
    {
        Entity root = Dialog.AddDimmer(canvas, "Offer");
        Entity heading = root.AddUiChild("Heading").At(Anchor.Centre, 0, 470);
        heading.AddRays(Color.Hex("#4f9bffc0"), 1100);
        Dialog.AddRibbon(heading, "Pick a reward");

        Entity row = root.AddUiChild("Cards").At(Anchor.Centre, 0, -20)
            .Add(new RowLayout { Spacing = Theme.Gap }).Entity;
        TWButton reroll = root.AddButton(ButtonKind.Neutral, Theme.WideButton, "Reroll", "icons/video")
            .At(Anchor.Centre, 0, -480);
        SessionRewardCardOffers offers = root.Add(new SessionRewardCardOffers
        {
            canvasGroup = root.Add(new CanvasGroup()),
            cards = [AddCard(row, 0), AddCard(row, 1), AddCard(row, 2)],
            rewardedVideoButton = reroll,
        });
        PlayOnOpening(offers, Dialog.PopIn(heading));
    }

    /// <summary>The panel stays active while it is hidden, so its opening has to be watched for.</summary>
    private static void PlayOnOpening(SessionRewardCardOffers offers, AuthoredTween entrance)
    {
        // Taken before Posed is called on the same entity, so that this is the dimmer's own pose
        // and not the watcher's.
        Pose dimming = offers.Entity.Get<Pose>()!;
        bool wasShown = false;
        offers.Posed(_ =>
        {
            // Restarting for as long as the panel is hidden holds the dimming at its beginning,
            // ready to run from there when the offers open.
            if (!offers.OffersShown)
                dimming.Restart();
            else if (!wasShown)
                entrance.Restart();
            // Remembered so that the heading restarts only on the change from hidden to shown:
            // hidden, shown, shown gives one restart, and closing and opening again gives another.
            wasShown = offers.OffersShown;
        });
    }

    /// <summary>
    /// The place sets the delay of the entrance: 0.05, 0.13 and 0.21 seconds for places 0, 1 and 2,
    /// so the cards come in from first to last.
    /// </summary>
    private static SessionRewardCard AddCard(Entity row, int place)
    {
        Entity root = row.AddUiChild("Card").Sized(320, 600).CatchingPointer();
        Image background = root.AddImage("ui/card");
        Entity face = background.Entity;
        Entity starRow = face.AddUiChild("Stars").At(Anchor.Top, 0, -555).Add(new RowLayout { Spacing = 2 }).Entity;
        // The disabled colour is set to the normal one, so a card does not change its look while
        // it cannot be pressed.
        SessionRewardCard card = root.Add(new SessionRewardCard
        {
            background = background,
            icon = face.AddIcon(null, 256).At(Anchor.Top, 0, -245).Scaled(0.92f),
            title = face.AddParagraph("", 38).At(Anchor.Top, 0, -70).Sized(272, 88),
            details = face.AddParagraph("", Theme.SmallText).At(Anchor.Top, 0, -448).Sized(268, 148),
            label = face.AddImage("ui/card_label").At(Anchor.Top, 0, 16),
            stars = [.. Enumerable.Range(0, Stars).Select(_ => starRow.AddImage("ui/star"))],
            styles = Styles(),
            showAnimation = Dialog.PopIn(root, delay: 0.05f + 0.08f * place),
            button = root.Add(new TWButton
            {
                Image = background,
                Face = face.Transform,
                Colors = ButtonColors.Default with { Disabled = ButtonColors.Default.Normal },
            }),
        });
        // Read from Default because it is the one style that sets the star sprites.
        Sprite? nextStar = card.styles["Default"].NextStar;
        return card.Posed(age => PoseStars(card, nextStar, age));
    }

    /// <summary>The star that this pick would win beats.</summary>
    private static void PoseStars(SessionRewardCard card, Sprite? nextStar, float age)
    {
        // Stars that do not match are set back to 1, or one that stopped being the next would stay
        // at the size its last beat left.
        foreach (Image star in card.stars)
            star.Scaled(star.Sprite == nextStar ? Motions.Beat(age, 0.14f) : 1);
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
