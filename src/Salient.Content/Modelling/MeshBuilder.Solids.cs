namespace Salient.Content.Modelling;

// Angular solids. A "centre" is the middle of a shape, a "foot" the middle of its underside.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color) => Block(centre - new Vector3(0, size.Y / 2, 0), size, color);

    /// <summary>A box that stands on a point.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, Color color) =>
        TaperedBox(foot, new(size.X, size.Z), new(size.X, size.Z), size.Y, color);

    /// <summary>A box whose top differs in size (x, z) from its bottom and may be shifted (x, z) against it.</summary>
    public MeshBuilder TaperedBox(Vector3 foot, Vector2 bottom, Vector2 top, float height, Color color, Vector2 shift = default) =>
        Loft(color, Outline.Rectangle(foot, bottom), Outline.Rectangle(foot + new Vector3(shift.X, height, shift.Y), top));

    /// <summary>A box with its upright and upper edges cut off.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var plan = new Vector2(size.X, size.Z);
        var top = centre + new Vector3(0, size.Y / 2, 0);
        return Loft(color,
            Outline.Chamfered(top - new Vector3(0, size.Y, 0), plan, bevel),
            Outline.Chamfered(top - new Vector3(0, bevel, 0), plan, bevel),
            Outline.Chamfered(top, plan - new Vector2(2 * bevel), bevel / 2));
    }

    /// <summary>A side view, given as (z, y) points in either direction and possibly concave, drawn out across the x axis.</summary>
    public MeshBuilder Extrude(Vector2[] side, float width, Color color, float x = 0) =>
        Loft(color,
            [.. side.Select(point => new Vector3(x - width / 2, point.Y, point.X))],
            [.. side.Select(point => new Vector3(x + width / 2, point.Y, point.X))]);

    /// <summary>A plan, given as (x, z) points, drawn up between two heights; its top may shrink towards the origin.</summary>
    public MeshBuilder Prism(Vector2[] plan, float bottom, float top, Color color, float topScale = 1) =>
        Loft(color,
            [.. plan.Select(point => new Vector3(point.X, bottom, point.Y))],
            [.. plan.Select(point => new Vector3(point.X * topScale, top, point.Y * topScale))]);

    /// <summary>A solid roof with its ridge along z; <paramref name="hip"/> shortens the ridge at both ends.</summary>
    public MeshBuilder Roof(Vector3 foot, Vector3 size, Color color, float hip = 0) =>
        TaperedBox(foot, new(size.X, size.Z), new(0, Math.Max(0, size.Z - 2 * hip)), size.Y, color);

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float thickness, Color color) => Beam(from, to, thickness, thickness, color);

    /// <summary>A bar between two points whose width lies level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, Color color)
    {
        var (right, up) = Outline.Across(to - from);
        right *= width / 2;
        up *= height / 2;
        return Loft(color, Section(from), Section(to));

        Vector3[] Section(Vector3 at) => [at - right - up, at + right - up, at + right + up, at - right + up];
    }

    /// <summary>A closed skin over rings that all have the same number of points. Either winding gives an outward skin.</summary>
    public MeshBuilder Loft(Color color, params Vector3[][] rings) => Loft(_ => color, rings);

    /// <summary>A loft painted band by band: band 0 lies between the first two rings, and the caps count as the bands beyond.</summary>
    public MeshBuilder Loft(Func<int, Color> bandColor, params Vector3[][] rings)
    {
        if (Outline.EnclosedVolume(rings) < 0)
        {
            rings = [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())];
        }

        var first = vertices.Count;
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (lower, upper) = (rings[band], rings[band + 1]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Face(bandColor(band), lower[i], lower[next], upper[next], upper[i]);
            }
        }

        Polygon(bandColor(-1), [.. Enumerable.Reverse(rings[0])]).Polygon(bandColor(rings.Length - 1), rings[^1]);
        solids.Add(first..vertices.Count);
        return this;
    }

    /// <summary>A face that may be concave, wound like <see cref="Triangle"/>.</summary>
    public MeshBuilder Polygon(Color color, params Vector3[] corners)
    {
        var shade = Varied(color);
        foreach (var (a, b, c) in Outline.Triangulate(corners))
        {
            Emit(a, b, c, shade);
        }

        return this;
    }
}
