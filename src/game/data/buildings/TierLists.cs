namespace _Core.General.Building;

/// <summary>Looks things up by a building's tier.</summary>
public static class TierLists
{
    /// <summary>The entry for a tier. A tier past the end, which a save may hold, gets the last one.</summary>
    public static T ForTier<T>(this IReadOnlyList<T> byTier, int tier) => byTier[int.Clamp(tier, 0, byTier.Count - 1)];
}
