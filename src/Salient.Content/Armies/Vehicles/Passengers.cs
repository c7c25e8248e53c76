namespace Salient.Content.Armies;

/// <summary>The men who are seen on vehicles and at guns while they are aboard.</summary>
static class Passengers
{
    const float Scale = 0.88f;

    public static Mesh Figure(ArmyStyle style, Pose pose, Arm arm = Arm.None)
    {
        var mesh = new MeshBuilder();
        using var smaller = mesh.Scaled(new(Scale));
        new Figure(style.Uniform, arm, Pack.None).AddTo(mesh, pose);
        return mesh.Build();
    }

    /// <summary>A hidden driver, a gunner who stands at the front of the bay, and three men seated behind him.</summary>
    public static Seat[] InBay(ArmyStyle style, Vector3 floor, float length)
    {
        var seated = Figure(style, Pose.Seated, Arm.Rifle);
        return
        [
            new(),
            new(Figure(style, Pose.Working), floor + new Vector3(0, 0.05f, length / 2 - 0.4f)),
            new(seated, floor + new Vector3(-0.5f, 0, -length * 0.3f), 90),
            new(seated, floor + new Vector3(0.5f, 0, -length * 0.14f), -90),
            new(seated, floor + new Vector3(-0.5f, 0, length * 0.02f), 90),
        ];
    }
}
