/*
 * Builds a Projectile for a decided end point and gives it to BulletSystem to fly.
 * ServerAttackShots is the way in; a Z shot gets only a duration, while L and PL shots pass
 * through Launch for their start, timing, bullet and effects.
 */
namespace Salient.Game.Simulation;

// Playing a shot that has been decided: flash, sound, recoil and a bullet on its way.
public partial class EntityATTBase
{
    /// <summary>Straight shots fly at twice the table's speed.</summary>
    const float StraightFlightFactor = 0.5f;

    public void ServerAttackShots(Vector3 point, EntityBase? unit, CombatFxType effect)
    {
        Entity.OrderAttack();
        var shot = new Projectile(this, point, TypeAttB == EntityATTBType.PL ? null : unit, effect);
        if (TypeAttB == EntityATTBType.Z)
        {
            // Z shots take no spread, so attPre serves as their delay in seconds.
            shot.Seconds = attPre;
        }
        else
        {
            Launch(ref shot);
        }

        BulletSystem.Instance.Fly(shot);
    }

    void Launch(ref Projectile shot)
    {
        // This call moves on to the next muzzle and plays its recoil, so make it once a shot.
        var muzzle = EAC.GetShotTF();
        var distance = Vector3.Distance(Position, shot.End);
        shot.Start = muzzle.Position;
        if (TypeAttB == EntityATTBType.PL)
        {
            shot.Seconds = distance / ammSpeed;
            shot.ArcHeight = distance * DataAttackParabolaHeight;
        }
        else
        {
            // With range 50 and distance 80, the end is drawn back to 0.625 of the way; at
            // ammSpeed 25 the flight then takes 50 / 25 * 0.5 = 1 second.
            if (distance > DataAttackRange)
            {
                shot.End = Vector3.Lerp(shot.Start, shot.End, DataAttackRange / distance);
                distance = DataAttackRange;
            }

            shot.Seconds = distance / ammSpeed * StraightFlightFactor;
        }

        shot.Bullet = BulletSystem.GetBullet(idBullet);
        shot.Bullet.Position = shot.Start;
        shot.Bullet.LookAt(shot.End);
        if (IsFollow)
        {
            var trail = BulletSystem.GetFxBullet(idBullet);
            trail.Position = shot.Start;
            trail.Rotation = muzzle.Rotation;
            trail.GetInChildren<CombatFxBullet>()?.Init(idBullet);
            shot.Trail = trail;
        }

        BulletSystem.PlayFX(CombatFxType.Shot, idShoot, shot.Start, muzzle.Rotation);
        AudioSystem.PlayAttack(this);
    }
}
