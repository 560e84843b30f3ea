namespace Gravewatch.Playtest;

/// <summary>What made the game save.</summary>
internal enum Moment
{
    Other,
    EndOfBattle,
    FlyIn,
    Purchase,
    Merge,
}

/// <summary>A frame that changed the player's progress, and the state that it left.</summary>
internal sealed record Change(int Frame, Moment Moment, string State);
