namespace _Core.Game.Units;

/// <summary>
/// Counts the work done with the units, by their step and by whoever looks at them, from the start of the battle. A
/// measure of work that, unlike a clock, does not change with the machine or with whatever else runs on it, so that
/// its growth with the crowd can be checked.
/// </summary>
public sealed record UnitWork
{
    /// <summary>Units that a frame stepped.</summary>
    public long UnitsStepped { get; internal set; }

    /// <summary>Times that a unit steered round the others and towards its target.</summary>
    public long SteeringCalls { get; internal set; }

    /// <summary>Searches by place: for neighbours, for what lies within a distance, for the nearest.</summary>
    public long Searches { get; internal set; }

    /// <summary>Cells of the grid that searches looked into.</summary>
    public long CellsRead { get; internal set; }

    /// <summary>Units that searches measured the distance to.</summary>
    public long NeighboursVisited { get; internal set; }

    /// <summary>
    /// Reads of where a unit is, by whoever reads it: the unit itself, a search that walks a list of units, a tower,
    /// a projectile, an explosion. The grid's cells keep their own copies of the places, so a search through
    /// them shows in <see cref="NeighboursVisited"/> instead, and any walk round the grid shows here. There is no
    /// third way to a place: the unit keeps it nowhere else, and its transform is not for the rules. A walk of the
    /// lists that reads no place, to count the living, say, is not counted.
    /// </summary>
    public long PlacesRead { get; internal set; }
}
