/*
 * Lays out a vertex as the graphics card reads it, and finds points between two for clipping.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Gravewatch.Desktop.Rendering;

/// <summary>A corner on the screen, its place in the atlas and its premultiplied colour.</summary>
internal record struct Vertex(Vector2 Position, Vector2 Texel, uint Color)
{
    /// <summary>
    /// Offsets follow the field order: each Vector2 takes 8 bytes, so Color starts at 16.
    /// </summary>
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    /// <summary>
    /// The colour is not blended, as a quad's corners share one.
    /// </summary>
    public static Vertex Lerp(Vertex from, Vertex to, float share) =>
        new(Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Texel, to.Texel, share), from.Color);
}
