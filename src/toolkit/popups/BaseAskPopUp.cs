namespace Tarnwick.TWHelpers.Base.UI.PopUp;

using Component = Gravewatch.Engine.Component;

/// <summary>A yes-or-no question, whose buttons call <see cref="Answer"/> and <see cref="Cancel"/>.</summary>
public class BaseAskPopUp : Component
{
    private bool _result;

    protected bool Answered { get; private set; }
    protected bool Canceled { get; private set; }

    /// <summary>A routine that shows the question until it is settled. Cancelling is a no, even after a yes.</summary>
    public IEnumerator Ask(BoolRef boolRef)
    {
        Answered = Canceled = false;
        Show();
        while (!Answered && !Canceled)
            yield return null;
        Hide();
        boolRef.value = !Canceled && _result;
    }

    protected void Answer(bool answer) => (_result, Answered) = (answer, true);

    protected void Cancel() => Canceled = true;

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    private void Show()
    {
        Entity.SetActive(true);
        OnShow();
    }

    private void Hide()
    {
        Entity.SetActive(false);
        OnHide();
    }
}
