/*
 * Registers the particle effects of combat as templates, under paths made from a CombatFxType and
 * an id. Register goes through muzzles, hits and deaths, and these end in AddEffect, which gives
 * an object one emitter per style and a FunctionDisplayOfPoolPush timed by the longest of them.
 * The styles come from Particles and are adjusted with "with" expressions; Blast and GroundBurst
 * stack several into a whole explosion. The two methods marked as templates bypass AddEffect, so
 * its timer does not apply to them.
 */
using static Salient.Content.Effects.Particles;

namespace Salient.Content.Effects;

/// <summary>Muzzle flashes, hits, deaths and dust: the pooled effects under "FX/".</summary>
public static class BattleEffects
{
    private static readonly Color Steel = Color.Hex(0x3A3D3C);
    private static readonly Color Masonry = Color.Hex(0x8E8676);

    /// <summary>Adds an effect that plays once and returns itself to the pool.</summary>
    public static void AddEffect(this ResourceCatalog catalog, CombatFxType type, string id, params ParticleStyle[] styles)
    {
        var path = PathData._FX.GetPath(type, id);
        // The slowest style sets the timer, so that quick flashes do not take the object away
        // while smoke still hangs. Max throws on an empty list, so an effect needs at least one
        // style.
        var seconds = styles.Max(style => style.TotalSeconds);
        catalog.AddTemplate(path, () =>
            Emitting(id, styles).With(new FunctionDisplayOfPoolPush { Type = type, Path = path, Timer = seconds }));
    }

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        AddMuzzles(catalog);
        AddHits(catalog);
        AddDeaths(catalog);
        catalog.AddEffect(CombatFxType.HitBarrier, "B2", GroundBurst(2));
        catalog.AddEffect(CombatFxType.HitBarrier, "B3", GroundBurst(3.2f));
        catalog.AddEffect(CombatFxType.HitBarrier, "IDB001", [.. GroundBurst(2.4f), Sparks(2, 8)]);
        catalog.AddEffect(CombatFxType.HitBarrier, "ZoomBoom3", [.. Blast(3.8f), Shockwave(7), DustRing(6, 10), Flames(2, 1.5f)]);
    }

    // The building site's effect has no end of its own: the building returns it when it is finished.
    [Template("FX/BuildAnim/A")]
    private static SceneObject BuildingSite() => Emitting(
            "A",
            Smoke(0.9f, DryDust, 3, 1.6f) with { Rate = 3.5f, Scatter = 2.6f },
            Sparks(0.3f, 0) with { Rate = 9, Scatter = 2, Drift = Vector3.Up * 3 })
        .With(new FunctionDisplayOfPoolPush { Type = CombatFxType.BuildAnim, Path = "FX/BuildAnim/A" });

    /// <summary>
    /// Gravity of 9 in place of Debris's usual 20, together with some drag, lets the green pieces
    /// sink slowly like foliage instead of dropping like rubble.
    /// </summary>
    [Template("FX/SceneMapTree001")]
    private static SceneObject FallenTree() =>
        Emitting(
            "SceneMapTree001", DustRing(2.2f), Debris(0.8f, Color.Hex(0x5E7436), 14) with { Scatter = 1.5f, Gravity = 9, Drag = 1.5f });

    private static void AddMuzzles(ResourceCatalog catalog)
    {
        catalog.AddEffect(CombatFxType.Shot, "Rifle", GunSmoke(0.25f, 1), MuzzleJet(0.3f), Flash(0.36f));
        catalog.AddEffect(CombatFxType.Shot, "MachineGun", MuzzleJet(0.42f), Flash(0.45f, 0.07f));
        catalog.AddEffect(CombatFxType.Shot, "Cannon", GunSmoke(0.8f, 4), MuzzleJet(1.1f), Flash(1.2f, 0.12f));
        catalog.AddEffect(CombatFxType.Shot, "Howitzer", GunSmoke(1.2f, 6), MuzzleJet(1.5f), Flash(1.7f, 0.14f));
        // GunSmoke measures its cone from the barrel's direction, so 155 to 180 degrees sends the
        // smoke out backwards, within 25 degrees of straight behind.
        catalog.AddEffect(CombatFxType.Shot, "Rocket", GunSmoke(0.8f, 4) with { Cone = (155, 180) }, Flash(0.8f, 0.13f));
        // The fixed speed of 9 replaces the 1.8 that a fireball of 0.4 would have, and the narrow
        // cone keeps the puffs in a jet.
        catalog.AddEffect(CombatFxType.Shot, "Flame", Fireball(0.4f) with { Burst = 2, Forward = true, Cone = (0, 6), Speed = 9 });
    }

    private static void AddHits(ResourceCatalog catalog)
    {
        Add("Bullet", onGround: [DirtSpray(0.5f, 2), Smoke(0.3f, DryDust, 1, 0.6f)], onUnit: [Sparks(0.25f, 3), Flash(0.2f, 0.06f)]);
        Add("Autocannon", onGround: [DirtSpray(1, 3), Smoke(0.55f, DryDust, 2, 0.9f), Flash(0.5f)],
            onUnit: [Smoke(0.45f, Soot, 2, 0.8f), Sparks(0.6f, 5), Flash(0.6f)]);
        Add("Shell", onGround: GroundBurst(1.5f), onUnit: [Smoke(1, Soot, 3, 1.4f), Fireball(0.9f), Sparks(1.4f, 9), Flash(1.3f)]);
        Add("Heavy", onGround: GroundBurst(3), onUnit: [.. Blast(2), DustRing(3.2f)]);
        // Flames alone emits at a rate of 10 for 0.4 seconds, about four tongues; the burst adds
        // two at once, so that fire shows from the moment of the hit.
        ParticleStyle[] burning = [Smoke(0.6f, Soot, 1, 1.3f), Flames(0.9f, 0.4f) with { Burst = 2 }];
        Add("Flame", onGround: burning, onUnit: burning);

        void Add(string id, ParticleStyle[] onGround, ParticleStyle[] onUnit)
        {
            catalog.AddEffect(CombatFxType.HitBarrier, id, onGround);
            catalog.AddEffect(CombatFxType.HitEntity, id, onUnit);
        }
    }

    private static void AddDeaths(ResourceCatalog catalog)
    {
        // Cone angles past 90 point below the horizontal, so the dust spreads outwards and down.
        // Setting the drift to Wind alone takes away the lift that Smoke normally has.
        catalog.AddEffect(
            CombatFxType.Die, "Soldier", Smoke(0.45f, DryDust, 2, 0.9f) with { Delay = 0.3f, Cone = (100, 140), Drift = Wind });
        catalog.AddEffect(CombatFxType.Die, "Vehicle", [.. Blast(2.2f), Debris(3, Steel, 9)]);
        catalog.AddEffect(CombatFxType.Die, "Building", [DustRing(6, 10) with { Life = 2.4f }, .. Blast(3), Debris(4, Masonry, 18)]);
    }

    /// <summary>
    /// Life and speed both follow the size: a cannon's 0.8 gives 1.08 seconds and a speed of 7.2,
    /// which the high drag soon brakes.
    /// </summary>
    private static ParticleStyle GunSmoke(float size, int puffs) =>
        Smoke(size, Powder, puffs, 0.6f + (size * 0.6f)) with { Forward = true, Cone = (0, 30), Speed = size * 9, Drag = 4.5f };

    /// <summary>
    /// The smoke waits 0.1 seconds, so that the flash, which lasts 0.13, is seen before soot covers
    /// it.
    /// </summary>
    private static ParticleStyle[] Blast(float size) =>
    [
        GroundGlow(size * 2),
        Smoke(size, Soot, 6, 2.6f) with { Delay = 0.1f },
        Fireball(size),
        FireCore(size),
        Sparks(size, 12),
        Flash(size * 1.2f, 0.13f),
    ];

    /// <summary>
    /// The parts are scaled from one size to stay in proportion. A size of 2 gives a shockwave of
    /// 2.4, a dust ring of 2.2, a fireball of 1.2 and a flash of 1.8.
    /// </summary>
    private static ParticleStyle[] GroundBurst(float size) =>
    [
        Shockwave(size * 1.2f),
        DustRing(size * 1.1f),
        Smoke(size * 0.7f, Color.Lerp(Earth, Soot, 0.4f), 4, 1.9f) with { Delay = 0.08f },
        DirtSpray(size, 6),
        Debris(size, Earth, 9),
        Fireball(size * 0.6f) with { Burst = 4 },
        FireCore(size * 0.6f) with { Burst = 2 },
        Flash(size * 0.9f),
    ];
}
