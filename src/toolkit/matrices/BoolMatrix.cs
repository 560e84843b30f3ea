namespace Tarnwick.TWHelpers.Class;

/// <summary>A grid of flags, kept row after row in one array.</summary>
public sealed class BoolMatrix(int width, int height)
{
    private readonly bool[] values = new bool[width * height];

    public BoolMatrix(BoolMatrix other) : this(other.Width, other.Height) => other.values.CopyTo(values, 0);

    public int Width => width;
    public int Height => height;

    public bool this[int x, int y]
    {
        get => values[x + y * width];
        set => values[x + y * width] = value;
    }
}
