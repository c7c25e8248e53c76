/*
 * Draws a galloping, standing or falling horse and seats a rider on it. One stride phase drives
 * the body's bounce and the four legs, each with its own offset, while Fall tips horse and rider
 * over sideways together. The rider's upper body comes from Figure, but his legs are drawn here,
 * astride the saddle, so the pose's leg angles do not shape them.
 */
namespace Salient.Content.Armies;

/// <summary>A horse and its rider.</summary>
static class Horse
{
    static readonly Color Coat = Color.Hex(0x84522F);
    static readonly Color Mane = Color.Hex(0x2E211A);

    public static void AddTo(MeshBuilder mesh, Figure rider, Pose pose)
    {
        // Runs from -1 to 1 over a stride, and stays 0 when the pose has none.
        var gallop = pose.Stride is { } stride ? MathF.Sin(MathF.Tau * stride) : 0;
        // The absolute value lifts the body twice per stride, whereas the signed pitch rocks it
        // once each way.
        using var toppled = mesh.At(new(pose.Fall * 0.9f, pose.Fall * 0.32f + 0.06f * MathF.Abs(gallop), 0), 0, gallop * 4, pose.Fall * 86);
        mesh.Loft(Coat, Barrel(-0.85f, 0.18f, 1.15f), Barrel(-0.55f, 0.36f, 1.1f), Barrel(0.45f, 0.35f, 1.06f), Barrel(0.78f, 0.2f, 1.12f))
            .Cylinder(new(0, 1.12f, 0.52f), new(0, 1.82f, 0.98f), 0.27f, Coat, 6, 0.15f)
            .Cylinder(new(0, 1.84f, 0.9f), new(0, 1.55f, 1.38f), 0.17f, Coat, 6, 0.1f)
            .Beam(new(0, 1.42f, 0.36f), new(0, 1.98f, 0.86f), 0.08f, 0.18f, Mane)
            .Cylinder(new(0, 1.28f, -0.8f), new(0, 0.7f + 0.3f * MathF.Abs(gallop), -1.2f), 0.06f, Mane, 4, 0.13f)
            .TaperedBox(new(0, 1, -0.08f), new(0.8f, 0.8f), new(0.56f, 0.74f), 0.46f, Paints.Camp);
        // The offsets stagger the hoofbeats. Adding to a null stride leaves it null, so a standing
        // horse keeps its legs straight, and a phase above 1 is harmless because the sine repeats.
        AddLeg(mesh, new(-0.2f, 0.95f, 0.5f), pose.Stride);
        AddLeg(mesh, new(0.2f, 0.95f, 0.5f), pose.Stride + 0.12f);
        AddLeg(mesh, new(-0.2f, 0.95f, -0.55f), pose.Stride + 0.45f);
        AddLeg(mesh, new(0.2f, 0.95f, -0.55f), pose.Stride + 0.57f);

        // AddUpperBody expects the hips at the origin, so this frame must be open before it is
        // called.
        using var saddle = mesh.At(new(0, 1.55f, -0.05f));
        mesh.Mirrored(() => mesh
            .Beam(new(0.14f, 0, 0), new(0.4f, -0.28f, 0.24f), 0.2f, rider.Uniform.Trousers)
            .Beam(new(0.41f, -0.24f, 0.24f), new(0.43f, -0.72f, 0.14f), 0.16f, Paints.Leather));
        rider.AddUpperBody(mesh, pose);
    }

    static Vector3[] Barrel(float z, float radius, float height) => Outline.Circle(new(0, height, z), Vector3.UnitZ, radius, 8);

    static void AddLeg(MeshBuilder mesh, Vector3 shoulder, float? stride)
    {
        // Lift is a quarter cycle ahead of swing, so the leg is folded while it travels forward
        // and straight while it travels back.
        var (swing, lift) = stride is { } phase ? MathF.SinCos(MathF.Tau * phase) : (0, 0);
        using var upper = mesh.At(shoulder, pitch: -42 * swing);
        mesh.TaperedBox(new(0, -0.48f, 0), new(0.12f, 0.13f), new(0.2f, 0.3f), 0.55f, Coat);
        // Nested in the upper leg's frame, so it follows the swing. Negative lift is cut to 0 to
        // keep the knee from bending the wrong way: phase 0 folds it by 70 degrees and phase 0.5
        // not at all.
        using var lower = mesh.At(new(0, -0.46f, 0), pitch: 70 * Math.Max(0, lift));
        mesh.TaperedBox(new(0, -0.49f, 0), new(0.14f, 0.16f), new(0.1f, 0.11f), 0.49f, Mane.Shade(1.4f));
    }
}
