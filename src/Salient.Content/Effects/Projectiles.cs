/*
 * Registers the rounds in flight, and separately the smoke trails of two of them. Rounds go
 * through Add to a bullet path; AddShell lays a solid mesh over a tracer, and AddTrail stores its
 * emitter under the Bullet effect path with the same id as the round. Tracers stretch from the
 * origin back along -z and shells forward along +z, so the streak starts at the shell's base.
 */
using Salient.Content.Modelling;

namespace Salient.Content.Effects;

/// <summary>What flies between muzzle and target, pointing along +z.</summary>
internal static class Projectiles
{
    private static readonly Color Casing = Color.Hex(0x34382F);

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        Add("Rifle", () => Tracer(1.3f, 0.09f, 0xFFE9A0));
        Add("Autocannon", () => Tracer(1.7f, 0.16f, 0xFFB060));
        Add("Cannon", () => Tracer(2.6f, 0.26f, 0xFFD890));
        // The endless duration keeps the flame burning however long the flight is. At 30 a second
        // and 0.3 seconds each, about nine tongues are alive at a time.
        Add("Flame", () =>
            Particles.Emitting("Flame", Particles.Flames(0.9f, float.PositiveInfinity) with { Rate = 30, Life = 0.3f, Scatter = 0.1f }));
        AddShell("Howitzer", length: 0.8f, radius: 0.16f, fins: false);
        AddShell("Mortar", length: 0.5f, radius: 0.13f, fins: true);
        AddShell("Rocket", length: 1.1f, radius: 0.1f, fins: true);

        // A trail starts at nothing and takes two seconds to reach its size, longer than most flights, so these are drawn large.
        AddTrail("Rocket", Particles.Trail(1.1f, 0.8f));
        AddTrail("Howitzer", Particles.Trail(0.5f, 0.45f), grows: true);

        void Add(string id, Func<SceneObject> build) => catalog.AddTemplate(PathData._Attack.GetBulletPath(id), build);

        void AddShell(string id, float length, float radius, bool fins)
        {
            // Copies of a round share this mesh, which is built when the first is made.
            var mesh = new Lazy<Mesh>(() => Shell(length, radius, fins));
            Add(id, () => Tracer(length * 1.6f, radius * 1.3f, 0xFFB060).With(new MeshRenderer(mesh.Value)));
        }

        // The timer is a fixed four seconds here, where BattleEffects.AddEffect works it out from
        // the styles.
        void AddTrail(string id, ParticleStyle style, bool grows = false) => catalog.AddTemplate(
            PathData._FX.GetPath(CombatFxType.Bullet, id),
            () => Particles.Emitting(id, style)
                .With(new FunctionDisplayOfPoolPush { Type = CombatFxType.Bullet, Timer = 4 })
                .With(new CombatFxBullet { isTimeSize = grows }));
    }

    private static SceneObject Tracer(float length, float width, int color)
    {
        // The streak fades in two steps: a length of 2.6 is bright down to -1.3, then narrower and
        // fainter down to -2.6.
        var (middle, tail) = (new Vector3(0, 0, -length / 2), new Vector3(0, 0, -length));
        return new SceneObject("Tracer")
            .With(new LineRenderer { IsLocal = true, Width = width, Color = Color.Hex(color), Points = { Vector3.Zero, middle } })
            .With(new LineRenderer { IsLocal = true, Width = width * 0.7f, Color = Color.Hex(color, 0.4f), Points = { middle, tail } });
    }

    private static Mesh Shell(float length, float radius, bool fins)
    {
        // The body takes 65 percent of the length and the nose tapers over the rest to a fifth of
        // the radius.
        var shoulder = new Vector3(0, 0, length * 0.65f);
        var mesh = new MeshBuilder { GroundShade = 0 }
            .Cylinder(Vector3.Zero, shoulder, radius, Casing, sides: 6)
            .Cylinder(shoulder, new Vector3(0, 0, length), radius, Casing, sides: 6, endRadius: radius / 5);
        if (fins)
        {
            // Two crossed plates make four fins. At 3.5 radii across, they stand out 0.75 of a
            // radius beyond the body.
            mesh.Box(Vector3.Zero, new(radius * 3.5f, 0.03f, length / 4), Casing)
                .Box(Vector3.Zero, new(0.03f, radius * 3.5f, length / 4), Casing);
        }

        return mesh.Build();
    }
}
