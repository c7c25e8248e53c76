namespace Salient.Content.Armies;

/// <summary>The men who are seen on vehicles and at guns while they are aboard.</summary>
static class Passengers
{
    const float Scale = 0.95f;
    const float SeatHeight = 0.36f;

    public static Mesh Figure(ArmyStyle style, Pose pose, Arm arm = Arm.None)
    {
        var mesh = new MeshBuilder();
        using var smaller = mesh.Scaled(new(Scale));
        new Figure(style.Uniform, arm, Pack.None).AddTo(mesh, pose);
        return mesh.BuildLean();
    }

    /// <summary>A hidden driver, a gunner who stands at the front of the bay, and three men seated behind him.</summary>
    public static Seat[] InBay(ArmyStyle style, Vector3 floor, float length)
    {
        var mesh = new MeshBuilder { GroundShade = 0.1f };
        using (mesh.At(new(0, SeatHeight, 0), scale: Scale))
        {
            new Figure(style.Uniform, Arm.None, Pack.None).AddBust(mesh);
            mesh.Cylinder(new(0.2f, 0, 0.3f), new(0.26f, 1.05f, 0.24f), 0.07f, Paints.Wood, 3, 0.03f);
        }

        var man = mesh.BuildLean();
        return
        [
            new(),
            new(man, floor + new Vector3(0, 0.3f, length / 2 - 0.4f)),
            new(man, floor + new Vector3(-0.5f, 0, -length * 0.3f), 90),
            new(man, floor + new Vector3(0.5f, 0, -length * 0.14f), -90),
            new(man, floor + new Vector3(-0.5f, 0, length * 0.02f), 90),
        ];
    }
}
