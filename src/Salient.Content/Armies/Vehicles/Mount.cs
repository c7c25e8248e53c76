/*
 * Builds weapon fittings for vehicles and gun carriages: a machine gun on a post, a fixed
 * compartment with a gun, and a rack of rockets. Fit splits the work in two. Parts that stay still
 * go straight into the carrier's mesh at the seat, while the aiming parts come back in a WeaponRig
 * placed relative to that same seat. Because Fit changes the carrier, it has to run before the
 * caller finishes that mesh.
 */
namespace Salient.Content.Armies;

/// <summary>A way of carrying a weapon on a hull or a building.</summary>
abstract record Mount
{
    /// <summary>How far ahead of the carrier's middle it sits.</summary>
    public float Forward { get; init; }

    /// <summary>Adds the fixed parts to the carrier and gives the moving ones.</summary>
    public abstract WeaponRig Fit(MeshBuilder carrier, ArmyStyle style, Vector3 seat);
}

/// <summary>A machine gun on a post.</summary>
sealed record Pintle(float Height = 0.4f, bool Shield = false, float Scale = 1) : Mount
{
    public override WeaponRig Fit(MeshBuilder carrier, ArmyStyle style, Vector3 seat)
    {
        carrier.Post(seat, 0.06f, Height, Paints.Gunmetal, 4);
        var gun = new MeshBuilder { GroundShade = 0 };
        // The scale covers only what is added inside this block, so the post above keeps its true
        // Height.
        using (gun.Scaled(new(Scale)))
        {
            gun.Box(new(0, 0.03f, -0.08f), new(0.13f, 0.15f, 0.52f), Paints.Gunmetal)
                .Beam(new(0, 0.05f, 0.15f), new(0, 0.05f, 0.8f), 0.07f, Paints.Gunmetal)
                .Box(new(-0.15f, 0, 0), new(0.16f, 0.16f, 0.12f), style.Trim);
            if (Shield)
            {
                gun.Mirrored(() => gun.Beam(new(0.04f, 0.02f, 0.3f), new(0.34f, 0.02f, 0.14f), 0.04f, 0.32f, style.Armour));
            }
        }

        // The muzzle is a plain vector that never passes through the scaled mesh, so it is
        // multiplied by Scale here. At Scale 1.25 it moves from 0.8 to 1 ahead of the pivot.
        return new WeaponRig(seat + new Vector3(0, Height, 0), null, Vector3.Zero, gun.BuildLean(), [new Vector3(0, 0.05f, 0.8f) * Scale],
            0.05f);
    }
}

/// <summary>A fixed fighting compartment with the gun in its front plate.</summary>
sealed record Casemate(Vector3 Size, Gun Gun, float Slope = 0.4f, bool Open = false) : Mount
{
    public override WeaponRig Fit(MeshBuilder carrier, ArmyStyle style, Vector3 seat)
    {
        var plan = new Vector2(Size.X, Size.Z);
        var roof = seat + new Vector3(0, Size.Y, -Slope * 0.4f);
        if (Open)
        {
            carrier.Tub(seat, plan, plan - new Vector2(Slope), Size.Y, style.Armour)
                .Crate(seat + new Vector3(0, 0.05f, -Size.Z * 0.28f), new(Size.X * 0.45f, 0.3f, 0.3f), Paints.Plank);
        }
        else
        {
            // The roof is 1.2 of Slope shorter than the floor and its centre sits 0.4 of Slope
            // back, so the front plate leans in by a full Slope and the rear by 0.2 of it. With
            // Slope 0.4 that is 0.4 and 0.08.
            var top = plan - new Vector2(Slope * 0.9f, Slope * 1.2f);
            // Both lerps use 0.7, which keeps the middle outline on the straight line from floor
            // to roof. It is there to split off band 1, the upper part, for the camp's colour.
            carrier.Loft(band => band == 1 ? Paints.Camp : style.Armour,
                    Outline.Chamfered(seat, plan, 0.12f),
                    Outline.Chamfered(Vector3.Lerp(seat, roof, 0.7f), Vector2.Lerp(plan, top, 0.7f), 0.12f),
                    Outline.Chamfered(roof, top, 0.12f))
                .Post(roof + new Vector3(-top.X * 0.24f, 0, -top.Y * 0.18f), 0.27f, 0.16f, style.Trim, 8)
                .Block(roof + new Vector3(top.X * 0.22f, 0, -top.Y * 0.1f), new(top.X * 0.3f, 0.05f, top.Y * 0.45f), style.Trim);
        }

        // A closed compartment has its gun through the front plate, a little under half way up; an
        // open one has it near the rim and 0.3 further back.
        var trunnion = seat + new Vector3(0, Size.Y * (Open ? 0.95f : 0.45f), Size.Z / 2 - Slope * 0.5f - (Open ? 0.3f : 0));
        var collar = Gun.Radius * 2 + 0.1f;
        carrier.Cylinder(trunnion - new Vector3(0, 0, 0.2f), trunnion + new Vector3(0, 0, 0.4f), collar, style.Trim, 6, collar * 0.7f);
        return Gun.Rig(style, trunnion, null, Vector3.Zero);
    }
}

