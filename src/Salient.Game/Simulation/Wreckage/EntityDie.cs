namespace Salient.Game.Simulation;

/// <summary>What a unit leaves behind: it lies a while, sinks into the ground and returns to the pool.</summary>
public sealed class EntityDie : Component
{
    const float LyingSeconds = 5;
    const float SinkingSeconds = 5;
    const float DepthInHeights = 5;

    public void Init(EntityBase unit)
    {
        var idMod = unit.Data.IDDieMod;
        var type = unit.Type;
        Position = unit.Position;
        SceneObject.Rotation = unit.SceneObject.Rotation;
        EntityColliderBase.ShowCamp(SceneObject, unit.CampType);
        SceneObject.KillTweens();
        SceneObject.MoveTo(Position.WithY(-DepthInHeights * unit.TargetHeight), SinkingSeconds)
            .Eased(Ease.In)
            .Delayed(LyingSeconds)
            .Then(() => EntitySystem.PushDie(idMod, type, SceneObject));
    }
}
