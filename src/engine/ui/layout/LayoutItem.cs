namespace Gravewatch.Engine;

/// <summary>Lets a child step out of its parent's layout.</summary>
public sealed class LayoutItem : Component
{
    public bool IgnoresLayout { get; set; }
}
