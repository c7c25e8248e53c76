/*
 * Looks over the objective's camp once per AiThinkInterval and sends each idle computer-run unit
 * to the target that the objective picks for its position. Init must run before the first VSMove,
 * which reads the objective at once.
 */
namespace Salient.Game.Simulation;

/// <summary>Keeps the idle units of a level objective's camp marching between its target points.</summary>
public sealed class AICommandUnit : UnitBase
{
    private CombatEntityControl control = null!;
    private float timer;

    /// <summary>Seconds between two looks at the camp.</summary>
    public float AiThinkInterval { get; set; } = 1;

    public void Init(CombatEntityControl objective)
    {
        Init();
        IsControl = true;
        control = objective;
    }

    public override void VSMove()
    {
        // The timer stands still while the objective is not computer-run, and later resumes from
        // where it stopped.
        if (!control.IsAI)
        {
            return;
        }

        timer += Time.FixedStep;
        if (timer <= AiThinkInterval)
        {
            return;
        }

        // Reset even when commanding is off, so switching it on takes effect at the next think,
        // not at once.
        timer = 0;
        if (control.IsCommandUnit)
        {
            SendIdleUnits();
        }
    }

    private void SendIdleUnits()
    {
        foreach (EntityBase unit in UnitSystem.GetUnits(control.CampType))
        {
            // Units that are moving, finding a way or on guard are passed over, so their present
            // orders are not replaced.
            if (unit is { IsAI: true, IscMove: false, IscWayfind: false, IscGuard: false })
            {
                UnitSystem.OrderUnitMove(unit, control.GetCampTarget(unit.Position));
            }
        }
    }
}
