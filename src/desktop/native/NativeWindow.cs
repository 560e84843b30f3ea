using SkiaSharp;

namespace Gravewatch.Desktop.Native;

/// <summary>What MonoGame's window class leaves out.</summary>
internal readonly struct NativeWindow(nint handle)
{
    private const uint RgbaBytes = 0x16762004;
    private const uint HiddenFlag = 0x8;
    private const uint MinimisedFlag = 0x40;

    public void SetMinimumSize(Int2 size) => Sdl.SDL_SetWindowMinimumSize(handle, size.X, size.Y);

    public void Show() => Sdl.SDL_ShowWindow(handle);

    /// <summary>Unmapped or minimised, so that nothing of it can be seen; not merely out of focus.</summary>
    public bool IsHidden => (Sdl.SDL_GetWindowFlags(handle) & (HiddenFlag | MinimisedFlag)) != 0;

    public PixelDensity Density
    {
        get
        {
            Sdl.SDL_GetWindowSize(handle, out int width, out int height);
            Sdl.SDL_GL_GetDrawableSize(handle, out int drawableWidth, out int drawableHeight);
            return new PixelDensity(new Int2(width, height), new Int2(drawableWidth, drawableHeight));
        }
    }

    /// <summary>
    /// Puts the window in the middle of the area, with its frame where the system has already given it one.
    /// </summary>
    public void CentreOn(Sdl.Box area)
    {
        Sdl.SDL_GetWindowSize(handle, out int width, out int height);
        if (Sdl.SDL_GetWindowBordersSize(handle, out int top, out int left, out int bottom, out int right) != 0)
            (top, left, bottom, right) = (0, 0, 0, 0);
        (int x, int y) = CentredCorner(area, new Int2(width, height), (top, left, bottom, right));
        Sdl.SDL_SetWindowPosition(handle, x, y);
    }

    /// <summary>
    /// Where the inside of a window goes. A window too tall for the area keeps its title bar on the screen.
    /// </summary>
    internal static Int2 CentredCorner(
        Sdl.Box area, Int2 size, (int Top, int Left, int Bottom, int Right) frame) => new(
        area.X + frame.Left + (area.Width - frame.Left - size.X - frame.Right) / 2,
        area.Y + frame.Top + Math.Max(0, (area.Height - frame.Top - size.Y - frame.Bottom) / 2));

    public void SetIcon(SKBitmap picture)
    {
        using var straight = new SKBitmap(picture.Info.WithAlphaType(SKAlphaType.Unpremul));
        using (SKPixmap pixels = picture.PeekPixels())
            pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        nint surface = Sdl.SDL_CreateRGBSurfaceWithFormatFrom(
            straight.GetPixels(), straight.Width, straight.Height, depth: 32, straight.RowBytes, RgbaBytes);
        Sdl.SDL_SetWindowIcon(handle, surface);
        Sdl.SDL_FreeSurface(surface);
    }
}
