/*
 * Turns the debug panel's entries into a dialog, reading them once, so one registered after that
 * gets no row. IntoRows groups them, and Add gives each row to AddValue or AddActions. The
 * controls work through DebugEditor, whose Change first enters a number still being typed and
 * afterwards refreshes the labels given to Watch. Lists and questions are sheets over the table,
 * which is switched off while one is open.
 */
namespace _Core.Authoring;

/// <summary>Builds the developer's panel: a row for each value, and the actions between them two to a row.</summary>
internal static class DeveloperDialog
{
    private const float RowWidth = 920;
    private const float RowHeight = 102;
    private const float RowPitch = 111;
    private const float Heading = 105;
    private const float StepperWidth = 112;
    private const float FieldWidth = 290;

    public static Dialog Add(Entity parent)
    {
        List<List<DebugEntry>> rows = IntoRows(Platform.DebugPanel.Entries);
        Dialog dialog = Dialog.Add(parent, "Developer", 1000, Heading + RowPitch * rows.Count + 45);
        dialog.Panel.At(Anchor.Centre, 0, -Theme.Margin);
        Entity table = dialog.Panel.AddGroup("Entries");
        // The table comes before the editor, because sheets switch it off through Entries, and the
        // editor before the rows, because they hand it their labels and put their sheets on it.
        DebugEditor editor = dialog.Panel.Add(new DebugEditor { Entries = table });
        foreach ((int place, List<DebugEntry> entries) in rows.Index())
        {
            Entity row = table.AddUiChild(entries[0].Name).Sized(RowWidth, RowHeight)
                .At(Anchor.Top, 0, -Heading - RowPitch * (place + 0.5f));
            if (entries is [DebugValue value])
                AddValue(row, value, editor);
            else
                AddActions(row, [.. entries.Cast<DebugAction>()], editor);
        }

        return dialog;
    }

    private static List<List<DebugEntry>> IntoRows(IEnumerable<DebugEntry> entries)
    {
        List<List<DebugEntry>> rows = [];
        foreach (DebugEntry entry in entries)
        {
            // An action joins the row above if that row holds a single action. Three actions, a
            // value and an action thus give rows of two, one, one and one, in the order of the
            // entries.
            if (entry is DebugAction && rows is [.., [DebugAction] single])
                single.Add(entry);
            else
                rows.Add([entry]);
        }

        return rows;
    }

    private static void AddActions(Entity row, DebugAction[] actions, DebugEditor editor)
    {
        const float gap = RowPitch - RowHeight;
        // The extra gap makes up for the one taken off the last button. Two short names share 929
        // as 464.5 each, less 9, so 455.5 + 9 + 455.5 fills the 920.
        float unit = (RowWidth + gap) / actions.Sum(Share), left = 0;
        foreach (DebugAction action in actions)
        {
            var size = new Vector2(unit * Share(action) - gap, RowHeight);
            ButtonKind kind = action.AsksFirst is null ? ButtonKind.Neutral : ButtonKind.Leave;
            string caption = CaptionOf(action);
            Button button = row.AddPlainButton(kind, size, caption).At(Anchor.Left, left + size.X / 2, 0);
            // With a question, the click just opens the sheet, and the action runs from its
            // answer. Both steps go through Change, so a number being typed is entered before the
            // question appears.
            Action run = action.AsksFirst is { } asks
                ? QuestionSheet.Add(editor, caption, asks, () => editor.Change(action.Run)).Open
                : action.Run;
            button.Clicked += () => editor.Change(run);
            left += size.X + gap;
        }

        static int Share(DebugAction action) => int.Max(action.Name.Length, 13);
    }

    private static void AddValue(Entity row, DebugValue value, DebugEditor editor)
    {
        row.AddImage("ui/well").Stretched();
        row.AddLabel(CaptionOf(value), 38).Stretched(new Insets(Theme.Margin, 0, 0, 0)).Styled(alignment: Anchor.Left);
        // Read-only is tested first, so such a value gets no controls even if it is also a choice.
        if (value.IsReadOnly)
            editor.Watch(value, AddAtField(row.AddLabel("")).Styled(Theme.QuietLetters));
        else if (value.IsChoice)
            AddChoice(row, value, editor);
        else
            AddNumber(row, value, editor);
    }

    private static void AddNumber(Entity row, DebugValue value, DebugEditor editor)
    {
        // The arrows' centres lie 458 and 56 from the right edge, which leaves the field the 290
        // between 112 and 402.
        AddStepper("icons/arrow_left", -1, StepperWidth * 1.5f + FieldWidth);
        AddStepper("icons/arrow_right", 1, StepperWidth / 2);

        Image field = AddAtField(row.AddImage("ui/toggle"));
        field.BlocksPointer = true;
        field.Entity.Add(new Button { Image = field }).Clicked += () => editor.BeginTyping(value);
        editor.Watch(value, field.Entity.AddLabel("").Stretched(new Insets(Theme.Gap / 2)));

        void AddStepper(string icon, int steps, float fromRight) => row
            .AddPlainButton(ButtonKind.Neutral, new Vector2(StepperWidth, RowHeight), icon: icon)
            .At(Anchor.Right, -fromRight, 0).Clicked += () => editor.Change(() => value.Step(steps));
    }

    private static void AddChoice(Entity row, DebugValue value, DebugEditor editor)
    {
        const float width = 640;
        ChoiceList list = ChoiceList.Add(editor, value.Choices, name => editor.Change(() => value.TrySet(name)));
        Button button = row.AddPlainButton(ButtonKind.Quiet, new Vector2(width, RowHeight), value.Text)
            .At(Anchor.Right, -width / 2, 0);
        button.Clicked += () => editor.Change(list.Open);
        // Single throws unless the button holds exactly one label.
        editor.Watch(value, button.Entity.GetAllBelow<Label>().Single());
    }

    private static T AddAtField<T>(T part) where T : Component =>
        part.At(Anchor.Right, -StepperWidth - FieldWidth / 2, 0).Sized(FieldWidth - 16, 84);

    /// <summary>Reads "ReloadScene" as "Reload scene".</summary>
    private static string CaptionOf(DebugEntry entry)
    {
        string words = entry.Name.AddSpacesToCamelCase();
        return words[..1] + words[1..].ToLowerInvariant();
    }
}
