/*
 * Look examines the field at most once every half second by Time.Now, first for a stuck unit and,
 * if there is none, for a stand-off. Either must last longer than Patience before it is described.
 * Between looks, the marks remember where each unit was, and the total health tells whether
 * anything has been hurt.
 */
namespace Gravewatch.Playtest;

/// <summary>Notices a unit that gets nowhere, and a field on which nobody can hurt anybody.</summary>
internal sealed class StallWatch
{
    private const double Patience = 15;
    private const float Headway = 1;
    private const float BrawlRadius = 1.2f;

    private Dictionary<Unit, Mark> _marks = [];
    private double _nextLook;
    private double _lastBlow = Time.Now;
    private float _health;

    /// <summary>Call it every frame. It describes a stall, if it sees one.</summary>
    public string? Look()
    {
        if (Time.Now < _nextLook)
            return null;
        _nextLook = Time.Now + 0.5;
        return FindStuckUnit() ?? FindStandOff();
    }

    private string? FindStuckUnit()
    {
        // ToDictionary finishes before the assignment, so MarkOf still reads the marks of the
        // previous look. A unit that is filtered out loses its mark and later starts with full
        // patience.
        _marks = UnitManager.Required.ActiveUnits.Where(IsOnItsWay).ToDictionary(unit => unit, MarkOf);
        return _marks.Where(entry => Time.Now - entry.Value.Since > Patience)
            .Select(entry => $"The {entry.Key.Config.Name} is stuck at {entry.Key.Position:F1}.")
            .FirstOrDefault();
    }

    // Waiting for room at the back of a brawl is not being stuck.
    private static bool IsOnItsWay(Unit unit) =>
        unit is { IsAlive: true, CurrentTarget.IsAlive: true }
        && !UnitManager.Required.ActiveUnits.Exists(
            other => other.IsTargetInRange && Vector2.Distance(other.Position, unit.Position) < BrawlRadius);

    /// <summary>
    /// An old mark keeps its first place, so slow progress adds up: at 0.3 per look, the fourth
    /// look finds 1.2 and sets a new mark.
    /// </summary>
    private Mark MarkOf(Unit unit) =>
        _marks.TryGetValue(unit, out Mark old)
        && old.Target == unit.CurrentTarget && Vector2.Distance(old.Place, unit.Position) < Headway
            ? old
            : new Mark(unit.Position, unit.CurrentTarget!, Time.Now);

    private string? FindStandOff()
    {
        List<Unit> zombies = UnitManager.Required.ActiveEnemies;
        float health = zombies.Sum(zombie => zombie.CurrentHealth)
            + DefenceManager.Required.Buildings.Sum(building => building.CurrentHealth);
        // An empty field restarts the clock too, so zombies[0] below is read only when there is
        // one.
        if (zombies.Count == 0 || health != _health)
            (_health, _lastBlow) = (health, Time.Now);
        return Time.Now - _lastBlow > Patience
            ? $"Nothing reaches the {zombies[0].Config.Name} at {zombies[0].Position:F1}."
            : null;
    }

    private readonly record struct Mark(Vector2 Place, ITargetable Target, double Since);
}
