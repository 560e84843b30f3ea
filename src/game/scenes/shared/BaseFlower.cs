namespace _Core.Authoring;

/// <summary>Where the seven slots lie, at home and in battle alike.</summary>
internal static class BaseFlower
{
    /// <summary>In tile pitches from the middle, by slot index. Slots 1 and 2 hold a new player's buildings.</summary>
    public static readonly Vector2[] Places =
        [new(0.5f, -1), new(0, 0), new(-0.5f, 1), new(0.5f, 1), new(-0.5f, -1), new(-1, 0), new(1, 0)];
}
