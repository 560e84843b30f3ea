namespace _Core.Game.Effects;

/// <summary>What is left where a unit dies.</summary>
public sealed class UnitDieEffect : TimedEffect<UnitDieEffect, UnitDieEffect.Type>
{
    public enum Type
    {
        None = 0,
        Puff = 1,
    }
}
