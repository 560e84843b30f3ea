using System.Reflection;

namespace Gravewatch.Engine;

/// <summary>A button on the developer's panel.</summary>
public sealed class DebugAction(object owner, MethodInfo method) : DebugEntry(owner, method.Name)
{
    /// <summary>What the panel asks before it runs the action, if anything.</summary>
    public AsksFirstAttribute? AsksFirst { get; } = method.GetCustomAttribute<AsksFirstAttribute>();

    public void Run() => Call(method);
}
