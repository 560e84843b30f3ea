namespace _Core.Game.Level;

/// <summary>One level: its card on the home screen and its waves in play order.</summary>
public sealed class LevelData : Asset
{
    public required string DisplayName { get; set; }
    public required LevelStyle Style { get; set; }
    public List<Wave> Waves { get; set; } = [];

    /// <summary>Seconds after every wave's spawning, on top of the wave's own delay.</summary>
    public float WaveInterval { get; set; }
}
