using SkiaSharp;

namespace Gravewatch.Desktop.Native;

/// <summary>What MonoGame's window class leaves out.</summary>
internal readonly struct NativeWindow(nint handle)
{
    private const uint RgbaBytes = 0x16762004;

    public void SetMinimumSize(Int2 size) => Sdl.SDL_SetWindowMinimumSize(handle, size.X, size.Y);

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
