/*
 * Draws quads as indexed triangles. Upload copies a frame's quads into the vertex buffer and binds
 * both buffers; Draw then draws a range of them, so it must come after. Indices depend only on a
 * quad's position, so they are written only on growth.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Cinderline.Desktop;

/// <summary>A frame's quads on the graphics card. It grows to the busiest frame so far and then allocates no more.</summary>
internal sealed class QuadBuffer(GraphicsDevice device)
{
    private const int SmallestCapacity = 4096;
    private const int CornersPerQuad = 4;
    private const int TrianglesPerQuad = 2;

    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Quads are copied byte for byte, so each must be four corners of 20 bytes in this order.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private Quad[] _quads = [];
    private DynamicVertexBuffer? _vertices;
    private IndexBuffer? _indices;

    public void Upload(ReadOnlySpan<Quad> quads)
    {
        if (quads.IsEmpty)
        {
            return;
        }

        if (quads.Length > _quads.Length)
        {
            // Doubling leaves headroom: 5000 quads make room for 10000, while 100 get the minimum
            // of 4096.
            Grow(Math.Max(2 * quads.Length, SmallestCapacity));
        }

        quads.CopyTo(_quads);
        // Discard lets the card finish drawing from the old contents without a wait.
        _vertices!.SetData(_quads, 0, quads.Length, SetDataOptions.Discard);
        device.SetVertexBuffer(_vertices);
        device.Indices = _indices;
    }

    public void Draw(in DrawBatch batch) => device.DrawIndexedPrimitives(
        PrimitiveType.TriangleList, 0, batch.FirstQuad * CornerOrder.Length, batch.QuadCount * TrianglesPerQuad);

    private void Grow(int capacity)
    {
        var indices = new int[capacity * CornerOrder.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // Quad 1 gets 4, 5, 6, 4, 6, 7: i = 8 gives 1 * 4 + 2 = 6.
            indices[i] = i / CornerOrder.Length * CornersPerQuad + CornerOrder[i % CornerOrder.Length];
        }

        _vertices?.Dispose();
        _indices?.Dispose();
        _quads = new Quad[capacity];
        _vertices = new DynamicVertexBuffer(device, Layout, capacity * CornersPerQuad, BufferUsage.WriteOnly);
        _indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, indices.Length, BufferUsage.WriteOnly);
        _indices.SetData(indices);
    }
}
