namespace Gravewatch.Engine;

/// <summary>
/// A named node of a scene that carries components. A new entity is dormant: it can be wired at leisure, and wakes
/// when it is spawned or put under an entity that is in the scene.
/// </summary>
public sealed partial class Entity : IDestroyable
{
    private readonly List<Component> _components = [];

    public Entity(string name) : this(name, entity => new Transform(entity))
    {
    }

    private Entity(string name, Func<Entity, Transform> makeTransform)
    {
        Name = name;
        Transform = makeTransform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>
    /// How far from its origin, in its own units, all that it and its children draw stays. Out of canvases, drawing
    /// passes over the whole branch while that circle is off the screen.
    /// </summary>
    public float? DrawReach { get; set; }

    /// <summary>
    /// Drawing passes over an entity that is not drawn, and over all below it: for a holder of things put away, which
    /// stays active so that what is taken out of it is active at once.
    /// </summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>The transform of an interface entity.</summary>
    public UiRect Rect => (UiRect)Transform;

    public Entity? Parent => Transform.Parent?.Entity;

    internal List<Component> Components => _components;

    /// <summary>Makes an entity whose transform is an interface rectangle.</summary>
    public static Entity NewUi(string name) => new(name, entity => new UiRect(entity));

    public Entity AddChild(string name) => Adopt(new Entity(name));

    public Entity AddUiChild(string name) => Adopt(NewUi(name));

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);

        // A canvas, group or mask also holds for its own entity's graphics, whichever was added first.
        if (component is Graphic graphic)
            Graphics = [.. Graphics, graphic];
        else if (component is IDrawingPart part)
            DrawingParts = [part, .. DrawingParts];
        component.FollowEntity();
        return component;
    }

    /// <summary>The first component of a class or interface, if there is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every component of a kind on this entity and below it, active or not, parents first.</summary>
    public IEnumerable<T> GetAllBelow<T>() =>
        _components.OfType<T>().Concat(Transform.Children.SelectMany(child => child.Entity.GetAllBelow<T>()));

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // Drawing looks only at these, kept apart so that it need not test the other components, and the graphics apart
    // from the canvases, groups and masks so that it reaches them without asking each what it is.

    /// <summary>The canvases, groups and masks, which change how this entity and its branch are drawn.</summary>
    internal IDrawingPart[] DrawingParts { get; private set; } = [];

    internal Graphic[] Graphics { get; private set; } = [];

    private Entity Adopt(Entity child)
    {
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }
}
