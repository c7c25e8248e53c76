/*
 * Turns the meshes of renderers into world-space triangles whose corner colours already include
 * marking and tint. Collect builds them first; the methods ending in At then blend the three
 * corners by weights that should add up to 1. Only the texture is looked up per sample, since it
 * varies within the triangle.
 */
using System.Runtime.CompilerServices;

namespace Salient.Engine.Graphics;

/// <summary>A triangle of a photograph's subject, in world space.</summary>
internal sealed record Facet(Vertex A, Vertex B, Vertex C, MeshRenderer Renderer)
{
    /// <summary>
    /// Unpacked once per facet, so that ColorAt need not convert bytes for every sample.
    /// </summary>
    private readonly Vector4 colorA = Channels(A.Color);
    private readonly Vector4 colorB = Channels(B.Color);
    private readonly Vector4 colorC = Channels(C.Color);

    public static List<Facet> Collect(IEnumerable<MeshRenderer> renderers)
    {
        var facets = new List<Facet>();
        foreach (var renderer in renderers)
        {
            // A texture paints itself on first use, which must not happen on several threads at once.
            _ = renderer.Texture?.Pixels;
            var matrix = renderer.SceneObject.WorldMatrix;
            var vertices = renderer.Mesh.Vertices;
            // Three vertices make a triangle, so the length must be a multiple of 3 or the last
            // reads run past the end.
            for (var i = 0; i < vertices.Length; i += 3)
            {
                facets.Add(new Facet(Place(vertices[i]), Place(vertices[i + 1]), Place(vertices[i + 2]), renderer));
            }

            Vertex Place(Vertex vertex)
            {
                Color color = vertex.Color;
                if (renderer.Blending == Blending.Solid && vertex.Color.A == 0)
                {
                    // Alpha 0 is only a flag here; it is set to 1 first, as multiplying would
                    // otherwise leave the corner transparent.
                    color = color.WithAlpha(1) * renderer.Marking;
                }

                // A scaled matrix changes a normal's length, so it is brought back to 1.
                var normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized;
                // Packing the product clamps it: a channel of 0.8 with a tint of 2 is stored as
                // 255.
                return new Vertex(Vector3.Transform(vertex.Position, matrix), normal, color * renderer.Tint, vertex.Uv);
            }
        }

        return facets;
    }

    public Vector3 PositionAt(Vector3 weights) => A.Position * weights.X + B.Position * weights.Y + C.Position * weights.Z;

    /// <summary>
    /// The blend of differing unit normals is shorter than 1; it is not normalised here.
    /// </summary>
    public Vector3 NormalAt(Vector3 weights) => A.Normal * weights.X + B.Normal * weights.Y + C.Normal * weights.Z;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 ColorAt(Vector3 weights)
    {
        var color = colorA * weights.X + colorB * weights.Y + colorC * weights.Z;
        return Renderer.Texture is { } texture ? color * Sample(texture, A.Uv * weights.X + B.Uv * weights.Y + C.Uv * weights.Z) : color;
    }

    private static Vector4 Channels(Color32 color) => new Vector4(color.R, color.G, color.B, color.A) * (1f / byte.MaxValue);

    // The nearest texel is enough: the film's several samples to a pixel do the smoothing.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        // Subtracting the floor also wraps negative coordinates: 1.25 becomes 0.25 and -0.25
        // becomes 0.75.
        uv = texture.Repeats ? uv - new Vector2(MathF.Floor(uv.X), MathF.Floor(uv.Y)) : uv;
        // A coordinate of exactly 1 would land one past the last texel; without repeating, the
        // clamp stretches the edge texels outwards.
        var x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        return Channels(texture[x, Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1)]);
    }
}
