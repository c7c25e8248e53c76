namespace Salient.Game.Simulation;

/// <summary>Blows up when its unit dies, sparing the unit's own team.</summary>
public sealed class EntityComponentBoom : EntityComponentBase
{
    public float Attack = 300;
    public float Range = 12;
    public string FX = "ZoomBoom3";

    public override void Die()
    {
        BulletSystem.PlayFX(CombatFxType.HitBarrier, FX, Position);
        UnitSystem.OrderAOEAttack(Position, Attack, Range, Entity.CampType);
    }
}
