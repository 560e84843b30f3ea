namespace Tarnwick.TWObjectPooler;

/// <summary>A pooled object that knows its own class, <typeparamref name="T"/>, and so its pool.</summary>
public abstract class PoolingBehaviour<T> : PoolingBehaviour where T : PoolingBehaviour<T>
{
    /// <summary>Raised by the next return through <see cref="AddToPool"/> only. Any return drops them all.</summary>
    public event Action<T>? OnAddToPoolEvent;

    public static T? GetFromPool(Transform? parent = null) => ObjectPooler.Get<T>(parent, worldPositionStays: false);

    public override void AddToPool()
    {
        // Taken off first, so that a subscriber which returns the object itself is not called again, and cleared
        // after, so that one who subscribes meanwhile does not hear a later hand-out's return.
        Action<T>? subscribers = OnAddToPoolEvent;
        OnAddToPoolEvent = null;
        subscribers?.Invoke((T)this);
        OnAddToPoolEvent = null;
        ObjectPooler.Add((T)this);
    }

    private protected override void ForgetReturnListeners() => OnAddToPoolEvent = null;
}
