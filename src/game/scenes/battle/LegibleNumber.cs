namespace _Core.Authoring;

/// <summary>Keeps a floating number readable in a crowd: clear of the others, and solid for most of its life.</summary>
internal sealed class LegibleNumber(Label label, NumberBoard board) : Component, IAfterFrameStep
{
    /// <summary>Half faded, a number is a grey smudge.</summary>
    private const float OpacityBoost = 2.5f;

    private static readonly Vector2 Lift = new(0, 0.9f);

    /// <summary>Figures fill less than their line's height, and two side by side must not read as one.</summary>
    private static readonly Vector2 Padding = new(18, -6);

    private bool _isPinned;
    private Vector2 _place;

    public void AfterFrame()
    {
        if (!_isPinned)
            Pin();

        // The pop scales the number about where it came up, which would slide it onto its neighbours as it shrinks.
        label.Transform.LocalPosition = ((_place - Transform.Position.ToXY()) / Transform.LocalScale.X).Extend();

        // The fade sets the opacity afresh in every frame in which time passes.
        if (Time.Delta > 0)
            label.Color = label.Color.WithAlpha(MathF.Min(label.Color.A * OpacityBoost, 1));
    }

    protected override void OnDisable()
    {
        board.Unpin(label);
        _isPinned = false;
    }

    // The rules give it its text and place only after it has been switched on.
    private void Pin()
    {
        Vector2 size = (label.TextSize + Padding) / Screen.UnitsPerWorldUnit;
        Vector2 origin = Transform.Position.ToXY();
        _place = board.Pin(label, new Rect(origin + Lift - size / 2, size));
        label.Enabled = _isPinned = true;
    }
}
