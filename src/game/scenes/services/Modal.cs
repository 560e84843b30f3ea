namespace _Core.Authoring;

/// <summary>A dialog that is on show for as long as its service is open. It is built when it is first needed.</summary>
internal sealed class Modal(Entity canvas, Func<Entity, Dialog> build, Func<bool> isOpen, Action close)
{
    private readonly Entity _holder = canvas.AddGroup("Modal").Hidden();
    private AuthoredTween? _popIn;

    public bool IsOpen => isOpen();

    public void FollowService()
    {
        if (IsOpen == _holder.IsActiveSelf)
            return;
        if (IsOpen)
            (_popIn ??= Build()).Restart();
        _holder.SetActive(IsOpen);
    }

    /// <summary>Backs out of whatever is under way inside the dialog, or else out of the dialog.</summary>
    public void Escape()
    {
        if (!_holder.GetAllBelow<IEscapable>().Any(part => part.TryEscape()))
            close();
    }

    private AuthoredTween Build()
    {
        Dialog dialog = build(_holder);
        dialog.AddCloseButton().Clicked += close;
        return Dialog.PopIn(dialog.Panel);
    }
}
