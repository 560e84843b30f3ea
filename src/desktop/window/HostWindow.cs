using System.Globalization;
using Gravewatch.Desktop.Native;
using Gravewatch.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Gravewatch.Desktop;

/// <summary>A resizable window with a renderer. It can draw off screen at once, and is seen when it is shown.</summary>
public sealed class HostWindow : Xna.Game
{
    public const string Title = "Gravewatch";
    public const string DenseMessage = "The window asked for the display's full density, and draws at {0}.";
    public const string NotDenseMessage =
        "The window could not ask for the display's full density, so a dense display blurs it. It draws at {0}.";

    /// <summary>Leaves room for the title bar.</summary>
    private const float ShareOfDisplay = 0.93f;

    private static readonly Int2 SmallestSize = new(270, 480);
    private static readonly Int2 IconSize = new(128, 128);

    /// <summary>Whether the windows are made to draw at the display's full density.</summary>
    private static readonly bool s_asksForDensity;

    private Action? _draw;
    private Action? _shown;
    private Action? _rest;

    static HostWindow() => s_asksForDensity = DenseWindows.Request();

    /// <param name="size">In points, which are pixels except on a dense display; as tall as fits it if none.</param>
    public HostWindow(Int2? size = null)
    {
        (int width, int height) = size ?? FittingSize();
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        Window.Title = Title;
        Window.AllowUserResizing = true;
        IsMouseVisible = true;

        // MonoGame's own pacing spins through the end of each frame, and dawdles without the focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;

        graphics.ApplyChanges();
        Native.SetMinimumSize(SmallestSize);
        Renderer = new Renderer(GraphicsDevice);
    }

    public Renderer Renderer { get; }

    /// <summary>Where the running game's screen lies among the window's pixels.</summary>
    public Letterbox Letterbox => Density.Fit(Screen.Current.Size);

    /// <summary>The window's points, by which it is sized and the mouse moves, against the pixels it draws.</summary>
    public PixelDensity Density => Native.Density;

    private NativeWindow Native => new(Window.Handle);

    /// <summary>Safe on any thread, so that the icon can be painted while the window opens.</summary>
    /// <param name="size">The window's own, if none.</param>
    public static SKBitmap PaintIcon(Picture icon, Int2? size = null) => Rasteriser.Paint(icon, size ?? IconSize);

    public void SetIcon(SKBitmap pixels) => Native.SetIcon(pixels);

    /// <summary>Whether a dense display shows the game sharp depends on this, which no screenshot tells.</summary>
    public void LogDensity()
    {
        if (s_asksForDensity)
            Log.Info(string.Format(CultureInfo.InvariantCulture, DenseMessage, Density));
        else
            Log.Warning(string.Format(CultureInfo.InvariantCulture, NotDenseMessage, Density));
    }

    /// <summary>Shows frame after frame until the window is closed or told to exit.</summary>
    /// <param name="shown">Runs when a frame is on the display, before the next events are read.</param>
    /// <param name="rest">Runs in place of a frame while the window is hidden, and should sleep a little.</param>
    public void Show(Action draw, Action shown, Action rest)
    {
        (_draw, _shown, _rest) = (draw, shown, rest);
        Run();
    }

    protected override void BeginRun()
    {
        base.BeginRun();

        // Left alone, some systems keep the corner of the first, smaller window, and the bottom falls off. They also
        // forget where a hidden window was put, so it is shown first.
        Native.Show();
        if (Display.UsableBounds is { } desktop)
            Native.CentreOn(desktop);
    }

    /// <remarks>A hidden window is not drawn to, nor put on the display, at all.</remarks>
    protected override void Update(Xna.GameTime gameTime)
    {
        if (!Native.IsHidden)
            return;
        SuppressDraw();
        _rest?.Invoke();
    }

    protected override void Draw(Xna.GameTime gameTime) => _draw?.Invoke();

    protected override void EndDraw()
    {
        base.EndDraw();
        _shown?.Invoke();
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            Renderer.Dispose();
        base.Dispose(disposing);
    }

    private static Int2 FittingSize()
    {
        (int width, int height) =
            Display.UsableBounds is { } desktop ? new Int2(desktop.Width, desktop.Height) : SmallestSize;
        return new Letterbox(Screen.DefaultSize, new Int2(width, (int)(height * ShareOfDisplay))).Size;
    }
}
