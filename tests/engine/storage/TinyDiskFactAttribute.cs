namespace Gravewatch.Engine.Tests;

/// <summary>
/// A test on a tiny disk of its own. Making one takes a mount, which only the superuser of a Linux machine may do, so
/// elsewhere the test is skipped and says why.
/// </summary>
internal sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
            Skip = "A tiny disk takes a mount, which only the superuser of a Linux machine may make.";
    }
}
