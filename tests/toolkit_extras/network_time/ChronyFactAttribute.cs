namespace Gravewatch.ToolkitExtras.Tests;

/// <summary>A test with a real time server, skipped on a machine that has none to start.</summary>
internal sealed class ChronyFactAttribute : FactAttribute
{
    public ChronyFactAttribute()
    {
        if (!ChronyServer.IsInstalled)
            Skip = $"No real time server was tried: {ChronyServer.Program} is not installed.";
    }
}
