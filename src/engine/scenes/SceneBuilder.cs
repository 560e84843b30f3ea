namespace Gravewatch.Engine;

/// <summary>Collects the roots of a scene. Nothing wakes until the whole scene has been built.</summary>
public sealed class SceneBuilder
{
    internal List<Entity> Roots { get; } = [];

    public Entity Add(string name) => Add(new Entity(name));

    public Entity Add(Entity root)
    {
        Roots.Add(root);
        return root;
    }
}
