/*
 * Builds a wheeled gun carriage with its two crewmen, and a shielded gun that can serve as its
 * armament. ShieldedGun puts only the column into the carrier; the cheeks, hand wheels and shield
 * go into a second mesh that turns with the gun. TowedGun draws axle, trails, crate and wheels,
 * then seats its Mount just above the axle and finishes the mesh. It accepts any Mount, not just
 * ShieldedGun.
 */
namespace Salient.Content.Armies;

/// <summary>A gun and its shield, which turn together.</summary>
/// <param name="Gun">The barrel.</param>
/// <param name="Shield">Width and height.</param>
/// <param name="Sweep">How far the shield's wings are folded back.</param>
/// <param name="Pedestal">The height of the column under it.</param>
sealed record ShieldedGun(Gun Gun, Vector2 Shield, float Sweep = 0.25f, float Pedestal = 0.2f) : Mount
{
    public override WeaponRig Fit(MeshBuilder carrier, ArmyStyle style, Vector3 seat)
    {
        carrier.Post(seat, 0.3f + Pedestal * 0.3f, Pedestal, style.Trim, 8, 0.26f);
        var mesh = Fittings.Raised();
        mesh.Mirrored(() =>
        {
            mesh.TaperedBox(new(0.26f, 0, 0), new(0.08f, 0.7f), new(0.08f, 0.25f), 0.45f, style.Trim)
                .Wheel(new(0.38f, 0.22f, -0.3f), 0.15f, 0.04f, Paints.Steel, 6);
            // Leans the shield back for the rest of this lambda only.
            using var lean = mesh.At(new(0, -0.2f, 0.42f), pitch: -18);
            // Each wing starts 1.4 barrel radii from the middle, which leaves a gap for the gun,
            // and ends at half the shield's width, folded back by Sweep.
            var (inner, outer) = (new Vector3(Gun.Radius * 1.4f, 0, 0), new Vector3(Shield.X / 2, 0, -Sweep));
            // These are the middles of two strips. The plate covers 0 to 0.84 of the shield's
            // height and the rim covers 0.84 to 1, so they meet without a gap.
            var (plate, rim) = (new Vector3(0, Shield.Y * 0.42f, 0), new Vector3(0, Shield.Y * 0.92f, 0));
            mesh.Beam(inner + plate, outer + plate, 0.08f, Shield.Y * 0.84f, style.Armour)
                .Beam(rim, outer * 0.9f + rim, 0.12f, Shield.Y * 0.16f, Paints.Camp);
        });
        // Makes a copy with its own breech length, 0.6 for a radius of 0.05, and leaves the
        // record's Gun unchanged.
        var gun = Gun with { Breech = 0.45f + Gun.Radius * 3 };
        return gun.Rig(style, seat + new Vector3(0, Pedestal, 0), style.Finish(mesh), new(0, 0.38f, 0));
    }
}

/// <summary>A two-wheeled carriage with split or single trail, served by two men.</summary>
sealed record TowedGun(Mount Armament, float WheelRadius = 0.46f, bool Spoked = false, bool SplitTrail = true) : UnitModel
{
    const float Axle = 0.6f;
    /// <summary>
    /// Half the distance between the wheels: the hubs stand at plus and minus this value.
    /// </summary>
    const float Gauge = 0.92f;

    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = new MeshBuilder();
        // Mirrored, this gives two legs spread to x = 1 and -1, or two set close together that
        // read as a single trail. The crate lies between spread legs but is moved to the side of a
        // single trail.
        var spade = new Vector3(SplitTrail ? 1 : 0.16f, 0.12f, -1.8f);
        mesh.Box(new(0, WheelRadius, Axle), new(2 * Gauge, 0.18f, 0.24f), style.Trim)
            .Crate(new(SplitTrail ? 0 : 0.8f, 0, -1.45f), new(0.62f, 0.28f, 0.4f), Paints.Plank, 15)
            .Mirrored(() =>
            {
                var root = new Vector3(0.24f, WheelRadius, Axle);
                mesh.Beam(root, spade, 0.18f, style.Armour)
                    .Beam(Vector3.Lerp(root, spade, 0.7f), Vector3.Lerp(root, spade, 0.9f), 0.21f, Paints.Camp)
                    .Box(spade, new(0.42f, 0.3f, 0.08f), Paints.Gunmetal);
                AddWheel(mesh, style);
            });
        var weapon = Armament.Fit(mesh, style, new(0, WheelRadius + 0.05f, Axle));
        return new UnitRig(style.Finish(mesh), new(2.2f, 1.6f, 3.2f), weapon)
        {
            Seats =
            [
                new(Passengers.Figure(style, Pose.Serving), new(-0.95f, 0, -0.5f), 30),
                new(Passengers.Figure(style, Pose.Working, Arm.Shell), new(1.05f, 0, -0.6f), -45),
            ],
        };
    }

    void AddWheel(MeshBuilder mesh, ArmyStyle style)
    {
        var hub = new Vector3(Gauge, WheelRadius, Axle);
        if (!Spoked)
        {
            mesh.Tyre(hub, WheelRadius, 0.26f, style.Armour);
            return;
        }

        const int Spokes = 8;
        // The rings list their points in the same order, so equal indexes lie opposite one another
        // and can be joined into sheets.
        var (rim, inside) = (Ring(WheelRadius, 0.08f), Ring(WheelRadius - 0.1f, 0.08f));
        var farRim = Ring(WheelRadius, -0.08f);
        mesh.Wheel(hub, 0.12f, 0.28f, Paints.Gunmetal, 5);
        for (var i = 0; i < Spokes; i++)
        {
            // Wraps the last segment back to point 0 and closes the rim.
            var next = (i + 1) % Spokes;
            mesh.Sheet(Paints.Track, rim[i], rim[next], farRim[next], farRim[i])
                .Sheet(Paints.Wood, rim[i], rim[next], inside[next], inside[i])
                .Cylinder(hub, rim[i], 0.08f, Paints.Plank, 3, 0);
        }

        Vector3[] Ring(float radius, float side) => Outline.Circle(hub + new Vector3(side, 0, 0), Vector3.UnitX, radius, Spokes);
    }
}
