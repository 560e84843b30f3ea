namespace Gravewatch.Engine.Tests;

/// <summary>
/// A test that writes to the device that fails every write as a full disk does. Only Linux has one, so elsewhere the
/// test is skipped and says why.
/// </summary>
internal sealed class FullDeviceFactAttribute : FactAttribute
{
    public const string Device = "/dev/full";

    public FullDeviceFactAttribute()
    {
        if (!File.Exists(Device))
            Skip = $"There is no {Device}, whose every write fails as on a full disk.";
    }
}
