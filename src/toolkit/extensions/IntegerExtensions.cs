using static System.FormattableString;

namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Whole numbers as flags and as short texts.</summary>
public static class IntegerExtensions
{
    public static bool ToBool(this int value) => value != 0;

    /// <summary>A count in a few characters, such as 1.23k or 4m. It is rounded, so 999,999 is 1000k.</summary>
    public static string ToMinimalString(this int n) => n switch
    {
        < 1_000 or >= 1_000_000_000 => Invariant($"{n}"),
        < 10_000 => Invariant($"{n / 1000f:0.##}k"),
        < 100_000 => Invariant($"{n / 1000f:0.#}k"),
        < 1_000_000 => Invariant($"{n / 1000f:0}k"),
        _ => Invariant($"{n / 1_000_000f:0}m"),
    };
}
