/*
 * Copies a mesh's vertices to the graphics card and draws them through an index buffer that is
 * filled once, since the corner pattern repeats from quad to quad.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Gravewatch.Desktop.Rendering;

/// <summary>Room on the graphics card for a number of vertices, four to a quad.</summary>
internal sealed class QuadBuffers : IDisposable
{
    private readonly GraphicsDevice _device;
    private readonly DynamicVertexBuffer _vertices;
    private readonly IndexBuffer _indices;

    public QuadBuffers(GraphicsDevice device, int capacity)
    {
        ReadOnlySpan<int> twoTriangles = [0, 1, 2, 0, 2, 3];
        int[] indices = new int[capacity / 4 * 6];
        // Six indices make a quad's two triangles: i = 8 gives 8 / 6 * 4 + 2 = 6, the third corner
        // of the second quad.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + twoTriangles[i % 6];

        _device = device;
        _vertices = new DynamicVertexBuffer(device, Vertex.Declaration, capacity, BufferUsage.WriteOnly);
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
    }

    public int Capacity => _vertices.VertexCount;

    public void Draw(QuadMesh mesh)
    {
        // The mesh must fit Capacity. Discard spares waiting for a draw that still reads the old
        // vertices.
        _vertices.SetData(mesh.Vertices, 0, mesh.Count, SetDataOptions.Discard);
        _device.SetVertexBuffer(_vertices);
        _device.Indices = _indices;
        _device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, mesh.Count / 2);
    }

    public void Dispose()
    {
        _vertices.Dispose();
        _indices.Dispose();
    }
}
