/*
 * Draws wrecked vehicles and the loads that go on them. Truck and RailVehicle pose a chassis, open
 * a second scope at its bed or deck and run a callback there, so a load is drawn about its own
 * floor and tilts with the vehicle. BareHoops, Cistern and BoxBody are sized for the truck's bed,
 * Boiler and Boxcar for the rail deck. Car, Gun and Aircraft are complete in themselves. Burnt
 * wears the paint, with fresh random amounts at each call.
 */
using static Salient.Content.Scenery.Paints;

namespace Salient.Content.Scenery;

/// <summary>
/// Machines left from earlier fighting, all facing +z. Their paint is burnt and rusted so that nobody takes them for units.
/// </summary>
public static class Wrecks
{
    /// <summary>A cab and chassis on what wheels remain; the load is drawn on the bed, whose floor is at the origin.</summary>
    public static void Truck(MeshBuilder m, Color paint, Action<MeshBuilder> load, float roll = 6)
    {
        // A roll above 45 means the truck lies on its side, so it is lifted by 0.95 and shifted by
        // 1. Otherwise it sinks by 0.08: the default roll of 6 gives (0, -0.08, 0).
        using var place = m.At(new(roll > 45 ? 1 : 0, roll > 45 ? 0.95f : -0.08f, 0), 0, 3, roll);
        m.Box(new(0, 0.6f, 0), new(1.2f, 0.25f, 4.6f), Soot).BevelledBox(new(0, 1, 1.75f), new(1.15f, 0.7f, 1.2f), 0.14f, Burnt(m, paint));
        m.Block(new(0, 0.65f, 0.65f), new(1.7f, 0.75f, 1.1f), Burnt(m, paint)).Block(new(0, 1.4f, 0.62f), new(1.55f, 0.45f, 0.95f), Soot);
        m.BevelledBox(new(0, 1.9f, 0.62f), new(1.7f, 0.16f, 1.1f), 0.1f, Burnt(m, paint)).Panel(new(0, 1, 2.36f), 0.7f, 0.45f, Soot);
        m.Mirrored(() => m.Wheel(new(0.8f, 0.45f, -1.4f), 0.46f, 0.34f, Soot)
            .Beam(new(0.75f, 0.75f, 1.1f), new(0.75f, 1, 2.1f), 0.42f, 0.07f, Burnt(m, paint)));
        // Drawn outside Mirrored, so one front wheel is missing and three remain.
        m.Wheel(new(0.8f, 0.45f, 1.7f), 0.46f, 0.3f, Soot);
        // This scope lies inside the first and closes before it, so the load takes the truck's
        // roll as well.
        using var bed = m.At(new(0, 0.85f, -1.15f));
        m.Box(Vector3.Zero, new(1.9f, 0.12f, 2.4f), Burnt(m, Plank));
        load(m);
    }

    public static void BareHoops(MeshBuilder m)
    {
        m.Mirrored(() => m.Block(new(0.92f, 0, m.Spread(0.2f)), new(0.08f, 0.45f, m.Between(1.6f, 2.2f)), Burnt(m, Plank)));
        // The steps -1, 0 and 1 are exact in floating point, so the third hoop is not lost to
        // rounding.
        for (var z = -1f; z <= 1; z += 1)
        {
            m.Mirrored(() => m.Cylinder(new(0.92f, 0, z), new(0.8f, 1.2f, z), 0.05f, Rust, 3)
                .Cylinder(new(0.8f, 1.2f, z), new(0, 1.35f, z + 0.1f), 0.05f, Rust, 3));
        }
    }

    /// <summary>
    /// The tank's centre is 0.7 up with a radius of 0.78, so it sinks 0.08 into the bed and leaves
    /// no gap.
    /// </summary>
    public static void Cistern(MeshBuilder m) => m
        .Cylinder(new(0, 0.7f, -1.2f), new(0, 0.7f, 1.1f), 0.78f, Burnt(m, Tin), 9).Post(new(0, 1.35f, 0), 0.25f, 0.25f, Rust)
        .Blob(new(0.45f, 1.05f, -0.5f), new(0.35f), Soot, 5);

    /// <summary>
    /// The soot box is 0.015 proud of each side and the roof tile 0.01 above the top, which keeps
    /// them from sharing a plane with the body.
    /// </summary>
    public static void BoxBody(MeshBuilder m) => m
        .BevelledBox(new(0, 0.7f, 0), new(1.9f, 1.4f, 2.4f), 0.18f, Burnt(m, Khaki)).Tile(new(0.2f, 1.41f, -0.3f), 0.8f, 1, Soot)
        .Box(new(0, 0.9f, 0), new(1.93f, 0.35f, 1.6f), Soot);

