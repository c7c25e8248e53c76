/*
 * Defines what a soldier can hold, how he holds it and how it looks. A caller first asks Adapt for
 * the hold that suits both item and pose, opens a frame there, then calls Carry, which draws the
 * item or passes it on to AddFirearm or AddLauncher. Reach gives the distance from grip to muzzle
 * and also sizes most of the barrels, so the drawn length and the reported one agree.
 */
namespace Salient.Content.Armies;

/// <summary>
/// The order carries meaning: IsWeapon and AddFirearm compare ranges of values. A new arm must go
/// inside the run it belongs to, or it gets the wrong stock, barrel or bipod.
/// </summary>
enum Arm
{
    None,
    MedicalBag,
    Spanner,
    Shell,
    Pistol,
    Sabre,
    Rifle,
    BayonetRifle,
    GrenadeRifle,
    ScopedRifle,
    AssaultRifle,
    Submachine,
    DrumSubmachine,
    SideFedSubmachine,
    BeltGun,
    PanGun,
    TopFedGun,
    AutomaticRifle,
    AntiTankRifle,
    RocketTube,
    ShieldedRocketTube,
    SpigotLauncher,
    Flamer,
    Mortar,
}

/// <summary>What soldiers have in their hands. Each is drawn with its grip at the origin, pointing along +z.</summary>
static class SmallArms
{
    /// <summary>
    /// Everything from Pistol onwards counts, so the first four values do not.
    /// </summary>
    public static bool IsWeapon(this Arm arm) => arm >= Arm.Pistol;

    /// <summary>
    /// Decides whether the left hand swings free or supports the item 0.3 in front of the grip.
    /// </summary>
    public static bool IsOneHanded(this Arm arm) => arm is Arm.MedicalBag or Arm.Spanner or Arm.Pistol or Arm.Sabre;

    /// <summary>From the grip to the muzzle.</summary>
    public static float Reach(this Arm arm) => arm switch
    {
        Arm.Pistol => 0.28f,
        Arm.Submachine or Arm.DrumSubmachine or Arm.SideFedSubmachine or Arm.Mortar or Arm.SpigotLauncher => 0.56f,
        Arm.AssaultRifle or Arm.Flamer => 0.7f,
        Arm.AntiTankRifle => 1.45f,
        Arm.BeltGun or Arm.PanGun or Arm.TopFedGun or Arm.AutomaticRifle or Arm.ScopedRifle => 0.98f,
        _ => 0.85f,
    };

    /// <summary>The pose's hold, for the things that are not carried like a rifle.</summary>
    public static Hold Adapt(this Arm arm, Pose pose)
    {
        // Compares the whole hold by value, so any change makes it ready: Seated, which alters
        // just the pitch of AcrossChest, counts as ready too.
        var ready = pose.Hold != Hold.AcrossChest;
        // Items not matched here keep the pose's hold, as does a flamer when it is not ready. A
        // rocket tube at rest tilts to -20 and otherwise follows the pose's pitch. The medical bag
        // swings against the right leg: at a swing of 48 its z is 0.08 - 0.192 = -0.112.
        return arm switch
        {
            Arm.MedicalBag => new(new(0.38f, 0.04f, 0.08f - pose.Right.Swing * 0.004f), 0, 0),
            Arm.Spanner => new(new(0.36f, 0.16f, 0.24f), 12, -38),
            Arm.Sabre => pose.Strikes ? new(new(0.46f, 0.3f, 0.42f), 10, 20) : new(new(0.42f, ready ? 0.85f : 0.4f, 0.22f), 0, -62),
            Arm.Pistol => ready ? pose.Hold with { Grip = new(0.12f, 0.5f, 0.52f) } : new(new(0.33f, 0.12f, 0.2f), 0, 35),
            Arm.RocketTube or Arm.ShieldedRocketTube => new(new(0.26f, 0.42f, 0.2f), 0, ready ? pose.Hold.Pitch : -20),
            Arm.Flamer when ready => pose.Hold with { Grip = new(0.16f, 0.25f, 0.24f) },
            _ => pose.Hold,
        };
    }

