namespace Gravewatch.Engine;

public sealed partial class Entity
{
    /// <summary>The entity's own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In the scene, with itself and all its parents switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Will be destroyed at the end of this frame.</summary>
    public bool IsDoomed => WasToldToDie || Parent is { IsDoomed: true };

    /// <summary>A persistent root entity outlives scene loads.</summary>
    public bool IsPersistent { get; set; }

    internal bool IsInScene { get; private set; }
    internal bool WasToldToDie { get; private set; }
    internal bool IsDying { get; private set; }

    /// <summary>Counts deactivations, which is how a routine knows that its host has been away.</summary>
    internal int Lapses { get; private set; }

    /// <summary>Puts a dormant entity into the scene as a root, and wakes it.</summary>
    public Entity Spawn()
    {
        Runtime.Current.Stage.Enter([this]);
        return this;
    }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        IsActiveSelf = active;
        if (IsInScene)
            Runtime.Current.Stage.Refresh(this);
    }

    /// <summary>Destroys the entity and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (WasToldToDie || IsDestroyed)
            return;
        WasToldToDie = true;
        Runtime.Current.Stage.Doom(this);
    }

    public void DestroyAfter(float seconds) => Runtime.Current.Scheduler.Delay(this, seconds, Destroy);

    /// <summary>
    /// Brings the flags of this branch up to date, and collects the components that have to hear of it.
    /// </summary>
    internal void UpdateActivity(bool parentIsActive, List<Component> affected)
    {
        bool active = parentIsActive && IsActiveSelf;
        if (IsInScene && active == IsActive)
            return;
        if (IsActive && !active)
            Lapses++;
        IsInScene = true;
        IsActive = active;
        affected.AddRange(_components);
        foreach (Transform child in Transform.ChildList)
            child.Entity.UpdateActivity(active, affected);
    }

    internal void BeginDying(List<Entity> branch)
    {
        IsDying = true;
        branch.Add(this);
        foreach (Transform child in Transform.ChildList)
            child.Entity.BeginDying(branch);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = true;
        IsInScene = false;
        foreach (Component component in _components)
            component.IsDestroyed = true;
    }
}
