/*
 * Carries one shot from muzzle to impact. BulletSystem calls Advance each frame, which moves the
 * bullet and its trail along the arc until Seconds have passed, then lands the shot through Land
 * and returns false so that it is dropped. Being a struct that changes itself, it must be stored
 * back after each Advance, or the elapsed time is lost. Camp and firing position are copied at
 * creation, while the weapon's damage and blast radius are read on landing.
 */
namespace Salient.Game.Simulation;

/// <summary>A shot between the muzzle and its impact. It outlives its shooter, so it carries its own camp and starting point.</summary>
public struct Projectile(EntityATTBase weapon, Vector3 end, EntityBase? victim, CombatFxType effect)
{
    /// <summary>
    /// The constructor leaves Start, Seconds and ArcHeight at zero; with Seconds at zero the shot
    /// lands on its first Advance.
    /// </summary>
    public Vector3 Start;
    public Vector3 End = end;
    public float Seconds;
    public float ArcHeight;

    /// <summary>None for an instant shot.</summary>
    public SceneObject? Bullet;

    public SceneObject? Trail;

    readonly UnitRef shooter = weapon.Entity;
    readonly UnitRef target = victim;
    readonly EntityCampType camp = weapon.Entity.CampType;
    readonly Vector3 firedFrom = weapon.Entity.Position;
    float elapsed;

    /// <summary>Flies on; false when the shot is over, having landed or gone with its scene.</summary>
    public bool Advance(float seconds)
    {
        // Both must be gone: a bullet still in the world flies on and lands after its weapon is
        // destroyed.
        if (weapon.IsDestroyed && !Bullet.Exists())
        {
            return false;
        }

        elapsed += seconds;
        if (elapsed >= Seconds)
        {
            Show(End);
            Land();
            return false;
        }

        Show(Mathc.Parabola(Start, End, ArcHeight, elapsed / Seconds));
        return true;
    }

    readonly void Show(Vector3 position)
    {
        if (!Bullet.Exists())
        {
            return;
        }

        // The turn comes before the move, while the next point still lies ahead; once there, the
        // bullet would have no direction to look in.
        if (ArcHeight > 0)
        {
            Bullet.LookAt(position);
        }

        Bullet.Position = position;
        if (Trail is { IsActive: true })
        {
            Trail.Position = position;
            Trail.Rotation = Bullet.Rotation;
        }
    }

    readonly void Land()
    {
        if (Bullet.Exists())
        {
            BulletSystem.PushBullet(Bullet, weapon.idBullet);
        }
        else if (shooter.IsAlive)
        {
            AudioSystem.PlayAttack(weapon);
        }

        Trail?.GetInChildren<CombatFxBullet>()?.Stop();
        BulletSystem.PlayFX(effect, weapon.idHit, End);
        var attack = weapon.AttackOf(camp);
        if (target.TryGet(out var unit))
        {
            // Type Z skips the armour roll. The others are judged from where the shooter stands
            // now, or from where it fired if it is gone.
            var (value, kind) = weapon.TypeAttB == EntityATTBType.Z
                ? (attack, HitKind.Plain)
                : ArmourRoll.Resolve(unit, shooter.Unit?.Position ?? firedFrom, attack, Mathc.Random(0f, 1f));
            unit.OrderHurt(value, kind);
        }

        // The blast does not depend on the target, so a shot whose target is gone still hurts what
        // is near its end point.
        if (weapon.DataAttAoe > 0)
        {
            UnitSystem.OrderAOEAttack(End, attack, weapon.DataAttAoe, camp);
        }

        if (weapon.SnakeApple > 0)
        {
            // A blast radius of 6 gives (6 - 1) * 0.1 = 0.5, and a radius of 1 gives 0.
            CameraControl.CameraSnakeApple(End, (weapon.DataAttAoe - 1) * 0.1f, weapon.SnakeApple);
        }
    }
}
