/*
 * Lists the reward keys as enum members, so that the compiler checks the names used in the
 * bindings. Bind looks each one up by key.ToString(), so a member must be spelled exactly like its
 * catalogue key, and renaming one side alone breaks the lookup. No two members may share a number,
 * because ToString could then return the other one's name.
 */
namespace _Core.Game.Reward;

public sealed partial class SessionRewardHandler
{
    /// <summary>The names are the catalogue's keys; the numbers only group them.</summary>
    public enum KeyCode
    {
        General_MoreEXP = 0,
        General_MoreDMGToNear = 1,
        General_Building_Heal = 2,
        General_Building_HP = 3,
        General_Building_ReflectDMG = 4,
        General_Unit_ExplodeOnDie = 5,
        General_Unit_Dodge = 6,

        Building_Pistol = 100,
        Building_SoldierHQ = 101,
        Building_Plasma = 102,
        Building_Grenade = 103,
        Building_Fire = 104,
        Building_Rifle = 105,
        Building_ArmoredSoldierHQ = 106,
        Building_Missile = 107,

        /// <summary>
        /// Each building has a block of ten, at 1000 + 10 * (its Building_ number - 100): Missile
        /// has 107, so its block starts at 1070.
        /// </summary>
        Pistol_Duration = 1000,
        Pistol_Power = 1001,
        Pistol_Range = 1002,
        Pistol_DoubleBullet = 1003,

        SoldierHQ_UnitFrequency = 1010,
        SoldierHQ_UnitHP = 1011,
        SoldierHQ_DoubleSpawn = 1012,

        Plasma_CooldownReduction = 1020,
        Plasma_Frequency = 1021,
        Plasma_Power = 1022,
        Plasma_Range = 1023,
        Plasma_MoreTargets = 1024,

        Grenade_CooldownReduction = 1030,
        /// <summary>
        /// Bound to the same effect as the Range keys.
        /// </summary>
        Grenade_DamageRadius = 1031,
        Grenade_Duration = 1032,
        Grenade_Power = 1033,
        Grenade_Slow = 1034,

        Fire_Duration = 1040,
        Fire_Power = 1041,
        Fire_BiggerRadius = 1042,
        Fire_ExtraProjectiles = 1043,

        Rifle_Frequency = 1050,
        Rifle_Power = 1051,
        Rifle_Range = 1052,
        Rifle_AutoFire = 1053,

        ArmoredSoldierHQ_UnitFrequency = 1060,
        ArmoredSoldierHQ_UnitHP = 1061,
        ArmoredSoldierHQ_DoubleSpawn = 1062,

        Missile_CooldownReduction = 1070,
        Missile_DamageRadius = 1071,
        Missile_Duration = 1072,
        Missile_Power = 1073,
        Missile_MoreTargets = 1074,
    }
}
