/*
 * Turns a pose into a soldier's mesh, working outwards from the hips. AddTo finds the hip height
 * from the legs, draws them and hands over to AddUpperBody, which also serves callers that place
 * the hips themselves. Trunk, pack and head are drawn inside the trunk's frame, but weapon and
 * arms are drawn in hip space, with the trunk matrix applied to their anchor points. The weapon
 * comes before the arms, because its position decides where the hands go.
 */
namespace Salient.Content.Armies;

/// <summary>Draws a man in any pose. He is stockier than life, so that he still reads from the battle camera.</summary>
sealed record Figure(Uniform Uniform, Arm Arm, Pack Pack, bool Greatcoat = false)
{
    /// <summary>
    /// Ankle is the height of the ankle above the sole. With both legs straight the hips are at
    /// 0.38 + 0.34 + 0.1 = 0.82.
    /// </summary>
    const float Thigh = 0.38f;
    const float Shin = 0.34f;
    const float Ankle = 0.1f;

    public void AddTo(MeshBuilder mesh, Pose pose)
    {
        // The outermost frame, so body, weapon and mortar tip over together. With Fall at 0 it
        // changes nothing.
        using var toppled = mesh.At(new(0, 0.2f * pose.Fall, 0.6f * pose.Fall), pitch: -88 * pose.Fall);
        // The leg that reaches lower sets the hip height, so it touches the ground and the other
        // does not sink into it. For Kneeling the left leg drops 0.379 and the right 0.376, which
        // puts the hips at about 0.48.
        var hips = new Vector3(0, Math.Max(Drop(pose.Left), Drop(pose.Right)) + Ankle, 0);
        using var place = mesh.At(hips);
        AddLeg(mesh, pose.Left, -1);
        AddLeg(mesh, pose.Right, 1);
        AddUpperBody(mesh, pose);
        if (Arm == Arm.Mortar && IsAtMortar(pose))
        {
            // Subtracting the hips cancels the enclosing frame, so the mortar stands at ground
            // level whatever the pose's hip height.
            using var ground = mesh.At(new Vector3(0.15f, 0, 0.6f) - hips);
            mesh.StandingMortar(Uniform.HeadgearColor);
        }
    }

    /// <summary>Everything above the hips, which are at the origin.</summary>
    public void AddUpperBody(MeshBuilder mesh, Pose pose)
    {
        // Kept as a matrix as well as a frame, since the weapon and arms need trunk points
        // converted to hip space.
        var trunk = Turn(pose.Twist, pose.Lean);
        using (mesh.Within(trunk))
        {
            AddTrunk(mesh);
            mesh.Wear(Pack, Uniform);
            // Undoes the twist and 70% of the lean, so the head keeps looking ahead. At a lean of
            // 9 the head still tips by 2.7 degrees.
            using var neck = mesh.At(new(0, 0.58f, 0.01f), -pose.Twist, -pose.Lean * 0.7f);
            mesh.Head(Uniform);
        }

        // A falling man skips AddWeapon, so his weapon is not drawn and his arms are flung to
        // fixed points.
        var (rightHand, leftHand) = pose.Fall > 0 ? (new(0.62f, 0.75f, 0), new(-0.66f, 0.3f, 0)) : AddWeapon(mesh, pose, trunk);
        AddArm(mesh, trunk, rightHand, 1);
        AddArm(mesh, trunk, leftHand, -1);
    }

    /// <summary>As much of a man as shows over the side of a vehicle. His hips are at the origin.</summary>
    public void AddBust(MeshBuilder mesh)
    {
        // Takes no pose, so there are no arms, weapon or pack.
        mesh.Loft(band => band < 1 ? Uniform.Tunic : Paints.Camp,
            Girth(-0.3f, 0.56f, 0.4f), Girth(0.42f, 0.72f, 0.36f), Girth(0.6f, 0.5f, 0.22f));
        using var neck = mesh.At(new(0, 0.58f, 0.01f));
        mesh.Head(Uniform);
    }

    /// <summary>
    /// Compares the left leg by value, so Serving counts too, because it is derived from Kneeling
    /// and keeps its legs.
    /// </summary>
    static bool IsAtMortar(Pose pose) => pose.Left == Pose.Kneeling.Left;

