using System.Reflection;

namespace Gravewatch.Engine;

/// <summary>The developer's panel, which F1 opens and closes. A view draws its entries.</summary>
public sealed class DebugPanel
{
    private const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private readonly List<DebugEntry> _entries = [];

    internal DebugPanel(Keyboard keyboard) => keyboard.Pressed += key => IsOpen ^= key == Key.F1;

    public bool IsOpen { get; set; }
    public IReadOnlyList<DebugEntry> Entries => _entries;

    /// <summary>Lists an object's public properties and parameterless methods, in the order of their source.</summary>
    public void Register(object options)
    {
        Type type = options.GetType();
        PropertyInfo[] properties = type.GetProperties(OwnPublic);

        // Properties and methods are numbered apart, but a property's getter is numbered among the methods.
        foreach (MethodInfo method in type.GetMethods(OwnPublic).OrderBy(method => method.MetadataToken))
        {
            if (method.GetParameters().Length > 0 || method.GetBaseDefinition() != method)
                continue;
            if (Array.Find(properties, property => property.GetMethod == method) is { } shown)
                _entries.Add(new DebugValue(options, shown));
            else
                _entries.Add(new DebugAction(options, method));
        }
    }
}
