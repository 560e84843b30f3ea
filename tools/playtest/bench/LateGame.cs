namespace Gravewatch.Playtest;

/// <summary>A player far into the game, with every slot filled.</summary>
internal static class LateGame
{
    public const int Level = 29;

    public static readonly string[] Loadout = ["T1:4", "T0:4", "D0:4", "T2:4", "T3:4", "T5:4", "T4:4"];
}
