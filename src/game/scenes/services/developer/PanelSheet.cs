namespace _Core.Authoring;

/// <summary>A well that covers the developer panel's entries while it is open. Escape backs out of it.</summary>
internal abstract class PanelSheet : Component, IEscapable
{
    private static readonly Insets BelowTheTitle = new(36, 105, 36, 40);

    public void Open() => Entity.SetActive(true);

    public bool TryEscape()
    {
        bool wasOpen = Entity.IsActive;
        Entity.SetActive(false);
        return wasOpen;
    }

    /// <summary>The well, hidden, in front of the entries and keeping the pointer from them.</summary>
    protected static Entity AddWell(Entity panel) =>
        panel.AddImage("ui/well").Stretched(BelowTheTitle).Hidden().Entity.CatchingPointer();
}
