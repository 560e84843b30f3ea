namespace _Core.Authoring;

/// <summary>A named setting with a sliding switch. The whole row is the button; the switch shows the state.</summary>
internal sealed record SwitchRow(Button Button, Label OnText, Label OffText)
{
    private const float KnobTravel = 40;
    private const float KnobSpeed = 700;

    public static readonly Vector2 Size = new(820, 140);

    /// <param name="well">The row's background, in its place. It has room for an icon on its left.</param>
    public static SwitchRow Fill(Image well, string name, Func<bool> isOn)
    {
        well.BlocksPointer = true;
        Entity row = well.Sized(Size.X, Size.Y).Entity;
        row.AddLabel(name, 48).Stretched(new Insets(150, 0, 420, 0)).Styled(alignment: Anchor.Left);
        Entity track = AddSwitch(row, isOn).At(Anchor.Right, -200, 0);
        return new SwitchRow(
            row.Add(new Button { Image = well, Face = track.Transform }),
            row.AddLabel("ON", Theme.SmallText).At(Anchor.Right, -68, 0).Sized(90, 60),
            row.AddLabel("OFF", Theme.SmallText).At(Anchor.Right, -340, 0).Sized(90, 60));
    }

    private static Entity AddSwitch(Entity row, Func<bool> isOn)
    {
        Sprite on = Library.Art("ui/toggle:on"), off = Library.Art("ui/toggle:off");
        Image track = row.AddImage("ui/toggle").Sized(160, 72);
        Image knob = track.Entity.AddImage("ui/knob");
        return track.Posed(age =>
        {
            track.Sprite = isOn() ? on : off;

            // A panel that has just opened shows its switches at rest.
            float x = knob.Rect.AnchoredPosition.X;
            float reach = age < 0.1f ? float.PositiveInfinity : KnobSpeed * Time.RealDelta;
            knob.At(Anchor.Centre, float.Clamp(isOn() ? KnobTravel : -KnobTravel, x - reach, x + reach), 0);
        }).Entity;
    }
}
