/*
 * Builds the headquarters, tower, barracks and depot by adding shapes to the mesh builder it is
 * handed. Dimensions are literals, so parts meet because their numbers agree: a roof starts at the
 * height where its walls end. Frames opened with At or Turned move the origin for later shapes
 * until they are disposed, and they nest, so the place of a statement among the using lines
 * decides where its part lands. Wall openings come from the shared AddDoor and AddWindows helpers,
 * while the tower is left wholly to AddRoundTower.
 */
namespace Salient.Content.Armies;

/// <summary>The army has moved into a country estate: the manor with its portico, the stables and the granary.</summary>
sealed class PolishArchitecture : Architecture
{
    static readonly Color Plaster = Color.Hex(0xE4DAC0);
    static readonly Color Shingle = Color.Hex(0x8A5E44);
    static readonly Color Thatch = Color.Hex(0xB79F5E);

    public override void AddHeadquarters(MeshBuilder mesh, ArmyStyle style)
    {
        // These go in before the manor frame opens, so they stay in the building's own
        // coordinates.
        mesh.Flag(new(-3.3f, 0, 3), 5.6f, 2.1f).Sandbags(3.7f, -42, -2, 2);
        using var manor = mesh.At(new(0, 0, -1.5f));
        // The heights stack without gaps: walls to 2.1, the lower roof 0.8 more to 2.9, then a
        // plaster band of 0.2 to 3.1, where the upper roof begins. The chimneys end at 3.4 + 1.2 =
        // 4.6, clear of the ridge at 3.1 + 1.05 = 4.15.
        mesh.Block(Vector3.Zero, new(6.7f, 0.35f, 3.7f), Paints.Concrete)
            .Block(Vector3.Zero, new(6.5f, 2.1f, 3.5f), Plaster)
            .TaperedBox(new(0, 2.1f, 0), new(7.1f, 4.1f), new(5.6f, 2.6f), 0.8f, Shingle.Shade(0.9f))
            .Block(new(0, 2.9f, 0), new(5.5f, 0.2f, 2.5f), Plaster)
            .Mirrored(() => mesh.Block(new(1.4f, 3.4f, 0), new(0.5f, 1.2f, 0.5f), Plaster));
        AddRoof(mesh, new(0, 3.1f, 0), new(5.9f, 2.9f), new(3.6f, 0), 1.05f, Shingle);
        // The 3.5 is the depth of the wall block and must change with it. After the quarter turn
        // below, the block's 6.5 width takes that role.
        AddWindows(mesh, 3.5f, 1.25f, new(0.5f, 0.8f), -2.6f, -1.6f, 0, 1.2f, 2.5f);
        using (mesh.Turned(90))
        {
            AddWindows(mesh, 6.5f, 1.25f, new(0.5f, 0.8f), -0.8f, 0.8f);
        }

        // This frame nests in the manor's, so its z is -1.5 + 2.3 = 0.8 from the building's
        // origin. The door at -0.5 thus lands at 0.3, just proud of the front wall at 0.25.
        using var portico = mesh.At(new(-0.5f, 0, 2.3f));
        AddDoor(mesh, new(0.3f, 0.3f, -0.5f), 1.5f);
        // The gable triangle at 0.82 and the disc at 0.84 are stepped forward from the roof's
        // front edge, -0.3 + 1.1 = 0.8, so that the surfaces do not coincide.
        mesh.Block(Vector3.Zero, new(2.8f, 0.3f, 1.6f), Paints.Concrete)
            .Roof(new(0, 2.1f, -0.3f), new(3, 0.95f, 2.2f), Shingle)
            .Triangle(new(-1.25f, 2.15f, 0.82f), new(1.25f, 2.15f, 0.82f), new(0, 2.92f, 0.82f), Plaster)
            .Disc(new(0, 2.45f, 0.84f), Vector3.UnitZ, 0.22f, Paints.Camp, 6);
        // Columns rise from the 0.3 plinth by 1.8, to meet the portico roof at 2.1.
        foreach (var x in (float[])[-1.15f, -0.45f, 0.45f, 1.15f])
        {
            mesh.Post(new(x, 0.3f, 0.55f), 0.14f, 1.8f, Paints.Chalk, 5);
        }
    }

