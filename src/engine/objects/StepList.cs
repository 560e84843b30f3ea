namespace Gravewatch.Engine;

/// <summary>The started components that take one kind of step, in creation order.</summary>
internal sealed class StepList<T>(Action<T> step) where T : class
{
    private readonly List<(Component Component, T Steppable)> _members = [];

    /// <summary>Components join when they start, which is never during <see cref="Run"/>.</summary>
    public void Offer(Component component)
    {
        if (component is not T steppable)
            return;
        int index = _members.Count;
        while (index > 0 && _members[index - 1].Component.Serial > component.Serial)
            index--;
        _members.Insert(index, (component, steppable));
    }

    public void Run()
    {
        foreach ((Component component, T steppable) in _members)
        {
            if (component.IsActiveAndEnabled)
                Log.Guard(steppable, step);
        }
    }

    public void DropDestroyed() => _members.RemoveAll(static member => member.Component.IsDestroyed);
}
