/*
 * Builds the headquarters, tower, barracks and depot of one army, mostly from concrete blocks and
 * the storeys that AddStorey lofts. A storey ends exactly at its foot plus its height, and callers
 * repeat that sum as the level for whatever stands on the roof. The origin moves just once, for
 * the radar dish.
 */
namespace Salient.Content.Armies;

/// <summary>Poured concrete: a stepped command bunker under a radar dish, a shelter and an ammunition bay.</summary>
sealed class GermanArchitecture : Architecture
{
    static readonly Color Wall = Color.Hex(0xABA99E);
    static readonly Color Slab = Color.Hex(0x84888A);

    public override void AddHeadquarters(MeshBuilder mesh, ArmyStyle style)
    {
        mesh.Flag(new(-3.3f, 0, 3), 5.2f, 2.1f).Block(new(-1.2f, 0, 1.9f), new(2, 1.4f, 1.4f), Wall.Shade(0.9f));
        AddDoor(mesh, new(-1.2f, 0, 2.6f), 1.15f);
        AddStorey(mesh, new(-0.1f, 0, -1.1f), new(7, 1.9f, 4.8f));
        // Stands on the storey below, whose top is 1.9, and ends at 1.9 + 1.4 = 3.3, the level of
        // the recognition panel.
        AddStorey(mesh, new(-1.5f, 1.9f, -1.2f), new(3.5f, 1.4f, 3.3f));
        mesh.RecognitionPanel(new(-1.5f, 3.3f, -1.2f), 2.2f, 2, style.Emblem)
            .Post(new(1.7f, 1.9f, -1.6f), 0.6f, 1.3f, style.Armour, 6, 0.25f);
        AddMast(mesh, new(-3, 1.9f, -3), 3.6f);
        // Comes last because the tilted placement holds until the method ends and would tilt later
        // shapes too. Band 1 of the dish is its flat rim.
        using var dish = mesh.At(new(1.7f, 3.3f, -1.6f), 25, 30);
        mesh.Lathe(Vector3.Zero, [new(0.35f, 0), new(1.35f, 0.45f), new(1.15f, 0.45f), new(0.2f, 0.15f)],
                band => band == 1 ? Paints.Camp : Paints.Steel, 10)
            .Post(Vector3.Zero, 0.1f, 1.2f, Paints.Gunmetal, 3, 0.04f);
    }

    public override void AddTower(MeshBuilder mesh) => AddRoundTower(mesh, 1.5f, Wall, Slab);

    public override void AddBarracks(MeshBuilder mesh, ArmyStyle style)
    {
        AddStorey(mesh, new(0, 0, -0.7f), new(5, 1.8f, 3.3f));
        AddDoor(mesh, new(0, 0, 0.95f), 1.1f);
        // The roof is at 1.8, where panel, dome and pipe stand. The extruded pair are wing walls
        // beside the door, falling from 1.4 at the house to 0.4 in front; they start at 0.8,
        // behind the front at 0.95, so that they join it.
        mesh.RecognitionPanel(new(-0.7f, 1.8f, -0.7f), 2, 1.6f, style.Emblem)
            .Dome(new(1.3f, 1.8f, -0.4f), new(0.55f, 0.45f, 0.55f), style.Trim)
            .Post(new(1.4f, 1.8f, -1.4f), 0.12f, 0.8f, Paints.Rust, 5)
            .Mirrored(() => mesh.Extrude([new(0.8f, 0), new(2.4f, 0), new(2.4f, 0.4f), new(0.8f, 1.4f)], 0.4f, Wall, 0.85f))
            .Flag(new(-2, 0, 1.9f), 3.6f, 1.3f)
            .Crate(new(1.8f, 0, 1.7f), new(0.9f, 0.5f, 0.6f), style.Armour, 20);
    }

    public override void AddDepot(MeshBuilder mesh, ArmyStyle style)
    {
        // The hoist's parts meet by their numbers: the hook line ends at 1.6, which is the top of
        // the hanging crate, 1.1 + 0.5.
        mesh.Block(new(0, 0, -2), new(4.6f, 1.5f, 0.4f), Wall)
            .BevelledBox(new(0, 1.65f, -1.3f), new(4.9f, 0.34f, 2), 0.16f, Slab)
            .RecognitionPanel(new(0, 1.82f, -1.3f), 3, 1.2f, style.Emblem)
            .Beam(new(-2.1f, 2.5f, 1), new(2.1f, 2.5f, 1), 0.24f, Paints.Brass)
            .Beam(new(0.9f, 2.4f, 1), new(0.9f, 1.6f, 1), 0.06f, Paints.Gunmetal)
            .Crate(new(0.9f, 1.1f, 1), new(0.9f, 0.5f, 0.7f), Paints.Plank, 20)
            .Crate(new(1, 0, -0.4f), new(1.3f, 0.9f, 1), style.Armour)
            .Crate(new(1.1f, 0, 1.6f), new(1.2f, 0.45f, 0.6f), Paints.Plank, -8)
            .Mirrored(() => mesh.Post(new(2, 0, 1), 0.16f, 2.5f, style.Trim, 4));
        foreach (var x in (float[])[-2.1f, 0, 2.1f])
        {
            // Three walls make two bays. Their tops at 1.5 reach just into the slab, whose
            // underside is 1.65 - 0.17 = 1.48.
            mesh.Extrude([new(-2, 0), new(0.5f, 0), new(-0.5f, 1.5f), new(-2, 1.5f)], 0.36f, Wall, x);
        }

        for (var i = 0; i < 4; i++)
        {
            mesh.Drum(new(-1.35f + i % 2 * 0.62f, 0, 0.2f + i * 0.42f), i == 2 ? Paints.Primer : style.Armour);
        }
    }

    /// <summary>Battered walls, a vision slit all round, and a thick slab over it.</summary>
    static void AddStorey(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        (float Level, float Inset)[] courses =
            [(0, 0), (0.52f, 0.4f), (0.52f, 0.6f), (0.68f, 0.6f), (0.68f, 0.2f), (0.88f, 0.2f), (1, 0.7f)];
        // Level is a share of the height, but Inset is in units and taken off the whole width,
        // half on each side. Band 2 is the slit: in a storey 1.9 high it runs from 0.99 to 1.29.
        // Bands 3 and 4 are the slab's underside and edge, jutting out over it.
        mesh.Loft(band => band switch { < 2 => Wall, 2 => Paints.Shadow, 5 => Wall, _ => Slab },
        [
            .. courses.Select(course =>
                Outline.Chamfered(foot + new Vector3(0, size.Y * course.Level, 0), size.XZ - new Vector2(course.Inset), 0.5f)),
        ]);
    }
}
