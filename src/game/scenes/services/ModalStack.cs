namespace _Core.Authoring;

/// <summary>
/// Keeps the services' dialogs, back to front, in step with them, and gives Escape to the frontmost, or where none is
/// open, to the scene's panel under them.
/// </summary>
internal sealed class ModalStack(params Modal[] modals) : Component, IAfterFrameStep
{
    public void AfterFrame()
    {
        foreach (Modal modal in modals)
            modal.FollowService();
    }

    protected override void OnEnable() => Platform.Keyboard.Pressed += OnKey;

    protected override void OnDisable() => Platform.Keyboard.Pressed -= OnKey;

    private void OnKey(Key key)
    {
        if (key != Key.Escape)
            return;
        if (Array.FindLast(modals, modal => modal.IsOpen) is { } frontmost)
            frontmost.Escape();
        else
            EscapeCloses.TryCloseLatest();
    }
}
