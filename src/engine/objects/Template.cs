namespace Gravewatch.Engine;

/// <summary>Makes fresh copies of an authored object, known by one component on its root.</summary>
public interface ITemplate<out T> where T : Component
{
    /// <summary>The class of that component.</summary>
    Type ComponentType { get; }

    /// <summary>Builds a copy and wakes it under a parent, or as a root.</summary>
    T Create(Transform? parent = null);
}

public static class Template
{
    /// <summary>A template from a function that builds a dormant entity and returns its root component.</summary>
    public static ITemplate<T> Of<T>(Func<T> build) where T : Component => new Built<T>(build);

    private sealed class Built<T>(Func<T> build) : ITemplate<T> where T : Component
    {
        public Type ComponentType => typeof(T);

        public T Create(Transform? parent = null)
        {
            T copy = build();
            if (parent is null)
                copy.Entity.Spawn();
            else
                copy.Transform.SetParent(parent, keepWorldPlacement: false);
            return copy;
        }
    }
}
