namespace _Core.Authoring;

/// <summary>
/// Adds to the arrival and the death of a giant, whom the effects that every unit gets would not even cover.
/// </summary>
/// <param name="arrival">Shared by all units, like <paramref name="death"/>, which outlasts them.</param>
internal sealed class Upheaval(Unit unit, SharedEffect arrival, SharedEffect death) : Component
{
    /// <summary>In screen units.</summary>
    private const float GiantWidth = 200;

    private bool IsGiant => unit.Config.FrontSprite.Size.X >= GiantWidth;

    protected override void OnStart()
    {
        if (IsGiant)
            arrival.PlayAt(unit.Position);
    }

    protected override void OnDisable()
    {
        if (IsGiant && !unit.IsAlive)
            death.PlayAt(unit.Position);
    }
}
