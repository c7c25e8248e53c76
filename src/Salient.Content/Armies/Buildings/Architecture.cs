namespace Salient.Content.Armies;

enum HutKind
{
    Plastered,
    Concrete,
    Log,
    Tent,
    Arched,
}

/// <summary>The kind of hut that an army puts up, in any size. The door looks along +z and a stripe on the roof shows the camp.</summary>
sealed record Architecture(HutKind Kind, Color Wall, Color Roof)
{
    /// <summary>The size's height is that of the ridge.</summary>
    public void AddHut(MeshBuilder mesh, Vector3 foot, Vector3 size, Emblem emblem)
    {
        using var place = mesh.At(foot);
        switch (Kind)
        {
            case HutKind.Concrete:
                AddBlockhouse(mesh, size, emblem);
                break;
            case HutKind.Arched:
                AddArch(mesh, size);
                break;
            case HutKind.Tent:
                AddTent(mesh, size);
                break;
            default:
                AddCottage(mesh, size);
                break;
        }

        var door = new Vector3(0, 0, size.Z / 2);
        mesh.Block(door, new(0.8f, Math.Min(1.35f, size.Y * 0.6f), 0.16f), Kind == HutKind.Tent ? Paints.Shadow : Paints.Wood.Shade(0.75f));
    }

    void AddCottage(MeshBuilder mesh, Vector3 size)
    {
        var eaves = size.Y * 0.6f;
        AddWalls(mesh, size with { Y = size.Y - 0.12f }, eaves)
            .Block(new(size.X * 0.2f, eaves, -size.Z * 0.3f), new(0.4f, size.Y - eaves + 0.25f, 0.4f), Paints.Rust);
        if (Kind == HutKind.Log)
        {
            AddLogs(mesh, size, eaves);
        }
        else
        {
            mesh.Block(Vector3.Zero, new(size.X + 0.08f, 0.3f, size.Z + 0.08f), Paints.Concrete.Shade(0.8f));
        }

        AddPitchedRoof(mesh, new(size.X / 2 + 0.22f, eaves - 0.1f), size.Y, size.Z + 0.4f, courses: 4);
        AddWindows(mesh, size, eaves * 0.6f, 0.5f);
    }

    void AddLogs(MeshBuilder mesh, Vector3 size, float eaves)
    {
        var (x, z) = (size.X / 2 - 0.08f, size.Z / 2 - 0.08f);
        for (var y = 0.15f; y < eaves - 0.1f; y += 0.3f)
        {
            var bark = Wall.Shade(mesh.Between(0.85f, 1.15f));
            mesh.Mirrored(() => mesh.Cylinder(new(x, y, -z - 0.3f), new(x, y, z + 0.3f), 0.16f, bark, 4))
                .MirroredFrontToBack(() => mesh.Cylinder(new(-x - 0.3f, y + 0.1f, z), new(x + 0.3f, y + 0.1f, z), 0.16f, bark.Shade(0.9f),
                    4));
        }
    }

    void AddTent(MeshBuilder mesh, Vector3 size)
    {
        var eaves = size.Y * 0.42f;
        AddWalls(mesh, size with { Y = size.Y - 0.06f }, eaves);
        AddPitchedRoof(mesh, new(size.X / 2 + 0.1f, eaves), size.Y, size.Z + 0.16f, courses: 1);
        mesh.MirroredFrontToBack(() => mesh
            .Post(new(0, size.Y - 0.1f, size.Z / 2), 0.05f, 0.4f, Paints.Wood, 4)
            .Mirrored(() => mesh.Beam(new(size.X / 2, eaves, size.Z * 0.42f), new(size.X / 2 + 0.45f, 0, size.Z * 0.46f), 0.04f,
                Paints.Chalk)));
        AddWindows(mesh, size, eaves * 0.62f, 0.26f);
    }

