namespace Gravewatch.Engine;

/// <summary>A set of physics layers.</summary>
public readonly record struct PhysicsLayers(int Bits)
{
    private static readonly List<string> Names = [];

    public static PhysicsLayers None => default;
    public static PhysicsLayers Default { get; } = Named(nameof(Default));

    /// <summary>The layer of that name, which exists from its first mention.</summary>
    public static PhysicsLayers Named(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(name);
            return new PhysicsLayers(1 << Names.IndexOf(name));
        }
    }

    public bool Overlaps(PhysicsLayers other) => (Bits & other.Bits) != 0;
}
