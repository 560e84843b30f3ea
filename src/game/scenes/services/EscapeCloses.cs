namespace _Core.Authoring;

/// <summary>
/// Lets Escape close a panel of the scene, as the panel's own close button does, once no dialog of the services is
/// open over it. Of two open panels, the one opened last goes first.
/// </summary>
internal sealed class EscapeCloses(Action close) : Component
{
    private static readonly PerRun<List<EscapeCloses>> OpenPanels = new(() => []);

    private readonly Action _close = close;

    /// <summary>Tells whether a panel was open to close.</summary>
    public static bool TryCloseLatest()
    {
        // A panel that went with its scene has no say.
        OpenPanels.Value.RemoveAll(panel => !panel.Exists());
        if (OpenPanels.Value is not [.., EscapeCloses latest])
            return false;
        latest._close();
        return true;
    }

    protected override void OnEnable() => OpenPanels.Value.Add(this);

    protected override void OnDisable() => OpenPanels.Value.Remove(this);
}
