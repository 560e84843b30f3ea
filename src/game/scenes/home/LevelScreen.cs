/*
 * Fills the given screen with the level strip, the title, Play and the ribbon for hard levels, and
 * returns the parts its caller goes on to handle. Fill makes the scroll view first, because the
 * selector takes the view and its content when it is created. Card serves as the selector's
 * template, and Pose steps on the pictures, Play and the ribbon then animate them each frame.
 */
namespace _Core.Authoring;

/// <summary>Builds the main screen: the strip of level cards, and Play.</summary>
internal static class LevelScreen
{
    private const float CardWidth = 610;
    private const float PictureSize = 800;
    private const float NeighbourScale = 0.56f;

    public static (LevelSelector Strip, TWButton Play, Entity HardRibbon) Fill(Entity screen)
    {
        // With the view's pivot on its left edge, the content's local x is 0 at the first card.
        Entity view = screen.AddUiChild("Strip").Rect
            .Pin(Anchor.Left, new Vector2(0, 70), screen.Rect.Size with { Y = 900 }).Entity;
        TWScrollRect scroll = view.AddScrollView(ScrollAxis.Horizontal, Anchor.Left, wheelTravel: CardWidth);
        LevelSelector strip = screen.Add(new LevelSelector
        {
            scrollRect = scroll,
            ContentPanel = scroll.Content,
            horizontalLayoutGroup = scroll.Content.Entity.Add(new RowLayout { FitsContent = true }),
            sampleLevel = Template.Of(Card),
            selectedLevelName = AddTitle(screen),
        });
        return (strip, AddPlay(screen), AddHardRibbon(screen));
    }

    private static Label AddTitle(Entity screen)
    {
        Entity title = screen.AddUiChild("Title").At(Anchor.Top, 0, -175);
        (Image ribbon, Label name) = Dialog.AddRibbon(title, "");
        ribbon.Scaled(1.15f);
        title.Add(new PopOnChange(name, depth: 0.06f));
        return name;
    }

    private static Entity AddHardRibbon(Entity screen)
    {
        Entity hard = screen.AddImage("ui/ribbon_hard").At(Anchor.Centre, 0, -335).Entity;
        hard.AddLabel("HARD", 48).Stretched(new Insets(90, 0, 26, 4));
        // Pose restarts its age on enabling, so the ribbon springs from nothing to 1.15 each time
        // it is shown.
        return hard.Add(new CanvasGroup()).Posed(age => hard.Scaled(1.15f * Motions.Spring(age, from: 0))).Entity;
    }

    private static TWButton AddPlay(Entity screen)
    {
        TWButton play = screen.AddButton(ButtonKind.GoOn, new Vector2(580, 200), "PLAY", "icons/play")
            .At(Anchor.Bottom, 0, 220);
        // While Play is not interactable the depth is 0, which holds the scale at exactly 1.
        return play.Posed(age => play.Scaled(Motions.Beat(age * 0.6f, play.interactable ? 0.02f : 0)));
    }

    private static LevelPreview Card()
    {
        Entity card = Entity.NewUi("Level").Sized(CardWidth, PictureSize);
        Image picture = card.AddIcon(null, PictureSize);
        // Only the picture is scaled. The card keeps its size, so the row's layout does not shift
        // as islands swell.
        picture.Posed(age => Float(picture, card.Rect.ScreenRect.Center.X - Screen.Current.Bounds.Center.X, age));
        return card.Add(new LevelPreview
        {
            levelImage = picture,
            isLockedImage = picture.Entity.AddIcon("icons/lock", 230),
        });
    }

    /// <summary>The island in the middle is the largest, and bobs.</summary>
    private static void Float(Image island, float offCentre, float age)
    {
        // Focus falls from 1 in the middle to 0 one card width away, and stays 0 beyond. At 305 it
        // is 0.5, giving a scale of 0.78 and a bob of 5.
        float focus = MathF.Max(1 - MathF.Abs(offCentre) / CardWidth, 0);
        island.Scaled(float.Lerp(NeighbourScale, 1, focus)).At(Anchor.Centre, 0, 10 * focus * MathF.Sin(1.6f * age));
    }
}
