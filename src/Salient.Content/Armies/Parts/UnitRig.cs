namespace Salient.Content.Armies;

/// <summary>The description of a unit's look.</summary>
abstract record UnitModel
{
    public abstract UnitRig Build(ArmyStyle style);
}

/// <summary>A built model: its meshes, shared by all units of the kind, and where its parts move.</summary>
/// <param name="Body">Everything that does not move by itself.</param>
/// <param name="Size">The solid bulk, without barrels and aerials.</param>
/// <param name="Weapon">The first weapon, which may carry a second.</param>
sealed record UnitRig(Mesh Body, Vector3 Size, WeaponRig? Weapon = null)
{
    /// <summary>One for each passenger, the driver's first.</summary>
    public Seat[] Seats { get; init; } = [];

    /// <summary>For a soldier, the meshes that take turns as the body.</summary>
    public PoseSet? Poses { get; init; }

    /// <summary>Brings a soldier back to the size of the vehicles, for a picture taken from the ground.</summary>
    public Vector3 TrueScale => new(Poses is null ? 1 : 1 / Soldier.Scale);

    /// <summary>The whole unit as it stands, in one mesh.</summary>
    public Mesh Assembled(float traverse = 0, float elevation = 0, bool manned = true)
    {
        var whole = new MeshBuilder { GroundShade = 0 }.Add(Body);
        Weapon?.AddTo(whole, traverse, elevation);
        foreach (var seat in Seats.Where(seat => manned && seat.Figure is not null))
        {
            using var place = whole.At(seat.Position, seat.Yaw);
            whole.Add(seat.Figure!);
        }

        return whole.Build();
    }
}

/// <summary>A weapon's moving parts. Each position is measured from the one before.</summary>
sealed record WeaponRig(Vector3 Pivot, Mesh? Turret, Vector3 Trunnion, Mesh? Barrel, Vector3[] Muzzles, float Recoil = 0)
{
    /// <summary>A second weapon that rides on this one's turret.</summary>
    public WeaponRig? Carried { get; init; }

    public void AddTo(MeshBuilder whole, float traverse, float elevation)
    {
        using var turned = whole.At(Pivot, traverse);
        if (Turret is not null)
        {
            whole.Add(Turret);
        }

        Carried?.AddTo(whole, 0, 0);
        using var raised = whole.At(Trunnion, pitch: -elevation);
        if (Barrel is not null)
        {
            whole.Add(Barrel);
        }
    }
}

/// <summary>Where a passenger is, and how he is seen there; one behind armour has no figure.</summary>
sealed record Seat(Mesh? Figure = null, Vector3 Position = default, float Yaw = 0);
