/*
 * Models aeroplanes from a few proportions and builds them as scene objects with turning
 * propellers. Each static instance is one type, which draws its airframe and propeller on first
 * use and shares them among the objects that Build returns. The airframe is a lofted fuselage, a
 * wing and tailplane drawn once and mirrored, and either one central fin or a fin on each side.
 * NacelleNose places both the nacelles in the wing and the propellers at the hubs, so the two stay
 * together when it changes.
 */
namespace Salient.Content.Skills;

/// <summary>An aeroplane, nose along +z, described by its proportions.</summary>
/// <param name="length">From nose to tail.</param>
/// <param name="span">From wing tip to wing tip.</param>
/// <param name="girth">The radius of the fuselage at its widest.</param>
/// <param name="wingEngines">Engines on each wing; with none, the engine is in the nose.</param>
/// <param name="paint">The colour of the upper surfaces.</param>
internal sealed class Aircraft(float length, float span, float girth, int wingEngines, Color paint)
{
    public static readonly Aircraft Fighter = new(4.6f, 5.6f, 0.4f, 0, Color.Hex(0x9AA3A6));
    public static readonly Aircraft GroundAttacker = new(5.2f, 6.6f, 0.44f, 0, Color.Hex(0x55693C));
    public static readonly Aircraft DiveBomber = new(5.2f, 6.6f, 0.42f, 0, Color.Hex(0x4E5A52)) { HasFixedGear = true };
    public static readonly Aircraft LightBomber = new(5, 7, 0.46f, 0, Color.Hex(0x7A7045)) { HasFixedGear = true };
    public static readonly Aircraft HeavyBomber = new(7, 10, 0.52f, 2, Color.Hex(0x5E563E)) { HasTwinTail = true };
    public static readonly Aircraft Transport = new(7, 10, 0.62f, 1, Color.Hex(0x66693F));

    private static readonly Color Glass = Color.Hex(0xA9CAD6);
    private static readonly Color Cowling = Color.Hex(0x2F302D);
    private static readonly Color Ivory = Color.Hex(0xEAE2D1);

    public bool HasFixedGear { get; init; }

    public bool HasTwinTail { get; init; }

    /// <summary>
    /// Kept after the first read, so whatever shapes the mesh must be settled by then; the gear and
    /// tail options are init-only for that reason to hold.
    /// </summary>
    private Mesh Airframe => field ??= ModelAirframe();

    private Mesh Propeller => field ??= ModelPropeller();

    private float WingZ => length * 0.14f;

    private float WingY => -girth * 0.4f;

    /// <summary>
    /// Even indices take the -x side and odd ones +x, with i / 2 as the engine: two engines a wing
    /// give 0 left, 0 right, 1 left, 1 right. Without wing engines the one hub sits at the front
    /// end of the fuselage.
    /// </summary>
    private IEnumerable<Vector3> Hubs => wingEngines == 0
        ? [new Vector3(0, 0, length / 2)]
        : Enumerable.Range(0, wingEngines * 2).Select(i => NacelleNose(i / 2) * new Vector3(i % 2 * 2 - 1, 1, 1));

    /// <summary>A dormant aeroplane whose propellers turn.</summary>
    public SceneObject Build()
    {
        const float SecondsPerTurn = 0.13f;
        // Made into an array at once because Turn must rotate the very objects that are added
        // below; a lazy query would create new ones each time it was read.
        SceneObject[] propellers = [.. Hubs.Select(hub => new SceneObject("Propeller").At(hub).With(new MeshRenderer(Propeller)))];
        var spin = new AnimationClip(SecondsPerTurn, Turn) { Loops = true };
        return new SceneObject("Aircraft").With(new MeshRenderer(Airframe)).With(new Animator(spin)).With(propellers);

        // A full turn ends where it began, so the loop shows no jump.
        void Turn(float share) => Array.ForEach(propellers, blades => blades.LocalEuler = new(0, 0, share * 360));
    }

    /// <summary>
    /// A four-cornered section: leading edge, thick point on one side, trailing edge, and a point
    /// half as thick on the other. A chord of 2 runs from z +1 to -1 with the thick points at +0.4.
    /// The direction of the thickness decides the use: up for wings, sideways for fins.
    /// </summary>
    private static Vector3[] Aerofoil(Vector3 centre, float chord, Vector3 thickness) =>
    [
        centre + Vector3.Forward * (chord / 2),
        centre + Vector3.Forward * (chord / 5) + thickness,
        centre - Vector3.Forward * (chord / 2),
        centre + Vector3.Forward * (chord / 5) - thickness / 2,
    ];

    /// <summary>
    /// Gives the +x side only; Hubs and Mirrored supply the other. For the heavy bomber, engine 0
    /// is at x 1.5 and z 2.38, and engine 1 at x 2.9 and z 2.205, a little further back.
    /// </summary>
    private Vector3 NacelleNose(int engine) =>
        new(span * (0.15f + engine * 0.14f), WingY + 0.1f, WingZ + length * (0.2f - engine * 0.025f));

    private Mesh ModelAirframe()
    {
        var mesh = new MeshBuilder { GroundShade = 0 };
        AddFuselage(mesh);
        mesh.Mirrored(() =>
        {
            AddWing(mesh);
            AddTailplane(mesh);
        });
        // The single fin lies on the centre line and so stays outside Mirrored; twin fins are
        // added by AddTailplane, which runs inside it.
        if (!HasTwinTail)
        {
            AddFin(mesh, x: 0, height: length * 0.21f);
        }

        return mesh.Build();
    }

