namespace _Core.Game.Units;

public sealed partial class Unit
{
    public sealed record Stats
    {
        public enum CombatBehavior
        {
            Melee = 0,
            Ranged = 1,
            Explode = 2,
        }

        public float Health { get; set; } = 100;
        public float DamageTakenModifier { get; set; } = 1;
        public float Damage { get; set; } = 10;

        /// <summary>Attacks per second.</summary>
        public float AttackSpeed { get; set; } = 1;

        public CombatBehavior Behavior { get; set; }
        public float AttackRange { get; set; } = 1;

        /// <summary>The reach of an exploding unit's blast.</summary>
        public float DamageRadius { get; set; }

        public float MovementSpeed { get; set; } = 1;

        public bool IsRanged => Behavior == CombatBehavior.Ranged;
        public bool IsMelee => !IsRanged;
    }

    /// <summary>A factor of 1 + value on one stat, for a time. A negative duration never runs out.</summary>
    public sealed class StatModifier(object source, string statName, float value, float duration)
    {
        private float _duration = duration;

        public object Source { get; } = source;

        /// <summary>The name of a member of <see cref="Stats"/>.</summary>
        public string StatName { get; } = statName;

        public float Value { get; } = value;
        public bool MarkedForRemoval { get; private set; }

        public void Update(float delta)
        {
            if (MarkedForRemoval || _duration < 0)
                return;
            _duration -= delta;
            if (_duration < 0)
                Remove();
        }

        public void Remove() => MarkedForRemoval = true;

        public void UpdateDuration(float duration) => _duration = duration;
    }
}
