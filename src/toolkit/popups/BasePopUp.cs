using Tarnwick.TWHelpers.Methods;

namespace Tarnwick.TWHelpers.Base.UI.PopUp;

using Component = Gravewatch.Engine.Component;

/// <summary>A popup without animation, which is open for as long as its entity is active.</summary>
public class BasePopUp : Component
{
    public virtual IEnumerator Show()
    {
        Entity.SetActive(true);
        OnShow();
        yield return null;
    }

    public virtual void Hide()
    {
        if (this.Exists())
            Entity.SetActive(false);
    }

    /// <summary>A routine that lasts while the popup is open.</summary>
    public virtual IEnumerator Wait() => CoroutineHelper.WaitWhile(() => Entity.IsActive);

    protected virtual void OnShow()
    {
    }
}
