/*
 * OrderAttack queues the blasts on a Sequence, and each Strike picks its own random point, which
 * its sound, effect, camera shake and damage then share.
 */
namespace Salient.Game.Simulation;

/// <summary>A barrage: blasts at random places around a point, one after another, which spare nobody.</summary>
public sealed class CombatSkillPoint : CombatSkillBase
{
    private const float ShakePerRadius = 0.1f;
    private const float ShakeSeconds = 1;

    /// <summary>The effect of a blast.</summary>
    public string BulletID { get; init; } = "B3";

    public string BulletAudioID { get; init; } = "ID001";

    public override void OrderAttack()
    {
        var barrage = new Sequence(SceneObject);
        // A count of zero queues nothing, and a fraction rounds up: 2.5 gives three blasts.
        for (int i = 0; i < Value(CombatSkillType.AttNum); i++)
        {
            barrage.Call(Strike).Pause(Value(CombatSkillType.AttInt));
        }
    }

    private void Strike()
    {
        Vector3 point = ScatteredPoint();
        float radius = Value(CombatSkillType.AttRc);
        AudioSystem.PlayBullet(point, BulletAudioID, 1);
        BulletSystem.PlayFX(CombatFxType.HitBarrier, BulletID, point);
        // The shake grows with the radius beyond 1: a radius of 6 gives 0.5, a radius of 1 gives
        // 0.
        CameraControl.CameraSnakeApple(point, (radius - 1) * ShakePerRadius, ShakeSeconds);
        UnitSystem.OrderAOEAttack(point, Value(CombatSkillType.Att), radius, EntityCampType.Null);
    }
}
