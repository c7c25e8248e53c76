/*
 * Builds a turret around its own origin and returns it as a rig that turns on the seat. Fit adds
 * nothing to the carrier: it makes an open tub or a closed shell, then the mantlet and an optional
 * rear box, and joins them to the gun. The roof gun is itself a Mount, fitted to the turret's mesh
 * and handed on as Carried. That has to happen before the mesh is finished, or its post would be
 * left out.
 */
namespace Salient.Content.Armies;

enum TurretShape
{
    Box,
    Wedge,
    Cast,
    Drum,
    Open,
}

/// <summary>A turret with its gun and, on most tanks, a machine gun on the roof.</summary>
sealed record Turret(TurretShape Shape, Vector3 Size, Gun Gun, bool RoofGun = true, bool Bustle = false) : Mount
{
    /// <summary>Where the band in the camp's colour begins and ends, as shares of the height.</summary>
    static readonly float[] Levels = [0, 0.3f, 0.62f, 0.88f, 1];

    /// <summary>
    /// Counts from zero, so this is the band between 0.62 and 0.88 of the height.
    /// </summary>
    const int CampBand = 2;

    public override WeaponRig Fit(MeshBuilder carrier, ArmyStyle style, Vector3 seat)
    {
        var mesh = Fittings.Raised();
        var trunnion = new Vector3(0, Size.Y * 0.48f, Size.Z * 0.42f);
        if (Shape == TurretShape.Open)
        {
            AddOpenTop(mesh, style);
        }
        else
        {
            AddShell(mesh, style);
        }

        // Grows with the barrel but is held to 0.36 of the turret's height. At height 0.6 and
        // barrel radius 0.05 it is 0.2, under the cap of 0.216.
        var mantlet = Math.Min(Size.Y * 0.36f, Gun.Radius * 1.6f + 0.12f);
        mesh.Wheel(trunnion, mantlet, Size.X * 0.46f, style.Trim, 6);
        if (Bustle)
        {
            mesh.Box(new(0, Size.Y * 0.5f, -Size.Z * 0.54f), new(Size.X * 0.62f, Size.Y * 0.56f, 0.5f), style.Armour.Shade(0.92f));
        }

        var roofGun = RoofGun ? new Pintle(0.22f, Scale: 0.8f).Fit(mesh, style, new(Size.X * 0.17f, Size.Y, -Size.Z * 0.04f)) : null;
        return Gun.Rig(style, seat, style.Finish(mesh), trunnion) with { Carried = roofGun };
    }

    void AddShell(MeshBuilder mesh, ArmyStyle style)
    {
        // One width per entry in Levels. Zip stops at the shorter list, so a missing value would
        // cut off the top of the shell. Box and Drum share the last case.
        float[] girth = Shape switch
        {
            TurretShape.Cast => [0.9f, 1, 0.94f, 0.76f, 0.58f],
            TurretShape.Wedge => [1, 0.92f, 0.83f, 0.76f, 0.71f],
            _ => [1, 0.98f, 0.95f, 0.92f, 0.84f],
        };
        // The rings are made at unit size and stretched to Size here. The cupola comes after the
        // block, in true measurements, so it stays round.
        using (mesh.Scaled(Size))
        {
            mesh.Loft(band => band == CampBand ? Paints.Camp : style.Armour, [.. Levels.Zip(girth, Ring)]);
        }

        var cupola = Math.Min(0.3f, Size.X * 0.19f);
        var hatch = new Vector3(-Size.X * 0.12f, Size.Y - 0.02f, -Size.Z * 0.1f);
        mesh.Post(hatch, cupola, cupola * 0.6f, style.Trim, 8)
            .Dome(hatch + new Vector3(0, cupola * 0.6f, 0), new(cupola * 0.8f, 0.07f, cupola * 0.8f), style.Armour.Shade(1.1f), 8, 1)
            .Block(new(-Size.X * 0.06f, Size.Y, Size.Z * 0.2f), new(0.2f, 0.08f, 0.12f), Paints.Gunmetal);
        if (Bustle)
        {
            mesh.Post(new(Size.X * 0.2f, Size.Y * 0.7f, -Size.Z * 0.54f), 0.025f, 1.1f, Paints.Gunmetal, 3);
        }
    }

    void AddOpenTop(MeshBuilder mesh, ArmyStyle style)
    {
        var plan = new Vector2(Size.X, Size.Z);
        mesh.Tub(Vector3.Zero, plan, plan * 0.82f, Size.Y, style.Armour)
            .Box(new(0, Size.Y * 0.5f, Size.Z * 0.08f), new(0.24f, 0.24f, Size.Z * 0.5f), Paints.Gunmetal);
        // The smaller scale lasts to the end of the method and so applies only to the commander's
        // head.
        using var commander = mesh.At(new(-Size.X * 0.17f, Size.Y - 0.02f, -Size.Z * 0.14f), scale: 0.85f);
        mesh.Head(style.Uniform);
    }

    /// <summary>
    /// Gives one outline of the unit shell, shrunk by girth. Cast and Drum both use the ten-sided
    /// circle, and a shell's rings have equal point counts because Shape does not change between
    /// them.
    /// </summary>
    Vector3[] Ring(float level, float girth)
    {
        var centre = new Vector3(0, level, 0);
        Vector2[] wedge =
            [new(-0.3f, 0.5f), new(0.3f, 0.5f), new(0.5f, -0.08f), new(0.36f, -0.5f), new(-0.36f, -0.5f), new(-0.5f, -0.08f)];
        return Shape switch
        {
            TurretShape.Box => Outline.Chamfered(centre, new(girth), girth * 0.15f),
            TurretShape.Wedge => Outline.Level(centre, [.. wedge.Select(point => point * girth)]),
            _ => Outline.Circle(centre, Vector3.UnitY, girth * 0.52f, 10),
        };
    }
}
