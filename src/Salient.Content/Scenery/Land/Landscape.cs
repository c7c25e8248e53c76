namespace Salient.Content.Scenery;

/// <summary>The visible ground of a map from (0, 0) to its size, and the duller, rising country that goes on beyond its edge.</summary>
public static class Landscape
{
    private const float Step = 2;
    private const float FineMargin = 12;
    private const float Reach = 320;
    private const int ChunkCells = 16;
    private const float OutsideShade = 0.84f;
    private const float HillsFrom = 34;
    private const float WoodsFrom = 17;
    private const float WoodsTo = 60;

    /// <summary>The ground object of a scene. It is empty until its <see cref="MapGround"/> is told what to show.</summary>
    [Template("MapEdit/Ground")]
    public static SceneObject Ground() =>
        new SceneObject("Ground").With(new MapGround((index, size) => Build(GroundMaterial.All[index], size)));

    public static SceneObject Build(GroundMaterial material, Vector3 size)
    {
        var land = new SceneObject("Landscape");
        var (columns, rows) = (GridLines(size.X), GridLines(size.Z));
        var corners = rows.Select(z => columns.Select(x => Corner(material, size, new(x, z))).ToArray()).ToArray();
        for (var row = 0; row < rows.Count - 1; row += ChunkCells)
        {
            for (var column = 0; column < columns.Count - 1; column += ChunkCells)
            {
                var chunk =
                    new MeshRenderer(Chunk(corners, column, row)) { Texture = material.Grain, CastsShadow = false, IsStatic = true };
                land.AddChild("Land").Add(chunk);
            }
        }

        PlantHorizon(land, material.Horizon, size);
        return land;
    }

    /// <summary>Even steps over the map, then ever wider ones. One grid for both leaves no seam between them.</summary>
    private static List<float> GridLines(float side)
    {
        List<float> lines = [];
        for (var at = -FineMargin; at <= side + FineMargin; at += Step)
        {
            lines.Add(at);
        }

        for (var step = Step * 1.3f; lines[0] > -Reach; step *= 1.25f)
        {
            lines.Insert(0, lines[0] - step);
            lines.Add(lines[^1] + step);
        }

        return lines;
    }

    private static Mesh Chunk(Vertex[][] corners, int firstColumn, int firstRow)
    {
        List<Vertex> vertices = [];
        for (var row = firstRow; row < Math.Min(firstRow + ChunkCells, corners.Length - 1); row++)
        {
            for (var column = firstColumn; column < Math.Min(firstColumn + ChunkCells, corners[row].Length - 1); column++)
            {
                var (a, b, c, d) = (corners[row][column], corners[row + 1][column], corners[row + 1][column + 1], corners[row][column + 1]);

                // Alternating the diagonal keeps colour patches from all leaning one way.
                vertices.AddRange((row + column) % 2 == 0 ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);
            }
        }

        return new Mesh([.. vertices]);
    }

    private static Vertex Corner(GroundMaterial material, Vector3 size, Vector2 point)
    {
        var height = Height(size, point);
        var normal = new Vector3(height - Height(size, point + Vector2.UnitX), 1, height - Height(size, point + Vector2.UnitY)).Normalized;
        var shade = float.Lerp(1, OutsideShade, Noise.Ramp(Beyond(size, point), 0, Step)) / GroundGrain.Level;
        return new Vertex(new(point.X, height, point.Y), normal, material.ColorAt(point).Shade(shade), point / GroundGrain.Span);
    }

    private static float Beyond(Vector3 size, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, Vector2.Zero, new(size.X, size.Z)));

    private static float Height(Vector3 size, Vector2 point) =>
        Noise.Ramp(Beyond(size, point), HillsFrom, 150) * 34 * Noise.Ramp(Noise.Rolling(point / 70, 23), 0.2f, 0.9f);

    private static void PlantHorizon(SceneObject land, Piece clump, Vector3 size)
    {
        const int spacing = 10;
        for (var x = -(int)WoodsTo; x < size.X + WoodsTo; x += spacing)
        {
            // The battle camera looks north and stands south of what it shows, so that side stays open.
            for (var z = 0; z < size.Z + WoodsTo; z += spacing)
            {
                var point = new Vector2(x + Noise.Cell(x, z, 1) * 7, z + Noise.Cell(x, z, 2) * 7);
                if (Beyond(size, point) is > WoodsFrom and < WoodsTo && Noise.Rolling(point / 24, 25) > 0.52f)
                {
                    land.With(clump.Look().At(new(point.X, Height(size, point) - 0.2f, point.Y), Noise.Cell(x, z, 3) * 360));
                }
            }
        }
    }
}
