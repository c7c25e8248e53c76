namespace Salient.Engine.Graphics;

/// <summary>A triangle of a photograph's subject, in world space.</summary>
internal sealed record Facet(Vertex A, Vertex B, Vertex C, MeshRenderer Renderer)
{
    public static List<Facet> Collect(SceneObject subject)
    {
        var facets = new List<Facet>();
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            // A texture paints itself on first use, which must not happen on several threads at once.
            _ = renderer.Texture?.Pixels;
            var matrix = renderer.SceneObject.WorldMatrix;
            var vertices = renderer.Mesh.Vertices;
            for (var i = 0; i < vertices.Length; i += 3)
            {
                facets.Add(new Facet(Place(vertices[i]), Place(vertices[i + 1]), Place(vertices[i + 2]), renderer));
            }

            Vertex Place(Vertex vertex)
            {
                Color color = vertex.Color;
                if (renderer.Blending == Blending.Solid && vertex.Color.A == 0)
                {
                    color = color.WithAlpha(1) * renderer.Marking;
                }

                var normal = Vector3.TransformNormal(vertex.Normal, matrix).Normalized;
                return new Vertex(Vector3.Transform(vertex.Position, matrix), normal, color * renderer.Tint, vertex.Uv);
            }
        }

        return facets;
    }

    public Vector3 PositionAt(Vector3 weights) => A.Position * weights.X + B.Position * weights.Y + C.Position * weights.Z;

    public Vector3 NormalAt(Vector3 weights) => A.Normal * weights.X + B.Normal * weights.Y + C.Normal * weights.Z;

    public Vector4 ColorAt(Vector3 weights)
    {
        var color = Channels(A.Color) * weights.X + Channels(B.Color) * weights.Y + Channels(C.Color) * weights.Z;
        return Renderer.Texture is { } texture ? color * Sample(texture, A.Uv * weights.X + B.Uv * weights.Y + C.Uv * weights.Z) : color;
    }

    private static Vector4 Channels(Color32 color) => new Vector4(color.R, color.G, color.B, color.A) / 255;

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        var texel = uv * new Vector2(texture.Width, texture.Height) - new Vector2(0.5f);
        var (x, y) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
        var upper = Vector4.Lerp(At(x, y), At(x + 1, y), texel.X - x);
        var lower = Vector4.Lerp(At(x, y + 1), At(x + 1, y + 1), texel.X - x);
        return Vector4.Lerp(upper, lower, texel.Y - y);

        Vector4 At(int column, int row) => Channels(texture[Inside(column, texture.Width), Inside(row, texture.Height)]);

        int Inside(int index, int size) => texture.Repeats ? (index % size + size) % size : Math.Clamp(index, 0, size - 1);
    }
}
