/*
 * Splits joined words with a regular expression, and swaps characters found in a set.
 */
using System.Text.RegularExpressions;

namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Rewriting names for display.</summary>
public static partial class StringExtensions
{
    /// <summary>
    /// Matches a capital before or after a small letter, except at the start: myHTMLParser becomes
    /// my HTML Parser.
    /// </summary>
    [GeneratedRegex("(?<!^)([A-Z][a-z]|(?<=[a-z])[A-Z])")]
    private static partial Regex InnerWordStart { get; }

    /// <summary>An acronym stays together: HTMLParser becomes HTML Parser.</summary>
    public static string AddSpacesToCamelCase(this string text) => InnerWordStart.Replace(text, " $1");

    public static string ReplaceChars(this string text, IReadOnlySet<char>? chars, char replacement) =>
        chars is null ? text : string.Concat(text.Select(letter => chars.Contains(letter) ? replacement : letter));
}
