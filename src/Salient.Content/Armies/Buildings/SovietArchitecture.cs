/*
 * Builds the four army buildings from log cabins, low roofs and turned shapes added to a shared
 * mesh builder. The headquarters and the tower get their walls from AddCabin, which takes a foot
 * point and a size, and the caller then sets a roof or platform on top. Lathes and lofts are
 * coloured by band, the strip between two neighbouring outline points or rings, so adding a point
 * to a profile shifts the colours above it.
 */
namespace Salient.Content.Armies;

/// <summary>Logs and turf: a timber hall with a tiered spire, dugouts, and a farm of fuel tanks.</summary>
sealed class SovietArchitecture : Architecture
{
    static readonly Color Log = Color.Hex(0x85603C);
    static readonly Color Tin = Color.Hex(0x62705A);

    public override void AddHeadquarters(MeshBuilder mesh, ArmyStyle style)
    {
        // Each roof starts at its cabin's height, 2 here and 1.6 for the side wing, so the two
        // numbers must change together.
        AddCabin(mesh, new(-1.6f, 0, -0.2f), new(3.2f, 2, 5.4f));
        AddRoof(mesh, new(-1.6f, 2, -0.2f), new(4, 6), new(0, 5.2f), 1.5f, Tin);
        AddDoor(mesh, new(-1.6f, 0, 2.55f));
        AddCabin(mesh, new(1.6f, 0, -1.8f), new(3.2f, 1.6f, 2.6f));
        AddRoof(mesh, new(1.2f, 1.6f, -1.8f), new(4.8f, 3.3f), new(4.2f, 0), 1.1f, Tin);
        // Five profile points make four bands. Band 1 is the flat ring where the radius jumps from
        // 0.95 to 1.35 at one height, forming the eaves, and the tip ends at 2.6 + 3.5 = 6.1.
        mesh.Lathe(new(-1.6f, 2.6f, -1), [new(0.95f, 0), new(0.95f, 1.4f), new(1.35f, 1.4f), new(0.6f, 2.1f), new(0, 3.5f)],
                band => band switch { < 2 => Log, 2 => Tin, _ => Paints.Camp })
            .Flag(new(-3.6f, 0, 3.2f), 5.2f, 2.1f)
            .Drum(new(3.3f, 0, 0.2f), style.Armour)
            .Drum(new(2.7f, 0, 0.3f), Paints.Primer);
    }

    public override void AddTower(MeshBuilder mesh)
    {
        // The height follows TowerHeight, so a change to that constant also changes the number of
        // log courses.
        AddCabin(mesh, Vector3.Zero, new(1.5f, TowerHeight - 0.1f, 1.5f), windows: false);
        AddPlatform(mesh, Paints.Plank);
    }

    public override void AddBarracks(MeshBuilder mesh, ArmyStyle style)
    {
        foreach (var foot in (Vector3[])[new(-1.35f, 0, -0.1f), new(1.35f, 0, -0.7f)])
        {
            // Disposed at the end of each pass, so the second dugout is not offset by the first.
            using var place = mesh.At(foot);
            AddRoof(mesh, Vector3.Zero, new(2.7f, 3.8f), new(0.3f, 3.3f), 1.6f, Paints.Turf);
            AddDoor(mesh, new(0, 0, 1.9f), 1);
            // The ridge log runs 0.15 past the roof's front edge at 1.9. The sloping logs cross
            // their mirror images at x = 0, where their height is 2 × 1.3 / 1.6 = 1.625, level
            // with the ridge log.
            mesh.Cylinder(new(0, 1.62f, -1.9f), new(0, 1.62f, 2.05f), 0.16f, Log, 5)
                .Post(new(0.5f, 0.8f, -0.9f), 0.11f, 1.4f, Paints.Gunmetal, 5)
                .MirroredFrontToBack(() => mesh.Mirrored(() => mesh
                    .Cylinder(new(1.3f, 0, 1.92f), new(-0.3f, 2, 1.66f), 0.14f, Log, 4)));
        }

        mesh.Flag(new(1, 0, 2.2f), 3.6f, 1.3f);
    }

    public override void AddDepot(MeshBuilder mesh, ArmyStyle style)
    {
        // Pairs are radius and height. The repeated radius 1.1 does not alter the shape; it cuts
        // the wall into bands, so that band 1, from 0.9 to 1.05, can be a rust-coloured seam.
        Vector2[] tank = [new(1.1f, 0), new(1.1f, 0.9f), new(1.1f, 1.05f), new(1.1f, 2), new(0.65f, 2.25f), new(0.2f, 2.4f)];
        // The walkway at 2.42 lies just above the tank tops at 2.4, and the second beam slopes
        // from it to the ground. The large lying drum reaches down to 0.75 - 0.58 = 0.17, so it
        // sits inside the 0.4 high log cradle.
        mesh.Mirrored(() => mesh
                .Lathe(new(1.2f, 0, -1.05f), tank, band => band switch { 1 => Paints.Rust, 3 => Paints.Camp, _ => Paints.Steel }, 10))
            .Beam(new(-1.2f, 2.42f, -1.05f), new(1.2f, 2.42f, -1.05f), 0.4f, 0.08f, Paints.Plank)
            .Beam(new(0, 2.4f, -0.9f), new(0, 0, 0.5f), 0.4f, 0.08f, Paints.Plank)
            .Wheel(new(1, 0.75f, 1.4f), 0.58f, 2.1f, style.Armour)
            .Block(new(1, 0, 1.4f), new(1.5f, 0.4f, 0.9f), Log)
            .Drum(new(-1.7f, 0, 1.1f), Paints.Primer)
            .Drum(new(-1.05f, 0, 1.3f), style.Armour)
            .Drum(new(-1.5f, 0, 1.8f), style.Armour);
    }

    /// <summary>Each course of logs is a band of its own shade, and posts stand at the corners.</summary>
    static void AddCabin(MeshBuilder mesh, Vector3 foot, Vector3 size, bool windows = true)
    {
        using var place = mesh.At(foot);
        // Rounds down, so courses come out slightly taller than 0.22: a height of 2 gives 9
        // courses of 0.222. The height must be at least 0.22, because the count is a divisor
        // below.
        var courses = (int)(size.Y / 0.22f);
        // One more outline than there are courses, so the last one lands exactly on size.Y. Odd
        // outlines are 0.08 narrower, which makes the wall ripple like stacked logs.
        mesh.Loft(band => Log.Shade(band % 2 == 0 ? 0.8f : 1.1f),
            [
                .. Enumerable.Range(0, courses + 1)
                    .Select(i => Outline.Rectangle(new(0, size.Y * i / courses, 0), size.XZ - new Vector2(i % 2 * 0.08f))),
            ])
            .Mirrored(() => mesh.MirroredFrontToBack(() => mesh.Post(size with { Y = 0 } / 2, 0.22f, size.Y, Log.Shade(0.75f), 4)));
        if (windows)
        {
            // The first argument is the depth across which the windows face each other, so it
            // changes from Z to X after the quarter turn. Side windows sit a quarter of the length
            // from the centre, ±1.35 for a cabin 5.4 long.
            AddWindows(mesh, size.Z, size.Y * 0.55f, new(0.42f, 0.5f), -0.95f, 0.95f);
            using var turn = mesh.Turned(90);
            AddWindows(mesh, size.X, size.Y * 0.55f, new(0.42f, 0.5f), -size.Z * 0.25f, size.Z * 0.25f);
        }
    }
}
