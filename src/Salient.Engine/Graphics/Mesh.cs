namespace Salient.Engine.Graphics;

/// <summary>A corner of a triangle. In a solid mesh, alpha 0 means "multiply by the renderer's marking".</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv = default);

/// <summary>An unchanging list of triangles, shared by all who draw it. The front of a, b, c faces along Cross(b - a, c - a).</summary>
public sealed class Mesh(Vertex[] vertices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int TriangleCount => Vertices.Length / 3;

    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        var min = vertices.Length == 0 ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return new Bounds(min, max);
    }
}
