using System.Diagnostics.CodeAnalysis;

namespace Gravewatch.Harness;

/// <summary>Runs the real engine without a window. An error in the log fails the step that caused it.</summary>
public partial class TestHost : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly List<LogEntry> _log = [];
    private readonly List<string> _errors = [];
    private bool _expectsErrors;

    public TestHost(params Scene[] scenes) : this(new RuntimeOptions { Scenes = scenes, Seed = 1 })
    {
    }

    /// <param name="prepare">Puts files in the data folder before the run starts.</param>
    public TestHost(RuntimeOptions options, Action<TemporaryFolder>? prepare = null)
    {
        prepare?.Invoke(Files);
        Launch(options with { LogSink = Record });
    }

    /// <summary>Raised after every frame, for whatever has to hold all along.</summary>
    public event Action? Stepped;

    public Runtime Runtime { get; private set; }
    public IReadOnlyList<LogEntry> Log => _log;

    public IEnumerable<string> Warnings =>
        _log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    /// <summary>Puts a component on a new root entity, and wakes it.</summary>
    public T Spawn<T>(T component) where T : Component => new Entity(typeof(T).Name).Spawn().Add(component);

    /// <summary>Starts a routine on an entity of its own.</summary>
    public Routine Start(IEnumerator steps) => Spawn(new RoutineHost()).StartRoutine(steps);

    public void Step(int frames = 1, float delta = FrameTime)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(delta);
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets some real time pass.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (double deadline = Time.RealNow + timeout; !condition(); Step())
        {
            if (Time.RealNow > deadline)
                throw new TimeoutException($"Still waiting after {timeout} s for {description}");
        }
    }

    /// <summary>Runs something that is meant to log errors, and returns them.</summary>
    public List<string> CollectErrors(Action action)
    {
        _expectsErrors = true;
        action();
        _expectsErrors = false;
        List<string> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>Quits as a player would, and starts a new run, with no scene yet, on the same files.</summary>
    public void Restart(Action<TemporaryFolder>? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke(Files);
        Launch(Runtime.Options);
        FailOnErrors();
    }

    public virtual void Dispose()
    {
        Quit();
        Files.Dispose();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    [MemberNotNull(nameof(Runtime))]
    private void Launch(RuntimeOptions options)
    {
        DataFolder folder = DataFolder.TryOpen(Files.Path) ?? throw new IOException($"{Files.Path} is still in use.");
        Runtime = new Runtime(options with { DataFolder = folder });
        WatchPlatform();
    }

    private void Quit()
    {
        Runtime.Dispose();
        Runtime.Options.DataFolder!.Dispose();
    }

    private void Record(LogEntry entry)
    {
        _log.Add(entry);
        if (entry.Level == LogLevel.Error)
            _errors.Add(entry.Message);
    }

    private void FailOnErrors()
    {
        if (_errors.Count == 0 || _expectsErrors)
            return;
        string errors = string.Join('\n', _errors);
        _errors.Clear();
        throw new InvalidOperationException($"The game logged an error:\n{errors}");
    }

    private sealed class RoutineHost : Component;
}
