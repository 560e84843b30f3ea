namespace Tarnwick.TWHelpers;

/// <summary>The cell through which a routine hands back a date and time.</summary>
public sealed class DateRef
{
    public DateTime date { get; set; }
}
