namespace Gravewatch.Engine;

/// <summary>Loads scenes and finds things in them.</summary>
public static class Scenes
{
    /// <summary>Raised when a new scene has woken, before any of it starts.</summary>
    public static event Action<Scene> Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    public static Scene Active => Loader.Active;

    /// <summary>The root entities, persistent ones included.</summary>
    public static IEnumerable<Entity> Roots => Runtime.Current.Stage.Roots.Select(root => root.Entity);

    private static SceneLoader Loader => Runtime.Current.SceneLoader;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    /// <param name="inBetween">Runs when the old scene has had its last word, before the new one wakes.</param>
    public static void Load(string name, Action? inBetween = null) =>
        Loader.Request(Known(scene => scene.Name == name, name), false).InBetween = inBetween;

    /// <inheritdoc cref="Load(string, Action)"/>
    public static void Load(int buildIndex) => Loader.Request(ByIndex(buildIndex), false);

    public static SceneLoad LoadInBackground(int buildIndex) => Loader.Request(ByIndex(buildIndex), true);

    /// <summary>The first component of a kind on an active entity.</summary>
    public static T? Find<T>() where T : class => Find<T>(Runtime.Current.Stage.Roots);

    private static T? Find<T>(List<Transform> branches) where T : class
    {
        foreach (Transform branch in branches)
        {
            if (branch.Entity.IsActive && (branch.Entity.Get<T>() ?? Find<T>(branch.ChildList)) is { } found)
                return found;
        }

        return null;
    }

    private static Scene ByIndex(int index) => Known(scene => scene.BuildIndex == index, $"with build index {index}");

    private static Scene Known(Func<Scene, bool> matches, string description) =>
        Runtime.Current.Options.Scenes.FirstOrDefault(matches)
        ?? throw new ArgumentException($"There is no scene {description}.");
}
