namespace Gravewatch.Harness;

/// <summary>
/// Stages authored values of a test's own. Only the authoring of a scene or an asset sets them, so their setters are
/// out of the game's reach, and a test reaches them the way that the authoring does: past the access rules.
/// </summary>
public static class Authoring
{
    /// <returns>The target, for a chain.</returns>
    public static T Author<T>(this T target, string property, object? value) where T : class
    {
        typeof(T).GetProperty(property)!.SetValue(target, value);
        return target;
    }
}
