using System.Collections.Concurrent;
using System.Reflection;

namespace Gravewatch.Engine;

/// <summary>The fields that data may give a type: its constructor's parameters and its settable properties.</summary>
internal sealed class DataShape
{
    private static readonly ConcurrentDictionary<Type, DataShape> Known = [];

    private readonly ConstructorInfo? _constructor;
    private readonly object?[] _defaultArguments;

    private DataShape(Type type)
    {
        _constructor = type.GetConstructor([]) ?? type.GetConstructors()
            .MaxBy(constructor => constructor.GetParameters().Count(parameter => parameter.ParameterType != type));
        ParameterInfo[] parameters = _constructor?.GetParameters() ?? [];
        _defaultArguments = [.. parameters.Select(each => each.HasDefaultValue ? each.DefaultValue : null)];

        // A parameter goes by the name of the property that shows it, if there is one.
        PropertyInfo[] properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        foreach (ParameterInfo parameter in parameters)
        {
            PropertyInfo? shown = Array.Find(
                properties, property => property.Name.Equals(parameter.Name, StringComparison.OrdinalIgnoreCase));
            Members[shown?.Name ?? parameter.Name!] = new DataMember(parameter, null);
        }

        foreach (PropertyInfo property in properties.Where(IsSettable))
            Members.TryAdd(property.Name, new DataMember(null, property));
    }

    public Dictionary<string, DataMember> Members { get; } = [];

    public static DataShape Of(Type type) => Known.GetOrAdd(type, static type => new DataShape(type));

    /// <summary>A setter kept to the type's assembly lets its code change the value, and data still give it.</summary>
    private static bool IsSettable(PropertyInfo property) =>
        property.SetMethod is { IsPublic: true } or { IsAssembly: true };

    /// <summary>Turns an object that has only been allocated into one with these values.</summary>
    public object Construct(object blank, Dictionary<string, object?> values)
    {
        object?[] arguments = [.. _defaultArguments];
        foreach ((string name, object? value) in values)
        {
            if (Members[name].Parameter is { } parameter)
                arguments[parameter.Position] = value;
        }

        _constructor?.Invoke(blank, arguments);
        foreach ((string name, object? value) in values)
            Members[name].Property?.SetValue(blank, value);
        return blank;
    }
}
