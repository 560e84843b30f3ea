/*
 * Lays out a masked stage, a countdown bar and a warning, then joins stage and bar through a
 * ClipPlayer, which sets both from the seconds left.
 */
namespace _Core.Authoring;

/// <summary>Builds the window in which the house clip plays, above its countdown.</summary>
internal static class ClipDialog
{
    public static Dialog Add(Entity parent)
    {
        Dialog dialog = Dialog.Add(parent, "Short break", 1000, 1300);
        Entity panel = dialog.Panel;
        Entity frame = panel.AddImage("ui/tooltip").At(Anchor.Top, 0, -565).Sized(912, 912).Entity;
        // Actors enter from x = 600, well outside the stage's half width of 434 (912 less 22 a
        // side, halved), so the mask has to cut them off.
        Entity stage = frame.AddGroup("Stage").Stretched(new Insets(22)).Add(new Mask()).Entity;

        ProgressBar countdown = panel.AddProgressBar(760, 76).At(Anchor.Bottom, 50, 195);
        countdown.Label!.FontSize = Theme.BodyText;
        panel.AddImage("icons/video").At(Anchor.Bottom, -390, 195);
        panel.AddLabel("Close it early and there is no reward.", Theme.SmallText)
            .At(Anchor.Bottom, 0, 100).Sized(880, 60).Styled(Theme.QuietLetters);

        panel.Add(new ClipPlayer(HouseClip.Stage(stage), countdown));
        return dialog;
    }
}
