using Salient.Content.Effects;

namespace Salient.Content.Armies;

/// <summary>The animators of units. Their clips are listed as idle, run, attack, and attack on the run.</summary>
static class UnitAnimations
{
    const float StrideLength = 2.1f;
    const float LongestStride = 4;
    const float KickSeconds = 0.07f;
    const float ShotSeconds = 0.11f;
    const float FallSeconds = 0.55f;
    const float FallenShade = 0.58f;

    static readonly ParticleStyle Dust = new()
    {
        Rate = 8,
        Life = 1.3f,
        Scatter = 0.2f,
        Speed = 0.9f,
        Drag = 1,
        Drift = Particles.Wind,
        Size = (0.6f, 2.1f),
        Color = (Particles.DryDust.WithAlpha(0.5f), Particles.DryDust.WithAlpha(0.22f)),
        Fade = (0.1f, 0.7f),
    };

    public static Animator Soldier(EntityBase unit, MeshRenderer body, PoseSet poses)
    {
        // A shot ends the stride's clip, so the legs keep a count of their own. It also keeps a squad out of step.
        var stride = 0f;
        var run = new AnimationClip(1, _ => Step()) { Loops = true };
        return new Animator(
            new AnimationClip(1, _ => body.Mesh = IsEngaged() ? poses.Aim : poses.Stand) { Loops = true },
            run,
            new AnimationClip(ShotSeconds, share => body.Mesh = share * ShotSeconds < KickSeconds ? poses.Fire : poses.Aim)
            {
                PlaysOut = true,
            },
            run);

        bool IsEngaged() => unit.IsControl && (unit.IsTarget || unit.IsAttAssign);

        void Step()
        {
            var speed = unit.Data.SPE;
            stride = (stride + Time.Delta * speed / Math.Clamp(speed / 2, StrideLength, LongestStride)) % 1;
            var frames = IsEngaged() ? poses.RunAndFire : poses.Run;
            body.Mesh = frames[((int)(stride * frames.Length) + unit.Life) % frames.Length];
        }
    }

    /// <summary>Raises dust behind both sides of a moving vehicle.</summary>
    public static Animator Vehicle(SceneObject hull, Vector3 size)
    {
        var (left, right) = (AddDust(-1), AddDust(1));
        var standing = new AnimationClip(KickSeconds, _ => left.Emits = right.Emits = false);
        var driving = new AnimationClip(KickSeconds, _ => left.Emits = right.Emits = true);
        return new Animator(standing, driving, standing, driving);

        ParticleEmitter AddDust(int side) =>
            hull.AddChild("Dust", new(side * size.X * 0.4f, 0.3f, -size.Z * 0.45f)).Add(new ParticleEmitter(Dust));
    }

    /// <summary>A man darkens as he falls, so that the dead are not counted among the living.</summary>
    public static Animator Fall(MeshRenderer body, Mesh[] frames) => new(new AnimationClip(FallSeconds, share =>
    {
        body.Mesh = frames[(int)(share * (frames.Length - 1))];
        body.Tint = Color.White.Shade(float.Lerp(1, FallenShade, share));
    }));
}
