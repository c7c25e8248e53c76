namespace Salient.Game.Simulation;

/// <summary>A building: it never moves, and does nothing until its construction is over.</summary>
public sealed class EntityBuild : EntityBase
{
    readonly GridFootprint footprint = new(movesAbout: false);

    public override void VSMove()
    {
        if (IscBuild)
        {
            IscBuild = Data.VSMoveBuild();
            if (IscBuild)
            {
                return;
            }

            UnitSystem.JoinFogView(this, CampType);
            FinishBuildAnim();
        }

        VSMoveDuties();
    }

    public override void SetObstacle() => footprint.Mark(this, extraRows: 1, lead: Vector3.Zero);

    public override void ClearObstacle() => footprint.Clear();
}
