/*
 * Takes one shot from trigger to hand-over. Attack checks the clip and ammTimer, then chooses by
 * TypeAttB how the end point is found: L traces a ray, PL scatters the aim point and Z takes it as
 * it is. The three end in HandOff, which plays the shot directly in solo play and otherwise sends
 * it as a text order.
 */
namespace Salient.Game.Simulation;

// Deciding a shot: the clip, the spread and what is in the way. Only the host does this; everybody plays the result.
public partial class EntityATTBase
{
    static int ShotLayers =>
        LayerEnum.Barrier.Mask() | LayerEnum.Terrain.Mask() | LayerEnum.Entity.Mask() | LayerEnum.BuildStatic.Mask();

    /// <summary>Cover this near is the shooter's own, and is fired over.</summary>
    const float OwnCoverDistance = 2;

    /// <summary>
    /// One list serves every weapon, so the hits must be read before another Trace runs.
    /// </summary>
    static readonly List<RayHit> RayHits = [];

    void Attack(Vector3 aimPoint, EntityBase? enemy)
    {
        if (!GameControl.IscGameMain || typeAmm != EntityATTType.DDD)
        {
            return;
        }

        if (!GetAttackAmmoHaveNow)
        {
            Reload();
            return;
        }

        if (ammTimer <= ammInt)
        {
            return;
        }

        ammTimer = 0;
        ammNumberNow--;
        triggerHeldUntil = 0;
        switch (TypeAttB)
        {
            case EntityATTBType.L:
                AttackBullet(aimPoint);
                break;
            case EntityATTBType.PL:
                HandOff(aimPoint + Spread(), null, CombatFxType.HitEntity);
                break;
            case EntityATTBType.Z:
                HandOff(aimPoint, enemy, CombatFxType.HitEntity);
                break;
        }
    }

    /// <summary>
    /// The reload counts from the last shot. With ammInt 0.5 and ammTime 3, a call just after 3
    /// seconds refills the clip, and as the timer restarts, the next shot waits another 0.5.
    /// </summary>
    void Reload()
    {
        if (ammTimer > ammTime)
        {
            ammTimer = 0;
            ammNumberNow = ClipSize;
        }
    }

    Vector3 Spread() => BulletSystem.GetRandV3OfZ(attPre, Entity.IsUnderWay);

    void AttackBullet(Vector3 aimPoint)
    {
        // Scatter grows with distance: at 30 of a range of 60, GetDist gives 0.5 and half the
        // spread is added.
        var impact = Trace(aimPoint + Spread() * GetDist(aimPoint));
        HandOff(impact.Point, impact.Unit, impact.Effect);
        if (GameControl.GameState == GameControlState.Solo)
        {
            impact.Barrier?.OrderHurtAfter(Vector3.Distance(Position, aimPoint) / ammSpeed, attack);
        }
    }

    /// <summary>Follows a straight shot to its end. It passes through friends, and barriers shelter those behind them.</summary>
    Impact Trace(Vector3 towards)
    {
        var origin = EAC.GetShotTFPoint();
        var direction = (towards - origin).Normalized;
        Physics.RaycastAll(new Ray(origin, direction), RayHits, DataAttackRange, ShotLayers);
        RayHit? cover = null;
        Vector3? ground = null;
        foreach (var hit in RayHits)
        {
            var touched = hit.SceneObject;
            if (touched.IsOn(LayerEnum.Barrier))
            {
                // With barriers at 1.5 and then 8, the first leaves cover null and the second
                // becomes it, so an enemy listed after that is sheltered.
                cover ??= hit.Distance < OwnCoverDistance ? null : hit;
            }
            else if (!touched.IsOn(LayerEnum.Entity))
            {
                ground = hit.Point;
            }
            else if (cover is null && touched.Owner() is { } unit && unit.TeamType != Entity.TeamType)
            {
                return new Impact(hit.Point, CombatFxType.HitEntity, Unit: unit);
            }
        }

        if (cover is { } barrier)
        {
            return new Impact(barrier.Point, CombatFxType.HitBarrier, Barrier: barrier.SceneObject.GetInParents<EntityBarrier>());
        }

        return ground is { } point
            ? new Impact(point, CombatFxType.HitBarrier)
            : new Impact(origin + direction * DataAttackRange, CombatFxType.HitEntity);
    }

    void HandOff(Vector3 point, EntityBase? unit, CombatFxType effect)
    {
        if (GameControl.GameState == GameControlState.Solo)
        {
            ServerAttackShots(point, unit, effect);
            return;
        }

        // Enums travel as numbers and the target's two fields come last, only when there is a
        // unit, so enum values and field order are part of the message.
        var line = $"{(int)DevType.createbullet} {idIndex} {Entity.UID} {(int)Entity.CampType} {Mathc.ToVector3String(point, 1)}";
        ServerCombatSystem.OrderCreateBullet(unit is null ? line : $"{line} {unit.UID} {(int)unit.CampType}");
    }

    /// <summary>
    /// At most one of Unit and Barrier is set; both are null when the shot ends on the ground or at
    /// full range.
    /// </summary>
    readonly record struct Impact(Vector3 Point, CombatFxType Effect, EntityBase? Unit = null, EntityBarrier? Barrier = null);
}
