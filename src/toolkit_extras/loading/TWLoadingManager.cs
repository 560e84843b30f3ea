using Tarnwick.TWHelpers.Base;

namespace Tarnwick.TWLoadingManager;

/// <summary>Loads scenes in the background, behind whatever loading screen the deriving class shows.</summary>
public abstract class TWLoadingManager<T> : Singleton<T> where T : TWLoadingManager<T>
{
    /// <summary>Told the load's progress, from 0 to 1, in every frame.</summary>
    public Action<float>? LoadProgress { get; init; }

    /// <summary>Told the game time since the load began, in every frame.</summary>
    public Action<float>? LoadWaitTime { get; init; }

    /// <summary>The scene that was active when the last load began; -1 before the first.</summary>
    public int PreviousSceneIndex { get; private set; } = -1;

    protected override bool DontDestroy => true;

    /// <summary>A routine to start on this manager, since any other host would die with the old scene.</summary>
    public IEnumerator LoadScene(int index, float delay)
    {
        yield return Wait.Seconds(delay);
        PreviousSceneIndex = Scenes.Active.BuildIndex;
        SceneLoad load = Scenes.LoadInBackground(index);
        ShowLoadingScreen(PreviousSceneIndex, index);

        for (float elapsed = 0, progress = 0; !load.IsDone; elapsed += Time.Delta, progress = load.Progress)
        {
            LoadProgress?.Invoke(progress);
            LoadWaitTime?.Invoke(elapsed);
            yield return null;
        }

        HideLoadingScreen();
    }

    protected virtual void ShowLoadingScreen(int current, int next)
    {
    }

    protected virtual void HideLoadingScreen()
    {
    }
}
