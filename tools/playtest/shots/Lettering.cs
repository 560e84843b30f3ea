namespace Gravewatch.Playtest;

/// <summary>A label of the interface that can be seen, and the part of the screen that its text takes.</summary>
/// <param name="Panel">What it is read together with. A dialog is meant to cover the labels behind it.</param>
/// <param name="Scrolls">It is in a masked view, whose edge is meant to cut it.</param>
internal sealed record Lettering(Label Label, Rect Box, Entity Panel, bool Scrolls)
{
    /// <summary>The boxes of neighbouring lines may touch.</summary>
    private const float Tolerance = 1;

    public static List<Lettering> OnScreen() => [.. TestGame.Active<Label>().Select(Read).OfType<Lettering>()];

    public static IEnumerable<string> FaultsOf(List<Lettering> texts)
    {
        Rect screen = Screen.Current.Bounds;
        foreach ((int place, Lettering text) in texts.Index())
        {
            if (text.Label.Overflows)
                yield return $"{text} overflows {text.Label.Entity}";
            if (!text.Scrolls && !(screen.Contains(text.Box.Min) && screen.Contains(text.Box.Max)))
                yield return $"{text} runs off the screen";
            foreach (Lettering other in texts.Skip(place + 1).Where(text.Overlaps))
                yield return $"{text} overlaps {other} on {text.Panel}";
        }
    }

    public override string ToString() => $"\"{Label.Text.ReplaceLineEndings(" ")}\"";

    private static Lettering? Read(Label label)
    {
        if (label.Transform is not UiRect rect || label.Text == "" || label.Color.A == 0)
            return null;
        Vector2 size = label.TextSize * rect.ScreenRect.Size / rect.Size;
        var box = new Rect(rect.ScreenRect.Min + (rect.ScreenRect.Size - size) * label.Alignment, size);
        Entity? panel = null;
        bool scrolls = false;
        for (Entity? holder = label.Entity; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<CanvasGroup>() is { Alpha: 0 })
                return null;
            if (holder.Get<Mask>() is not null)
                (box, scrolls) = (box.Intersect(holder.Rect.ScreenRect), true);
            if (panel is null && IsPanel(holder))
                panel = holder;
        }

        return box.Intersect(Screen.Current.Bounds).IsEmpty ? null : new Lettering(label, box, panel!, scrolls);
    }

    private static bool IsPanel(Entity entity) =>
        entity.Get<Canvas>() is not null || entity.Get<Image>() is { Sprite: null, BlocksPointer: true, Color.A: > 0 };

    private bool Overlaps(Lettering other) =>
        Panel == other.Panel && Box.Intersect(other.Box) is { Width: > Tolerance, Height: > Tolerance };
}
