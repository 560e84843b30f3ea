namespace Tarnwick.TWObjectPooler;

/// <summary>The template of one pooled class, and how many copies to make in advance.</summary>
public sealed class Pool(ITemplate<PoolingBehaviour> poolBehaviour, int initCount)
{
    /// <summary>Holds the queued copies, once the pooler is initialised.</summary>
    public Transform? parent { get; internal set; }

    public ITemplate<PoolingBehaviour> poolBehaviour { get; } = poolBehaviour;
    public int initCount { get; } = initCount;
}
