/*
 * Streams quads through one vertex buffer that Upload replaces as a whole, and draws ranges of
 * them by quad number. The index pattern is the same for all quads, so it is kept between uploads
 * and rebuilt only when more quads arrive than it covers. Draw binds nothing itself: the vertex
 * array bound by Upload must still be current.
 */
using Silk.NET.OpenGL;
using static Salient.Desktop.Rendering.Gpu;

namespace Salient.Desktop.Rendering;

/// <summary>Quads that are made anew every frame, four vertices each. A vertex is a position, a uv and a colour, in that order.</summary>
internal sealed unsafe class QuadStream<TVertex>
    where TVertex : unmanaged
{
    private const int IndicesPerQuad = 6;

    private readonly uint vertexArray = Gl.GenVertexArray();
    private readonly uint vertexBuffer = Gl.GenBuffer();
    private int capacity;

    public QuadStream(int dimensions)
    {
        Gl.BindVertexArray(vertexArray);
        // The vertex array remembers this index buffer, so its name need not be kept.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Gl.GenBuffer());
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // With three dimensions the position starts at byte 0, the uv at 12 and the colour at 20.
        Attribute(0, dimensions, GLEnum.Float, sizeof(TVertex), offset: 0);
        Attribute(1, 2, GLEnum.Float, sizeof(TVertex), dimensions * sizeof(float));
        Attribute(2, 4, GLEnum.UnsignedByte, sizeof(TVertex), (dimensions + 2) * sizeof(float));
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        // Capacity counts quads. Half the vertex count is twice the quads: 40 vertices are 10
        // quads, and room is made for 20, so slow growth does not rebuild each time.
        if (vertices.Length / 4 > capacity)
        {
            Grow(vertices.Length / 2);
        }
    }

    public void Draw(int firstQuad, int quadCount) => DrawTriangles(firstQuad * IndicesPerQuad, quadCount * IndicesPerQuad);

    private void Grow(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * IndicesPerQuad];
        for (var index = 0; index < indices.Length; index++)
        {
            // Index 7 belongs to quad 1 and is 1 * 4 + corners[1] = 5; that quad's six are 4 5 6 4
            // 6 7.
            indices[index] = (index / IndicesPerQuad * 4) + corners[index % IndicesPerQuad];
        }

        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        capacity = quads;
    }
}
