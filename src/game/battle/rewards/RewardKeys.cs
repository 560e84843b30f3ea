using System.Globalization;
using static Tarnwick.TWSessionRewards.TWSessionRewardSO;

namespace _Core.Game.Reward;

/// <summary>The values by which a card says which buildings it is about.</summary>
public static class RewardKeys
{
    /// <summary>Marks a card that levels a building up.</summary>
    public const string Building = nameof(Building);

    /// <summary>The number in a tower's ID, or a negative one for every tower.</summary>
    public const string NeedsTower = nameof(NeedsTower);

    /// <summary>The number in a deployer's ID, or a negative one for every deployer.</summary>
    public const string NeedsDeployer = nameof(NeedsDeployer);

    public static bool IsTowerNamedBy(this Building building, SessionRewardValueDictionary values) =>
        building.IsTower && Names(values, NeedsTower, "T", building.Config.ID);

    public static bool IsDeployerNamedBy(this Building building, SessionRewardValueDictionary values) =>
        building.IsDeployer && Names(values, NeedsDeployer, "D", building.Config.ID);

    /// <summary>The ID that a card spells out, if it names a tower or a deployer at all.</summary>
    public static string? KindNamedBy(SessionRewardValueDictionary values) =>
        values.TryGetValue(NeedsTower, out TWSessionRewardValue? tower) ? IdOf("T", (int)tower)
        : values.TryGetValue(NeedsDeployer, out TWSessionRewardValue? deployer) ? IdOf("D", (int)deployer)
        : null;

    // The number is compared as the text that it is written as, so "T02" is not the tower that 2 names.
    private static bool Names(SessionRewardValueDictionary values, string key, string letter, string id) =>
        values.TryGetValue(key, out TWSessionRewardValue? named)
        && ((int)named < 0 || id == IdOf(letter, (int)named));

    private static string IdOf(string letter, int number) => letter + number.ToString(CultureInfo.InvariantCulture);
}