    private void AddFuselage(MeshBuilder mesh)
    {
        const int MarkedBand = 4;
        bool hasNoseEngine = wingEngines == 0;
        (float Along, float Radius)[] stations =
            [(0.5f, hasNoseEngine ? 0.72f : 0.3f), (0.41f, 0.88f), (0.24f, 1), (0, 0.98f), (-0.2f, 0.72f), (-0.27f, 0.62f), (-0.5f, 0.16f)];
        mesh.Loft(
            band => band <= 0 ? Cowling : band == MarkedBand ? MeshBuilder.Marking : paint,
            [.. stations.Select(at => Outline.Circle(new(0, 0, at.Along * length), Vector3.Forward, at.Radius * girth, 8))]);
        // An engine in the nose pushes the cockpit back towards the middle and leaves room for a
        // longer canopy; otherwise it sits well forward and is shorter.
        var cockpit = new Vector3(0, girth * 0.72f, length * (hasNoseEngine ? 0.06f : 0.3f));
        mesh.Dome(cockpit, new(girth * 0.6f, girth * 0.7f, length * (hasNoseEngine ? 0.15f : 0.08f)), Glass);
    }

    private void AddWing(MeshBuilder mesh)
    {
        const int MarkedBand = 3;
        // Rise per unit of distance outwards: a span of 10 lifts the tip 5 × 0.07 = 0.35 above the
        // root.
        const float Dihedral = 0.07f;
        (float Out, float Chord)[] ribs =
            [(0, 1), (0.3f, 0.97f), (0.5f, 0.85f), (0.68f, 0.75f), (0.82f, 0.66f), (0.94f, 0.54f), (1, 0.26f)];
        mesh.Loft(
            band => band == MarkedBand ? MeshBuilder.Marking : paint.Shade(band % 2 == 0 ? 1 : 0.8f),
            [.. ribs.Select(rib => Aerofoil(WingPoint(rib.Out), rib.Chord * length * 0.27f, Vector3.Up * (0.13f * rib.Chord)))]);
        for (int engine = 0; engine < wingEngines; engine++)
        {
            // The cowling widens over the first 0.3, then the nacelle tapers to a point 0.28 of
            // the length behind the nose; both cylinders meet at the collar with radius 0.31.
            Vector3 nose = NacelleNose(engine);
            Vector3 collar = nose - Vector3.Forward * 0.3f;
            mesh.Cylinder(nose, collar, 0.26f, Cowling, endRadius: 0.31f);
            mesh.Cylinder(collar, nose - Vector3.Forward * (length * 0.28f), 0.31f, paint, endRadius: 0.1f);
        }

        if (HasFixedGear)
        {
            // Leg and wheel hang from the same point of the wing, so they follow its dihedral;
            // Mirrored makes the second leg.
            Vector3 wheel = WingPoint(0.28f) + new Vector3(0, -0.65f, 0.3f);
            mesh.Beam(WingPoint(0.28f), wheel, 0.12f, paint).Ball(wheel, new(0.13f, 0.22f, 0.42f), paint);
        }

        Vector3 WingPoint(float share) => new(share * span / 2, WingY + share * span / 2 * Dihedral, WingZ);
    }

    private void AddTailplane(MeshBuilder mesh)
    {
        float reach = span * 0.19f;
        var root = new Vector3(0, 0.05f, -length * 0.42f);
        mesh.Loft(
            paint.Shade(0.9f),
            Aerofoil(root, length * 0.16f, Vector3.Up * 0.06f),
            Aerofoil(root + Vector3.Right * reach, length * 0.08f, Vector3.Up * 0.03f));
        if (HasTwinTail)
        {
            // Placed at the outer end of the tailplane, and lower than a single fin: 0.13 of the
            // length against 0.21.
            AddFin(mesh, reach, length * 0.13f);
        }
    }

    private void AddFin(MeshBuilder mesh, float x, float height)
    {
        // The height also serves as the chord at the foot, so a fin scales as a whole. The
        // sections stand at 0, 0.75 and 1 of the height, each set further back, and the part above
        // 0.75 is ivory.
        var foot = new Vector3(x, -0.05f, -length * 0.41f);
        mesh.Loft(
            band => band == 0 ? paint : Ivory,
            Aerofoil(foot, height, Vector3.Right * 0.06f),
            Aerofoil(foot + new Vector3(0, height * 0.75f, -0.12f), height * 0.62f, Vector3.Right * 0.04f),
            Aerofoil(foot + new Vector3(0, height, -0.18f), height * 0.3f, Vector3.Right * 0.02f));
    }

    private Mesh ModelPropeller()
    {
        // Modelled round the origin, because Build spins the object about its own z axis.
        var mesh = new MeshBuilder { GroundShade = 0 };
        mesh.Cylinder(Vector3.Zero, Vector3.Forward * 0.32f, 0.15f, Ivory, sides: 6, endRadius: 0.02f);
        for (int blade = 0; blade < 3; blade++)
        {
            // The roll holds only inside the using block, so the blades stand 120 degrees apart
            // instead of adding up their turns.
            using (mesh.At(Vector3.Zero, roll: blade * 120))
            {
                mesh.Box(new(0, 0.38f, 0.08f), new(0.11f, 0.7f, 0.03f), Cowling);
            }
        }

        return mesh.Build();
    }
}
