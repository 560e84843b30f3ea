namespace _Core.General.UI;

/// <summary>One row of what a battle earned, filled by the end panel.</summary>
public sealed class Reward : Component
{
    public required Image rewardImage { get; init; }
    public required Image rewardTierBackground { get; init; }
    public required Label rewardAmount { get; init; }
}
