namespace Tarnwick.TWObjectPooler;

/// <summary>An object that the pooler keeps between uses. Derive from <see cref="PoolingBehaviour{T}"/>.</summary>
public abstract class PoolingBehaviour : Component
{
    private DelayedCall? _delayedReturn;

    internal bool IsReturned { get; private set; }

    /// <summary>Counts hand-outs and returns, which is how a delayed return knows that it comes too late.</summary>
    internal int Turn { get; private set; }

    public virtual void OnGetFromPool()
    {
    }

    public virtual void OnAddToPool()
    {
    }

    public abstract void AddToPool();

    /// <summary>Returns the object after some game time. Any return cancels this, and so does asking again.</summary>
    public void AddToPoolAfter(float seconds)
    {
        _delayedReturn?.Cancel();
        _delayedReturn = CallAfter(seconds, AddToPool);
    }

    /// <summary>Whoever listened for a return was listening to the hand-out that has just ended.</summary>
    private protected virtual void ForgetReturnListeners()
    {
    }

    internal void ChangeHands(bool isReturned)
    {
        IsReturned = isReturned;
        Turn++;
        _delayedReturn?.Cancel();
        _delayedReturn = null;
        ForgetReturnListeners();
    }
}
