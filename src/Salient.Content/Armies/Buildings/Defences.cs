/*
 * Builds two kinds of gun position, each as a yard, a body and a fitted gun. The body comes first
 * because its helper returns the height on which the gun stands, and the gun is fitted before
 * BuildLean turns the mesh into the finished model. Bunker chooses its body by material, whereas
 * GunPost first asks whether its armament is a turret.
 */
namespace Salient.Content.Armies;

/// <summary>
/// Kinds without a branch of their own fall back to concrete: a GunPost pit of Logs or Earth, for
/// instance, gets a concrete wall.
/// </summary>
enum Fortification
{
    Logs,
    Concrete,
    Earth,
    Sandbags,
    Brick,
}

/// <summary>A machine-gun post.</summary>
sealed record Bunker(Fortification Kind) : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(4.6f);
        // The open nest has no roof to put a cupola on, so it gets a gunner and a shielded gun and
        // returns here. AddShell therefore never sees Sandbags.
        if (Kind == Fortification.Sandbags)
        {
            mesh.Sandbags(1.6f, -150, 150, 4)
                .Crate(new(0.7f, 0, -0.6f), new(0.6f, 0.5f, 0.5f), style.Armour, 30)
                .Flag(new(-0.9f, 0, -1.7f), 2.8f, 1.1f);
            using (mesh.At(new(-0.1f, 0.1f, -0.75f)))
            {
                mesh.Add(Passengers.Figure(style, Pose.Working));
            }

            var nestGun = new Pintle(1.3f, Shield: true, Scale: 1.7f).Fit(mesh, style, Vector3.Zero);
            return new UnitRig(mesh.BuildLean(), SmallBulk, nestGun);
        }

        var roof = Kind == Fortification.Logs ? AddLogWalls(mesh) : AddShell(mesh);
        mesh.Sandbags(2.05f, -50, 50, 2)
            .Block(new(0, 0, -1.7f), new(1, 1, 0.7f), Paints.Wood)
            .Post(new(0, roof, 0), 0.95f, 0.06f, Paints.Camp, 10);
        var cupola = new Turret(TurretShape.Cast, new(1.15f, 0.55f, 1.15f), new Gun(1, 0.07f), RoofGun: false);
        var gun = cupola.Fit(mesh, style, new(0, roof + 0.05f, 0));
        return new UnitRig(mesh.BuildLean(), SmallBulk, gun);
    }

    /// <summary>Returns the height of the roof.</summary>
    static float AddLogWalls(MeshBuilder mesh)
    {
        // The dark core shows between the logs as the firing slit: the middle log ends at 0.5 +
        // 0.19 = 0.69 and the top one begins at 1.08 - 0.19 = 0.89.
        mesh.Block(Vector3.Zero, new(2.6f, 1.2f, 2.6f), Paints.Shadow);
        foreach (var y in (float[])[0.18f, 0.5f, 1.08f])
        {
            mesh.Around(4, () => mesh.Cylinder(new(-1.7f, y, 1.35f), new(1.7f, y, 1.35f), 0.19f,
                Paints.Wood.Shade(mesh.Between(0.9f, 1.3f)), 6));
        }

        // Nine logs, from -1.4 to 1.4. The bound of 1.5 lies well between the last log and the
        // next step, so rounding in x cannot drop or add one. They are 0.38 thick at a spacing of
        // 0.35, which closes the roof.
        for (var x = -1.4f; x < 1.5f; x += 0.35f)
        {
            mesh.Cylinder(new(x, 1.3f, -1.6f), new(x, 1.3f, 1.6f), 0.19f, Paints.Plank.Shade(mesh.Between(0.75f, 1)), 6);
        }

        return 1.46f;
    }

    /// <summary>Returns the height of the roof.</summary>
    float AddShell(MeshBuilder mesh)
    {
        var (wall, top, sides, foot) = Kind switch
        {
            Fortification.Earth => (Paints.Earth, Paints.Turf, 9, 2.25f),
            Fortification.Brick => (Paints.Brick, Paints.Concrete, 6, 1.8f),
            _ => (Paints.Concrete.Shade(0.9f), Paints.Concrete, 12, 1.95f),
        };
        Vector2[] profile =
            [new(foot, 0), new(1.72f, 0.7f), new(1.5f, 0.7f), new(1.5f, 1), new(1.86f, 1), new(1.8f, 1.25f), new(1.3f, 1.5f)];
        var pier = Kind == Fortification.Earth ? Paints.Wood : wall;
        // Band 2 is the recessed slit from 0.7 to 1. The piers reach from 0.68 to 1.02, so they
        // bite into sill and roof, and they stand 30 degrees off the front to leave the view ahead
        // open.
        mesh.Lathe(Vector3.Zero, profile, band => band switch { < 2 => wall, 2 => Paints.Shadow, _ => top }, sides)
            .Around(6, () => mesh.Block(new(0.78f, 0.68f, 1.35f), new(0.36f, 0.34f, 0.36f), pier));
        return 1.5f;
    }
}

/// <summary>A heavy gun in a pit, or a tank's turret on a plinth.</summary>
sealed record GunPost(Fortification Kind, Mount Armament) : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(5.2f);
        // Both helpers return the level at which the gun is fitted: 1 on the plinth, 0.3 in the
        // pit.
        var floor = Armament is Turret ? AddPlinth(mesh) : AddPit(mesh, style);
        var gun = Armament.Fit(mesh, style, new(0, floor, 0));
        return new UnitRig(mesh.BuildLean(), SmallBulk, gun);
    }

    float AddPlinth(MeshBuilder mesh)
    {
        var facing = Kind == Fortification.Earth ? Paints.Turf : Paints.Earth;
        mesh.Lathe(Vector3.Zero, [new(2.45f, 0), new(1.9f, 0.6f), new(1.7f, 0.6f), new(1.6f, 1), new(1.3f, 1)],
                band => band switch { 0 => facing, 3 => Paints.Camp, _ => Paints.Concrete }, Kind == Fortification.Earth ? 10 : 6)
            .Sandbags(2.25f, -45, 45, 2)
            .Block(new(0, 0, -1.9f), new(1, 0.85f, 0.9f), Paints.Concrete.Shade(0.8f));
        return 1;
    }

    float AddPit(MeshBuilder mesh, ArmyStyle style)
    {
        if (Kind == Fortification.Sandbags)
        {
            mesh.Sandbags(2.15f, -150, 150, 3);
        }
        else
        {
            var wall = Kind == Fortification.Brick ? Paints.Brick : Paints.Concrete;
            mesh.Lathe(Vector3.Zero, [new(2.5f, 0), new(2.3f, 0.7f), new(2.1f, 0.7f), new(1.9f, 0.7f), new(1.9f, 0.1f)],
                band => band switch { 2 => Paints.Camp, > 3 => Paints.Concrete.Shade(0.8f), _ => wall });
        }

        // Puts the four legs of the gun's cross on the diagonals. Their tops are at 0.31, so a gun
        // at 0.3 rests on them.
        using var turn = mesh.Turned(45);
        mesh.Around(4, () => mesh.Box(new(0, 0.2f, 0.75f), new(0.34f, 0.22f, 1.5f), style.Trim))
            .Crate(new(1, 0.1f, -1), new(0.8f, 0.45f, 0.45f), Paints.Plank, -45);
        return 0.3f;
    }
}
