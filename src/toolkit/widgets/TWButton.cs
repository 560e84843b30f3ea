namespace Tarnwick.TWUI;

/// <summary>A button that can be locked, alone or with all others, and that looks disabled when it is.</summary>
public class TWButton : Button
{
    private static readonly PerRun<Action<bool>?> _lockAllButtons = new(() => null);
    private static readonly PerRun<bool> _isLockAllButtons = new(() => false);

    // None until something is asked of the button: up to then, its authored state is the wanted one.
    private bool? _interactable;

    /// <summary>Tinted to match the state, if the button has a transition.</summary>
    public Label? buttonText { get; init; }

    /// <summary>Faded while the button is disabled, if it has no transition.</summary>
    public CanvasGroup? canvasGroup { get; init; }

    public float disabledAlpha { get; init; } = 0.5f;
    public bool IsLocked { get; private set; }
    public UiRect RectTransform => Entity.Rect;

    /// <summary>Reads the actual state. One that is set under a lock takes effect when the lock is lifted.</summary>
    public bool interactable
    {
        get => Interactable;
        set
        {
            _interactable = value;
            Interactable = value && !IsLocked;
            UpdateLook();
        }
    }

    /// <summary>Locks or unlocks every started button, and those that start later, in any scene.</summary>
    public static void LockAll(bool isLocked)
    {
        _lockAllButtons.Value?.Invoke(isLocked);
        _isLockAllButtons.Value = isLocked;
    }

    public void Lock(bool isLocked)
    {
        if (IsDestroyed)
        {
            _lockAllButtons.Value -= Lock;
            return;
        }

        IsLocked = isLocked;
        interactable = _interactable ?? Interactable;
    }

    protected override void OnStart()
    {
        _lockAllButtons.Value += Lock;
        Lock(_isLockAllButtons.Value);
        base.OnStart();
    }

    protected override void OnDestroy()
    {
        _lockAllButtons.Value -= Lock;
        base.OnDestroy();
    }

    private void UpdateLook()
    {
        if (Transition == ButtonTransition.None)
            canvasGroup?.Alpha = Interactable ? 1 : disabledAlpha;
        else
            buttonText?.Color = Interactable ? Colors.Normal : Colors.Disabled;
    }
}
