namespace Salient.Content.Armies;

/// <summary>An infantryman or a horseman. What he does not name is as his army wears it.</summary>
sealed record Soldier(Arm Arm, Pack Pack = Pack.Knapsack, bool Kneels = false) : UnitModel
{
    /// <summary>Men are modelled larger than the vehicles' scale, as on a games table, or they would be lost from above.</summary>
    public const float Scale = 1.16f;

    const int StrideFrames = 8;

    public Headgear? Headgear { get; init; }

    public Color? HeadgearColor { get; init; }

    public Color? Tunic { get; init; }

    public bool Greatcoat { get; init; }

    public bool Mounted { get; init; }

    public override UnitRig Build(ArmyStyle style)
    {
        var uniform = style.Uniform with
        {
            Tunic = Tunic ?? style.Uniform.Tunic,
            Headgear = Headgear ?? style.Uniform.Headgear,
            HeadgearColor = HeadgearColor ?? style.Uniform.HeadgearColor,
        };
        var figure = new Figure(uniform, Arm, Pack, Greatcoat);
        var aim = Arm == Arm.Mortar ? Pose.Serving : Kneels ? Pose.Kneeling : Pose.Aiming;
        var poses = new PoseSet(
            Draw(Pose.Standing),
            Draw(aim),
            Draw(aim.Recoiling()),
            Strides(Hold.AcrossChest),
            Strides(Hold.Shouldered),
            [.. new[] { 0.15f, 0.45f, 0.8f, 1 }.Select(fall => Draw(Pose.Falling(fall)))]);

        // The weapon is part of the pose, so its rig only says where the shot leaves.
        var weapon = new WeaponRig(new(0, Kneels ? 0.95f : 1.3f, 0), null, Vector3.Zero, null, [new(0.14f, 0, 0.35f + Arm.Reach())]);
        return new UnitRig(poses.Stand, Mounted ? new(1.2f, 2.5f, 1.2f) : new(0.9f, 1.8f, 0.9f), Arm.IsWeapon() ? weapon : null)
        {
            Poses = poses,
        };

        Mesh[] Strides(Hold hold) => [.. Enumerable.Range(0, StrideFrames).Select(i => Draw(Pose.Running((float)i / StrideFrames, hold)))];

        Mesh Draw(Pose pose)
        {
            var mesh = new MeshBuilder { GroundShade = 0.15f };
            using var larger = mesh.Scaled(new(Scale));
            if (Mounted)
            {
                Horse.AddTo(mesh, figure, pose);
            }
            else
            {
                figure.AddTo(mesh, pose);
            }

            return mesh.BuildLean();
        }
    }
}
