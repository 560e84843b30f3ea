using Tarnwick.TWHelpers.Extensions;

namespace Tarnwick.TWHelpers.Methods;

/// <summary>Walking and drawing from the values of an enumeration.</summary>
public static class EnumHelper
{
    /// <summary>In ascending order of the values read as unsigned numbers, so negative ones come last.</summary>
    public static T[] GetValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    public static T PickRandom<T>(Func<T, bool> condition) where T : struct, Enum =>
        GetValues<T>().PickRandom(condition);
}