    public override void AddTower(MeshBuilder mesh) => AddRoundTower(mesh, 1.1f, Paints.Brick, Plaster);

    public override void AddBarracks(MeshBuilder mesh, ArmyStyle style)
    {
        mesh.Flag(new(-2.2f, 0, 2.1f), 3.6f, 1.3f)
            .Block(new(0, 0, -1.2f), new(4.6f, 1.5f, 2.2f), Plaster)
            .Block(new(-1.4f, 0, 0.4f), new(1.8f, 1.3f, 2), Plaster)
            .Roof(new(-1.4f, 1.3f, 0.2f), new(2.3f, 1, 2.9f), Thatch, hip: 0.5f)
            .Block(new(1.5f, 0, 1.3f), new(1.2f, 0.35f, 0.45f), Paints.Wood)
            .Tile(new(1.5f, 0.36f, 1.3f), 1, 0.3f, Paints.Glass);
        AddRoof(mesh, new(0, 1.5f, -1.2f), new(5.2f, 2.8f), new(3.6f, 0), 1.4f, Thatch);
        // Doors lie on the front faces of their blocks: -1.2 + 1.1 = -0.1 for the long house, and
        // 0.4 + 1 = 1.4 for the wing.
        AddDoor(mesh, new(0.4f, 0, -0.1f));
        AddDoor(mesh, new(1.6f, 0, -0.1f));
        AddDoor(mesh, new(-1.4f, 0, 1.4f), 1.1f);
        // The rails run from the posts to one shared point near the corner, which gives an
        // L-shaped fence. The corner post's own rail is a stub 0.1 long.
        foreach (var post in (Vector3[])[new(0.4f, 0, 2.2f), new(2.3f, 0, 2.2f), new(2.3f, 0, 0.3f)])
        {
            mesh.Post(post, 0.09f, 0.9f, Paints.Wood, 4).Beam(post with { Y = 0.7f }, new(2.3f, 0.7f, 2.1f), 0.09f, Paints.Plank);
        }

        // Centres the frame on the long house so that 2.2, its depth, puts the windows on its
        // walls.
        using var stable = mesh.At(new(0, 0, -1.2f));
        AddWindows(mesh, 2.2f, 0.95f, new(0.45f, 0.35f), -1.5f, -0.5f, 1);
    }

    public override void AddDepot(MeshBuilder mesh, ArmyStyle style)
    {
        using (mesh.At(new(-0.8f, 0, -0.8f)))
        {
            // One foot and one brace, repeated over four quarter turns, serve the whole granary.
            // The brace at 1.23 stands just outside the plank wall at 1.2.
            mesh.Around(4, () => mesh.Block(new(1, 0, 1), new(0.4f, 0.5f, 0.4f), Paints.Concrete)
                    .Beam(new(-1.1f, 0.6f, 1.23f), new(1.1f, 1.8f, 1.23f), 0.1f, Paints.Wood))
                .Block(new(0, 0.5f, 0), new(2.4f, 1.4f, 2.4f), Paints.Plank);
            AddRoof(mesh, new(0, 1.9f, 0), new(3.1f), Vector2.Zero, 1.5f, Shingle);
            AddDoor(mesh, new(0, 0.55f, 1.26f), 1.1f);
        }

        mesh.Lathe(new(1.6f, 0, -1.4f), [new(0.7f, 0), new(0.8f, 0.7f), new(0, 1.7f)], Thatch, 7)
            .Crate(new(-1.5f, 0, 1.6f), new(1.1f, 0.7f, 0.8f), Paints.Plank, 8);
        // Opened last because it also turns what follows by 50 degrees. The wheel's centre height
        // equals its radius, 0.42, so the wheels touch the ground.
        using var wagon = mesh.At(new(1.2f, 0, 1.2f), 50);
        mesh.TaperedBox(new(0, 0.5f, 0), new(0.8f, 1.9f), new(1.15f, 2.1f), 0.45f, Paints.Wood)
            .Cylinder(new(0, 1, -0.85f), new(0, 1, 0.6f), 0.58f, Paints.Canvas.Shade(1.25f), 6)
            .Mirrored(() => mesh.MirroredFrontToBack(() => mesh.Wheel(new(0.58f, 0.42f, 0.62f), 0.42f, 0.1f, Paints.Track, 7)));
    }
}
