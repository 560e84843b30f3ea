namespace Gravewatch.Engine;

/// <summary>The started components that take one kind of step, in creation order.</summary>
internal sealed class StepList<T>(Action<T> step) where T : class
{
    private static readonly Comparer<Member> CreationOrder =
        Comparer<Member>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    private readonly List<Member> _members = [];

    /// <summary>Components join when they start, which is never during <see cref="Run"/>.</summary>
    public void Offer(Component component)
    {
        if (component is not T steppable)
            return;
        var member = new Member(component, steppable, component.Serial);

        // Most components start in the order in which they were made, and so join at the end.
        if (_members.Count == 0 || _members[^1].Serial < member.Serial)
            _members.Add(member);
        else
            _members.Insert(~_members.BinarySearch(member, CreationOrder), member);
    }

    /// <summary>Steps the members that are switched on, and closes the gaps that the destroyed ones leave.</summary>
    public void Run()
    {
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            Member member = _members[i];
            if (member.Component.IsDestroyed)
                continue;
            if (member.Component.IsActiveAndEnabled)
                Log.Guard(member.Steppable, step);
            if (kept != i)
                _members[kept] = member;
            kept++;
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    /// <summary>The serial is kept beside the component, so that finding a place fetches no components.</summary>
    private readonly record struct Member(Component Component, T Steppable, long Serial);
}
