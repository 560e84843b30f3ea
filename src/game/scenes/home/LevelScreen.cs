namespace _Core.Authoring;

/// <summary>Builds the main screen: the strip of level cards, and Play.</summary>
internal static class LevelScreen
{
    private const float CardSize = 720;

    public static (LevelSelector Strip, TWButton Play, Entity HardRibbon) Fill(Entity screen)
    {
        // With the view's pivot on its left edge, the content's local x is 0 at the first card.
        float width = screen.Rect.Size.X;
        Entity view = screen.AddUiChild("Strip").Rect.Pin(Anchor.Left, new Vector2(0, 60), new Vector2(width, 860)).Entity;
        TWScrollRect scroll = view.AddScrollView(ScrollAxis.Horizontal, Anchor.Left, wheelTravel: CardSize);
        (Image ribbon, Label name) = Dialog.AddRibbon(screen, "");
        ribbon.At(Anchor.Top, 0, -190).Scaled(1.2f);

        Entity hard = screen.AddImage("ui/ribbon_hard").At(Anchor.Centre, 0, -350).Entity;
        hard.AddLabel("HARD", 48).Stretched(new Insets(90, 0, 26, 4));
        hard.Add(new CanvasGroup());

        LevelSelector strip = screen.Add(new LevelSelector
        {
            scrollRect = scroll,
            ContentPanel = scroll.Content,
            horizontalLayoutGroup = scroll.Content.Entity.Add(new RowLayout { FitsContent = true }),
            sampleLevel = Template.Of(Card),
            selectedLevelName = name,
        });
        TWButton play = screen.AddButton(ButtonKind.GoOn, new Vector2(560, 200), "PLAY").At(Anchor.Bottom, 0, 230);
        return (strip, play, hard);
    }

    private static LevelPreview Card()
    {
        Entity card = Entity.NewUi("Level").Sized(CardSize, CardSize);
        return card.Add(new LevelPreview
        {
            levelImage = card.AddIcon(null, CardSize),
            isLockedImage = card.AddIcon("icons/lock", 200),
        });
    }
}
