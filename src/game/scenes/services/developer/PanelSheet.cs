namespace _Core.Authoring;

/// <summary>A well in place of the developer panel's entries while it is open. Escape backs out of it.</summary>
internal abstract class PanelSheet : Component, IEscapable
{
    private static readonly Insets BelowTheTitle = new(36, 105, 36, 40);

    public required Entity Entries { get; init; }

    public void Open() => Entity.SetActive(true);

    public bool TryEscape()
    {
        bool wasOpen = Entity.IsActive;
        Entity.SetActive(false);
        return wasOpen;
    }

    /// <summary>The well, hidden, in front of the entries.</summary>
    protected static Entity AddWell(DebugEditor editor) =>
        editor.Entity.AddImage("ui/well").Stretched(BelowTheTitle).Hidden().Entity.CatchingPointer();

    // What the well covers is put away, so that neither the pointer nor a reader of the screen finds it behind.
    protected override void OnEnable() => Entries.SetActive(false);

    protected override void OnDisable() => Entries.SetActive(true);
}
