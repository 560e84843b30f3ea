/*
 * Lays out a dialog in the colours of defeat, with an emblem, two lines of text and two buttons,
 * and hands the parts to the controller that it returns.
 */
namespace _Core.Authoring;

/// <summary>Builds the panel that offers one more try.</summary>
internal static class RevivePanel
{
    public static ReviveController Add(Entity canvas)
    {
        Dialog dialog = Dialog.Add(canvas, "Overrun!", 840, 1000);
        dialog.Ribbon.Sprite = Library.Art("ui/ribbon:defeat");
        Entity panel = dialog.Panel;
        Entity emblem = panel.AddUiChild("Emblem").At(Anchor.Top, 0, -290);
        emblem.AddRays(Color.Hex("#9fd8ff"), 440);
        emblem.AddImage("icons/heart_revive").Beating(0.05f);
        panel.AddParagraph("Rebuild your base and fight this wave again.").At(Anchor.Top, 0, -530).Sized(620, 120);
        panel.AddLabel("Once per battle", Theme.SmallText).At(Anchor.Top, 0, -615).Sized(620, 50)
            .Styled(Theme.QuietLetters);
        // The controller sits on the dialog's root, which starts hidden, while the entrance is
        // made for the panel alone, so the root around it does not pop in with it.
        return dialog.Root.Hidden().Add(new ReviveController
        {
            revivePanel = panel,
            revivePanelAnimation = Dialog.PopIn(panel),
            rewardedVideoButton = panel.AddButton(ButtonKind.GoOn, Theme.WideButton, "Revive", "icons/video")
                .At(Anchor.Bottom, 0, 260),
            quitButton = panel.AddButton(ButtonKind.Leave, new Vector2(320, 112), "Give up").At(Anchor.Bottom, 0, 110),
        });
    }
}