    /// <summary>
    /// Draws in the current frame, so the caller must already have moved the origin to the grip and
    /// turned +z to where the item points.
    /// </summary>
    public static void Carry(this MeshBuilder mesh, Arm arm, Color paint)
    {
        switch (arm)
        {
            case Arm.None:
                break;
            case Arm.MedicalBag:
                // The bag hangs below the grip, its top at -0.24 + 0.15 = -0.09. The cross is 0.18
                // wide against the bag's 0.16, so it shows on both sides.
                mesh.Box(new(0, -0.24f, 0), new(0.16f, 0.3f, 0.4f), Paints.Chalk)
                    .Box(new(0, -0.24f, 0), new(0.18f, 0.22f, 0.07f), Paints.FirstAid)
                    .Box(new(0, -0.24f, 0), new(0.18f, 0.07f, 0.22f), Paints.FirstAid);
                break;
            case Arm.Spanner:
                // A shaft, a crosspiece and two prongs at ±0.1, which leave a jaw 0.13 wide
                // between them.
                mesh.Bar(-0.12f, 0.5f, 0.07f, Paints.Steel)
                    .Box(new(0, 0, 0.52f), new(0.06f, 0.26f, 0.1f), Paints.Steel)
                    .Box(new(0, 0.1f, 0.62f), new(0.06f, 0.07f, 0.14f), Paints.Steel)
                    .Box(new(0, -0.1f, 0.62f), new(0.06f, 0.07f, 0.14f), Paints.Steel);
                break;
            case Arm.Shell:
                // The brass case ends at 0.35, where the nose begins and narrows to a point at
                // 0.6.
                mesh.Tube(-0.1f, 0.35f, 0.09f, Paints.Brass).Cylinder(new(0, 0, 0.35f), new(0, 0, 0.6f), 0.09f, Paints.Gunmetal, 6, 0);
                break;
            case Arm.Pistol:
                mesh.Bar(-0.04f, arm.Reach(), 0.08f, Paints.Gunmetal);
                break;
            case Arm.Sabre:
                mesh.Bar(0, 0.08f, 0.14f, Paints.Brass).Beam(Vector3.Zero, new(0, 0.08f, 1), 0.04f, 0.09f, Paints.Chalk);
                break;
            // Launchers must be listed here, because any arm without a case falls to the default
            // and is drawn as a firearm.
            case Arm.RocketTube or Arm.ShieldedRocketTube or Arm.SpigotLauncher or Arm.Mortar or Arm.Flamer:
                AddLauncher(mesh, arm, paint);
                break;
            default:
                AddFirearm(mesh, arm);
                break;
        }
    }

    /// <summary>
    /// Stands with its base plate at the origin. The legs start at (0, 0.6, 0.3), two thirds of the
    /// way up the tube and so on its axis.
    /// </summary>
    public static void StandingMortar(this MeshBuilder mesh, Color paint) => mesh
        .Block(Vector3.Zero, new(0.42f, 0.06f, 0.42f), Paints.Gunmetal)
        .Cylinder(Vector3.Zero, new(0, 0.9f, 0.45f), 0.1f, paint, 6)
        .Mirrored(() => mesh.Beam(new(0, 0.6f, 0.3f), new(0.26f, 0, 0.6f), 0.05f, Paints.Gunmetal));

