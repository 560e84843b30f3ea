namespace Gravewatch.Engine;

/// <summary>
/// One run of an application. It belongs to the thread that made it, where <see cref="Time"/>, <see cref="Scenes"/>
/// and the other static entry points reach it, so that several runs can go on side by side.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private readonly MainThreadContext _tasks = new();
    private readonly DrawList _drawList = new();

    public Runtime(RuntimeOptions options)
    {
        if (_current is not null)
            throw new InvalidOperationException("This thread already has a runtime.");
        _current = this;
        SynchronizationContext.SetSynchronizationContext(_tasks);
        Options = options;
        Random = new Random(options.Seed);
        VisualRandom = new Random(options.ShowSeed ?? ~options.Seed);
        Services = new PlatformServices(options, SceneLoader);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("This thread has no runtime.");

    public RuntimeOptions Options { get; }

    /// <summary>Where the host queues what the mouse and fingers do.</summary>
    public PointerRouter Pointer { get; } = new();

    internal Clock Clock { get; } = new();
    internal Stage Stage { get; } = new();
    internal SceneLoader SceneLoader { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ParticleRunner Particles { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PlatformServices Services { get; }
    internal Random Random { get; }
    internal Random VisualRandom { get; }
    internal List<object?> PerRunSlots { get; } = [];

    /// <summary>Runs one frame that lasts <paramref name="delta"/> real seconds.</summary>
    public void Step(float delta)
    {
        Clock.Advance(delta);
        _tasks.BeginFrame();

        Services.Keyboard.Dispatch();
        Pointer.Dispatch();
        Stage.StartPending();
        Stage.FrameSteps.Run();
        Scheduler.Step();
        Services.Videos.Step();
        _tasks.RunPosted();
        Tweens.Step();
        Stage.AnimationSteps.Run();
        Particles.Step();
        Physics.ReportContacts();
        Stage.AfterFrameSteps.Run();
        Stage.LayoutSteps.Run();
        Stage.DestroyDoomed();
        SceneLoader.LoadPending();
        Services.Storage.HandOver();
    }

    /// <summary>The quads that show the scene, back to front. They are valid until the next call.</summary>
    public ReadOnlySpan<Quad> Draw()
    {
        // A scene that has not had its first frame is not laid out yet: keep showing the one before.
        if (SceneLoader.LoadedInFrame != Clock.Frame)
            _drawList.Rebuild();
        return _drawList.Quads;
    }

    /// <summary>
    /// Puts on disk what the last whole frame stored, for a process that has to end now. Unlike the rest of a run, it
    /// may be called on any thread, also while a frame is under way, whose changes it leaves out.
    /// </summary>
    /// <returns>False when a write under way did not end within <paramref name="patience"/>.</returns>
    public bool SaveLastFrame(TimeSpan patience) => Services.Storage.SaveLastFrame(patience);

    public void Dispose()
    {
        if (_current != this)
            return;
        Stage.DestroyRoots(keepPersistent: false);
        Services.Storage.Dispose();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
        _current = null;
    }
}
