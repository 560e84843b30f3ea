/*
 * The diary switch and the file's path come from Platform.Privacy, and the switch writes straight
 * back to IsRecording. Add lays the panel out from fixed offsets and hands the lower well to
 * AddSwitch. Folded breaks the path by hand, so that its label gets three lines at most.
 */
namespace _Core.Authoring;

/// <summary>Builds the menu that says what is recorded and where, with the switch for it.</summary>
internal static class PrivacyDialog
{
    private const int PathLineLength = 40;

    private const string Explanation =
        "Gravewatch keeps a diary of your play: battles begun, won and lost, cards picked, buildings found and " +
        "placed, upgrades bought and options changed.";

    private static readonly float RowWidth = SwitchRow.Size.X;

    public static Dialog Add(Entity parent)
    {
        PrivacyMenu menu = Platform.Privacy;
        Dialog dialog = Dialog.Add(parent, "Privacy", 920, 960);
        Entity panel = dialog.Panel;
        panel.AddParagraph(Explanation, 38).At(Anchor.Top, 0, -235).Sized(RowWidth - 2 * Theme.Gap, 200);
        panel.AddLabel("Nothing ever leaves this computer.").At(Anchor.Top, 0, -390).Sized(RowWidth, 70)
            .Styled(Theme.GreenLetters);

        Entity file = panel.AddImage("ui/well").At(Anchor.Bottom, 0, 360).Sized(RowWidth, 260).Entity;
        file.AddLabel("The diary is this file", Theme.SmallText).At(Anchor.Top, 0, -60).Sized(RowWidth, 50)
            .Styled(Theme.QuietLetters);
        file.AddLabel(Folded(menu.FilePath), Theme.SmallText).Stretched(new Insets(Theme.Gap, 90, Theme.Gap, 30));

        AddSwitch(panel.AddImage("ui/well").At(Anchor.Bottom, 0, 140), menu);
        return dialog;
    }

    private static void AddSwitch(Image well, PrivacyMenu menu)
    {
        well.Entity.AddImage("icons/privacy").At(Anchor.Left, 80, 0);
        (Button button, Label on, Label off) = SwitchRow.Fill(well, "Diary", () => menu.IsRecording);
        button.Clicked += () => menu.IsRecording = !menu.IsRecording;
        // The colours follow IsRecording itself rather than the click, so the lit word agrees with
        // the menu whenever the pose runs.
        well.Posed(_ => (on.Style, off.Style) =
            menu.IsRecording ? (Theme.GreenLetters, Theme.QuietLetters) : (Theme.QuietLetters, Theme.RedLetters));
    }

    /// <summary>A path has no spaces to wrap at, so it is cut after separators. A long one loses its middle.</summary>
    private static string Folded(string path)
    {
        List<string> lines = [];
        while (path.Length > PathLineLength)
        {
            // Searching back from index 39 keeps a piece, with its separator, to 40 characters at
            // most. With no separator there, or just one at index 0, the cut falls at 40 flat, so
            // the loop still advances.
            int separator = path.LastIndexOf(Path.DirectorySeparatorChar, PathLineLength - 1);
            lines.Add(path[..(separator > 0 ? separator + 1 : PathLineLength)]);
            path = path[lines[^1].Length..];
        }

        // Up to three lines are shown whole. From four on, the first and the last stay, around the
        // ellipsis.
        return string.Join('\n', lines.Count > 2 ? [lines[0], "…", path] : (string[])[.. lines, path]);
    }
}
