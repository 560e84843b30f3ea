namespace Tarnwick.TWHelpers.Extensions;

/// <summary>The tags that a label understands.</summary>
public static class RichTextExtensions
{
    public static string Color(this string text, string color) => $"<color={color}>{text}</color>";
}
