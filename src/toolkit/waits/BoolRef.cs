namespace Tarnwick.TWHelpers;

/// <summary>The cell through which a routine hands back a yes or a no.</summary>
public sealed class BoolRef
{
    public bool value { get; set; }
}
