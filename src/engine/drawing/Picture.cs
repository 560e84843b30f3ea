using SkiaSharp;

namespace Gravewatch.Engine;

/// <summary>A vector drawing that the host rasterises at whatever size the window needs. Runs can share it.</summary>
public abstract class Picture(Vector2 size)
{
    private static int _lastId = -1;

    /// <summary>Plain white, for areas of one colour.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    /// <summary>A small number that no other picture has.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>The native size, in screen units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>Paints at native size, from the top left. Safe on any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    private sealed class SolidPicture() : Picture(new Vector2(4))
    {
        public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
    }
}
