namespace Salient.Content.Armies;

/// <summary>A building on its own patch of trodden ground.</summary>
abstract record Structure : UnitModel
{
    /// <summary>The largest bulk that blocks no more than three cells a side on the path grid.</summary>
    protected static readonly Vector3 SmallBulk = new(3.9f, 2.2f, 3.9f);

    protected static MeshBuilder Yard(float width)
    {
        var mesh = new MeshBuilder { OmitsUnderside = true };
        return mesh.Loft(Paints.Earth.Shade(1.4f),
            Outline.Chamfered(Vector3.Zero, new(width), width * 0.14f),
            Outline.Chamfered(new(0, 0.07f, 0), new(width - 0.3f), width * 0.14f));
    }
}

/// <summary>The main base: staff quarters, a watchtower with a machine gun, a wireless mast and the camp's flag.</summary>
sealed record Headquarters : Structure
{
    const float TowerHeight = 3;

    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(8.8f);
        style.Architecture.AddHut(mesh, new(-1.2f, 0, -0.7f), new(4, 3.7f, 5.2f), style.Emblem);
        using (mesh.At(new(2.2f, 0, -2.1f), 90))
        {
            style.Architecture.AddHut(mesh, Vector3.Zero, new(2.4f, 2.4f, 2.8f), style.Emblem);
        }

        AddMast(mesh, new(-3.6f, 0, -3.3f));
        mesh.Flag(new(-3.1f, 0, 3), 5.6f, 2.1f)
            .Crate(new(3.2f, 0, 0), new(0.9f, 0.6f, 0.7f), Paints.Plank, 12)
            .Crate(new(3.15f, 0.6f, 0), new(0.7f, 0.4f, 0.5f), style.Trim, -10)
            .Drum(new(1.7f, 0, -0.2f), style.Armour)
            .Drum(new(2.2f, 0, 0.2f), Paints.Primer);
        using (mesh.At(new(-2.6f, 0, 2.6f)))
        {
            mesh.Sandbags(1.35f, -110, 30, 3);
        }

        var tower = new Vector3(2.4f, 0, 2.4f);
        using (mesh.At(tower))
        {
            AddTower(mesh, style);
        }

        var gun = new Pintle(0.85f, Shield: true, Scale: 1.5f).Fit(mesh, style, tower with { Y = TowerHeight });
        return new UnitRig(mesh.Build(), new(5.9f, 4, 5.9f), gun);
    }

    static void AddTower(MeshBuilder mesh, ArmyStyle style)
    {
        if (style.Architecture.Kind == HutKind.Concrete)
        {
            mesh.Post(Vector3.Zero, 1.25f, TowerHeight, style.Architecture.Wall, 8, 0.95f);
        }
        else
        {
            mesh.Around(4, () => mesh
                .Beam(new(0.95f, 0, 0.95f), new(0.7f, TowerHeight, 0.7f), 0.2f, Paints.Wood)
                .Mirrored(() => mesh.Beam(new(0.9f, 0.4f, 0.92f), new(-0.72f, TowerHeight - 0.4f, 0.74f), 0.1f, Paints.Plank)));
        }

        var parapet = style.Architecture.Kind == HutKind.Concrete ? style.Architecture.Roof : Paints.Plank;
        mesh.Tub(new(0, TowerHeight - 0.1f, 0), new(1.9f), new(2.15f), 0.65f, parapet).Sandbags(1.65f, -30, 120, 2);
    }

    static void AddMast(MeshBuilder mesh, Vector3 foot)
    {
        using var place = mesh.At(foot);
        mesh.Around(3, () => mesh.Beam(new(0, 0, 0.4f), new(0, 5.2f, 0), 0.07f, Paints.Gunmetal));
        for (var y = 4.6f; y < 5.8f; y += 0.45f)
        {
            mesh.Box(new(0, y, 0), new(6.6f - y, 0.05f, 0.05f), Paints.Steel)
                .Block(new(0, y, 0), new(0.06f, 0.45f, 0.06f), Paints.Gunmetal);
        }
    }
}

