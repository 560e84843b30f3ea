namespace Gravewatch.Engine;

/// <summary>Everything that is in the scene: wakes, starts, steps and destroys it.</summary>
internal sealed class Stage
{
    private static readonly Comparison<Component> CreationOrder = (a, b) => a.Serial.CompareTo(b.Serial);

    // Waking a component can wake others, so each level of that needs a list of its own.
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly List<Component> _waitingToStart = [];
    private readonly List<Entity> _doomed = [];
    private readonly List<Entity> _dying = [];
    private long _lastSerial;

    public List<Transform> Roots { get; } = [];
    public StepList<IFrameStep> FrameSteps { get; } = new(static step => step.OnFrame());
    public StepList<IAnimationStep> AnimationSteps { get; } = new(static step => step.Animate());
    public StepList<IAfterFrameStep> AfterFrameSteps { get; } = new(static step => step.AfterFrame());
    public StepList<ILayoutStep> LayoutSteps { get; } = new(static step => step.Arrange());

    public long NextSerial() => ++_lastSerial;

    public void QueueStart(Component component) => _waitingToStart.Add(component);

    public void Doom(Entity entity) => _doomed.Add(entity);

    /// <summary>Adds dormant roots. All of them can be found before the first one wakes.</summary>
    public void Enter(ReadOnlySpan<Entity> roots)
    {
        List<Component> affected = BorrowList();
        foreach (Entity root in roots)
        {
            Roots.Add(root.Transform);
            root.UpdateActivity(parentIsActive: true, affected);
        }

        Notify(affected);
    }

    /// <summary>Follows up a change of an entity's switch or parent.</summary>
    public void Refresh(Entity entity) => SetBranchActivity(entity, entity.Parent?.IsActive ?? true);

    public void StartPending()
    {
        _waitingToStart.Sort(CreationOrder);

        // What a start step creates or activates joins the end of the list and starts in the same frame.
        for (int i = 0; i < _waitingToStart.Count; i++)
        {
            Component component = _waitingToStart[i];
            if (!component.TryStart())
                continue;
            FrameSteps.Offer(component);
            AnimationSteps.Offer(component);
            AfterFrameSteps.Offer(component);
            LayoutSteps.Offer(component);
        }

        _waitingToStart.Clear();
    }

    public void DestroyRoots(bool keepPersistent)
    {
        foreach (Transform root in Roots)
        {
            if (!(keepPersistent && root.Entity.IsPersistent))
                root.Entity.Destroy();
        }

        DestroyDoomed();
    }

    public void DestroyDoomed()
    {
        if (_doomed.Count == 0)
            return;

        // The last calls of one entity may doom others.
        for (int i = 0; i < _doomed.Count; i++)
        {
            SetBranchActivity(_doomed[i], parentIsActive: false);
            TakeOut(_doomed[i]);
        }

        foreach (Entity entity in _dying)
            entity.MarkDestroyed();
        _doomed.Clear();
        _dying.Clear();
    }

    private void TakeOut(Entity doomed)
    {
        if (doomed.IsDying)
            return;
        int first = _dying.Count;
        doomed.BeginDying(_dying);
        for (int i = first; i < _dying.Count; i++)
        {
            foreach (Component component in _dying[i].Components)
                component.NotifyDestroyed();
        }

        doomed.Transform.LeaveSiblings();
    }

    private void SetBranchActivity(Entity entity, bool parentIsActive)
    {
        List<Component> affected = BorrowList();
        entity.UpdateActivity(parentIsActive, affected);
        Notify(affected);
    }

    private List<Component> BorrowList() => _spareLists.TryPop(out List<Component>? list) ? list : [];

    private void Notify(List<Component> affected)
    {
        affected.Sort(CreationOrder);
        foreach (Component component in affected)
            component.FollowEntity();
        affected.Clear();
        _spareLists.Push(affected);
    }
}
