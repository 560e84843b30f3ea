namespace _Core.Game.Effects;

/// <summary>The collapse of a building and its tile.</summary>
public sealed class HexDestroyEffect : TimedEffect<HexDestroyEffect, HexDestroyEffect.Type>
{
    public enum Type
    {
        None = 0,
        Puff = 1,
    }
}
