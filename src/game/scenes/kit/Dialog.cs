namespace _Core.Authoring;

/// <summary>A panel under a ribbon, over a dimmed screen that takes no clicks.</summary>
public sealed record Dialog(Entity Root, Entity Panel, Image Ribbon, Label Title)
{
    private const float FadeTime = 0.15f;

    public static Dialog Add(Entity parent, string title, float width, float height)
    {
        Entity root = AddDimmer(parent, $"{title} dialog");
        Image panel = root.AddImage("ui/panel").Sized(width, height);
        panel.BlocksPointer = true;
        (Image ribbon, Label caption) = AddRibbon(panel.Entity, title);
        return new Dialog(root, panel.Entity, ribbon.At(Anchor.Top, 0, 0), caption);
    }

    public static Entity AddDimmer(Entity parent, string name)
    {
        Image shade = parent.AddGroup(name).Add(new Image { Color = Theme.Dimmer, BlocksPointer = true });
        return shade.Posed(age => shade.Color = Theme.Dimmer.WithAlpha(Theme.Dimmer.A * MathF.Min(age / FadeTime, 1)))
            .Entity;
    }

    public static (Image Ribbon, Label Title) AddRibbon(Entity parent, string title)
    {
        Image ribbon = parent.AddImage("ui/ribbon");
        return (ribbon, ribbon.Entity.AddLabel(title, Theme.TitleText).At(Anchor.Centre, 0, 22).Sized(520, 100));
    }

    /// <summary>Springs a part of the interface open, in real time since the game is paused behind it.</summary>
    public static AuthoredTween PopIn(Entity part, float delay = 0) => new(() => part
        .Scaled(delay > 0 ? 0 : 0.6f).Transform
        .TweenScale(1, 0.3f).WithDelay(delay).WithEase(Ease.OutBack).InRealTime());

    /// <summary>It overhangs the panel's corner, as far as the screen's margin allows.</summary>
    public Button AddCloseButton()
    {
        float room = (Screen.DefaultSize.X - Panel.Rect.Size.X - Theme.IconButton.X) / 2 - Theme.Margin;
        return Panel.AddPlainButton(ButtonKind.Leave, Theme.IconButton, icon: "icons/close")
            .At(Anchor.TopRight, MathF.Min(room, -20), -24);
    }
}
