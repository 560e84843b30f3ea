namespace Gravewatch.Engine;

/// <summary>
/// The random stream of what is only for show. Only the engine draws from it, inside effects that take no number back
/// out (particles, shakes, scattered places, the pitch of sounds), so no rule of a game can come to depend on it and
/// a host may seed it as it likes.
/// </summary>
internal static class ShowRandom
{
    /// <summary>Between the two bounds.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Runtime.Current.VisualRandom.NextSingle());

    public static Vector2 InsideUnitCircle => new Vector2(MathF.Sqrt(Range(0, 1)), 0).Rotated(Range(0, 360));
}
