using System.Reflection;

namespace Gravewatch.Engine;

/// <summary>A button on the developer's panel.</summary>
public sealed class DebugAction(object owner, MethodInfo method) : DebugEntry(owner, method.Name)
{
    public void Run() => Call(method);
}
