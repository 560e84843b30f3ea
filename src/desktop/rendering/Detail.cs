namespace Gravewatch.Desktop.Rendering;

/// <summary>
/// The few resolutions at which a picture is rasterised, each twice the one before, so that an animation through
/// every scale costs only a handful of bakes.
/// </summary>
internal static class Detail
{
    public const int Levels = 6;

    private const int NativeLevel = 3;

    /// <summary>A pop may overshoot this far and stay on its level.</summary>
    private const float Headroom = 1.3f;

    /// <summary>With more texels than pixels, a picture stays crisp when it stands between two pixels.</summary>
    private const float Oversampling = 1.55f;

    /// <summary>Backdrops stand still on whole pixels, and are too large to oversample.</summary>
    private const float BackdropArea = 1000 * 1000;

    public static int LevelFor(float magnification)
    {
        // The exponent of a float is its binary logarithm, rounded down.
        int exponent = (BitConverter.SingleToInt32Bits(magnification * (1 / Headroom)) >> 23) - 127;
        return int.Clamp(NativeLevel + exponent + 1, 0, Levels - 1);
    }

    public static Int2 SizeOf(Picture picture, int level, float pixelsPerUnit)
    {
        float texelsPerPixel = picture.Size.X * picture.Size.Y < BackdropArea ? Oversampling : 1;
        Vector2 size = picture.Size * float.ScaleB(pixelsPerUnit * texelsPerPixel, level - NativeLevel);
        return new Int2(int.Max(1, (int)MathF.Round(size.X)), int.Max(1, (int)MathF.Round(size.Y)));
    }
}
