/*
 * Adds ready-made parts to a MeshBuilder: stores such as crates and sandbags, and vehicle details
 * such as tyres, lamps and the cloth that marks a unit. The part methods extend the builder and
 * return it, so calls can be chained. They keep no state of their own; where a part needs its own
 * frame, a using scope sets it and puts the old one back on return. Layers that would lie in one
 * plane are set 0.01 to 0.04 apart, or they would flicker. The caller gives the army's paint,
 * while fixed materials come from Paints.
 */
namespace Salient.Content.Armies;

/// <summary>Stores and small parts that vehicles and buildings have in common.</summary>
static class Fittings
{
    /// <summary>A builder for a part that is mounted above the ground.</summary>
    public static MeshBuilder Raised() => new() { GroundLevel = -0.45f };

    public static MeshBuilder Crate(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color, float yaw = 0)
    {
        // The frame lasts until the method returns, so the box and both straps share the foot and
        // the yaw.
        using var place = mesh.At(foot, yaw);
        // Slightly taller and deeper than the box, so that the strap's faces stand clear of it.
        var strap = new Vector3(size.X * 0.12f, size.Y + 0.02f, size.Z + 0.04f);
        return mesh.Block(Vector3.Zero, size, color).Mirrored(() => mesh.Block(new(size.X * 0.3f, 0, 0), strap, color.Shade(0.68f)));
    }

    /// <summary>
    /// All four rings have the same radius. The middle two only cut the wall at 0.34 and 0.46, so
    /// that band 1 between them can be chalk.
    /// </summary>
    public static MeshBuilder Drum(this MeshBuilder mesh, Vector3 foot, Color color) =>
        mesh.Lathe(foot, [new(0.28f, 0), new(0.28f, 0.34f), new(0.28f, 0.46f), new(0.28f, 0.8f)],
            band => band == 1 ? Paints.Chalk.Shade(0.8f) : color, 6);

    /// <summary>Courses of sandbags along an arc about the origin; angles in degrees, clockwise from ahead.</summary>
    public static MeshBuilder Sandbags(this MeshBuilder mesh, float radius, float from, float to, int courses)
    {
        const float BagLength = 0.72f;
        const float BagHeight = 0.26f;
        // Whole bags only, so the spacing stretches or shrinks to fill the arc. Radius 2 over 90
        // degrees is 4.36 bag lengths, thus 4 bags. An arc that rounds to 0 lays nothing, and the
        // division by count below is not reached.
        var count = (int)MathF.Round(float.DegreesToRadians(to - from) * radius / BagLength);
        for (var course = 0; course < courses; course++)
        {
            var stagger = course % 2 * 0.5f;
            // Odd courses start half a bag along, to cover the joints below. On an open arc of 4
            // bags they hold 3, at 0.5, 1.5 and 2.5, and so step in at both ends. A full ring has
            // no ends, so the limit moves by the same half and the course keeps its full count.
            for (var bag = stagger; bag <= count - 1 + (to - from >= 360 ? stagger : 0); bag++)
            {
                using var turn = mesh.Turned(float.Lerp(from, to, (bag + 0.5f) / count));
                var cloth = Paints.Sandbag.Shade(mesh.Between(0.84f, 1.06f));
                mesh.TaperedBox(new(0, course * BagHeight, radius), new(BagLength + 0.04f, 0.5f), new(0.58f, 0.34f), BagHeight, cloth);
            }
        }

        return mesh;
    }

    /// <summary>A tyre on the right side of a vehicle, with its hub showing outwards.</summary>
    public static MeshBuilder Tyre(this MeshBuilder mesh, Vector3 centre, float radius, float width, Color hub)
    {
        // Outwards is +X here, so a left wheel has to be mirrored. With a width of 0.3 the hub
        // lies at 0.16 and its cap at 0.17.
        var outside = centre + new Vector3(width / 2 + 0.01f, 0, 0);
        return mesh.Wheel(centre, radius, width, Paints.Rubber, 10)
            .Disc(outside, Vector3.UnitX, radius * 0.6f, hub)
            .Disc(outside + new Vector3(0.01f, 0, 0), Vector3.UnitX, radius * 0.2f, Paints.Gunmetal, 5);
    }

    public static MeshBuilder Mudguard(this MeshBuilder mesh, Vector3 axle, float radius, float width, Color color)
    {
        using var place = mesh.At(axle);
        // Opened after the move to the axle, so the axle itself is not scaled. The profile below
        // is thus in wheel radii, its underside at 1.08 just clearing a tyre of the same radius,
        // while the width stays as given.
        using var size = mesh.Scaled(new(1, radius, radius));
        return mesh.Extrude(
            [new(1.25f, 0.4f), new(0.7f, 1.25f), new(-0.7f, 1.25f), new(-1.5f, 0.1f), new(-0.6f, 1.08f), new(0.6f, 1.08f)], width, color);
    }

