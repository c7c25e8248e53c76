/*
 * Builds the headquarters, tower, barracks and depot of one army, with AddHut supplying the iron
 * arches for three of them. Shapes are placed relative to the current origin, which mesh.At and
 * mesh.Turned change until they are disposed. Heights are stacked by hand: a part's foot repeats
 * the top of the part below, so a change low down must be carried upwards.
 */
namespace Salient.Content.Armies;

/// <summary>An airfield's buildings: a brick watch office with a glazed top, and arches of corrugated iron.</summary>
sealed class BritishArchitecture : Architecture
{
    static readonly Color Iron = Color.Hex(0xA5A592);

    public override void AddHeadquarters(MeshBuilder mesh, ArmyStyle style)
    {
        // After the quarter turn the hut's length of 4 runs along x, from -0.3 to 3.7, so one end
        // reaches 0.1 into the office wall at -0.2.
        using (mesh.At(new(1.7f, 0, -1.7f), 90))
        {
            AddHut(mesh, Vector3.Zero, new(3.2f, 1.9f, 4));
        }

        mesh.Flag(new(-3.4f, 0, 3.1f), 5.6f, 2.1f).Sandbags(3.4f, -38, 6, 2);
        using var office = mesh.At(new(-1.9f, 0, -0.9f));
        // The levels follow from one another: brick to 2.3, upper brick to 3, glass to 3.7, roof
        // slab to 3.86, where the panel lies. The corner beams follow the outward lean of the
        // glass.
        mesh.Block(Vector3.Zero, new(3.4f, 2.3f, 4.6f), Paints.Brick)
            .Tub(new(0, 2.3f, 0), new(3.9f, 5.1f), new(3.9f, 5.1f), 0.35f, Paints.Chalk)
            .Block(new(0, 2.3f, 0), new(2.2f, 0.7f, 2.6f), Paints.Brick)
            .TaperedBox(new(0, 3, 0), new(2.1f, 2.5f), new(2.4f, 2.8f), 0.7f, Paints.Glass.Shade(1.3f))
            .Block(new(0, 3.7f, 0), new(2.7f, 0.16f, 3.1f), Paints.Chalk)
            .RecognitionPanel(new(0, 3.86f, 0), 2.2f, 2.4f, style.Emblem)
            .Mirrored(() => mesh.MirroredFrontToBack(() => mesh.Beam(new(1.03f, 3, 1.23f), new(1.18f, 3.7f, 1.38f), 0.12f, Paints.Chalk)));
        AddMast(mesh, new(-1.4f, 2.3f, -2), 3.4f);
        AddDoor(mesh, new(0, 0, 2.3f));
        AddWindows(mesh, 4.6f, 1.35f, new(0.55f, 0.7f), -1.05f, 1.05f);
        // AddWindows serves just the front and back, so the side walls are turned into that
        // position and the office's width of 3.4 becomes the depth.
        using var turn = mesh.Turned(90);
        AddWindows(mesh, 3.4f, 1.35f, new(0.7f, 0.7f), -1.4f, 0, 1.4f);
    }

    public override void AddTower(MeshBuilder mesh)
    {
        const int Courses = 8;
        // Nine outlines make eight courses of 0.375 each. The widths shrink by 0.11 a step, but
        // odd ones gain 0.14, so 2.5, 2.53, 2.28, 2.31 gives the bulging edge of stacked bags.
        mesh.Loft(band => Paints.Sandbag.Shade(band % 2 == 0 ? 0.82f : 1),
        [
            .. Enumerable.Range(0, Courses + 1).Select(i =>
                Outline.Rectangle(new(0, TowerHeight * i / Courses, 0), new(2.5f - 0.11f * i + i % 2 * 0.14f))),
        ]);
        AddPlatform(mesh, Iron);
    }

    public override void AddBarracks(MeshBuilder mesh, ArmyStyle style)
    {
        AddHut(mesh, new(-1.25f, 0, -0.2f), new(2.3f, 1.8f, 4.2f));
        AddHut(mesh, new(1.3f, 0, -0.8f), new(2.3f, 1.8f, 3));
        mesh.Flag(new(0.6f, 0, 2.2f), 3.6f, 1.3f).Crate(new(1.8f, 0, 1.7f), new(0.9f, 0.5f, 0.6f), style.Armour, 20);
    }

    public override void AddDepot(MeshBuilder mesh, ArmyStyle style)
    {
        using (mesh.At(new(-1.35f, 0, -1.25f)))
        {
            mesh.Around(4, () => mesh.Beam(new(0.8f, 0, 0.8f), new(0.6f, 1.9f, 0.6f), 0.14f, Paints.Gunmetal))
                .Lathe(new(0, 1.9f, 0), [new(1, 0), new(1, 0.9f), new(0, 1.35f)], band => band == 1 ? Paints.Camp : Iron);
        }

        AddHut(mesh, new(1.15f, 0, -0.8f), new(2.3f, 1.6f, 2.9f));
        for (var i = 0; i < 6; i++)
        {
            // A pyramid of three, two and one. A tier rises by 0.56, less than the spacing of
            // 0.68, because the upper drums settle between the lower ones.
            var (tier, place) = i switch { < 3 => (0, i - 1f), < 5 => (1, i - 3.5f), _ => (2, 0) };
            using var lying = mesh.At(new(-1.1f + place * 0.68f, 0.36f + tier * 0.56f, 0.7f), pitch: 90, scale: 1.25f);
            mesh.Drum(Vector3.Zero, i % 4 == 0 ? Paints.Primer : style.Armour);
        }

        mesh.Crate(new(1.4f, 0, 1.7f), new(1.1f, 0.6f, 0.7f), Paints.Plank, -12);
    }

    static void AddHut(MeshBuilder mesh, Vector3 foot, Vector3 size)
    {
        const int Sheets = 6;
        const int Facets = 6;
        using var place = mesh.At(foot);
        // Bands -1 and 6 are the closed ends, hence brick. Band 4 is towards the door: on a hut
        // 4.2 long it runs from z = 0.7 to 1.4.
        mesh.Loft(band => band switch { < 0 or Sheets => Paints.Brick, 4 => Paints.Camp, _ => Iron.Shade(band % 2 == 0 ? 1 : 0.86f) },
                [.. Enumerable.Range(0, Sheets + 1).Select(sheet => Rib(size.Z * ((float)sheet / Sheets - 0.5f)))])
            .Post(new(size.X * 0.15f, size.Y * 0.8f, -size.Z * 0.3f), 0.1f, 0.8f, Paints.Gunmetal, 5);
        AddDoor(mesh, new(0, 0, size.Z / 2), 1.2f);
        AddWindows(mesh, size.Z, 0.7f, new(0.22f, 0.34f), -size.X * 0.3f, size.X * 0.3f);

        // Half an ellipse from the right foot over the crown to the left foot, in six flat facets.
        Vector3[] Rib(float z) =>
        [
            .. Enumerable.Range(0, Facets + 1).Select(i => MathF.SinCos(MathF.PI * i / Facets))
                .Select(angle => new Vector3(angle.Cos * size.X / 2, angle.Sin * size.Y, z)),
        ];
    }
}
