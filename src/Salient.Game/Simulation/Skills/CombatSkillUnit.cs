namespace Salient.Game.Simulation;

/// <summary>A drop: units arrive one after another, either on the spot or marching up from the camp's reinforcement point.</summary>
public sealed class CombatSkillUnit : CombatSkillBase
{
    /// <summary>Who arrives where, in order. It is settled at the start, so that the animation can bring them down there.</summary>
    public IReadOnlyList<(string UnitId, Vector3 Point)> Arrivals { get; private set; } = [];

    public override void OrderStart(string id)
    {
        base.OrderStart(id);
        IEnumerable<string> unitIds = ListOf(CombatSkillType.Other1)
            .Zip(ListOf(CombatSkillType.Other2), (unitId, count) => Enumerable.Repeat(unitId, int.Parse(count)))
            .SelectMany(group => group);
        Arrivals = [.. unitIds.Select(unitId => (unitId, ScatteredPoint().Flat))];
    }

    public override void OrderAttack()
    {
        bool isAI = GlobalSystem.GetGameSetsInt(GameSetType.AI) == 0;
        var drop = new Sequence(SceneObject);
        foreach ((string unitId, Vector3 point) in Arrivals)
        {
            drop.Call(() => Bring(unitId, point, isAI)).Pause(Value(CombatSkillType.AttInt));
        }
    }

    private string[] ListOf(CombatSkillType field) => GetData().GetData(field).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Bring(string unitId, Vector3 point, bool isAI)
    {
        if (Value(CombatSkillType.AttRc) == 0)
        {
            TransferControl.SupportUnit(unitId, point, CampType, false);
            return;
        }

        TransferControl.SupportUnit(unitId, point, Mathc.GetLookAtEuler(Position.Flat, point), CampType, isAI, false);
    }
}
