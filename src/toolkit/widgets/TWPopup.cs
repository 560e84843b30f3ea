namespace Tarnwick.TWUI;

/// <summary>A popup that fades and scales in and out, in game time, and is inactive once hidden.</summary>
public class TWPopup : Component
{
    private const float Duration = 0.5f;

    private Tween? _animation;

    public event Action? OnShowDone;
    public event Action? OnHideDone;

    public TWButton? CloseButton { protected get; init; }
    public TWButton? BackgroundCloseButton { protected get; init; }
    public required CanvasGroup CanvasGroup { protected get; init; }
    public required UiRect PopupTransform { protected get; init; }

    /// <summary>The state last asked for, which the animation may not have reached yet.</summary>
    public bool IsShown { get; private set; }

    public void Show() => Show(true);

    public void Hide() => Show(false);

    public void Show(bool show)
    {
        OnShow(show);
        IsShown = show;
    }

    protected override void OnCreate()
    {
        CloseButton?.Clicked += Hide;
        BackgroundCloseButton?.Clicked += Hide;
    }

    protected virtual void OnShow(bool show)
    {
        if (show == IsShown)
            return;

        // Left to finish, an overtaken hide would deactivate the popup that has just been shown again.
        _animation?.Kill();
        if (show)
        {
            Entity.SetActive(true);
            _animation = ShowAnimation().OnComplete(() => OnShowDone?.Invoke());
        }
        else
        {
            _animation = HideAnimation()
                .OnComplete(() => Entity.SetActive(false))
                .OnComplete(() => OnHideDone?.Invoke());
        }
    }

    protected virtual Tween ShowAnimation()
    {
        CanvasGroup.Alpha = 0;
        CanvasGroup.BlocksRaycasts = true;
        PopupTransform.LocalScale = Vector3.Zero;
        return FadeAndScale(1, Ease.OutBack).OnComplete(() => CanvasGroup.Interactable = true);
    }

    protected virtual Tween HideAnimation()
    {
        CanvasGroup.Interactable = false;
        return FadeAndScale(0, Ease.InBack).OnComplete(() => CanvasGroup.BlocksRaycasts = false);
    }

    private TweenSequence FadeAndScale(float to, Ease scaleEase) => new TweenSequence()
        .Append(CanvasGroup.TweenAlpha(to, Duration).WithEase(Ease.Linear))
        .Join(PopupTransform.TweenScale(to, Duration).WithEase(scaleEase));
}
