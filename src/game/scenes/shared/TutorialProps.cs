namespace _Core.Authoring;

/// <summary>Builds the narrator, the hand and the manager that directs them.</summary>
internal static class TutorialProps
{
    /// <summary>Call it last: the tutorials begin by looking at what the rest of the scene has started.</summary>
    public static void Add(SceneBuilder scene)
    {
        Entity canvas = SceneBasics.AddCanvas(scene, "Narrator", Depths.Narrator).AddSafeArea();
        canvas.Add(new Narrator
        {
            speechTop = AddBubble(canvas.AddUiChild("Top").At(Anchor.Top, 0, -330)),
            speechBottom = AddBubble(canvas.AddUiChild("Bottom").At(Anchor.Bottom, 0, 210)),
        });
        AddHand(scene.Add("Hand"));

        // A tap anywhere hurries the line along.
        Button skip = canvas.AddGroup("Skip").CatchingPointer().Add(new Button());
        scene.Add("Tutorials").Add(new TutorialManager
        {
            homeSkipButton = skip,
            gameSkipButton = skip,
            mergeTutorialBuilding = Library.Config.MergeTutorialBuilding,
        });
    }

    private static Speech AddBubble(Entity place)
    {
        place.Sized(Screen.DefaultSize.X - 2 * Theme.Margin, 300);
        Entity bubble = place.AddImage("ui/bubble").Stretched(new Insets(300, 30, 0, 30)).Entity;
        bubble.AddImage("ui/bubble_tail").At(Anchor.Left, -14, 0);
        bubble.AddIcon("icons/skip", 48).At(Anchor.BottomRight, -52, 48);
        return place.Add(new Speech
        {
            head = place.AddImage("tutorial/sergeant").At(Anchor.Left, 135, 0).Scaled(0.9f),
            speech = bubble.AddLabel("", 46).Stretched(new Insets(44, 24, 30, 24)).Styled(alignment: Anchor.Left),
        });
    }

    private static void AddHand(Entity hand) => hand.Add(new TWHand
    {
        spriteRenderer = hand.AddChild("Glove").Add(new SpriteView(Library.Art("tutorial/hand"))
        {
            SortingLayer = SortingLayers.Interface,
            SortingOrder = Depths.Hand,
        }),
        defaultSprite = Library.Art("tutorial/hand"),
        tapSprite = Library.Art("tutorial/hand_tap"),
        tapScale = 0.85f,
        tapCurve = new Curve((0, 0), (0.35f, 1), (0.65f, 1), (1, 0)),
    });
}
