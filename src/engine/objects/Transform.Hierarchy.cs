namespace Gravewatch.Engine;

public partial class Transform
{
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The position among the parent's children. In the interface, later children are in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            List<Transform> siblings = Siblings;
            if (siblings.Remove(this))
                siblings.Insert(int.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    private List<Transform> Siblings => Parent?.ChildList ?? Runtime.Current.Stage.Roots;

    /// <summary>Makes this the last child of another transform, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        (Vector3 position, float rotation, Vector3 scale) = (Position, Rotation, WorldScale);

        LeaveSiblings();
        Parent = parent;
        if (parent is not null || Entity.IsInScene)
            Siblings.Add(this);
        _isStale = true;

        if (keepWorldPlacement)
        {
            Vector3 outer = parent?.WorldScale ?? Vector3.One;
            LocalScale = new Vector3(Share(scale.X, outer.X), Share(scale.Y, outer.Y), Share(scale.Z, outer.Z));
            Rotation = rotation;
            Position = position;
        }

        if (Entity.IsInScene || parent is { Entity.IsInScene: true })
            Runtime.Current.Stage.Refresh(Entity);
    }

    /// <summary>Puts some children first, in the order given; the others follow in the order that they had.</summary>
    /// <remarks>Giving each its index in turn comes to the same, but moves the whole list for every child.</remarks>
    public void PutFirst(IReadOnlyList<Transform> children)
    {
        if (children.Any(child => child.Parent != this))
            throw new ArgumentException("Only children can be put first.", nameof(children));

        // A destroyed child has left the list for good, though it still knows its parent.
        Transform[] first = [.. children.Where(child => !child.IsDestroyed)];
        HashSet<Transform> moving = [.. first];
        ChildList.RemoveAll(moving.Contains);
        ChildList.InsertRange(0, first);
    }

    internal void LeaveSiblings()
    {
        // A dormant root is on no list.
        if (Parent is not null || Entity.IsInScene)
            Siblings.RemoveExact(this);
    }

    private static float Share(float whole, float part) => part == 0 ? 1 : whole / part;
}
