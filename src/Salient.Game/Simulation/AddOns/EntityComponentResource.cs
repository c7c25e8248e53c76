namespace Salient.Game.Simulation;

/// <summary>Pays its unit's camp an income.</summary>
public sealed class EntityComponentResource : PeriodicAddOn
{
    public int Res1;
    public int Res2;

    /// <summary>Seconds between payments.</summary>
    public float TimerCD = 4;

    protected override float PeriodSeconds => TimerCD;

    public override void Init(EntityBase unit)
    {
        base.Init(unit);
        StartTime = unit.VStimeNow;
    }

    // Resource lines carry costs, so a gain is negative.
    protected override void Act() => ServerCombatSystem.OrderFieldIncome(Entity.CampType, -Res1, -Res2);
}
