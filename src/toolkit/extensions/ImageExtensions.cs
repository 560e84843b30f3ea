/*
 * Changes an image's opacity by assigning its colour back with new alpha.
 */
namespace Tarnwick.TWHelpers.Extensions;

/// <summary>Shorthands for interface images.</summary>
public static class ImageExtensions
{
    public static void SetAlpha(this Image image, float alpha) => image.Color = image.Color.WithAlpha(alpha);
}
