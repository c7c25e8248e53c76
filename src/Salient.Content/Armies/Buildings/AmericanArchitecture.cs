/*
 * Builds the headquarters, tower, barracks and depot of one army by adding shapes to the mesh that
 * the caller passes in. Each using on mesh.At moves the origin until it is disposed, so a shape's
 * place depends on where its call stands as well as on its coordinates. The buildings share two
 * canvas colours, and the tents and awning weave the camp's colour into their roofs.
 */
namespace Salient.Content.Armies;

/// <summary>Everything came off a lorry: a marquee, a wireless trailer, squad tents and stacks of crates.</summary>
sealed class AmericanArchitecture : Architecture
{
    static readonly Color Wall = Color.Hex(0x77754A);
    static readonly Color Fly = Color.Hex(0x948E5C);

    public override void AddHeadquarters(MeshBuilder mesh, ArmyStyle style)
    {
        using (mesh.At(new(-1.4f, 0, -0.9f)))
        {
            // Six points make bands 0 to 4 from the ground up: wall, underside of the eaves, then
            // three of roof, with band 3 in the camp's colour. The guy ropes start 22.5 degrees
            // off the front and repeat every 45, which leaves the door midway between two of them.
            Vector2[] marquee = [new(2.5f, 0), new(2.4f, 1.5f), new(2.65f, 1.45f), new(1.6f, 2.2f), new(0.9f, 2.9f), new(0, 4.1f)];
            mesh.Lathe(Vector3.Zero, marquee, band => band switch { < 2 => Wall, 3 => Paints.Camp, _ => Fly })
                .Flag(new(0, 3.8f, 0), 2, 2)
                .Around(8, () => mesh.Cylinder(new(1, 1.45f, 2.42f), new(1.2f, 0, 2.9f), 0.04f, Paints.Chalk, 3))
                .Panel(new(0, 0.7f, 2.33f), 1.1f, 1.4f, Paints.Shadow)
                .Beam(new(0, 1.75f, 2), new(0, 1.5f, 3.9f), 1.9f, 0.06f, Fly)
                .Mirrored(() => mesh.Post(new(0.85f, 0, 3.8f), 0.06f, 1.5f, Paints.Wood, 4));
        }

        mesh.Crate(new(-3.2f, 0, 2.6f), new(0.9f, 0.6f, 0.7f), Paints.Plank, 12);
        using var trailer = mesh.At(new(2.6f, 0, -1.9f));
        // The trailer's top is at 1.3 + 1.5 / 2 = 2.05, so a foot at 2 sinks slightly into it and
        // leaves no gap.
        AddMast(mesh, new(0, 2, -1.1f), 3.4f);
        mesh.BevelledBox(new(0, 1.3f, 0), new(1.8f, 1.5f, 3), 0.2f, style.Armour)
            .RecognitionPanel(new(0, 2.05f, 0.2f), 1.3f, 1.6f, style.Emblem)
            .Box(new(0, 1.5f, 0), new(1.84f, 0.36f, 1.4f), Paints.Glass)
            .Mirrored(() => mesh.Tyre(new(0.85f, 0.42f, -0.2f), 0.42f, 0.3f, style.Armour));
    }

    public override void AddTower(MeshBuilder mesh)
    {
        mesh.Around(4, () => mesh
            .Beam(new(0.95f, 0, 0.95f), new(0.7f, TowerHeight, 0.7f), 0.2f, Paints.Wood)
            .Mirrored(() => mesh.Cylinder(new(0.9f, 0.4f, 0.92f), new(-0.72f, TowerHeight - 0.4f, 0.74f), 0.08f, Paints.Plank, 3)));
        AddPlatform(mesh, Paints.Plank);
    }

    public override void AddBarracks(MeshBuilder mesh, ArmyStyle style)
    {
        // The front right corner gets no tent, which leaves room for the flag, crate and drum.
        foreach (var foot in (Vector3[])[new(-1.35f, 0, -1.35f), new(1.35f, 0, -1.35f), new(-1.35f, 0, 1.3f)])
        {
            mesh.Block(foot, new(2.1f, 0.95f, 2.1f), Wall)
                .Panel(foot + new Vector3(0, 0.48f, 1.07f), 0.7f, 0.9f, Paints.Shadow)
                .Post(foot + new Vector3(0, 2.1f, 0), 0.07f, 0.55f, Paints.Gunmetal, 4);
            AddRoof(mesh, foot with { Y = 0.95f }, new(2.35f), Vector2.Zero, 1.4f, Fly);
        }

        mesh.Flag(new(0.8f, 0, 1), 3.8f, 1.3f)
            .Crate(new(1.7f, 0, 1.9f), new(1, 0.45f, 0.55f), style.Armour, -15)
            .Drum(new(2.1f, 0, 0.9f), Paints.Steel);
    }

    public override void AddDepot(MeshBuilder mesh, ArmyStyle style)
    {
        const int Cloths = 5;
        for (var i = 0; i < 5; i++)
        {
            // Three crates below and two above, each upper one over a joint: i = 0 to 2 gives
            // places -1, 0 and 1, while i = 3 and 4 give -0.5 and 0.5.
            var (tier, place) = i < 3 ? (0, i - 1f) : (1, i - 3.5f);
            mesh.Crate(new(0.5f + place * 1.05f, tier * 0.72f, 1.3f), new(0.95f, 0.7f, 1.1f), i % 2 == 0 ? Paints.Plank : style.Armour,
                mesh.Spread(7));
        }

        mesh.Drum(new(-1.8f, 0, 1.5f), Paints.Primer);
        using var awning = mesh.At(new(0, 0, -1.25f));
        mesh.Mirrored(() => mesh.MirroredFrontToBack(() => mesh.Post(new(1.95f, 0, 0.9f), 0.08f, 1.8f, Paints.Wood, 4)));
        for (var i = 0; i < Cloths; i++)
        {
            // Strips are centred on the awning, from -1.72 to 1.72, and are as wide as their
            // spacing, so they meet without gaps. The goods below use 0.85 of x, which keeps the
            // outer stacks inside the posts at 1.95.
            var x = (i - (Cloths - 1) / 2f) * 0.86f;
            var cloth = i % 2 == 1 ? Paints.Camp : Fly;
            mesh.MirroredFrontToBack(() => mesh.Beam(new(x, 1.75f, 1.1f), new(x, 2.3f, 0), 0.86f, 0.06f, cloth))
                .Block(new(x * 0.85f, 0, mesh.Spread(0.3f)), new(0.68f, mesh.Between(0.6f, 1.3f), 1.2f),
                    Paints.Plank.Shade(mesh.Between(0.8f, 1.1f)));
        }
    }
}
