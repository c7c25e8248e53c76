/*
 * EachFrame gathers time until a poll is due, then Poll reads the state of WAC and orders the
 * weapon or, through CloseIn, the unit. A weapon that is out of control or aimed by hand is
 * skipped, and its pollTimer stands still.
 */
namespace Salient.Game.Simulation;

// Five times a second, turns the verdict of the automatic targeting into orders to aim, to halt or to close in.
public partial class EntityAttackColliderBase
{
    const float PollSeconds = 0.2f;

    float pollTimer;

    bool WantsToCloseIn => Entity.IsAI ? !Entity.IscChoose : WAC.IsCCombat && !WAC.GetAtttackOfCC;

    /// <summary>
    /// Refusing units that await a route or are under way keeps each poll from asking for the same
    /// move again.
    /// </summary>
    bool IsFreeToCloseIn => Entity is
    {
        Type: not EntityType.Build,
        IsAwaitingRoute: false,
        IsUnderWay: false,
        IsBoarding: false,
        IscFreeze: false,
        IscStand: false,
        IscCure: false,
    };

    protected override void EachFrame()
    {
        if (!IsControl || weapon.IscPControl)
        {
            return;
        }

        pollTimer += Time.Delta;
        if (pollTimer >= PollSeconds)
        {
            pollTimer = 0;
            Poll();
        }
    }

    void Poll()
    {
        // A state whose condition fails matches no case, so turret and guard keep their last
        // orders.
        switch (WAC.GetState)
        {
            case WACAIState.Attack when WAC.IsTarget:
                weapon.OrderAttack(WAC.Target!);
                UpdateGuard();
                break;
            case WACAIState.Search when WantsToCloseIn:
                CloseIn();
                break;
            case WACAIState.Null:
                weapon.OrderRecover(false);
                UpdateGuard();
                break;
        }
    }

    void CloseIn()
    {
        UpdateGuard();
        if (IsFreeToCloseIn)
        {
            Entity.RequestMove(WAC.ObservePoint);
            UpdateGuard();
        }
    }

    void UpdateGuard() => Entity.OrderGuard(WAC.IsGuard);
}
