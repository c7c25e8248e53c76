namespace Salient.Content.Armies;

/// <summary>A leg: how far the thigh swings forward and how far the knee bends, in degrees.</summary>
readonly record struct Leg(float Swing, float Bend);

/// <summary>How a weapon is held: where its grip is, measured from the hips, and where it points.</summary>
readonly record struct Hold(Vector3 Grip, float Yaw, float Pitch)
{
    public static readonly Hold AcrossChest = new(new(0.16f, 0.2f, 0.26f), -52, -24);
    public static readonly Hold Shouldered = new(new(0.13f, 0.52f, 0.26f), 0, 0);
    public static readonly Hold Forward = new(new(0.1f, 0.28f, 0.3f), -30, 0);
}

/// <summary>One attitude of a soldier's body. Angles are in degrees.</summary>
sealed record Pose(Leg Left, Leg Right, Hold Hold, float Lean = 0, float Twist = 0)
{
    public static readonly Pose Standing = new(new(10, 8), new(-6, 4), Hold.AcrossChest, Lean: 2);
    public static readonly Pose Aiming = new(new(24, 20), new(-18, 6), Hold.Shouldered, Lean: 9, Twist: 24);
    public static readonly Pose Kneeling = new(new(84, 88), new(-8, 86), Hold.Shouldered, Lean: 10, Twist: 20);
    public static readonly Pose Serving = Kneeling with { Hold = Hold.Forward, Twist = 0 };
    public static readonly Pose Working = Standing with { Hold = Hold.Forward, Lean = 8 };
    public static readonly Pose Seated = new(new(85, 80), new(85, 80), Hold.AcrossChest with { Pitch = -60 }, Lean: 4);

    /// <summary>Where in a stride the pose is, from 0 to 1; none when standing.</summary>
    public float? Stride { get; init; }

    /// <summary>How far the body has toppled backwards, from 0 to 1.</summary>
    public float Fall { get; init; }

    /// <summary>Whether this is the instant of the shot or the blow.</summary>
    public bool Strikes { get; init; }

    public static Pose Running(float stride, Hold hold) =>
        new(Striding(stride), Striding(stride + 0.5f), hold, Lean: 14, Twist: 8 * MathF.Sin(MathF.Tau * stride)) { Stride = stride };

    public static Pose Falling(float fall) => new(new(30 - 24 * fall, 50 - 36 * fall), new(8, 16), Hold.AcrossChest, -14 * (1 - fall))
    {
        Fall = fall,
    };

    public Pose Recoiling() => this with
    {
        Lean = Lean - 6,
        Hold = Hold with { Grip = Hold.Grip - new Vector3(0, 0, 0.04f), Pitch = Hold.Pitch - 5 },
        Strikes = true,
    };

    static Leg Striding(float stride)
    {
        var (swing, lift) = MathF.SinCos(MathF.Tau * stride);
        return new Leg(10 + 38 * swing, 18 + 62 * Math.Max(0, lift));
    }
}

/// <summary>All the meshes of one kind of soldier.</summary>
sealed record PoseSet(Mesh Stand, Mesh Aim, Mesh Fire, Mesh[] Run, Mesh[] RunAndFire, Mesh[] Fall);
