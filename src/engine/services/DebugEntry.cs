using System.Reflection;

namespace Gravewatch.Engine;

/// <summary>One line of the developer's panel: a <see cref="DebugAction"/> or a <see cref="DebugValue"/>.</summary>
public abstract class DebugEntry(object owner, string name)
{
    public string Name => name;

    /// <summary>Calls the owner. A failure is logged and gives nothing.</summary>
    private protected object? Call(MethodInfo method, params object[] arguments)
    {
        try
        {
            return method.Invoke(owner, arguments);
        }
        catch (TargetInvocationException failure)
        {
            Log.Error(failure.InnerException ?? failure);
            return null;
        }
    }
}
