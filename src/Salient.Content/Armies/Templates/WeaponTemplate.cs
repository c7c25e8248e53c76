/*
 * Turns a weapon rig into nested objects: the weapon holds a turret, the turret a barrel, and the
 * barrel its tube and muzzles, so that each part moves with the one before it. A carried weapon
 * sits on the turret and is built by the same method. Parts are tagged as well as named.
 */
namespace Salient.Content.Armies;

/// <summary>Builds a weapon's chain of turret, barrel and muzzles.</summary>
static class WeaponTemplate
{
    const float KickSeconds = 0.05f;
    const float ReturnSecondsPerUnit = 1.2f;
    const float HowitzerArc = 0.16f;
    const float MortarArc = 0.34f;

    /// <summary>Mounts a weapon and, on its turret, the one it carries.</summary>
    public static void AddAll(SceneObject parent, WeaponRig? rig, ReadOnlySpan<string> weaponIds)
    {
        if (rig is null)
        {
            return;
        }

        // Needs an id for every rig in the chain; when they run out, indexing the empty span
        // throws. Surplus ids are ignored.
        var bullet = Tsv.Load("WeaponData")[weaponIds[0]]["IDBullet"];
        var weapon = parent.AddChild(weaponIds[0], rig.Pivot)
            .With(new EntityATTBase
            {
                IsFollow = bullet is "Rocket" or "Howitzer",
                DataAttackParabolaHeight = bullet == "Mortar" ? MortarArc : HowitzerArc,
            })
            .With(new EntityAttackColliderBase())
            .With(new AIWeaponAutoControl());
        var turret = AddTagged(weapon, UnitTags.Turret, Vector3.Zero);
        if (rig.Turret is not null)
        {
            turret.Add(new MeshRenderer(rig.Turret));
        }

        var barrel = AddTagged(turret, UnitTags.Barrel, rig.Trunnion);
        if (rig.Barrel is not null)
        {
            // Only the tube recoils, so the muzzles stay put. A recoil of 0.24 takes 0.288 seconds
            // to return.
            barrel.AddChild("Tube")
                .With(new MeshRenderer(rig.Barrel))
                .With(new EntityAnimShot { move = new(0, 0, -rig.Recoil), time1 = KickSeconds, time2 = rig.Recoil * ReturnSecondsPerUnit });
        }

        foreach (var muzzle in rig.Muzzles)
        {
            AddTagged(barrel, UnitTags.Muzzle, muzzle);
        }

        // Dropping the id just used lines the next one up with the carried weapon; a null rig ends
        // the recursion.
        AddAll(turret, rig.Carried, weaponIds[1..]);
    }

    static SceneObject AddTagged(SceneObject parent, string tag, Vector3 position)
    {
        var child = parent.AddChild(tag, position);
        child.Tag = tag;
        return child;
    }
}
