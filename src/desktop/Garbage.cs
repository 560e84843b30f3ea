namespace Gravewatch.Desktop;

/// <summary>Chooses the moment for full garbage collections, which would be felt in the middle of a battle.</summary>
public static class Garbage
{
    /// <summary>A change of scene leaves the most behind, and hides the pause.</summary>
    public static void CollectBetweenScenes() => Scenes.Loaded += _ => GC.Collect();
}
