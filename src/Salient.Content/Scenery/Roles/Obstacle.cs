namespace Salient.Content.Scenery;

/// <summary>Scenery that nothing can pass or destroy. It leaves a hole in the walk grid and stops straight shots.</summary>
public sealed class Obstacle(Func<Piece, IEnumerable<Bounds>> footprint) : Role
{
    // The walk grid's rays start at height 15 and must not begin inside a collider.
    private const float TallestCollider = 12;
    private const float HeadHeight = 1.9f;
    private const float WaterDepth = 0.2f;

    /// <summary>Blocks what it covers below head height, so that units pass under eaves and sails.</summary>
    public static Obstacle Walls { get; } = new(piece => [Standing(piece)]);

    /// <summary>Blocks the oval inside its bounds.</summary>
    public static Obstacle Mound { get; } = new(piece => Oval(Standing(piece)));

    /// <summary>Blocks like <see cref="Walls"/> but shows only in the editor.</summary>
    public static Obstacle Unseen { get; } = new(piece => [piece.Bounds]) { IsHidden = true };

    public override bool BlocksWay => true;

    public bool IsHidden { get; private init; }

    /// <summary>A round stretch of water, too low to stop a shot.</summary>
    public static Obstacle Pool(float radius) => new(_ => Oval(new(new(-radius, 0, -radius), new(radius, WaterDepth, radius))));

    /// <summary>Water in rectangles of one size (x, z) round several centres.</summary>
    public static Obstacle Water(Vector2 size, params Vector2[] centres) => new(_ => centres.Select(centre =>
        Bounds.Around(new(centre.X, WaterDepth / 2, centre.Y), new Vector3(size.X, WaterDepth, size.Y) / 2)));

    public override SceneObject Equip(SceneObject root, Piece piece)
    {
        root.Layer = (int)LayerEnum.BuildStatic;
        foreach (var box in footprint(piece))
        {
            root.Add(BoxAround(box));
        }

        return IsHidden ? root.With(new FunctionMapAirWall()) : root;
    }

    private static Bounds Standing(Piece piece)
    {
        List<Vector3> low = piece.Plot is { } plot
            ? [plot.Min, plot.Max]
            : [.. piece.Mesh!.Vertices.Select(vertex => vertex.Position).Where(point => point.Y < HeadHeight)];
        return new(low.Aggregate(Vector3.Min).WithY(0), low.Aggregate(Vector3.Max)
            .WithY(Math.Min(piece.Bounds.Max.Y * 0.8f, TallestCollider)));
    }

    private static IEnumerable<Bounds> Oval(Bounds bounds) =>
        new Vector3[] { new(0.7f, 1, 0.7f), new(0.9f, 1, 0.4f), new(0.4f, 1, 0.9f) }.Select(share =>
            Bounds.Around(bounds.Center, bounds.Size / 2 * share));
}