    /// <summary>Overlapping courses from the eaves up to the ridge.</summary>
    void AddPitchedRoof(MeshBuilder mesh, Vector2 eaves, float ridge, float length, int courses) => mesh.Mirrored(() =>
    {
        for (var course = 0; course < courses; course++)
        {
            mesh.Beam(Slope((float)course / courses, 0.07f), Slope((course + 1f) / courses, 0), length, 0.08f,
                Roof.Shade(0.9f + 0.06f * course));
        }

        var stripe = new Vector3(0, 0, length * 0.22f);
        mesh.Beam(Slope(0, 0.13f) + stripe, Slope(1, 0.11f) + stripe, length * 0.2f, 0.06f, Paints.Camp);

        Vector3 Slope(float share, float lift) => new(eaves.X * (1 - share), float.Lerp(eaves.Y, ridge, share) + lift, 0);
    });

    void AddArch(MeshBuilder mesh, Vector3 size)
    {
        const int Sheets = 8;
        const int Facets = 8;
        mesh.Loft(band => band switch { < 0 or Sheets => Wall, 5 or 6 => Paints.Camp, _ => Roof.Shade(band % 2 == 0 ? 1 : 0.86f) },
                [.. Enumerable.Range(0, Sheets + 1).Select(sheet => Rib(size.Z * ((float)sheet / Sheets - 0.5f)))])
            .Post(new(size.X * 0.15f, size.Y * 0.7f, -size.Z * 0.3f), 0.1f, size.Y * 0.4f, Paints.Gunmetal)
            .Mirrored(() => mesh.Box(new(size.X * 0.3f, size.Y * 0.36f, size.Z / 2), new(size.X * 0.13f, 0.4f, 0.08f), Paints.Glass));

        Vector3[] Rib(float z) =>
        [
            .. Enumerable.Range(0, Facets + 1).Select(i => MathF.SinCos(MathF.PI * i / Facets))
                .Select(angle => new Vector3(angle.Cos * size.X / 2, angle.Sin * size.Y * 0.85f, z)),
        ];
    }

    void AddBlockhouse(MeshBuilder mesh, Vector3 size, Emblem emblem)
    {
        var eaves = size.Y * 0.62f;
        mesh.Block(Vector3.Zero, size with { Y = eaves }, Wall)
            .TaperedBox(Vector3.Zero, new(size.X + 0.4f, size.Z + 0.1f), new(size.X, size.Z), 0.5f, Wall.Shade(0.82f))
            .BevelledBox(new(0, eaves + 0.2f, 0), new(size.X + 0.35f, 0.44f, size.Z + 0.35f), 0.2f, Roof)
            .RecognitionPanel(new(0, eaves + 0.42f, size.Z * 0.2f), size.X * 0.8f, size.Z * 0.32f, emblem)
            .Block(new(-size.X * 0.15f, eaves + 0.4f, -size.Z * 0.24f), new(0.7f, 0.22f, 0.7f), Paints.Gunmetal.Shade(1.5f))
            .Post(new(size.X * 0.26f, eaves + 0.4f, -size.Z * 0.32f), 0.12f, 0.5f, Paints.Rust);
        AddWindows(mesh, size, eaves * 0.7f, 0.18f);
    }

    static void AddWindows(MeshBuilder mesh, Vector3 size, float level, float height)
    {
        var count = (int)(size.Z / 1.1f);
        for (var i = 0; i < count; i++)
        {
            var centre = new Vector3(0, level, size.Z * ((i + 0.5f) / count - 0.5f));
            mesh.Box(centre, new(size.X + 0.14f, height + 0.12f, 0.62f), Paints.Chalk.Shade(0.85f))
                .Box(centre, new(size.X + 0.18f, height, 0.48f), Paints.Glass);
        }
    }

    MeshBuilder AddWalls(MeshBuilder mesh, Vector3 size, float eaves)
    {
        var half = size.X / 2;
        using var turn = mesh.Turned(90);
        return mesh.Extrude([new(-half, 0), new(half, 0), new(half, eaves), new(0, size.Y), new(-half, eaves)], size.Z, Wall);
    }
}
