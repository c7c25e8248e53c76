using Salient.Content.Effects;

namespace Salient.Content.Skills;

/// <summary>Puts one skill object together: its mark on the ground, the aircraft that fly over it, and what happens when.</summary>
internal sealed class SkillStage(string id)
{
    public const float Altitude = 8;

    private const float MarkHeight = 0.14f;
    private const float LongestApproach = 70;

    private static readonly Color PlacingTint = Color.Hex(0xF2D68A);

    private readonly List<Action<float>> poses = [];
    private readonly List<(float Moment, Action Call)> events = [];
    private readonly SceneObject mark = new SceneObject("Mark").At(Vector3.Up * MarkHeight);

    public SceneObject Root { get; } = new(id);

    /// <summary>Calls at a number of seconds after the start.</summary>
    public void At(float seconds, Action call) => events.Add((seconds, call));

    /// <summary>Poses something every frame, by the seconds since the start.</summary>
    public void Animate(Action<float> pose) => poses.Add(pose);

    /// <summary>Shows a mark while the skill is placed; from the start it pulses in a warning colour until the given moment.</summary>
    public void Mark(Mesh mesh, Color warning, float until)
    {
        MeshRenderer drawn = mark.Add(new MeshRenderer(mesh) { Blending = Blending.Unlit, CastsShadow = false });
        Root.With(mark);
        Animate(seconds =>
        {
            drawn.Enabled = seconds < until;
            drawn.Tint = seconds > 0 ? warning.WithAlpha(0.7f + 0.3f * MathF.Cos(seconds * 9)) : PlacingTint;
        });
    }

    /// <summary>Burns a smoke signal in the middle for a while.</summary>
    public void SignalSmoke(Color color, float until)
    {
        ParticleStyle smoke = Particles.Smoke(0.7f, color, puffs: 1, life: 2) with { Rate = 9, Duration = until };
        SceneObject signal = Particles.Emitting("Signal", smoke).SetActive(false);
        Root.With(signal);
        Animate(seconds => signal.SetActive(seconds > 0));
    }

    /// <summary>Flies aircraft in a wedge along +z, lowest when they pass over the middle at the given moment.</summary>
    public void Flyover(Aircraft type, int count, float speed, float overheadAt, float dive)
    {
        const float SoundLead = 1.4f;
        SceneObject flight = Root.AddChild("Flight").SetActive(false);
        for (int i = 0; i < count; i++)
        {
            int rank = (i + 1) / 2;
            flight.With(type.Build().At(new Vector3(rank * (i % 2 == 0 ? 7 : -7), rank * 0.6f, rank * -6)));
        }

        At(Math.Max(overheadAt - SoundLead, 0), () => AudioSystem.PlayBullet(Root.Position, "Aircraft", 1));
        Animate(seconds =>
        {
            float z = (seconds - overheadAt) * speed;
            float curve = dive / (LongestApproach * LongestApproach);
            flight.SetActive(seconds > 0 && MathF.Abs(z) < LongestApproach);
            flight.LocalPosition = new Vector3(0, Altitude + curve * z * z, z);
            flight.LocalRotation = Angles.Look(new Vector3(0, 2 * curve * z, 1));
        });
    }

    /// <summary>The finished object. A skill that a map places gives no warning until the battle clock sets it off.</summary>
    public SceneObject Finish(CombatSkillBase skill)
    {
        skill.ID = id;
        skill.EventNow = () =>
        {
            mark.SetActive(true);
            Root.GetAllInChildren<MeshRenderer>(includeInactive: true).ForEach(part => part.Marking = Mathc.GetCampColor(skill.CampType));
        };
        var clip = new AnimationClip(skill.time, share => poses.ForEach(pose => pose(share * skill.time))) { Events = events };
        Root.With(skill).With(new Animator(clip) { PlaysAtOnce = false });
        clip.Pose(0);
        if (skill.IsPartOfMap)
        {
            Root.With(new FunctionStart
            {
                Type = FunctionStart.StartType.OnRequest,
                EasyEvent2 = () => mark.SetActive(false),
                EasyEvent = skill.OrderStart,
            });
        }

        return Root;
    }
}
