namespace _Core.Game.Effects;

/// <summary>Marks where a wave's unit appears. It is placed one world unit above the spot.</summary>
public sealed class SpawnEffect : TimedEffect<SpawnEffect, SpawnEffect.Type>
{
    public enum Type
    {
        Ally = 0,
        Enemy = 1,
    }

    public sealed class EffectDictionary : SerializedDictionary<Type, Entity>;
}