    static void AddFirearm(MeshBuilder mesh, Arm arm)
    {
        var reach = arm.Reach();
        // Covers BeltGun to AntiTankRifle by position in the enum; these get thicker barrels and a
        // bipod.
        var heavy = arm is >= Arm.BeltGun and <= Arm.AntiTankRifle;
        var wooden = arm is (>= Arm.Rifle and <= Arm.ScopedRifle) or Arm.DrumSubmachine;
        // Stock, then body, then a thinner barrel. Body and barrel meet at 62% of the reach, 0.527
        // for a rifle of 0.85, so the proportions hold for any length.
        mesh.Beam(new(0, -0.05f, -0.32f), Vector3.Zero, 0.07f, 0.14f, arm == Arm.Submachine ? Paints.Gunmetal : Paints.Wood)
            .Bar(0, reach * 0.62f, heavy ? 0.12f : 0.09f, wooden ? Paints.Wood : Paints.Gunmetal)
            .Bar(reach * 0.62f, reach, heavy ? 0.07f : 0.055f, Paints.Gunmetal);
        if (heavy)
        {
            // The bipod is placed by reach as well, so it stays near the muzzle on the long
            // anti-tank rifle.
            mesh.Mirrored(() => mesh.Cylinder(new(0, 0, reach * 0.78f), new(0.13f, -0.32f, reach * 0.84f), 0.04f, Paints.Gunmetal, 3, 0));
        }

        // Adds the one detail that sets an arm apart, and a plain rifle has none. The bayonet and
        // the rifle grenade extend past Reach, which still marks the muzzle: the bayonet's tip is
        // at 0.85 + 0.34 = 1.19.
        _ = arm switch
        {
            Arm.BayonetRifle => mesh.Cylinder(new(0, 0, reach), new(0, 0, reach + 0.34f), 0.035f, Paints.Chalk, 3, 0),
            Arm.GrenadeRifle => mesh.Ball(new(0, 0, reach + 0.1f), new(0.11f, 0.11f, 0.18f), Paints.Brass, 5, 3),
            Arm.ScopedRifle => mesh.Box(new(0, 0.1f, 0.16f), new(0.08f, 0.08f, 0.32f), Paints.Shadow),
            Arm.Submachine or Arm.AssaultRifle or Arm.AutomaticRifle =>
                mesh.Beam(new(0, 0, 0.18f), new(0, -0.28f, 0.23f), 0.05f, 0.1f, Paints.Gunmetal),
            Arm.DrumSubmachine or Arm.BeltGun => mesh.Cylinder(new(0, -0.12f, 0.12f), new(0, -0.12f, 0.22f), 0.13f, Paints.Gunmetal, 6),
            Arm.SideFedSubmachine => mesh.Box(new(-0.16f, 0, 0.2f), new(0.28f, 0.05f, 0.07f), Paints.Gunmetal),
            Arm.PanGun => mesh.Post(new(0, 0.06f, 0.25f), 0.2f, 0.05f, Paints.Steel.Shade(0.6f), 8),
            Arm.TopFedGun => mesh.Beam(new(0, 0, 0.18f), new(0, 0.3f, 0.27f), 0.05f, 0.12f, Paints.Gunmetal),
            Arm.AntiTankRifle => mesh.Bar(reach - 0.12f, reach, 0.13f, Paints.Gunmetal),
            _ => mesh,
        };
    }

    static void AddLauncher(MeshBuilder mesh, Arm arm, Color paint)
    {
        var reach = arm.Reach();
        if (arm == Arm.Flamer)
        {
            // The nozzle starts 0.06 before the thin pipe ends, so no gap shows between them.
            mesh.Tube(-0.2f, reach - 0.1f, 0.05f, Paints.Gunmetal).Tube(reach - 0.16f, reach, 0.09f, Paints.Brass);
            return;
        }

        var shouldered = arm is Arm.RocketTube or Arm.ShieldedRocketTube;
        // Lifts a shoulder tube 0.14 above the grip, so that the hands hold it from below. Below,
        // the same flag extends it 0.8 behind the grip instead of 0.4.
        using var raised = mesh.At(new(0, shouldered ? 0.14f : 0, 0));
        // On the shielded tube the army's paint goes to the shield, and the tube itself is
        // sand-coloured.
        mesh.Tube(shouldered ? -0.8f : -0.4f, reach, 0.085f, arm == Arm.ShieldedRocketTube ? Paints.Sandbag : paint.Shade(0.85f))
            .Tube(reach - 0.1f, reach + 0.02f, 0.11f, Paints.Gunmetal);
        if (arm == Arm.ShieldedRocketTube)
        {
            mesh.Box(new(-0.1f, 0.02f, 0.36f), new(0.42f, 0.38f, 0.03f), paint);
        }

        if (arm == Arm.SpigotLauncher)
        {
            // The bomb is centred 0.15 beyond the muzzle, so like the bayonet it lies outside
            // Reach.
            mesh.Ball(new(0, 0, reach + 0.15f), new(0.14f, 0.14f, 0.24f), Paints.Rust, 5, 3);
        }
    }

    /// <summary>
    /// Bar and Tube lay a shape along the z axis through the grip, so callers give just a start and
    /// an end; a negative start reaches back behind the hand.
    /// </summary>
    static MeshBuilder Bar(this MeshBuilder mesh, float from, float to, float thickness, Color color) =>
        mesh.Beam(new(0, 0, from), new(0, 0, to), thickness, color);

    static MeshBuilder Tube(this MeshBuilder mesh, float from, float to, float radius, Color color) =>
        mesh.Cylinder(new(0, 0, from), new(0, 0, to), radius, color, 6);
}
