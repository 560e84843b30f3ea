namespace Gravewatch.Engine;

/// <summary>Replaces the scene at the end of a frame.</summary>
internal sealed class SceneLoader
{
    private SceneLoad? _pending;

    public Action<Scene>? Loaded { get; set; }
    public Scene Active { get; private set; } = new(-1, "", _ => { });
    public int LoadedInFrame { get; private set; } = -1;

    public SceneLoad Request(Scene scene, bool inBackground)
    {
        _pending?.IsDone = true;
        return _pending = new SceneLoad(scene, inBackground);
    }

    public void LoadPending()
    {
        if (_pending is not { } load)
            return;

        if (load.Built is null)
        {
            load.Built = new SceneBuilder();
            Log.Guard(load.Built, load.Scene.Build);

            // A background load builds in one frame and enters in the next, while the old scene plays on.
            if (load.InBackground)
                return;
        }

        _pending = null;
        Stage stage = Runtime.Current.Stage;
        stage.DestroyRoots(keepPersistent: true);
        Log.Guard(load.InBetween, static call => call?.Invoke());
        Platform.Sound.Mixer.StopAllButPersistent();
        Active = load.Scene;
        LoadedInFrame = Time.Frame;
        stage.Enter([.. load.Built.Roots]);
        load.IsDone = true;
        foreach (Action<Scene> listener in Delegate.EnumerateInvocationList(Loaded))
            Log.Guard(Active, listener);
    }
}
