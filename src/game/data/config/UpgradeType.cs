namespace _Core.Home.UpgradeSystem;

/// <summary>The kinds of global upgrade. The names are part of the stored keys.</summary>
public enum UpgradeType
{
    Health = 0,
    Power = 1,
    Cooldown = 2,
}
