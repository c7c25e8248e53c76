/*
 * Supplies the particle styles from which explosions, smoke, sparks and trails are mixed. A method
 * turns a size, and sometimes a count or a lifetime, into a complete ParticleStyle, and callers
 * change single values on a copy with a "with" expression. Several build on others: GroundGlow on
 * Flash, FireCore on Fireball and DustRing on Smoke, so a change to one of those bases also
 * reaches its variants unless they set that value themselves. Emitting is the last step, which
 * turns a list of styles into a scene object.
 */
namespace Salient.Content.Effects;

/// <summary>
/// The ingredients that the battle's effects are mixed from. A size is roughly the radius, in world units, that one fills.
/// </summary>
public static class Particles
{
    public static readonly Color Earth = Color.Hex(0x5A4630);
    public static readonly Color DryDust = Color.Hex(0xB5A27E);
    public static readonly Color Soot = Color.Hex(0x2E2B29);
    /// <summary>
    /// Smoke also pales towards this colour, so changing it shifts soot and dust as well as gun
    /// smoke.
    /// </summary>
    public static readonly Color Powder = Color.Hex(0xD8D4C8);

    /// <summary>The wind that all smoke leans with.</summary>
    public static readonly Vector3 Wind = new(0.55f, 0, 0.25f);

    /// <summary>
    /// These three run from hottest to coolest and serve as start and end colours, so that fire
    /// seems to cool as it ages.
    /// </summary>
    private static readonly Color WhiteHeat = Color.Hex(0xFFF0B4);
    private static readonly Color Blaze = Color.Hex(0xFFB838);
    private static readonly Color Ember = Color.Hex(0xC8400F);

    /// <summary>
    /// Size pairs give the start and the end of a particle's life. A flash of 0.36 grows from about
    /// 0.61 to 0.83 within 0.09 seconds.
    /// </summary>
    public static ParticleStyle Flash(float size, float life = 0.09f) => new()
    {
        Shape = ParticleShape.Star,
        Glows = true,
        Burst = 1,
        Life = life,
        Variety = 0.2f,
        Size = (size * 1.7f, size * 2.3f),
        Color = (WhiteHeat, Blaze),
    };

    /// <summary>The light of a flash on the ground under it.</summary>
    public static ParticleStyle GroundGlow(float size) => Flash(size, 0.22f) with
    {
        Shape = ParticleShape.Soft,
        Facing = ParticleFacing.Ground,
        Drift = Vector3.Up,
        Color = (Blaze.WithAlpha(0.6f), Ember.WithAlpha(0.4f)),
    };

    /// <summary>
    /// Speed grows with the size but lifetime has a fixed part of 0.3 seconds, so that small
    /// fireballs can still be seen. A size of 2 lives 0.54 seconds, starts at a speed of 9 and
    /// swells from 1.4 to 3. FireCore inherits the lifetime, cone and drag from here.
    /// </summary>
    public static ParticleStyle Fireball(float size) => new()
    {
        Burst = 6,
        Life = 0.3f + (size * 0.12f),
        Cone = (0, 85),
        Speed = size * 4.5f,
        Drag = 7,
        Drift = Vector3.Up * size,
        Size = (size * 0.7f, size * 1.5f),
        Color = (Color.Hex(0xFFE680), Color.Hex(0xD2591A)),
        Fade = (0, 0.4f),
    };

    /// <summary>The white heart of a fireball.</summary>
    public static ParticleStyle FireCore(float size) => Fireball(size) with
    {
        Glows = true,
        Burst = 3,
        Speed = size * 3,
        Drift = Vector3.Up * size * 2.5f,
        Size = (size * 0.9f, size * 1.1f),
        Color = (WhiteHeat, Blaze.WithAlpha(0.7f)),
        Fade = (0, 0.7f),
    };

    /// <summary>Tongues of fire that go on for some seconds.</summary>
    public static ParticleStyle Flames(float size, float seconds) => new()
    {
        Rate = 10,
        Duration = seconds,
        Life = 0.65f,
        Scatter = size * 0.5f,
        Speed = size * 2.4f,
        Drift = Wind,
        Size = (size * 1.3f, size * 0.4f),
        Color = (Color.Hex(0xFFD45A), Ember),
        Fade = (0.12f, 0.35f),
    };

    /// <summary>
    /// The number of puffs and the lifetime come from the caller; the rest follows the size. A size
    /// of 1 starts at a speed of 2.6 and swells from 0.8 to 2. DustRing passes in 0.6 of its own
    /// size but sets the speed from the full size, so its puffs stay small while the ring spreads
    /// fast.
    /// </summary>
    public static ParticleStyle Smoke(float size, Color color, int puffs, float life) => new()
    {
        Burst = puffs,
        Life = life,
        Scatter = size * 0.3f,
        Cone = (0, 50),
        Speed = size * 2.6f,
        Variety = 0.5f,
        Drag = 2.2f,
        Drift = Wind + (Vector3.Up * 0.7f),
        Size = (size * 0.8f, size * 2),
        Color = (color.WithAlpha(0.85f), Color.Lerp(color, Powder, 0.3f).WithAlpha(0.6f)),
        Fade = (0.08f, 0.6f),
    };