/// <summary>Two huts from which fresh riflemen march.</summary>
sealed record Barracks : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(5.8f);
        style.Architecture.AddHut(mesh, new(-1.25f, 0, -0.2f), new(2.1f, 2.3f, 4.2f), style.Emblem);
        style.Architecture.AddHut(mesh, new(1.35f, 0, -0.95f), new(2, 2.1f, 2.7f), style.Emblem);
        mesh.Flag(new(0.5f, 0, 2.2f), 3.6f, 1.3f).Beam(new(1.2f, 0.8f, 1.6f), new(2.4f, 0.8f, 1.6f), 0.08f, Paints.Wood);
        for (var x = 1.3f; x < 2.4f; x += 0.33f)
        {
            using var rack = mesh.At(new(x, 0.38f, 1.8f), pitch: -105);
            mesh.Carry(Arm.Rifle, style.Armour);
        }

        return new UnitRig(mesh.Build(), SmallBulk);
    }
}

enum Stores
{
    Crates,
    Drums,
    FuelTank,
}

/// <summary>Supplies under and around an awning.</summary>
sealed record Depot(Stores Stores) : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(5.4f);
        using (mesh.At(new(0, 0, -1.25f)))
        {
            AddAwning(mesh, style);
        }

        mesh.Crate(new(-1.5f, 0, 1.4f), new(1.1f, 0.75f, 0.9f), Paints.Plank, 8)
            .Crate(new(-1.45f, 0.75f, 1.35f), new(0.8f, 0.5f, 0.6f), style.Armour, -14)
            .Drum(new(-0.5f, 0, 0.55f), Paints.Primer);
        if (Stores == Stores.FuelTank)
        {
            mesh.Wheel(new(0.95f, 0.95f, 1.35f), 0.75f, 2.4f, Paints.Steel, 10)
                .Wheel(new(0.95f, 0.95f, 1.35f), 0.77f, 0.5f, Paints.Camp, 10)
                .Post(new(0.3f, 1.6f, 1.35f), 0.18f, 0.2f, Paints.Gunmetal)
                .Block(new(0.95f, 0, 1.35f), new(1.7f, 0.4f, 1.1f), Paints.Concrete);
            return new UnitRig(mesh.Build(), SmallBulk);
        }

        for (var i = 0; i < 6; i++)
        {
            var foot = new Vector3(0.4f + i % 3 * 0.66f, 0, 0.9f + i / 3 * 0.72f);
            _ = Stores == Stores.Drums
                ? mesh.Drum(foot, i % 4 == 0 ? Paints.Primer : style.Armour)
                : mesh.Crate(foot, new(0.58f, mesh.Between(0.4f, 1), 0.6f), mesh.OneOf(Paints.Plank, style.Armour), mesh.Spread(8));
        }

        return new UnitRig(mesh.Build(), SmallBulk);
    }

    static void AddAwning(MeshBuilder mesh, ArmyStyle style)
    {
        const int Cloths = 5;
        mesh.Mirrored(() => mesh.MirroredFrontToBack(() => mesh.Post(new(1.95f, 0, 0.9f), 0.08f, 1.8f, Paints.Wood, 4)));
        for (var i = 0; i < Cloths; i++)
        {
            var x = (i - (Cloths - 1) / 2f) * 0.86f;
            var cloth = i % 2 == 1 ? Paints.Camp : style.Architecture.Roof;
            mesh.MirroredFrontToBack(() => mesh.Beam(new(x, 1.75f, 1.1f), new(x, 2.3f, 0), 0.86f, 0.06f, cloth))
                .Crate(new(x * 0.85f, 0, mesh.Spread(0.3f)), new(0.68f, mesh.Between(0.6f, 1.3f), 1.2f),
                    Paints.Plank.Shade(mesh.Between(0.8f, 1.1f)));
        }
    }
}
