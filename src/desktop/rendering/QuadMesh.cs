using System.Runtime.Intrinsics;

namespace Gravewatch.Desktop.Rendering;

/// <summary>The vertices of a frame, four to a quad. Clipping them here makes the frame one draw call.</summary>
internal sealed class QuadMesh
{
    /// <summary>Each of a rectangle's four sides can add one corner.</summary>
    private const int MostCorners = 8;

    private Vertex[] _vertices = new Vertex[4096];

    public Vertex[] Vertices => _vertices;
    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <param name="slot">Where the quad's whole picture lies in the texture.</param>
    public void Add(in Quad quad, Rect slot)
    {
        if (Count + 2 * MostCorners > _vertices.Length)
            Array.Resize(ref _vertices, 2 * _vertices.Length);

        Vector2 low = slot.Min + quad.Source.Min * slot.Size, high = low + quad.Source.Size * slot.Size;
        uint color = Premultiplied(quad.Color);
        Span<Vertex> corners = _vertices.AsSpan(Count, 4);
        corners[0] = new Vertex(quad.BottomLeft, low, color);
        corners[1] = new Vertex(quad.BottomRight, new Vector2(high.X, low.Y), color);
        corners[2] = new Vertex(quad.TopRight, high, color);
        corners[3] = new Vertex(quad.TopLeft, new Vector2(low.X, high.Y), color);

        (Vector2 min, Vector2 max) = quad.Extent;
        if (Vector2.LessThanAny(min, quad.Clip.Min) || Vector2.GreaterThanAny(max, quad.Clip.Max))
            AddClipped(corners, quad.Clip);
        else
            Count += 4;
    }

    private static uint Premultiplied(Color color)
    {
        var channels = new Vector4(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        channels = Vector4.ClampNative(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        Vector128<uint> whole = Vector128.ConvertToInt32Native(channels.AsVector128()).AsUInt32();
        return whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24;
    }

    /// <summary>Keeps the part of a polygon that reaches no farther than a limit in one direction.</summary>
    private static Span<Vertex> Cut(ReadOnlySpan<Vertex> polygon, Vector2 direction, float limit, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vertex from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromBeyond = Vector2.Dot(from.Position, direction) - limit;
            float toBeyond = Vector2.Dot(to.Position, direction) - limit;

            // Only a twisted quad, such as a trail's at a sharp turn, could have more corners than there is room for.
            if (fromBeyond <= 0 && count < kept.Length)
                kept[count++] = from;
            if (fromBeyond * toBeyond < 0 && count < kept.Length)
                kept[count++] = Vertex.Lerp(from, to, fromBeyond / (fromBeyond - toBeyond));
        }

        return kept[..count];
    }

    private void AddClipped(ReadOnlySpan<Vertex> corners, Rect clip)
    {
        Span<Vertex> one = stackalloc Vertex[MostCorners], other = stackalloc Vertex[MostCorners];
        Span<Vertex> polygon = Cut(corners, Vector2.UnitX, clip.Max.X, one);
        polygon = Cut(polygon, Vector2.UnitY, clip.Max.Y, other);
        polygon = Cut(polygon, -Vector2.UnitX, -clip.Min.X, one);
        polygon = Cut(polygon, -Vector2.UnitY, -clip.Min.Y, other);

        for (int i = 1; i + 1 < polygon.Length; i += 2)
        {
            _vertices[Count++] = polygon[0];
            _vertices[Count++] = polygon[i];
            _vertices[Count++] = polygon[i + 1];
            _vertices[Count++] = polygon[int.Min(i + 2, polygon.Length - 1)];
        }
    }
}