/// <summary>Rocket rails in a row, or launch tubes in a ring.</summary>
sealed record RocketRack(int Count, float Length, bool Tubes = false) : Mount
{
    public override WeaponRig Fit(MeshBuilder carrier, ArmyStyle style, Vector3 seat)
    {
        carrier.TaperedBox(seat, new(0.9f, 0.9f), new(0.4f, 0.3f), 0.6f, style.Trim);
        var rack = new MeshBuilder { GroundShade = 0 };
        using var tilt = rack.At(Vector3.Zero, pitch: -9);
        // ToArray makes the lazy Select run now, and once: its calls add the tubes or rails to the
        // mesh as well as giving the muzzles. A negative Count throws here.
        var muzzles = Enumerable.Range(0, Count).Select(i => Tubes ? AddTube(rack, style, i) : AddRail(rack, i)).ToArray();
        foreach (var z in (float[])[-Length * 0.15f, Length * 0.42f])
        {
            if (Tubes)
            {
                // The tubes reach 0.33 + 0.16 = 0.49 from the ring's middle, so a band of 0.56
                // goes round them.
                rack.Cylinder(new(0, 0.2f, z), new(0, 0.2f, z + 0.16f), 0.56f, Paints.Camp);
            }
            else
            {
                rack.Box(new(0, 0, z), new(Count * 0.3f + 0.1f, 0.14f, 0.2f), Paints.Camp);
            }
        }

        return new WeaponRig(seat + new Vector3(0, 0.65f, 0), null, Vector3.Zero, rack.BuildLean(), muzzles, 0.06f);
    }

    Vector3 AddTube(MeshBuilder rack, ArmyStyle style, int index)
    {
        // Index 0 is at the top of the ring and the rest follow at equal angles.
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / Count);
        var mouth = new Vector3(sin * 0.33f, 0.2f + cos * 0.33f, Length * 0.68f);
        rack.Cylinder(mouth with { Z = -Length * 0.32f }, mouth, 0.16f, style.Armour, 6)
            .Disc(mouth + new Vector3(0, 0, 0.01f), Vector3.UnitZ, 0.12f, Paints.Shadow, 6);
        return mouth;
    }

    Vector3 AddRail(MeshBuilder rack, int index)
    {
        // Centres the row on the carrier: four rails stand at -0.45, -0.15, 0.15 and 0.45.
        // Dividing by 2f matters, as whole-number division would push an even row to one side.
        var tail = new Vector3((index - (Count - 1) / 2f) * 0.3f, 0.1f, -Length * 0.28f);
        var rocket = tail + new Vector3(0, 0.17f, 0);
        var head = rocket + new Vector3(0, 0, 1.2f);
        rack.Beam(tail, tail with { Z = Length * 0.72f }, 0.08f, 0.16f, Paints.Gunmetal.Shade(1.5f))
            .Cylinder(rocket, head, 0.1f, Paints.Steel, 5)
            .Cylinder(head, head + new Vector3(0, 0, 0.34f), 0.1f, Paints.Brass, 5, 0);
        return tail + new Vector3(0, 0.5f, Length);
    }
}
