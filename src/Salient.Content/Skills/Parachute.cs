/*
 * Models one parachutist and poses him for any moment of his jump. The canopy and jumper meshes
 * are static and shared, while each instance owns its scene objects under Root, which the caller
 * puts into a scene. Pose works everything out from the time and the two points and remembers
 * nothing between calls, so moments may come in any order.
 */
namespace Salient.Content.Skills;

/// <summary>A soldier under a canopy, which opens behind the aeroplane, sways down and sinks to the ground when he has landed.</summary>
internal sealed class Parachute
{
    public const float FallSeconds = 2.6f;
    public const float CollapseSeconds = 1.2f;

    private const float OpeningSeconds = 0.4f;
    private const float HarnessHeight = 1.5f;
    private const int Gores = 10;

    private static readonly Mesh CanopyMesh = ModelCanopy();
    private static readonly Mesh JumperMesh = ModelJumper();

    private readonly SceneObject canopy = new SceneObject("Canopy").With(new MeshRenderer(CanopyMesh));
    private readonly SceneObject jumper = new SceneObject("Jumper").With(new MeshRenderer(JumperMesh));

    public Parachute() => Root = new SceneObject("Parachute").With(canopy, jumper).SetActive(false);

    public SceneObject Root { get; }

    /// <summary>Poses the jump for the seconds since it began, between two points in the world.</summary>
    public void Pose(float seconds, Vector3 door, Vector3 landing)
    {
        // Shown only between 0 and 3.8 seconds, the fall and the collapse together; outside that
        // the rest of the pose is skipped.
        Root.SetActive(seconds is > 0 and < FallSeconds + CollapseSeconds);
        if (!Root.ActiveSelf)
        {
            return;
        }

        // Runs from 1 at the door to 0 at touchdown, so it is 0.5 at 1.3 seconds; collapsed starts
        // only then and reaches 1 at 3.8.
        float aloft = Math.Max(1 - seconds / FallSeconds, 0);
        float collapsed = Math.Max(seconds - FallSeconds, 0) / CollapseSeconds;
        float open = Math.Min(seconds / OpeningSeconds, 1);
        // Squaring makes the sideways drift fast at first and gentle near the end: halfway through
        // the fall a quarter of the way is left, but half the height. The height ends at 0
        // whatever the landing point's own height.
        Root.Position = Vector3.Lerp(landing, door, aloft * aloft).WithY(door.Y * aloft);
        // The landing point shifts the phase, so jumpers with different x do not sway in step, and
        // the swing dies out by touchdown.
        Root.LocalEuler = new Vector3(0, 0, MathF.Sin(seconds * 3.2f + landing.X) * 14 * aloft);
        jumper.SetActive(aloft > 0);
        canopy.LocalPosition = new Vector3(collapsed * 1.8f, HarnessHeight * (1 - collapsed), 0);
        // Opening widens the canopy but leaves its height alone; collapsing shrinks it to 0.2 of
        // its width and 0.03 of its height.
        canopy.LocalScale = new Vector3(open * (1 - collapsed * collapsed * 0.8f)).WithY(1 - collapsed * 0.97f);
    }

    private static Mesh ModelCanopy()
    {
        // Pairs of radius and height from the rim up to the crown, measured from the harness,
        // where the lines meet.
        Vector2[] profile = [new(1.5f, 2), new(1.38f, 2.55f), new(0.9f, 3.02f), new(0.14f, 3.2f)];
        var silk = Color.Hex(0xEEE8D6);
        var mesh = new MeshBuilder { GroundShade = 0 };
        for (int gore = 0; gore < Gores; gore++)
        {
            // Of the ten gores, 0 and 5 are marked, which face each other.
            Color cloth = gore % 5 == 0 ? MeshBuilder.Marking : silk.Shade(gore % 2 == 0 ? 1 : 0.88f);
            mesh.Beam(Vector3.Zero, Seam(gore, 0), 0.025f, silk);
            for (int band = 0; band + 1 < profile.Length; band++)
            {
                // The last gore asks for seam 10, a full turn that falls on seam 0 and closes the
                // canopy.
                mesh.Sheet(cloth, Seam(gore, band), Seam(gore + 1, band), Seam(gore + 1, band + 1), Seam(gore, band + 1));
            }
        }

        return mesh.Build();

        Vector3 Seam(int gore, int band) => new Vector3(0, profile[band].Y, profile[band].X).Rotated(Angles.Yaw(gore * 360f / Gores));
    }

    private static Mesh ModelJumper()
    {
        var smock = Color.Hex(0x6B6A45);
        var mesh = new MeshBuilder { GroundShade = 0 };
        mesh.BevelledBox(new(0, 1.15f, 0), new(0.5f, 0.65f, 0.32f), 0.07f, smock)
            .Box(new(0, 1.15f, -0.25f), new(0.38f, 0.45f, 0.2f), smock.Shade(0.75f))
            .Ball(new(0, 1.6f, 0), new(0.15f), Color.Hex(0xD9A67E))
            .Dome(new(0, 1.64f, 0), new(0.21f, 0.2f, 0.23f), smock.Shade(0.7f));
        return mesh.Mirrored(() => mesh
            .Beam(new(0.13f, 0.85f, 0), new(0.13f, 0.45f, 0.14f), 0.19f, smock)
            .Beam(new(0.13f, 0.45f, 0.14f), new(0.11f, 0.02f, 0), 0.16f, Color.Hex(0x3E3226))
            .Beam(new(0.29f, 1.38f, 0), new(0.3f, 1.9f, 0.05f), 0.12f, smock)).Build();
    }
}
