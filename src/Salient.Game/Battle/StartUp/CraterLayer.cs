namespace Salient.Game.Battle;

/// <summary>
/// The picture over the ground that craters are stamped into. It is cut into tiles that are made with their first crater, so that
/// untouched ground costs neither memory nor a second pass of drawing.
/// </summary>
public sealed class CraterLayer(Vector3 mapSize, Texture stamp) : Component
{
    public const int TexelsPerUnit = 8;

    private const int TileUnits = 16;
    private const int TileTexels = TileUnits * TexelsPerUnit;
    private const float HeightOverRoads = 0.09f;
    private const float LeastAlpha = 0.45f * byte.MaxValue;

    private static readonly Mesh TileMesh = Quad();

    private readonly Dictionary<(int X, int Z), Texture> tiles = [];

    /// <summary>Stamps a crater that is this many texels across, cut off at the edge of the map.</summary>
    public void Stamp(Vector3 point, float size)
    {
        var corner = ((point - Position) * TexelsPerUnit) - new Vector3(size / 2);
        var end = Vector3.Min(corner + new Vector3(size), mapSize * TexelsPerUnit);
        for (var z = (int)MathF.Max(0, MathF.Ceiling(corner.Z)); z < end.Z; z++)
        {
            for (var x = (int)MathF.Max(0, MathF.Ceiling(corner.X)); x < end.X; x++)
            {
                var texel = stamp[Sample(x - corner.X, size, stamp.Width), Sample(z - corner.Z, size, stamp.Height)];
                if (texel.A >= LeastAlpha)
                {
                    Paint(x, z, texel);
                }
            }
        }
    }

    /// <summary>What covers the ground at a point; clear where no crater is.</summary>
    public Color32 ColorAt(Vector3 point)
    {
        var texel = (point - Position) * TexelsPerUnit;
        var (x, z) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Z));
        return x >= 0 && z >= 0 && tiles.TryGetValue((x / TileTexels, z / TileTexels), out var tile)
            ? tile[x % TileTexels, z % TileTexels]
            : default;
    }

    private static int Sample(float offset, float size, int texels) => Math.Min((int)(offset / size * texels), texels - 1);

    private static Mesh Quad()
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];
        return new Mesh([.. corners.Select(uv => new Vertex(new Vector3(uv.X, 0, uv.Y) * TileUnits, Vector3.Up, Color.White, uv))]);
    }

    private void Paint(int x, int z, Color32 texel)
    {
        var key = (X: x / TileTexels, Z: z / TileTexels);
        if (!tiles.TryGetValue(key, out var tile))
        {
            tiles[key] = tile = new Texture(TileTexels, TileTexels);
            SceneObject.AddChild("Craters", new Vector3(key.X * TileUnits, HeightOverRoads, key.Z * TileUnits))
                .Add(new MeshRenderer(TileMesh) { Texture = tile, Blending = Blending.Translucent, CastsShadow = false });
        }

        tile[x % TileTexels, z % TileTexels] = texel;
        tile.MarkChanged(new Rect(x % TileTexels, z % TileTexels, 1, 1));
    }
}