    /// <summary>
    /// Offset from a joint to the end of a limb. Zero degrees hangs straight down and a positive
    /// swing goes forward, so 90 degrees gives (0, 0, length).
    /// </summary>
    static Vector3 Limb(float swing, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(swing));
        return new Vector3(0, -cos, sin) * length;
    }

    /// <summary>
    /// How far the leg reaches below the hip. A shin folded above the horizontal adds nothing,
    /// because the knee is then the lowest point.
    /// </summary>
    static float Drop(Leg leg) => -Limb(leg.Swing, Thigh).Y - Math.Min(0, Limb(leg.Swing - leg.Bend, Shin).Y);

    static Matrix4x4 Turn(float yaw, float pitch) =>
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);

    void AddLeg(MeshBuilder mesh, Leg leg, int side)
    {
        using var hip = mesh.At(new(side * 0.12f, 0, 0), roll: side * 4);
        // The bend is subtracted from the thigh's swing, so the shin folds backwards. The section
        // at the knee takes half the bend, which mitres the joint instead of pinching it.
        var knee = Limb(leg.Swing, Thigh);
        var ankle = knee + Limb(leg.Swing - leg.Bend, Shin);
        mesh.Loft(band => band < 1 ? Uniform.Trousers : Uniform.Gaiters,
            Section(Vector3.Zero, leg.Swing / 2, new(0.22f, 0.26f)),
            Section(knee, leg.Swing - leg.Bend / 2, new(0.19f, 0.22f)),
            Section(ankle, leg.Swing - leg.Bend, new(0.14f, 0.15f)));
        // Turns the foot with the shin, so the two stay at a right angle; the sole lies Ankle
        // below this origin.
        using var foot = mesh.At(ankle, pitch: leg.Bend - leg.Swing);
        mesh.Extrude([new(-0.1f, -Ankle), new(0.24f, -Ankle), new(-0.08f, 0.1f)], 0.16f, Paints.Leather);

        // The swing is negated because a positive pitch carries a hanging limb backwards, while
        // Limb counts forward as positive.
        static Vector3[] Section(Vector3 joint, float swing, Vector2 size) =>
            [.. Outline.Rectangle(Vector3.Zero, size).Select(corner => joint + Vector3.Transform(corner, Turn(0, -swing)))];
    }

    /// <summary>
    /// Five rings make four bands: tunic, belt, tunic and shoulders. A greatcoat alters just the
    /// lowest ring, widening it and dropping it to -0.4 so that it hangs over the thighs.
    /// </summary>
    void AddTrunk(MeshBuilder mesh) => mesh
        .Loft(band => band switch { 1 => Uniform.Webbing, >= 3 => Paints.Camp, _ => Uniform.Tunic },
            Greatcoat ? Girth(-0.4f, 0.64f, 0.52f) : Girth(-0.12f, 0.56f, 0.35f),
            Girth(0.05f, 0.48f, 0.3f),
            Girth(0.16f, 0.48f, 0.3f),
            Girth(0.47f, 0.56f, 0.35f),
            Girth(0.6f, 0.46f, 0.22f))
        .Mirrored(() => mesh.Panel(new(0.1f, 0.3f, 0.175f), 0.07f, 0.34f, Uniform.Webbing));

    /// <summary>
    /// A six-sided ring. The rings share one point count and order, so that Loft can join them
    /// corner to corner.
    /// </summary>
    static Vector3[] Girth(float height, float width, float depth)
    {
        var (side, corner, front) = (width / 2, width * 0.34f, depth / 2);
        return Outline.Level(new(0, height, 0),
            [new(-side, 0), new(-corner, front), new(corner, front), new(side, 0), new(corner, -front), new(-corner, -front)]);
    }

    (Vector3 RightHand, Vector3 LeftHand) AddWeapon(MeshBuilder mesh, Pose pose, Matrix4x4 trunk)
    {
        var hold = Arm.Adapt(pose);
        // The grip moves with the trunk, but the direction comes from the hold alone, so leaning
        // or twisting does not turn the barrel off its aim.
        var held = Turn(hold.Yaw, hold.Pitch) * Matrix4x4.CreateTranslation(Vector3.Transform(hold.Grip, trunk));
        using (mesh.Within(held))
        {
            // A kneeling mortar man holds a shell, since AddTo stands the mortar on the ground.
            mesh.Carry(Arm == Arm.Mortar && IsAtMortar(pose) ? Arm.Shell : Arm, Uniform.HeadgearColor);
        }

        // The free hand swings against the left leg: at a swing of 48 its z is 0.14 - 0.24 = -0.1.
        var freeHand = Vector3.Transform(new(-0.3f, 0.08f, 0.14f - pose.Left.Swing * 0.005f), trunk);
        return (Vector3.Transform(new(0, -0.06f, 0), held), Arm.IsOneHanded() ? freeHand : Vector3.Transform(new(0, -0.06f, 0.3f), held));
    }

    void AddArm(MeshBuilder mesh, Matrix4x4 trunk, Vector3 hand, int side)
    {
        var shoulder = Vector3.Transform(new(side * 0.27f, 0.48f, 0), trunk);
        // The elbow is the midpoint pushed outwards and down. Arm length is not fixed, so the hand
        // meets its target exactly and a far target stretches the arm.
        var elbow = Vector3.Lerp(shoulder, hand, 0.5f) + new Vector3(side * 0.11f, -0.11f, -0.04f);
        // Lerp does not clamp, so -0.22 starts the sleeve beyond the shoulder, and 1.1 below runs
        // it past the elbow to cover the joint.
        var top = Vector3.Lerp(shoulder, elbow, -0.22f);
        mesh.Cylinder(top, Vector3.Lerp(shoulder, elbow, 1.1f), 0.115f, Paints.Camp, 5, 0.1f)
            .Cylinder(elbow, hand, 0.115f, Uniform.Tunic, 3, 0.08f)
            .Ball(hand, new(0.1f), Paints.Skin, 4, 2);
    }
}
