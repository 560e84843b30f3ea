/*
 * Gives a card's amount in two forms, as a number for the effects and as text for the description.
 * Both go through Value, which asks the resolver anew at each read, so the result can change as
 * rewards are gained.
 */
namespace Tarnwick.TWSessionRewards;

/// <summary>One number on a reward card: a constant, perhaps plus a live value, and how it is written.</summary>
public sealed class TWSessionRewardValue
{
    private static readonly PerRun<Func<string, float>?> Resolver = new(() => null);

    /// <summary>Looks up live values by name. Of several resolvers, the last one's answer counts.</summary>
    public static Func<string, float>? GetCustomValue
    {
        get => Resolver.Value;
        set => Resolver.Value = value;
    }

    public int visibleFloatDigits { private get; init; }
    public string prefix { private get; init; } = "";
    public string postfix { private get; init; } = "";
    public float ConstantValue { get; init; }
    public bool hasCustomValue { private get; init; }
    public string customValueName { private get; init; } = "";
    public float multiplier { private get; init; }

    /// <summary>
    /// A constant of 10 with a multiplier of 5 and a resolved count of 2 gives 20; without a
    /// resolver it stays 10.
    /// </summary>
    public float Value => hasCustomValue && GetCustomValue is { } resolve
        ? ConstantValue + resolve(customValueName) * multiplier
        : ConstantValue;

    /// <summary>
    /// Rounds for display only: 12.34 with one digit and the postfix "%" reads "12.3%".
    /// </summary>
    public string TextValue => prefix + Value.ToString("F" + visibleFloatDigits) + postfix;

    /// <summary>
    /// Cuts toward zero, so 2.9 becomes 2.
    /// </summary>
    public static explicit operator int(TWSessionRewardValue value) => (int)value.Value;

    public static implicit operator float(TWSessionRewardValue value) => value.Value;

    /// <summary>
    /// Adds constants and multipliers: 10 + 5n and 20 + 3n give 30 + 8n. Only one live name is
    /// kept, that of a if it has one, and the way of writing comes from a.
    /// </summary>
    public static TWSessionRewardValue operator +(TWSessionRewardValue a, TWSessionRewardValue b) => new()
    {
        ConstantValue = a.ConstantValue + b.ConstantValue,
        multiplier = a.multiplier + b.multiplier,
        hasCustomValue = a.hasCustomValue || b.hasCustomValue,
        customValueName = a.hasCustomValue ? a.customValueName : b.customValueName,
        prefix = a.prefix,
        postfix = a.postfix,
        visibleFloatDigits = a.visibleFloatDigits,
    };
}
