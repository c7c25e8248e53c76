/*
 * Turns a style into quads without simulating step by step. Each draw first brings the queue of
 * births up to date for the time since the last draw, then computes every living particle from its
 * birth record and age alone. A birth stores time, world place, aim and seed, so particles already
 * out stay behind when the emitter moves. Starting afresh empties the queue and picks a new seed.
 */
namespace Salient.Engine.Visuals;

/// <summary>
/// Sends out particles from the moment it is activated. A particle's place is a formula of its age, worked out only when
/// it is drawn, so an effect costs nothing in a run without a window.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : QuadSource
{
    private const float GroundClearance = 0.08f;

    private static uint plays;

    private readonly Queue<Birth> alive = [];
    private float startedAt;
    private uint seed;
    private int born;
    /// <summary>
    /// When and where the last draw found the emitter; null until the first draw after a start.
    /// </summary>
    private (float Time, Vector3 Position)? lastSeen;

    public ParticleStyle Style { get; } = style;

    /// <summary>While this is off, particles live out their lives but no more are born.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>Starts the effect afresh.</summary>
    public void Play()
    {
        alive.Clear();
        (startedAt, born, lastSeen, seed) = (Time.Now + Style.Delay, 0, null, ++plays * 7919);
    }

    public override void AddQuads(List<Quad> quads, SceneObject camera)
    {
        BearDueParticles();
        if (alive.Count == 0)
        {
            return;
        }

        var view = (camera.Right, camera.Up, camera.Forward);
        var scale = SceneObject.Scale.X;
        foreach (var birth in alive)
        {
            AddParticle(quads, birth, scale, view);
        }
    }

    protected internal override void WhenEnabled()
    {
        base.WhenEnabled();
        Play();
    }

    // The same dice for the same particle in every picture, and none of the game's.
    private static float Roll(ref uint state)
    {
        // Advances the caller's state, so the order of rolls decides which trait gets which
        // number; a roll put in between changes all later ones.
        state = (state * 747796405) + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((word >> 22) ^ word) / (float)uint.MaxValue;
    }

    private void BearDueParticles()
    {
        var (now, here) = (Time.Now, SceneObject.DrawPosition);
        var (then, there) = lastSeen ?? (startedAt, here);
        lastSeen = (now, here);
        var age = now - startedAt;
        var due = age < 0 ? 0 : Style.Burst + (int)(MathF.Min(age, Style.Duration) * Style.Rate);
        // After a long time undrawn, births that would already be dead are skipped. With a rate of
        // 10, a life of 1 and no burst, an age of 60 makes 600 due, but counting resumes at 590.
        if (age > Style.Life)
        {
            born = Math.Max(born, Style.Burst + (int)((age - Style.Life) * Style.Rate));
        }

        for (; born < due; born++)
        {
            // The burst shares the start time; the first particle after it comes one interval
            // later. With a rate of 0 only the burst is due, so the division is not reached.
            var time = startedAt + (born < Style.Burst ? 0 : (born - Style.Burst + 1) / Style.Rate);
            // Births are counted even while emission is off, so switching it on again does not
            // release a backlog.
            if (Emits)
            {
                // Spreads births along the straight line travelled since the last draw, so a fast
                // emitter leaves a trail and not clumps.
                var place = Vector3.Lerp(there, here, now > then ? Math.Clamp((time - then) / (now - then), 0, 1) : 1);
                alive.Enqueue(new Birth(time, place, Style.Forward ? SceneObject.Rotation : Angles.Euler(-90, 0, 0), seed + (uint)born));
            }
        }

        // Births queue in order of time, so looking at the front is enough. Variety only shortens
        // a life, and those that end early are passed over when drawn.
        while (alive.TryPeek(out var oldest) && now - oldest.Time > Style.Life)
        {
            alive.Dequeue();
        }
    }

    private void AddParticle(List<Quad> quads, Birth birth, float scale, (Vector3 Right, Vector3 Up, Vector3 Forward) view)
    {
        var dice = birth.Seed * 2654435761;
        var age = Time.Now - birth.Time;
        var share = age / (Style.Life * (1 - (Style.Variety * Roll(ref dice))));
        if (share >= 1)
        {
            return;
        }

        var (offset, velocity) = Fly(birth.Aim, age, ref dice);
        var center = birth.Place + (offset * scale);
        center.Y = MathF.Max(center.Y, GroundClearance);
        // Quick at first, then slowing: halfway through life, size and colour are three quarters
        // of the way to their end.
        var grown = 1 - ((1 - share) * (1 - share));
        var half = float.Lerp(Style.Size.Start, Style.Size.End, grown) * (1 - (Style.Variety * Roll(ref dice))) * scale / 2;
        // Puffs are lit from above, so they tilt at most 1.2 radians either way at birth, widening
        // to 1.7; other shapes turn freely.
        var (sin, cos) = MathF.SinCos((Roll(ref dice) - 0.5f) * (Style.Shape == ParticleShape.Puff ? 2.4f + share : MathF.Tau));
        var (right, up) = Style.Facing switch
        {
            ParticleFacing.Flight => (Vector3.Cross(velocity, view.Forward).Normalized, velocity.Normalized * Style.Stretch),
            ParticleFacing.Ground => (new Vector3(cos, 0, sin), new Vector3(-sin, 0, cos)),
            _ => ((view.Right * cos) + (view.Up * sin), (view.Up * cos) - (view.Right * sin)),
        };
        var color = Color.Lerp(Style.Color.Start, Style.Color.End, grown);
        // The comparison keeps a fade-in of 0 from dividing by zero.
        var fade = MathF.Min(Style.Fade.In > share ? share / Style.Fade.In : 1, (1 - share) / Style.Fade.Out);
        quads.Add(new Quad(center, right * half, up * half, ParticleAtlas.UvOf(Style.Shape), color.WithAlpha(color.A * fade), Style.Glows));
    }

    private (Vector3 Offset, Vector3 Velocity) Fly(Quaternion aim, float age, ref uint dice)
    {
        var (sin, cos) = MathF.SinCos(Roll(ref dice) * MathF.Tau);
        var (outward, along) = MathF.SinCos(float.Lerp(Style.Cone.Min, Style.Cone.Max, Roll(ref dice)) * Angles.ToRadians);
        // The square root spreads starts evenly over the disc instead of crowding its middle.
        var start = (new Vector3(cos, sin, 0) * Style.Scatter * MathF.Sqrt(Roll(ref dice))).Rotated(aim);
        var speed = Style.Speed * (1 - (Style.Variety * Roll(ref dice)));
        var launch = new Vector3(cos * outward, sin * outward, along).Rotated(aim) * speed;
        var left = MathF.Exp(-Style.Drag * age);
        // Distance covered under drag, per unit of launch speed: with a drag of 2 and an age of 1,
        // about 0.43 instead of 1. Drift and gravity are not slowed.
        var travel = Style.Drag > 0 ? (1 - left) / Style.Drag : age;
        var fall = Vector3.Down * Style.Gravity * age;
        return (start + (launch * travel) + ((Style.Drift + (fall / 2)) * age), (launch * left) + Style.Drift + fall);
    }

    private readonly record struct Birth(float Time, Vector3 Place, Quaternion Aim, uint Seed);
}
