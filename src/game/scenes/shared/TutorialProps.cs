namespace _Core.Authoring;

/// <summary>Builds the narrator, the hand and the manager that directs them.</summary>
internal static class TutorialProps
{
    private const float BubbleHeight = 300;
    private const float SmallestBubble = 132;
    private const float BubblePadding = 76;
    private const float BubbleGrowthRate = 40;

    /// <summary>Call it last: the tutorials begin by looking at what the rest of the scene has started.</summary>
    /// <param name="isShaded">Darkens what is behind a bubble: good over a busy screen, bad over a battle.</param>
    public static void Add(SceneBuilder scene, bool isShaded = false)
    {
        Entity canvas = SceneBasics.AddCanvas(scene, "Narrator", Depths.Narrator).AddSafeArea();

        // A tap anywhere hurries the line along.
        Button skip = canvas.AddGroup("Skip").CatchingPointer().Add(new Button());
        canvas.Add(new Narrator
        {
            speechTop = AddBubble(canvas.AddUiChild("Top").At(Anchor.Top, 0, -325), skip, isShaded),
            speechBottom = AddBubble(canvas.AddUiChild("Bottom").At(Anchor.Bottom, 0, 190), skip, isShaded),
        });
        AddHand(scene.Add("Hand"));
        scene.Add("Tutorials").Add(new TutorialManager
        {
            homeSkipButton = skip,
            gameSkipButton = skip,
            mergeTutorialBuilding = Library.Config.MergeTutorialBuilding,
        });
    }

    private static Speech AddBubble(Entity place, Button skip, bool isShaded)
    {
        place.Sized(Screen.DefaultSize.X - 2 * Theme.Margin, BubbleHeight);
        if (isShaded)
            place.AddImage("tutorial/shade").Stretched(new Insets(-Theme.Margin, -50, -Theme.Margin, -50));

        Entity bubble = place.AddGroup("Bubble").Stretched(new Insets(312, 30, 0, 30));
        UiRect outline = bubble.AddImage("ui/bubble").Rect.Pin(Anchor.Top, Vector2.Zero, bubble.Rect.Size);
        bubble.AddImage("ui/bubble_tail").At(Anchor.TopLeft, -14, -SmallestBubble / 2);

        // Held at the top, the lines that are typed already stay put when another begins.
        Label words = bubble.AddLabel("", 44).Stretched(new Insets(42, 38, 36, 20)).Styled(alignment: Anchor.TopLeft);
        Entity hint = outline.Entity.AddImage("ui/button").At(Anchor.BottomRight, -80, -4).Sized(150, 112)
            .Scaled(0.62f).Entity;
        hint.AddIcon("icons/skip", 72).At(Anchor.Centre, 0, 7).Beating(0.08f);
        Image head = place.AddImage("tutorial/portrait").At(Anchor.Left, 134, 10);
        place.Add(new Pose(age =>
        {
            bool isTalking = skip.Entity.IsActiveSelf;
            hint.SetActive(isTalking);
            head.Scaled(Motions.Spring(age, from: 0.3f)).Transform.Rotation = isTalking ? 2 * MathF.Sin(9 * age) : 0;
            bubble.Scaled(Motions.Spring(age, from: 0.7f));
            FitAround(outline, words);
        }));
        return place.Add(new Speech { head = head, speech = words });
    }

    /// <summary>
    /// The bubble grows down to the size of its whole line, quickly enough to stay ahead of the typing.
    /// </summary>
    private static void FitAround(UiRect outline, Label words)
    {
        float wanted = MathF.Max(words.TextSize.Y + BubblePadding, SmallestBubble);
        float height = float.Lerp(wanted, outline.Size.Y, MathF.Exp(-BubbleGrowthRate * Time.RealDelta));
        outline.SizeDelta = outline.SizeDelta with { Y = height };
    }

    private static void AddHand(Entity hand)
    {
        Sprite open = Library.Art("tutorial/hand"), pressed = Library.Art("tutorial/hand_tap");

        // The scripts put the hand on a button's edge and on an item's middle. The glove is set off from there, so
        // that its fingertip is on the button, and low on the item, where a carried one covers it.
        SpriteView glove = hand.AddChild("Glove").Offset(-0.24f, -0.24f)
            .Add(new SpriteView(open) { SortingLayer = SortingLayers.Interface, SortingOrder = Depths.Hand });
        glove.Entity.Add(new GloveLag(glove, pressed));
        hand.Add(new TWHand
        {
            spriteRenderer = glove,
            defaultSprite = open,
            tapSprite = pressed,
            tapScale = 0.85f,
            tapCurve = new Curve((0, 0), (0.35f, 1), (0.65f, 1), (1, 0)),
        });
    }
}
