namespace Salient.Game.Simulation;

/// <summary>Infantry: walks straight from waypoint to waypoint.</summary>
public sealed class EntityWalk : EntityBase
{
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
        Arrive();
    }
}
