using Tarnwick.TWHelpers.Base;
using Tarnwick.TWHelpers.Extensions;
using Tarnwick.TWHelpers.Methods;

namespace Tarnwick.TWObjectPooler;

/// <summary>Keeps a queue of inactive copies for each pooled class, hands them out and takes them back.</summary>
public sealed class ObjectPooler : Singleton<ObjectPooler>
{
    private const string NoInstance = "There is no Instance of ObjectPooler";

    public bool IsInitialized { get; private set; }
    public List<ObjectPoolsSO> PoolsCollection { get; init; } = [];

    /// <summary>The queues by exact class; none before <see cref="Initialize"/>.</summary>
    public Dictionary<Type, Queue<PoolingBehaviour>>? PoolDictionary { get; private set; }

    /// <summary>Hands out an active copy, at the origin of a parent and at scale one.</summary>
    public static T? Get<T>(Transform? parent = null, bool worldPositionStays = false) where T : PoolingBehaviour
    {
        if (InstanceOrWarn()?.GetFromPool<T>() is not { } copy)
            return null;
        copy.Transform.SetParent(parent, worldPositionStays);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.ResetScale();
        copy.OnGetFromPool();
        return copy;
    }

    /// <summary>Takes an object back, unless it is back already. One whose class has no pool is destroyed.</summary>
    public static void Add<T>(T? poolObject) where T : PoolingBehaviour
    {
        if (!poolObject.Exists() || poolObject.IsReturned || InstanceOrWarn() is not { } pooler)
            return;

        poolObject.ChangeHands(isReturned: true);
        poolObject.OnAddToPool();
        if (pooler.QueueOf<T>() is not { } queue)
        {
            poolObject.Entity.Destroy();
            return;
        }

        queue.Enqueue(poolObject);
        poolObject.Entity.SetActive(false);
        poolObject.Transform.SetParent(pooler.GetPool<T>().parent);
    }

    /// <summary>A routine that takes an object back after some game time, unless it has come back meanwhile.</summary>
    public static IEnumerator Add<T>(T? poolObject, float time) where T : PoolingBehaviour
    {
        int? turn = poolObject?.Turn;
        yield return CoroutineHelper.WaitForSeconds(time);
        if (InstanceOrWarn() is not null && poolObject?.Turn == turn)
            Add(poolObject);
    }

    public void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        PoolDictionary = [];
        foreach (Pool pool in PoolsCollection.SelectMany(pools => pools))
            PoolDictionary.Add(pool.poolBehaviour.ComponentType, Prewarm(pool));
    }

    /// <summary>Activates the copy that has been queued longest, or a new one.</summary>
    public T? GetFromPool<T>() where T : PoolingBehaviour
    {
        if (QueueOf<T>() is not { } queue)
        {
            Log.Warning($"There is no pool of {typeof(T).FullName} to take from");
            return null;
        }

        while (queue.TryDequeue(out PoolingBehaviour? queued))
        {
            if (queued.Exists() && !queued.Entity.IsDoomed)
                return HandOut<T>(queued);
        }

        PoolingBehaviour copy = GetPool<T>().poolBehaviour.Create();
        copy.Entity.SetActive(true);
        return (T)copy;
    }

    public Pool GetPool<T>() where T : PoolingBehaviour
    {
        foreach (ObjectPoolsSO asset in PoolsCollection)
        {
            foreach (Pool pool in asset.pools)
            {
                if (pool.poolBehaviour.ComponentType.IsAssignableTo(typeof(T)))
                    return pool;
            }
        }

        throw new InvalidOperationException($"There is no {typeof(T).FullName} in pool");
    }

    private static ObjectPooler? InstanceOrWarn()
    {
        ObjectPooler? pooler = Instance;
        if (pooler is null)
            Log.Warning(NoInstance);
        return pooler;
    }

    private static T HandOut<T>(PoolingBehaviour queued) where T : PoolingBehaviour
    {
        queued.ChangeHands(isReturned: false);
        queued.Entity.SetActive(true);
        return (T)queued;
    }

    private Queue<PoolingBehaviour>? QueueOf<T>() => PoolDictionary?.GetValueOrDefault(typeof(T));

    private Queue<PoolingBehaviour> Prewarm(Pool pool)
    {
        Entity holder = Entity.AddChild($"{pool.poolBehaviour.ComponentType.Name} Pool");
        holder.IsDrawn = false;
        pool.parent = holder.Transform;
        var queue = new Queue<PoolingBehaviour>();
        for (int i = 0; i < pool.initCount; i++)
        {
            PoolingBehaviour copy = pool.poolBehaviour.Create();
            copy.ChangeHands(isReturned: true);
            copy.Entity.SetActive(false);
            copy.Transform.SetParent(pool.parent);
            queue.Enqueue(copy);
        }

        return queue;
    }
}