    public static void Car(MeshBuilder m, Color paint)
    {
        using var place = m.At(new(0, -0.08f, 0), 0, 3, -6);
        // Extrude takes its outline as (z, y), so this is the car's side view and 1.3 is its
        // width.
        m.Extrude([new(-1.7f, 0.35f), new(1.7f, 0.35f), new(1.65f, 0.95f), new(0.5f, 1.02f), new(-1.2f, 1), new(-1.6f, 0.75f)], 1.3f,
            Burnt(m, paint));
        m.TaperedBox(new(0, 1, -0.35f), new(1.24f, 1.7f), new(1.1f, 1.3f), 0.4f, Soot);
        m.BevelledBox(new(0, 1.44f, -0.35f), new(1.2f, 0.14f, 1.45f), 0.1f, Burnt(m, paint));
        m.Mirrored(() => m.MirroredFrontToBack(() =>
            m.Wheel(new(0.68f, 0.34f, 1.1f), 0.34f, 0.2f, Soot, 7)
                .Dome(new(0.68f, 0.5f, 1.1f), new(0.22f, 0.34f, 0.58f), Burnt(m, paint), 6)));
        // The bonnet hangs open: the plate rises from 1.03 to 1.3 towards the front and slips
        // sideways, over a dark tile just above the body.
        m.Beam(new(0, 1.03f, 0.55f), new(0.15f, 1.3f, 1.5f), 1, 0.05f, Rust).Tile(new(0, 1.03f, 1.05f), 0.9f, 0.9f, Soot);
    }

    public static void Gun(MeshBuilder m, float scale, float elevation, Color paint)
    {
        using var place = m.At(Vector3.Zero, roll: 11, scale: scale);
        // The second wheel is the axle, 0.09 in radius and 1.7 wide. Only one real wheel is on it;
        // the other lies flat to the left, drawn as a low post.
        m.Wheel(new(0.85f, 0.42f, 0), 0.52f, 0.2f, Soot).Wheel(new(0, 0.45f, 0), 0.09f, 1.7f, Rust, 5);
        m.Post(new(-1.5f, 0.3f, 0.6f), 0.52f, 0.18f, Soot, 8);
        m.Mirrored(() => m.Beam(new(0.2f, 0.5f, 0), new(0.9f, 0.12f, -2.1f), 0.16f, Burnt(m, paint))
            .Beam(new(0.48f, 0.4f, 0.35f), new(0.48f, m.Between(1, 1.45f), 0.1f), 0.7f, 0.06f, Burnt(m, paint)));
        // The cradle turns about a point 0.9 up, inside the first scope, so the barrel keeps the
        // roll and scale of the carriage as well as its own elevation.
        using var cradle = m.At(new(0, 0.9f, 0), pitch: -elevation);
        m.Box(Vector3.Zero, new(0.34f, 0.36f, 1.3f), Burnt(m, paint));
        m.Cylinder(Vector3.Zero, new(0, 0, 2.3f), 0.11f, Burnt(m, paint), 6, 0.08f);
        // Starts 0.1 inside the barrel's end and widens from 0.08 to 0.22, like a burst muzzle.
        m.Cylinder(new(0, 0, 2.2f), new(0, 0, 2.5f), 0.08f, Soot, 5, 0.22f);
    }

