/*
 * Makes what replaces a destroyed unit. Build gives a soldier his falling animation and everything
 * else a burnt mesh with flames and smoke; that mesh comes from Burn through UnitKind, which keeps
 * it for reuse. Burn poses the rig, scorches its paint and scatters rubble around it.
 */
using Salient.Content.Effects;

namespace Salient.Content.Armies;

/// <summary>What is left of a unit: a falling soldier, a burnt-out hull, a collapsed building.</summary>
static class Wrecks
{
    const float BurningSeconds = 5;

    static readonly ParticleStyle Plume = Particles.Smoke(1.2f, Particles.Soot, puffs: 0, life: 2.6f) with
    {
        Rate = 5,
        Duration = BurningSeconds,
        Drift = Particles.Wind + Vector3.Up * 1.6f,
    };

    public static SceneObject Build(UnitKind kind)
    {
        var wreck = new SceneObject(kind.Id).With(new EntityDie());
        if (kind.Rig.Poses is { } poses)
        {
            return wreck.With(UnitAnimations.Fall(wreck.Add(new MeshRenderer(poses.Fall[0])), poses.Fall));
        }

        var size = kind.Rig.Size;
        var fire = Particles.Emitting("Fire", Plume, Particles.Flames(size.X * 0.42f, BurningSeconds));
        return wreck.With(new MeshRenderer(kind.Wreck)).With(fire.At(new(0, size.Y * 0.65f, -size.Z * 0.2f)));
    }

    public static Mesh Burn(UnitRig rig, EntityType type)
    {
        var mesh = new MeshBuilder();
        var collapsed = type == EntityType.Build;
        // Buildings are squashed to 45 percent of their height, vehicles sink and tilt instead.
        // Both scopes close before the rubble is added, so the rocks lie level and keep their
        // shape.
        using (mesh.At(new(0, collapsed ? 0 : -0.14f, 0), pitch: collapsed ? 0 : 3, roll: collapsed ? 0 : -5))
        using (mesh.Scaled(new(1, collapsed ? 0.45f : 1, 1)))
        {
            // A weapon with a turret mesh is left swung well aside, others only slightly.
            var traverse = rig.Weapon?.Turret is null ? 8 : 38;
            mesh.Add(rig.Assembled(traverse, elevation: -9, manned: false), Scorched);
        }

        var reach = rig.Size.Z * (collapsed ? 0.55f : 0.48f);
        for (var i = 0; i < (collapsed ? 14 : 5); i++)
        {
            var place = new Vector3(mesh.Spread(reach), 0, mesh.Spread(reach));
            var lump = collapsed ? mesh.Between(0.7f, rig.Size.X * 0.4f) : 0.45f;
            mesh.Rock(place, new(lump, lump * 0.6f, lump), Scorched(Paints.Concrete), 5);
            if (collapsed && i % 2 == 0)
            {
                mesh.Beam(place, place + new Vector3(mesh.Spread(1.2f), mesh.Between(0.8f, 1.8f), mesh.Spread(1.2f)), 0.16f, Paints.Soot);
            }
        }

        return mesh.Build();

        // Fresh random weights on each call make the burn patchy. Between 21 and 46 percent of the
        // paint survives, and fully transparent paint counts as rust.
        Color Scorched(Color paint) => Color.Lerp(
            Color.Lerp(paint.A == 0 ? Paints.Rust : paint, Paints.Rust, mesh.Between(0.2f, 0.5f)), Paints.Soot, mesh.Between(0.42f, 0.58f));
    }
}
