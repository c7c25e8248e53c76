using System.Runtime.InteropServices;

namespace Salient.Engine.Widgets;

/// <summary>A corner of a quad: window pixels from the top left, a texture point (v = 0 is the first row) and a tint.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, Color32 Color);

/// <summary>A run of quads that share a texture.</summary>
public readonly record struct DrawBatch(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>
/// One frame of the interface as textured quads, back to front and already clipped. Draw them with straight alpha and
/// bilinear filtering, without depth or culling.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = new(16384);
    private readonly List<DrawBatch> batches = [];

    /// <summary>Four for each quad, in order around its edge.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal Texture? LastTexture => batches.Count > 0 ? batches[^1].Texture : null;

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d)
    {
        if (texture == LastTexture)
        {
            batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
        }
        else
        {
            batches.Add(new DrawBatch(texture, vertices.Count / 4, 1));
        }

        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        vertices.Add(d);
    }
}
