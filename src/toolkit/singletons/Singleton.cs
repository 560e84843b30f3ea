namespace Tarnwick.TWHelpers.Base;

using Component = Gravewatch.Engine.Component;

/// <summary>A manager: the one registered instance of <typeparamref name="T"/>, the deriving class.</summary>
public abstract class Singleton<T> : Component where T : Component
{
    private static readonly PerRun<T?> _instance = new(() => null);

    /// <summary>The registered manager, else the first active one in the scene, else none.</summary>
    public static T? Instance
    {
        get
        {
            ref T? instance = ref _instance.Value;
            return instance.Exists() ? instance : instance = Scenes.Find<T>();
        }
    }

    /// <summary>The manager, for callers whose scene always has one.</summary>
    public static T Required =>
        Instance ?? throw new InvalidOperationException($"The scene has no active {typeof(T).Name}.");

    /// <summary>A persistent manager outlives scene loads, and later copies give way to it.</summary>
    protected virtual bool DontDestroy => false;

    protected override void OnCreate()
    {
        if (this is not T self || IsDestroyed)
            return;

        T? registered = _instance.Value;
        if (registered.Exists() && registered != self)
        {
            if (DontDestroy)
            {
                Entity.Destroy();
                return;
            }

            registered.Entity.Destroy();
        }

        _instance.Value = self;
        OnAwake();
        if (!DontDestroy)
            return;
        Scenes.Loaded += OnSceneChange;
        Transform.SetParent(null);
        Entity.IsPersistent = true;
    }

    /// <summary>Runs once this object has been accepted as the registered instance.</summary>
    protected virtual void OnAwake()
    {
    }

    /// <summary>Runs on a persistent manager after every scene load.</summary>
    protected virtual void OnSceneChange()
    {
    }

    private void OnSceneChange(Scene scene) => OnSceneChange();
}
