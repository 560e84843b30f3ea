namespace _Core.Authoring;

/// <summary>The small parts that every screen is made of. Each comes as a new child, centred on its parent.</summary>
public static class Widgets
{
    /// <summary>An empty rectangle that fills its parent.</summary>
    public static Entity AddGroup(this Entity parent, string name) => parent.AddUiChild(name).Stretched();

    /// <summary>A picture at its native size.</summary>
    public static Image AddImage(this Entity parent, string art)
    {
        Image image = parent.AddUiChild(art).Add(new Image(Library.Art(art)));
        image.SetNativeSize();
        return image;
    }

    /// <summary>A square that shows a picture, now or later, as large as fits.</summary>
    public static Image AddIcon(this Entity parent, string? art, float size) => parent.AddUiChild(art ?? "Icon")
        .Sized(size, size).Add(new Image(art is null ? null : Library.Art(art)) { KeepsAspect = true });

    /// <summary>One line that fills its parent until it is given a size, and shrinks to fit.</summary>
    public static Label AddLabel(this Entity parent, string text, float fontSize = Theme.BodyText) =>
        parent.AddGroup("Label").Add(new Label(text, fontSize));

    /// <summary>Like a label, but it wraps.</summary>
    public static Label AddParagraph(this Entity parent, string text, float fontSize = Theme.BodyText) =>
        parent.AddGroup("Paragraph").Add(new Label(text, fontSize) { Wraps = true });

    public static Label Styled(this Label label, TextStyle? style = null, Vector2? alignment = null)
    {
        (label.Style, label.Alignment) = (style ?? label.Style, alignment ?? label.Alignment);
        return label;
    }

    /// <summary>Lets the pointer find this entity's whole rectangle.</summary>
    public static Entity CatchingPointer(this Entity entity)
    {
        entity.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        return entity;
    }

    /// <summary>A slowly turning burst of light, to put behind something that matters.</summary>
    public static Image AddRays(this Entity parent, Color color, float size)
    {
        Image rays = parent.AddImage("ui/rays").Sized(size, size).Spinning(degreesPerSecond: -14);
        rays.Color = color;
        return rays;
    }

    public static ProgressBar AddProgressBar(this Entity parent, float width, float height)
    {
        Entity trough = parent.AddImage("ui/bar_back").Sized(width, height).Entity;

        // The picture is uncovered rather than stretched, which would squash a short fill into a lump.
        Image fill = trough.AddGroup("Fill").Add(new Image { Color = Color.Clear });
        fill.Entity.Add(new Mask());
        fill.Entity.AddImage("ui/bar_fill").Rect.Pin(Anchor.Left, Vector2.Zero, trough.Rect.Size);
        return trough.Add(new ProgressBar(fill) { Label = trough.AddLabel("", Theme.SmallText) });
    }

    /// <summary>A masked view. Its content starts at one edge, and keeps its size until a layout grows it.</summary>
    public static TWScrollRect AddScrollView(this Entity view, ScrollAxis axis, Vector2 start, float wheelTravel = 250)
    {
        view.CatchingPointer().Add(new Mask());
        UiRect content = view.AddUiChild("Content").Rect.Pin(start, Vector2.Zero, view.Rect.Size);
        return view.Add(new TWScrollRect { Axis = axis, Content = content, WheelTravel = wheelTravel });
    }
}
