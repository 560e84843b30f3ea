using System.Diagnostics.CodeAnalysis;

namespace Gravewatch.Engine;

/// <summary>Something that lives in a scene. Once destroyed it keeps its fields but no longer exists.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    /// <summary>The one test for "is there, and has not been destroyed".</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
