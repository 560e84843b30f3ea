namespace Gravewatch.Harness;

// Finding widgets as a player does: by what they say, and by what the pointer can get at.
public sealed partial class TestGame
{
    /// <summary>The labels that are switched on and at least partly on the screen.</summary>
    public IEnumerable<Label> ShownLabels => Active<Label>()
        .Where(label => label.Transform is UiRect rect && Screen.Current.Bounds.Contains(rect.ScreenRect.Center));

    /// <summary>Every enabled component of a kind on an active entity.</summary>
    public static IEnumerable<T> Active<T>() where T : Component =>
        Scenes.Roots.SelectMany(root => root.GetAllBelow<T>()).Where(part => part.IsActiveAndEnabled);

    /// <summary>Whether a tap on the widget's middle would find it, and not something in front of it.</summary>
    public static bool IsInReach(Component widget) =>
        Screen.Current.Bounds.Contains(CentreOf(widget))
        && Pointer.HitTest(CentreOf(widget)) is [Entity front, ..]
        && widget.Entity.GetAllBelow<Graphic>().Any(graphic => graphic.Entity == front);

    public bool Shows(string text) => ShownLabels.Any(label => label.Text == text);

    /// <summary>Taps the one button in reach that has this caption, or this icon and no caption.</summary>
    public void TapButton(string caption) =>
        Tap(Active<Button>().Single(button => button.Entity.Name == $"{caption} button" && IsInReach(button)));
}
