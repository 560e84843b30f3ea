using System.Runtime.CompilerServices;

namespace Gravewatch.Engine;

/// <summary>
/// Turns the scene into quads. A graphic adds its own, in its entity's coordinates unless it says otherwise.
/// </summary>
internal sealed class DrawList
{
    private readonly SceneWalk _walk = new();
    private Quad[] _quads = new Quad[1024];
    private int _count;
    private Matrix3x2 _toScreen;
    private float _scale;
    private Color _tint;
    private Rect _clip;
    private float _flash;

    public ReadOnlySpan<Quad> Quads => _quads.AsSpan(0, _count);

    public void Rebuild()
    {
        _count = 0;
        _walk.Run();
        for (int i = 0; i < _walk.Count; i++)
        {
            ref (Graphic Graphic, DrawState State, Matrix3x2 ToWorld) found = ref _walk[i];
            Graphic graphic = found.Graphic;
            (_tint, _clip) = (found.State.Tint * graphic.Color, found.State.Clip);
            if (_tint.A <= 0)
                continue;
            _flash = graphic.MaterialFloat(Material.HitEffectBlend);
            UseSpace(found.ToWorld);
            graphic.Draw(this);
        }
    }

    public void UseSpace(in Matrix3x2 toWorld)
    {
        _toScreen = toWorld * _walk.WorldToScreen;
        _scale = _toScreen.LargestStretch();
    }

    // The quads of a frame pass through these by the thousand. Inlined, their rectangles and colours stay in registers;
    // through a call, each is written to the stack whole and read back a float at a time, which stalls the processor.

    /// <summary>False only if nothing within a box can be seen, so that its pieces need not be worked out.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool MayShow(Rect box)
    {
        Vector2 centre = Vector2.Transform(box.Center, _toScreen);
        var reach = new Vector2((MathF.Abs(box.Width) + MathF.Abs(box.Height)) / 2 * _scale);
        return TouchesClip((centre - reach, centre + reach));
    }

    /// <param name="unitSize">How long one of the picture's native units is in the current coordinates.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AddBox(Picture picture, Rect box, Rect source, Color color, float unitSize)
    {
        Vector2 min = box.Min, max = box.Max;
        Add(picture, [min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)], source, color, unitSize);
    }

    /// <param name="corners">Anticlockwise from the bottom left.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(Picture picture, ReadOnlySpan<Vector2> corners, Rect source, Color color, float unitSize)
    {
        if (_count + 2 > _quads.Length)
            Array.Resize(ref _quads, _quads.Length * 2);

        ref Quad quad = ref _quads[_count];
        quad.BottomLeft = Vector2.Transform(corners[0], _toScreen);
        quad.BottomRight = Vector2.Transform(corners[1], _toScreen);
        quad.TopRight = Vector2.Transform(corners[2], _toScreen);
        quad.TopLeft = Vector2.Transform(corners[3], _toScreen);
        if (!TouchesClip(quad.Extent))
            return;
        quad.Picture = picture;
        quad.Source = source;
        quad.Color = color * _tint;
        quad.Clip = _clip;
        quad.Magnification = unitSize * _scale;
        quad.IsSilhouette = false;
        _count++;

        if (_flash > 0)
            _quads[_count++] = quad with { IsSilhouette = true, Color = Color.White.WithAlpha(quad.Color.A * _flash) };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool TouchesClip((Vector2 Min, Vector2 Max) extent)
    {
        (Vector2 min, Vector2 max) = extent;
        return Vector2.LessThanAll(min, max) && Vector2.LessThanAll(min, _clip.Max)
            && Vector2.LessThanAll(_clip.Min, max);
    }
}
