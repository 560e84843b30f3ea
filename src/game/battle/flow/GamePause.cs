namespace _Core.General.Helpers;

/// <summary>Owns the time scale: time stands still for as long as any pausing panel is open.</summary>
public static class GamePause
{
    private static readonly PerRun<List<Component>> OpenPanels = new(() => []);

    public static void Begin(Component panel)
    {
        if (!OpenPanels.Value.Contains(panel))
            OpenPanels.Value.Add(panel);
        Time.Scale = 0;
    }

    public static void End(Component panel)
    {
        OpenPanels.Value.Remove(panel);
        SetSpeed(1);
    }

    /// <summary>For leaving a scene, which takes its open panels with it.</summary>
    public static void EndAll()
    {
        OpenPanels.Value.Clear();
        SetSpeed(1);
    }

    /// <summary>Sets the time scale, unless a panel holds it at 0.</summary>
    public static void SetSpeed(float timeScale)
    {
        OpenPanels.Value.RemoveAll(panel => !panel.Exists());
        if (OpenPanels.Value.Count == 0)
            Time.Scale = timeScale;
    }
}