    public static void Aircraft(MeshBuilder m, float scale, Color paint, int engines, float dive = 7)
    {
        // A steeper dive lowers the nose, so the whole is raised with it: scale 1 and dive 7 give
        // 0.35 + 0.21 = 0.56.
        using var place = m.At(new(0, 0.35f * scale + dive * 0.03f, 0), 0, dive, 6, scale);
        (float Z, float Radius)[] frames = [(-3.6f, 0.12f), (-1.6f, 0.42f), (-1, 0.48f), (0.8f, 0.58f), (2, 0.52f), (2.4f, 0.3f)];
        // The frames run from tail to nose. Six of them give bands 0 to 4: band 1 is the cream
        // ring behind the wing, and from band 3 on the nose is dark.
        m.Loft(band => band == 1 ? Cream : band > 2 ? Soot.Shade(1.4f) : Burnt(m, paint),
            [.. frames.Select(frame => Outline.Circle(new(0, 0, frame.Z), Vector3.UnitZ, frame.Radius, 7))]);
        m.Dome(new(0, 0.42f, 0), new(0.34f, 0.42f, 0.9f), Glass, 6);
        m.Extrude([new(-3.6f, 0), new(-2.6f, 0.2f), new(-3.2f, 1.25f), new(-3.6f, 1.15f)], 0.1f, Burnt(m, paint));
        m.Mirrored(() => m.Prism([new(0, -3.5f), new(1.4f, -3.5f), new(1.3f, -3.1f), new(0, -2.7f)], 0, 0.08f, Burnt(m, paint)));
        // The wings are drawn apart and not mirrored: this one is whole and reaches 4.2, while the
        // other is a jagged stump of 1.9 whose outer part lies torn off.
        m.Prism([new(0, -0.4f), new(3.9f, 0.2f), new(4.2f, 0.6f), new(3.9f, 1.1f), new(0, 1.4f)], -0.25f, -0.1f,
            Color.Lerp(paint, Soot, 0.15f));
        m.Disc(new(2.9f, -0.09f, 0.62f), Vector3.UnitY, 0.42f, Cream).Disc(new(2.9f, -0.08f, 0.62f), Vector3.UnitY, 0.24f, Slate, 4);
        m.Prism([new(0, -0.4f), new(-1.7f, -0.1f), new(-1.2f, 0.5f), new(-1.9f, 1.2f), new(0, 1.4f)], -0.25f, -0.1f, Burnt(m, paint));
        for (var engine = 0; engine < engines; engine++)
        {
            // A single engine sits on the nose. The other formula is centred for two, at x = -1.3
            // and 1.3; a count of 0 draws none.
            var nose = engines == 1 ? new Vector3(0, 0, 2.45f) : new Vector3(engine * 2.6f - 1.3f, -0.05f, 1.9f);
            m.Cylinder(nose - new Vector3(0, 0, 1.4f), nose, 0.22f, Soot.Shade(1.4f), 6, 0.33f);
            m.Beam(nose, nose + new Vector3(0.3f, 0.9f, -0.25f), 0.16f, 0.04f, Iron);
            m.Beam(nose, nose + new Vector3(-0.9f, 0.1f, -0.2f), 0.04f, 0.16f, Iron);
        }

        // Still inside the aircraft's scope, so the opposite pitch works against the dive and lets
        // the piece lie flatter.
        using var tornOff = m.At(new(-2.4f, 0.1f, -1.2f), -35, -dive);
        m.Prism([new(0, -0.5f), new(-2, -0.3f), new(-2.2f, 0.1f), new(-1.9f, 0.5f), new(0.3f, 0.7f)], -0.1f, 0.04f, Burnt(m, paint));
    }

    /// <summary>A derailed underframe; its body is drawn on the deck, which is at the origin.</summary>
    public static void RailVehicle(MeshBuilder m, Action<MeshBuilder> body)
    {
        using var place = m.At(new(0, -0.05f, 0), roll: 9);
        m.Box(new(0, 0.8f, 0), new(2.1f, 0.25f, 6.2f), Soot.Shade(1.3f));
        m.Mirrored(() => m.MirroredFrontToBack(() => m
            .Wheel(new(0.85f, 0.48f, 1.9f), 0.5f, 0.16f, Rust)
            .Cylinder(new(0.65f, 0.8f, 3.1f), new(0.65f, 0.8f, 3.45f), 0.1f, Iron, 5, 0.18f)));
        // The deck is level with the top of the underframe, 0.8 + 0.25 / 2, rounded down to 0.92.
        using var deck = m.At(new(0, 0.92f, 0));
        body(m);
    }

    public static void Boiler(MeshBuilder m) => m
        .Cylinder(new(0, 0.8f, -1.2f), new(0, 0.8f, 2.7f), 0.8f, Burnt(m, BottleGreen), 9)
        .Post(new(0, 1.5f, 2.1f), 0.22f, 0.85f, Soot, 6, 0.34f)
        .Dome(new(0, 1.5f, 0.6f), new(0.36f, 0.5f, 0.36f), Brass.Shade(0.7f), 6)
        .Block(new(0, 0, -2), new(2, 1.3f, 1.8f), Burnt(m, BottleGreen))
        .Block(new(0, 1.3f, -2), new(1.8f, 0.6f, 1.5f), Soot).BevelledBox(new(0, 2, -2), new(2.15f, 0.22f, 2), 0.15f, Rust);

    public static void Boxcar(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(2.1f, 1.9f, 5.8f), Burnt(m, BarnRed)).Box(new(0, 0.9f, 0), new(2.16f, 1.6f, 1.4f), Soot);
        // The roof covers z from -0.6 to 3 only; the rest is a dark tile, as if burnt through.
        m.Roof(new(0, 1.9f, 1.2f), new(2.3f, 0.35f, 3.6f), Burnt(m, Tin)).Tile(new(0, 1.91f, -1.7f), 1.8f, 2.1f, Soot);
        // Six ribs, from -2.8 to 2.8. The bound of 3 leaves slack, so that rounding in the sum
        // cannot drop the last.
        for (var z = -2.8f; z < 3; z += 1.12f)
        {
            m.Box(new(0, 0.98f, z), new(2.2f, 2, 0.1f), Timber);
        }
    }

    /// <summary>
    /// Rust takes 0.1 to 0.55 of the paint, then soot up to 0.18 of the result, so between about
    /// 0.37 and 0.9 of the paint is left. Parts of one colour come out unevenly worn.
    /// </summary>
    private static Color Burnt(MeshBuilder m, Color paint) =>
        Color.Lerp(Color.Lerp(paint, Rust, m.Between(0.1f, 0.55f)), Soot, m.Between(0, 0.18f));
}
