/*
 * Fills a PanelSheet well with a scroll view that has one button for each name. A click hands the
 * name to pick and hides the sheet, which brings the entries back through PanelSheet.OnDisable.
 */
namespace _Core.Authoring;

/// <summary>A scrolling list of names that covers its panel until one of them is picked.</summary>
internal sealed class ChoiceList : PanelSheet
{
    private const float RowPitch = 111;
    private static readonly Vector2 RowSize = new(860, 102);

    public static ChoiceList Add(DebugEditor editor, IReadOnlyList<string> names, Action<string> pick)
    {
        Entity sheet = AddWell(editor);
        UiRect content = sheet.AddGroup("View").Stretched(new Insets(Theme.Gap))
            .AddScrollView(ScrollAxis.Vertical, Anchor.Top, wheelTravel: 4 * RowPitch).Content;
        // The content starts out as large as the view, so its height is set here to fit the names:
        // 11 of them need 1221.
        content.SizeDelta = content.SizeDelta with { Y = RowPitch * names.Count };
        foreach ((int place, string name) in names.Index())
        {
            Button button = content.Entity.AddPlainButton(ButtonKind.Quiet, RowSize, name)
                .At(Anchor.Top, 0, -RowPitch * (place + 0.5f));
            button.Clicked += () => pick(name);
            button.Clicked += () => sheet.Hidden();
        }

        return sheet.Add(new ChoiceList { Entries = editor.Entries });
    }
}