    /// <summary>Dust that rolls outwards along the ground.</summary>
    public static ParticleStyle DustRing(float size, int puffs = 9) => Smoke(size * 0.6f, DryDust, puffs, 1.1f) with
    {
        Color = (DryDust.WithAlpha(0.7f), DryDust.WithAlpha(0.4f)),
        Cone = (80, 86),
        Speed = size * 4.5f,
        Variety = 0.4f,
        Drag = 4,
        Drift = Wind + (Vector3.Up * 0.3f),
    };

    /// <summary>
    /// With one particle and no variety, the ring has exactly the size asked for: a size of 7
    /// spreads from 3.5 to 16.8 in 0.32 seconds.
    /// </summary>
    public static ParticleStyle Shockwave(float size) => new()
    {
        Shape = ParticleShape.Ring,
        Facing = ParticleFacing.Ground,
        Burst = 1,
        Life = 0.32f,
        Variety = 0,
        Size = (size * 0.5f, size * 2.4f),
        Color = (WhiteHeat.WithAlpha(0.55f), DryDust.WithAlpha(0.4f)),
    };

    /// <summary>A spout of earth.</summary>
    public static ParticleStyle DirtSpray(float size, int jets) => new()
    {
        Facing = ParticleFacing.Flight,
        Stretch = 2.2f,
        Burst = jets,
        Life = 0.4f + (size * 0.1f),
        Cone = (0, 32),
        Speed = size * 6,
        Variety = 0.5f,
        Drag = 4,
        Size = (size * 0.3f, size * 0.65f),
        Color = (Earth, Color.Lerp(Earth, DryDust, 0.5f)),
    };

    /// <summary>
    /// Height under gravity goes with the square of the speed, so the square root makes the height
    /// proportional to the size: about 1.2 times the size for a piece thrown straight up. At size 4
    /// the speed is 14 and such a piece is down again after 1.4 seconds, just within its life of
    /// 1.52. Raising the speed or lowering the gravity without a longer life would make pieces
    /// vanish in the air.
    /// </summary>
    public static ParticleStyle Debris(float size, Color color, int pieces) => new()
    {
        Shape = ParticleShape.Chunk,
        Burst = pieces,
        Life = 0.8f + (size * 0.18f),
        Cone = (5, 55),
        Speed = 7 * MathF.Sqrt(size),
        Variety = 0.5f,
        Gravity = 20,
        Size = (0.3f * MathF.Sqrt(size), 0.3f * MathF.Sqrt(size)),
        Color = (color, color),
        Fade = (0, 0.2f),
    };

    /// <summary>
    /// Speed takes the square root of the size, as in Debris, but the sparks themselves keep one
    /// thickness at any size. The cone goes to 100 degrees, so a few fly slightly downwards. A
    /// count of 0 leaves out the burst, for callers that set a rate instead.
    /// </summary>
    public static ParticleStyle Sparks(float size, int count) => new()
    {
        Shape = ParticleShape.Soft,
        Facing = ParticleFacing.Flight,
        Glows = true,
        Burst = count,
        Life = 0.25f + (size * 0.1f),
        Cone = (0, 100),
        Speed = 11 * MathF.Sqrt(size),
        Variety = 0.6f,
        Drag = 2,
        Gravity = 12,
        Size = (0.3f, 0.14f),
        Color = (WhiteHeat, Blaze),
    };

    /// <summary>The tongue of flame out of a barrel.</summary>
    public static ParticleStyle MuzzleJet(float size) => new()
    {
        Shape = ParticleShape.Soft,
        Facing = ParticleFacing.Flight,
        Stretch = 2.6f,
        Glows = true,
        Forward = true,
        Burst = 2,
        Life = 0.1f,
        Cone = (0, 4),
        Speed = size * 40,
        Drag = 30,
        Size = (size * 1.2f, size),
        Color = (WhiteHeat, Blaze),
    };

    /// <summary>The smoke behind something in flight.</summary>
    public static ParticleStyle Trail(float size, float life) => new()
    {
        Rate = 32,
        Life = life,
        Drift = Wind,
        Size = (size, size * 2.4f),
        Color = (Powder.WithAlpha(0.6f), Powder.WithAlpha(0.35f)),
        Fade = (0, 0.9f),
    };

    /// <summary>A dormant object with an emitter for each style.</summary>
    public static SceneObject Emitting(string name, params ParticleStyle[] styles)
    {
        // Separate emitters let the styles keep their own delay, rate and duration. The object has
        // nothing that ends it or returns it to a pool; callers add that where they need it.
        var emitters = new SceneObject(name);
        foreach (var style in styles)
        {
            emitters.Add(new ParticleEmitter(style));
        }

        return emitters;
    }
}
