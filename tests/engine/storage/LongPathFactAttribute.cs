namespace Gravewatch.Engine.Tests;

/// <summary>A test on a path longer than the system allows, which is a length of 4096 only on Linux.</summary>
internal sealed class LongPathFactAttribute : FactAttribute
{
    public LongPathFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "The longest path that a system allows differs from one to another; this one is Linux's.";
    }
}
