namespace Gravewatch.Engine;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The screen as the game sees it, origin at the bottom left, and what the game asks of the window.</summary>
public sealed class Screen
{
    public const float UnitsPerWorldUnit = 100;
    public const int NeverSleep = -1;

    public static readonly Int2 DefaultSize = new(1080, 1920);

    private static readonly PerRun<Screen> Instance = new(() => new Screen());

    private Rect? _safeArea;

    public static Screen Current => Instance.Value;

    public Int2 Size { get; set; } = DefaultSize;
    public int Width => Size.X;
    public int Height => Size.Y;
    public Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part that is meant for content: all of it unless set.</summary>
    public Rect SafeArea
    {
        get => _safeArea ?? Bounds;
        set => _safeArea = value;
    }

    public ScreenOrientation Orientation { get; set; }
    public bool IsMobile { get; set; }

    /// <summary><see cref="NeverSleep"/> keeps the display awake; none leaves it to the system.</summary>
    public int? SleepTimeout { get; set; }

    /// <summary>0 turns vertical sync off.</summary>
    public int VerticalSyncCount { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 30;
}
