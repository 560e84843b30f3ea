using System.Globalization;
using System.Reflection;

namespace Gravewatch.Engine;

/// <summary>A value on the developer's panel. Whole numbers and enumerations with a setter can be edited.</summary>
public sealed class DebugValue(object owner, PropertyInfo property) : DebugEntry(owner, property.Name)
{
    public bool IsChoice => property.PropertyType.IsEnum;
    public bool IsReadOnly => property.GetSetMethod() is null || !(IsChoice || property.PropertyType == typeof(int));

    /// <summary>The names that a choice can be set to.</summary>
    public string[] Choices => Enum.GetNames(property.PropertyType);

    /// <summary>The value as it is now. Reading it allocates, so a view should not do so every frame.</summary>
    public string Text => Convert.ToString(Call(property.GetMethod!), CultureInfo.InvariantCulture) ?? "";

    /// <summary>Adds to a number, or moves that many places round the choices.</summary>
    public void Step(int steps)
    {
        if (IsReadOnly || Call(property.GetMethod!) is not { } value)
            return;
        if (value is int number)
        {
            Call(property.SetMethod!, int.CreateSaturating((long)number + steps));
            return;
        }

        Array choices = Enum.GetValues(property.PropertyType);
        int place = (Array.IndexOf(choices, value) + steps % choices.Length + choices.Length) % choices.Length;
        Call(property.SetMethod!, choices.GetValue(place)!);
    }

    /// <summary>Sets a typed number or the name of a choice. Any other text changes nothing.</summary>
    public bool TrySet(string text)
    {
        if (IsReadOnly || Parse(text) is not { } value)
            return false;
        Call(property.SetMethod!, value);
        return true;
    }

    private object? Parse(string text)
    {
        if (IsChoice)
            return Enum.IsDefined(property.PropertyType, text) ? Enum.Parse(property.PropertyType, text) : null;
        return int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
    }
}
