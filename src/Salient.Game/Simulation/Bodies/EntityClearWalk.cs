namespace Salient.Game.Simulation;

/// <summary>A walking soldier steps round whoever he bumps into.</summary>
public sealed class EntityClearWalk : ContactTrigger
{
    protected override void Click(SceneObject touched)
    {
        if (Entity.IscMove && OtherUnit(touched) is { } other)
        {
            Entity.OrderMoveOfAvoid(SideStep(Entity, toTheRight: SideOf(other) < 0));
        }
    }
}
