/*
 * Keeps a footer tab's look, lock and screen in step. FooterController sets the lock first and
 * then picks one tab through SetActive, which treats a locked tab as unselected whatever it is
 * asked.
 */
namespace _Core.Home.General;

/// <summary>One tab of the footer, and the screen that it shows.</summary>
public sealed class FooterButton : Component
{
    /// <summary>
    /// FooterController skips the level check for this value, so such a tab keeps the lock state it
    /// already has.
    /// </summary>
    public const int NoLevelLock = -1;

    private const float LockedAlpha = 0.2f;

    public required TWButton Button { get; init; }
    public required Image NotificationIcon { get; init; }

    /// <summary>A tab that never opens has none.</summary>
    public Entity? Screen { get; init; }

    public required Entity SelectedStatus { get; init; }
    public required Entity UnselectedStatus { get; init; }
    public required Image SelectedIcon { get; init; }
    public required Image UnselectedIcon { get; init; }
    public required Image LockedIcon { get; init; }
    public required Label ButtonText { get; init; }

    /// <summary>The reached level from which the tab opens.</summary>
    public int UnlocksAt { get; init; } = NoLevelLock;

    public bool IsLocked { get; private set; }

    public void SetActive(bool show)
    {
        bool isSelected = show && !IsLocked;
        Screen?.SetActive(isSelected);
        SelectedStatus.SetActive(isSelected);
        UnselectedStatus.SetActive(!isSelected);
        SelectedIcon.SetNativeSize();
        UnselectedIcon.SetNativeSize();
    }

    public void Lock(bool isLocked)
    {
        IsLocked = isLocked;
        UnselectedIcon.SetAlpha(isLocked ? LockedAlpha : 1);
        LockedIcon.Entity.SetActive(isLocked);
        // Unlocking also ends here, so a tab that was showing its screen closes it either way and
        // must be selected again to reopen it.
        SetActive(false);
    }

    public void Notify(bool show) => NotificationIcon.Entity.SetActive(show);
}
