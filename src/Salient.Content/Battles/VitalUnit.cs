namespace Salient.Content.Battles;

/// <summary>Fails the objective on its object when a unit falls. A defence has no way of its own to be lost.</summary>
public sealed class VitalUnit(EntityBase unit) : Component
{
    /// <summary>Stakes the first objective of a dormant scene on the unit that its map placed under a uid.</summary>
    public static void AddTo(SceneObject scene, string uid) =>
        scene.GetAllInChildren<CombatEntityControl>(includeInactive: true)[0].SceneObject
            .With(new VitalUnit(BattleScene.UnitOf(scene, uid)));

    protected override void EachFrame()
    {
        if (unit.IscDie && SceneObject.Require<CombatEntityControl>() is { IsControl: true, IsVictory: false, IsFailure: false } objective)
        {
            objective.SetFailure();
        }
    }
}
