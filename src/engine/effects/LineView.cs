namespace Gravewatch.Engine;

/// <summary>
/// A band between two world points along which its sprite repeats, and flows at the material's "_Speed".
/// </summary>
public sealed class LineView(Sprite sprite) : Graphic, IAnimationStep
{
    private float _flow;

    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }

    /// <summary>The band ends this far above <see cref="End"/>.</summary>
    public float EndLift { get; init; }

    public float Width { get; set; } = sprite.Size.Y / Screen.UnitsPerWorldUnit;

    void IAnimationStep.Animate() => _flow = (_flow + MaterialFloat(Material.Speed) * Time.Delta) % 1;

    internal override void Draw(DrawList list)
    {
        Vector2 start = Start.AsVector2(), span = End.AsVector2() + new Vector2(0, EndLift) - start;
        float length = span.Length(), unitSize = Width / sprite.Size.Y, tile = sprite.Size.X * unitSize;
        list.UseSpace(Matrix3x2.CreateRotation(MathF.Atan2(span.Y, span.X)) with { Translation = start });
        for (float x = (_flow - 1) * tile; x < length; x += tile)
        {
            float from = MathF.Max(x, 0), width = MathF.Min(x + tile, length) - from;
            var source = new Rect((from - x) / tile, 0, width / tile, 1);
            list.AddBox(sprite, new Rect(from, -Width / 2, width, Width), source, Color.White, unitSize);
        }
    }
}