    public static MeshBuilder Headlamp(this MeshBuilder mesh, Vector3 centre) => mesh
        .Cylinder(centre - new Vector3(0, 0, 0.16f), centre, 0.07f, Paints.Gunmetal, 5, 0.12f)
        .Disc(centre + new Vector3(0, 0, 0.01f), Vector3.UnitZ, 0.09f, Paints.Chalk, 5);

    /// <summary>An open-topped compartment whose rim wears the camp's colour.</summary>
    public static MeshBuilder Tub(this MeshBuilder mesh, Vector3 foot, Vector2 bottom, Vector2 top, float height, Color color)
    {
        var rim = foot + new Vector3(0, height, 0);
        // Leaves a rim 0.13 wide on each side, so both sides of top must exceed 0.26. The floor
        // has this size too: a bottom much smaller than it would let the inner walls show through
        // the outer ones.
        var inside = top - new Vector2(0.26f);
        var cut = Math.Min(top.X, top.Y) * 0.14f;
        return mesh.Loft(band => band switch { 1 => Paints.Camp, 2 => color.Shade(0.7f), 3 => Paints.Track, _ => color },
            Outline.Chamfered(foot, bottom, cut),
            Outline.Chamfered(rim, top, cut),
            Outline.Chamfered(rim, inside, cut * 0.7f),
            Outline.Chamfered(foot + new Vector3(0, 0.06f, 0), inside, cut * 0.7f));
    }

    public static MeshBuilder Flag(this MeshBuilder mesh, Vector3 foot, float height, float length)
    {
        var top = foot + new Vector3(0, height, 0);
        var drop = new Vector3(0, -length * 0.6f, -length * 0.22f);
        mesh.Post(foot, 0.06f, height, Paints.Chalk, 5).Ball(top, new(0.11f), Paints.Brass, 4, 2);
        for (var fold = 0; fold < 4; fold++)
        {
            // Neighbouring folds share an edge, so the cloth has no gaps; the alternating shade
            // makes the folds visible from afar.
            mesh.Sheet(Paints.Camp.Shade(1 - fold % 2 * 0.12f), Edge(fold), Edge(fold + 1), Edge(fold + 1) + drop, Edge(fold) + drop);
        }

        return mesh;

        // For a length of 1.2 the edges stand 0.3 apart, swing between 0 and 0.12 in depth, and
        // sag by 0.03 more at each fold.
        Vector3 Edge(int fold) => top + new Vector3(length * fold / 4, -0.1f - 0.03f * fold, fold % 2 * length * 0.1f);
    }

    /// <summary>A level cloth in the camp's colour with the army's emblem, by which a unit is known from above.</summary>
    public static MeshBuilder RecognitionPanel(this MeshBuilder mesh, Vector3 centre, float width, float length, Emblem emblem)
    {
        mesh.Tile(centre + new Vector3(0, 0.02f, 0), width, length, Paints.Camp);
        // The emblem has radius 1, so 0.4 of the shorter side keeps it on the cloth: even the
        // chevron, which reaches 1.1, stops at 0.44 where the edge is at 0.5.
        using var place = mesh.At(centre + new Vector3(0, 0.04f, 0), scale: Math.Min(width, length) * 0.4f);
        return mesh.Badge(emblem);
    }

    /// <summary>An emblem of radius 1 that lies level.</summary>
    static MeshBuilder Badge(this MeshBuilder mesh, Emblem emblem) => emblem switch
    {
        Emblem.Chequer => mesh.Around(2, () => mesh.Tile(new(0.42f, 0, 0.42f), 0.84f, 0.84f, Paints.Chalk)),
        Emblem.Diamond => mesh.Face(Paints.Chalk, new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0)),
        Emblem.Triangle => mesh.Face(Paints.Chalk, new(0, 0, 0.9f), new(1, 0, -0.8f), new(-1, 0, -0.8f)),
        Emblem.Chevron => mesh.Mirrored(() =>
            mesh.Face(Paints.Chalk, new(0, 0, 1), new(1.1f, 0, -0.1f), new(1.1f, 0, -0.9f), new(0, 0, 0.2f))),
        _ => mesh.Mirrored(() => mesh.Tile(new(0.5f, 0, 0), 0.5f, 2, Paints.Chalk)),
    };
}
