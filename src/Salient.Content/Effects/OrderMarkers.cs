/*
 * Makes the marks and lines on the ground out of flat meshes, drawn in white and coloured by the
 * renderer's tint in Mark. Register adds the click marks and way points by name, while the methods
 * marked as templates build the routes, the support marks and the attack range. Ring and Arrows
 * draw into a builder and return it, so that shapes can be chained. The meshes of Register and the
 * range disc are made on first use and then shared; the support marks build theirs at each call.
 */
using Salient.Content.Modelling;

namespace Salient.Content.Effects;

/// <summary>The marks and lines on the ground that answer the player's orders.</summary>
internal static class OrderMarkers
{
    private static readonly Color Go = Color.Hex(0x9BE85A, 0.9f);
    private static readonly Color Gather = Color.Hex(0xF2C84B, 0.9f);
    private static readonly Color Fire = Color.Hex(0xF0503A, 0.85f);
    private static readonly Color Turn = Color.Hex(0x6AD4F0, 0.85f);

    /// <summary>
    /// A radius of 0.5 makes the disc one unit across, so its scale equals its diameter.
    /// </summary>
    private static readonly Lazy<Mesh> UnitDisc = new(() => Flat().Disc(Vector3.Zero, Vector3.Up, 0.5f, Color.White, sides: 60).Build());

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        // A tip nearer the middle than the tail makes the arrows point inwards, here from 1.7 to
        // 0.9, outside the ring. MoveClick4 has them the other way round and points outwards.
        Add("MoveClick1", Go, mesh => Arrows(Ring(mesh, 0.55f, 0.14f), tip: 0.9f, tail: 1.7f));
        // A flag: the sheet is a triangle that hangs on the top of the post between heights 2 and
        // 3.
        Add("MoveClick2", Gather, mesh => Ring(mesh, 1.6f, 0.2f)
            .Post(Vector3.Zero, 0.07f, 3, Color.White)
            .Sheet(Color.White, new(0, 3, 0), new(1.5f, 2.5f, 0), new(0, 2, 0)));
        Add("MoveClick3", Fire, mesh => Arrows(Ring(mesh, 0.5f, 0.06f), tip: 0.15f, tail: 0.44f));
        Add("MoveClick4", Turn, mesh => Arrows(Ring(mesh, 0.28f, 0.06f), tip: 0.6f, tail: 0.35f));

        // Way points, and the walk grid's diagnostic view of free and occupied points.
        Add("UnitMovePoint1", Go, mesh => Ring(mesh, 0.3f, 0.12f), height: 0.15f);
        Add("UnitMovePoint2", Gather, mesh => Ring(mesh, 0.3f, 0.12f), height: 0.15f);
        Add("UnitMovePoint3", Fire, mesh => Ring(mesh, 0.3f, 0.12f), height: 0.15f);

        void Add(string name, Color color, Func<MeshBuilder, MeshBuilder> shape, float height = 0)
        {
            // Lazy puts off the building until the template is first made, and later copies reuse
            // the same mesh.
            var mesh = new Lazy<Mesh>(() => shape(Flat()).Build());
            catalog.AddTemplate(PathData._UIC.GetPath(name), () =>
                new SceneObject(name).With(Mark(mesh.Value, color).At(Vector3.Up * height)));
        }
    }

    [Template("UIC/UnitMoveLine1")]
    private static SceneObject Route() => new SceneObject("Route").With(new LineRenderer { Width = 0.18f, LiesFlat = true, Color = Go });

    [Template("UIC/UnitPathLine")]
    private static SceneObject Path() => new SceneObject("Path").With(new LineRenderer { Width = 0.3f, LiesFlat = true });

    [Template(PlacementPreview.LinePath)]
    private static SceneObject SupportRoute() => new SceneObject("Support line").With(new SupportLine());

    [Template(PlacementPreview.TargetPath)]
    private static SceneObject SupportTarget() => Mark(AboveRoads(mesh => Arrows(Ring(mesh, 2.3f, 0.16f), tip: 2.45f, tail: 3.1f)), Go);

    [Template(PlacementPreview.PlacePath)]
    private static SceneObject SupportPlace() => Mark(AboveRoads(mesh => Ring(mesh, 0.7f, 0.16f)), Go);

    [Template("UIC/UnitAttackRange")]
    private static SceneObject Range()
    {
        var ring = new SceneObject("Range");
        var disc = Mark(UnitDisc.Value, Fire.WithAlpha(0.12f)).At(Vector3.Up * 0.12f);
        // The outline gets no points here; it goes to ShortDrawCircle together with the disc.
        var line = ring.Add(new LineRenderer { IsLocal = true, IsClosed = true, LiesFlat = true, Width = 0.22f, Color = Fire });
        return ring.With(disc).With(new ShortDrawCircle(disc, line));
    }

    private static SceneObject Mark(Mesh mesh, Color color) =>
        new SceneObject("Mark").With(new MeshRenderer(mesh) { Tint = color, Blending = Blending.Unlit, CastsShadow = false });

    private static Mesh AboveRoads(Action<MeshBuilder> draw)
    {
        var mesh = Flat();
        // The lift applies to what is drawn inside this block and becomes part of the mesh. Here
        // the mark is itself the template's root, so a height kept on the object would be lost as
        // soon as its position is set.
        using (mesh.At(Vector3.Up * 0.15f))
        {
            draw(mesh);
        }

        return mesh.Build();
    }

    private static MeshBuilder Flat() => new() { Variation = 0, GroundShade = 0 };

    /// <summary>
    /// The radius is that of the outer edge and the width is taken inwards: 0.55 and 0.14 fill the
    /// band from 0.41 to 0.55. One side spans 15 degrees and is repeated 24 times.
    /// </summary>
    private static MeshBuilder Ring(MeshBuilder mesh, float radius, float width)
    {
        const int Sides = 24;
        var (from, to) = (Vector3.Forward, Vector3.Forward.Rotated(Angles.Yaw(360f / Sides)));
        return mesh.Around(Sides, () => mesh.Quad(from * radius, to * radius, to * (radius - width), from * (radius - width), Color.White));
    }

    // Four arrowheads, given by how far their tips and tails lie from the middle.
    private static MeshBuilder Arrows(MeshBuilder mesh, float tip, float tail)
    {
        // Abs keeps the width positive whichever way the arrow points. A tip at 0.9 and a tail at
        // 1.7 give a half width of 0.36.
        var half = MathF.Abs(tail - tip) * 0.45f;
        return mesh.Around(4, () => mesh.Sheet(Color.White, new(0, 0, tip), new(half, 0, tail), new(-half, 0, tail)));
    }
}
