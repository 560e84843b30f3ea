namespace _Core.Game.Level;

/// <summary>The pictures on a level's card.</summary>
public sealed class LevelStyle : Asset
{
    public required Sprite HomeImage { get; set; }
    public required Sprite HardHomeImage { get; set; }
}
