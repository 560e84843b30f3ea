namespace _Core.Authoring;

/// <summary>Builds the announcement of a new building or tab.</summary>
internal static class NewFeaturePanel
{
    /// <summary>It starts active, so that it makes its check, but unseen and in nobody's way.</summary>
    public static NewFeaturePopup Add(Entity canvas)
    {
        Entity root = canvas.AddSafeArea().AddGroup("New feature");
        Entity backdrop = root.AddGroup("Backdrop").CatchingPointer();

        // The top bar stays in view, since the earnings are landing on it.
        backdrop.AddImage("ui/backdrop").Stretched(new Insets(0, Theme.HeaderHeight, 0, 0));

        Entity stage = root.AddUiChild("Stage").At(Anchor.Centre, 0, -70).Sized(1000, 1300);
        stage.AddRays(Theme.Coin, 1400).At(Anchor.Centre, 0, 170);
        (Image ribbon, Label title) = Dialog.AddRibbon(stage, "");
        ribbon.At(Anchor.Top, 0, -20).Scaled(1.35f);
        Image frame = stage.AddImage("ui/frame").At(Anchor.Centre, 0, 170).Scaled(1.45f);
        Entity picture = frame.Entity.AddUiChild("Picture").Sized(150, 150).Scaled(1.65f);
        return root.Add(new NewFeaturePopup
        {
            CanvasGroup = root.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false }),
            PopupTransform = stage.Rect,
            BackgroundCloseButton = backdrop.Add(new TWButton()),
            CloseButton = stage.AddButton(ButtonKind.GoOn, new Vector2(520, 170), "Great!").At(Anchor.Bottom, 0, 60),
            title = title,
            newFeatureFrame = frame,
            newFeatureIcon = picture.AddIcon(null, 150).Beating(0.025f),
            featureTitle = stage.AddLabel("", 100).At(Anchor.Centre, 0, -185).Sized(940, 130).Styled(Theme.GoldLetters),
            description = stage.AddParagraph("", 48).At(Anchor.Centre, 0, -360).Sized(860, 190)
                .Styled(alignment: Anchor.Top),
            featureSprite = Library.Art("ui/frame:feature"),
            towerSprite = Library.Art("ui/frame:tower"),
        });
    }
}
