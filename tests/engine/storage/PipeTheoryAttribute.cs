namespace Gravewatch.Engine.Tests;

/// <summary>
/// A test with named pipes in the data folder, which only the file systems of Linux and macOS can hold.
/// </summary>
internal sealed class PipeTheoryAttribute : TheoryAttribute
{
    public PipeTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Named pipes live outside the file system on Windows.";
    }
}
