namespace Salient.Game.Simulation;

/// <summary>An add-on of a unit template, which hears of every tick of its unit and of its death.</summary>
public abstract class EntityComponentBase : Component
{
    public EntityBase Entity { get; private set; } = null!;

    public virtual void Init(EntityBase unit)
    {
        Entity = unit;
        unit.EventVSMove += VSMove;
        unit.EventDie += Die;
    }

    public virtual void VSMove()
    {
    }

    public virtual void Die()
    {
    }
}

/// <summary>An add-on that acts once a period. The period also runs while its building is under construction.</summary>
public abstract class PeriodicAddOn : EntityComponentBase
{
    const int TicksPerSecond = 30;

    /// <summary>The tick at which it last acted.</summary>
    protected int StartTime;

    protected abstract float PeriodSeconds { get; }

    public sealed override void VSMove()
    {
        if (Entity.IscBuild || Entity.VStimeNow < StartTime + PeriodSeconds * TicksPerSecond)
        {
            return;
        }

        StartTime = Entity.VStimeNow;
        Act();
    }

    protected abstract void Act();
}
