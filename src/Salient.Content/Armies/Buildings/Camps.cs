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

/// <summary>The main base: staff quarters, and a tower with a machine gun.</summary>
sealed record Headquarters : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(8.8f);
        var tower = new Vector3(2.4f, 0, 2.4f);
        style.Architecture.AddHeadquarters(mesh, style);
        using (mesh.At(tower))
        {
            style.Architecture.AddTower(mesh);
        }

        var gun = new Pintle(0.85f, Shield: true, Scale: 1.5f).Fit(mesh, style, tower with { Y = Architecture.TowerHeight });
        return new UnitRig(mesh.BuildLean(), new(5.9f, 4, 5.9f), gun);
    }
}

/// <summary>The quarters from which fresh riflemen march.</summary>
sealed record Barracks : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(5.8f);
        style.Architecture.AddBarracks(mesh, style);
        return new UnitRig(mesh.BuildLean(), SmallBulk);
    }
}

/// <summary>A store of supplies.</summary>
sealed record Depot : Structure
{
    public override UnitRig Build(ArmyStyle style)
    {
        var mesh = Yard(5.4f);
        style.Architecture.AddDepot(mesh, style);
        return new UnitRig(mesh.BuildLean(), SmallBulk);
    }
}
