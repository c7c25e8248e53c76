namespace Salient.Game.Simulation;

/// <summary>Infantry: walks straight from waypoint to waypoint.</summary>
public sealed class EntityWalk : EntityBase
{
    /// <summary>A soldier who has been this near his goal for so long has found it taken, by a parked vehicle for instance.</summary>
    const float NearGoal = 3;
    const int PatienceTicks = 150;

    int ticksNearGoal;

    protected override void EachFixedStep()
    {
        base.EachFixedStep();
        ECB.AnimChange(animState);
    }

    protected override void MoveRealize()
    {
        if (moveList.Count == 0)
        {
            return;
        }

        PassWaypoints(2 * unitPres);
        TransMove = Position.Towards(movePoint, DataSpeed * Time.FixedStep);
        RotateSub(YawTo(movePoint), DataSpeedR * Time.FixedStep);
        ticksNearGoal = moveList.Count == 1 && Mathc.DistanceV2M(Position, moveList[0]) < NearGoal * NearGoal ? ticksNearGoal + 1 : 0;
        if (ticksNearGoal > PatienceTicks)
        {
            movePoint = Position;
        }

        if (Arrive())
        {
            ticksNearGoal = 0;
        }
    }
}
