namespace Gravewatch.Desktop.Tests;

/// <summary>A case that starts the game under a limit that the shell sets.</summary>
public sealed class LimitTheoryAttribute : TheoryAttribute
{
    public LimitTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "The limits are set with the shell's ulimit, which only Linux among the systems of the tests has.";
    }
}
