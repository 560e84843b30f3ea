namespace Tarnwick.TWHelpers;

/// <summary>What the application asks of its window.</summary>
public static class ProjectConfig
{
    /// <summary>To be called once, before the first scene.</summary>
    public static void Setup()
    {
        Screen.Current.SleepTimeout = Screen.NeverSleep;
        Screen.Current.VerticalSyncCount = 0;
        Screen.Current.TargetFrameRate = 60;
    }
}
