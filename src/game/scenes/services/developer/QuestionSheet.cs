namespace _Core.Authoring;

/// <summary>A question that covers its panel before an action that can't be taken back, until it is answered.</summary>
internal sealed class QuestionSheet : PanelSheet
{
    private static readonly Vector2 AnswerSize = new(380, 140);

    /// <param name="action">The caption of the button that asked, so that two such buttons side by side can't be
    /// confused.</param>
    public static QuestionSheet Add(DebugEditor editor, string action, AsksFirstAttribute asks, Action goAhead)
    {
        Entity sheet = AddWell(editor);
        sheet.AddLabel(action).At(Anchor.Centre, 0, 290).Sized(760, 70).Styled(Theme.QuietLetters);
        sheet.AddParagraph(asks.Question, Theme.ButtonText).At(Anchor.Centre, 0, 130).Sized(760, 220);
        float x = (AnswerSize.X + Theme.Gap) / 2;
        sheet.AddPlainButton(ButtonKind.Neutral, AnswerSize, "Cancel").At(Anchor.Centre, -x, -120).Clicked +=
            () => sheet.Hidden();
        Button answer = sheet.AddPlainButton(ButtonKind.Leave, AnswerSize, asks.Answer).At(Anchor.Centre, x, -120);
        answer.Clicked += () => sheet.Hidden();
        answer.Clicked += goAhead;
        return sheet.Add(new QuestionSheet { Entries = editor.Entries });
    }

    // Closing the panel is no answer, so the question is not waiting when it opens again.
    protected override void OnDisable()
    {
        base.OnDisable();
        Entity.SetActive(false);
    }
}
