namespace Gravewatch.Engine;

/// <summary>
/// One behaviour of an <see cref="Engine.Entity"/>. Add <see cref="IFrameStep"/> or <see cref="IAfterFrameStep"/> to
/// be stepped. Components wake, start and step in the order in which they were added to their entities.
/// </summary>
public abstract class Component : IDestroyable
{
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public Entity Entity { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;
    public bool IsDestroyed { get; internal set; }

    /// <summary>A disabled component takes no steps and no events, and draws nothing.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Entity is not null)
                FollowEntity();
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    internal long Serial { get; private set; }

    /// <summary>Runs a routine's first step at once. It ends when this entity is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Scheduler.Start(Entity, steps);

    /// <summary>Calls back once after some game time, unless this component has been destroyed by then.</summary>
    public DelayedCall CallAfter(float seconds, Action call) => Runtime.Current.Scheduler.Delay(this, seconds, call);

    /// <summary>Runs once, as soon as the entity is first active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if <see cref="OnCreate"/> did. Whatever dies in the same frame still exists.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal void AttachTo(Entity entity)
    {
        Entity = entity;
        Transform = entity.Transform;
        IsDestroyed = entity.IsDestroyed;
        Serial = Runtime.Current.Stage.NextSerial();
    }

    /// <summary>Makes the life-cycle calls that the entity's and this component's switches now call for.</summary>
    internal void FollowEntity()
    {
        if (Entity.IsActive && !_created)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        bool running = Entity.IsActive && _enabled;
        if (running == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = running;
        if (running && !_started)
            Runtime.Current.Stage.QueueStart(this);
        Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal bool TryStart()
    {
        if (_started || !IsActiveAndEnabled || Entity.IsDoomed)
            return false;
        _started = true;
        Log.Guard(this, static component => component.OnStart());
        return true;
    }

    internal void NotifyDestroyed()
    {
        if (_created)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
