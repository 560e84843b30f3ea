namespace _Core.Game.Units;

/// <summary>
/// Counts what the units' step does, from the start of the battle. A measure of work that, unlike a clock, does not
/// change with the machine or with whatever else runs on it, so that its growth with the crowd can be checked.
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
}
