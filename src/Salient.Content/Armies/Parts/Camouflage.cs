namespace Salient.Content.Armies;

/// <summary>Lays slanting bands of colour over one paint of a finished mesh, cutting its large faces where a band ends.</summary>
static class Camouflage
{
    const float BandWidth = 0.95f;
    const float HueTolerance = 0.025f;

    /// <summary>Faces that reach less far than this, in bands, keep one colour: cutting them would only add triangles.</summary>
    const float SmallestCut = 0.8f;

    static readonly Vector3 Slant = Vector3.Normalize(new(0.62f, 0.45f, 0.8f)) / BandWidth;

    public static Mesh Paint(Mesh mesh, Color paint, Color[] stripes)
    {
        var painted = new List<Vertex>();
        foreach (var face in mesh.Vertices.Chunk(3))
        {
            if (!HasHue(face[0].Color, paint))
            {
                painted.AddRange(face);
                continue;
            }

            foreach (var piece in CutIntoBands(face))
            {
                var band = (int)MathF.Floor(piece.Average(Depth));
                var color = band % 2 == 0 ? paint : stripes[Math.Abs(band >> 1) % stripes.Length];
                for (var i = 2; i < piece.Count; i++)
                {
                    painted.AddRange(new[] { piece[0], piece[i - 1], piece[i] }.Select(corner => Repainted(corner, paint, color)));
                }
            }
        }

        return new Mesh([.. painted]);
    }

    static float Depth(Vertex corner) => Vector3.Dot(corner.Position, Slant) + 0.5f;

    static bool HasHue(Color color, Color paint) => color.A > 0
        && MathF.Abs(color.R / color.G - paint.R / paint.G) < HueTolerance
        && MathF.Abs(color.B / color.G - paint.B / paint.G) < HueTolerance;

    /// <summary>Keeps the light and shade that the corner was given.</summary>
    static Vertex Repainted(Vertex corner, Color paint, Color color) =>
        corner with { Color = color.Shade(((Color)corner.Color).G / paint.G) };

    static IEnumerable<List<Vertex>> CutIntoBands(Vertex[] face)
    {
        var (near, far) = (face.Min(Depth), face.Max(Depth));
        if (far - near < SmallestCut)
        {
            yield return [.. face];
            yield break;
        }

        for (var edge = MathF.Floor(near); edge < far; edge++)
        {
            var piece = Keep(Keep([.. face], edge, 1), edge + 1, -1);
            if (piece.Count >= 3)
            {
                yield return piece;
            }
        }
    }

    /// <summary>The part of a polygon beyond an edge (side 1) or short of it (side -1).</summary>
    static List<Vertex> Keep(List<Vertex> polygon, float edge, int side)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (start, end) = ((Depth(from) - edge) * side, (Depth(to) - edge) * side);
            if (start >= 0)
            {
                kept.Add(from);
            }

            if (start * end < 0)
            {
                var share = start / (start - end);
                kept.Add(new(Vector3.Lerp(from.Position, to.Position, share), from.Normal, Color.Lerp(from.Color, to.Color, share)));
            }
        }

        return kept;
    }
}
