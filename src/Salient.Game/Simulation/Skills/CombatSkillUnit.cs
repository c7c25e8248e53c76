namespace Salient.Game.Simulation;

/// <summary>A drop: units arrive one after another, either on the spot or marching up from the camp's reinforcement point.</summary>
public sealed class CombatSkillUnit : CombatSkillBase
{
    public override void OrderAttack()
    {
        bool isAI = GlobalSystem.GetGameSetsInt(GameSetType.AI) == 0;
        var drop = new Sequence(SceneObject);
        foreach ((string unitId, string count) in ListOf(CombatSkillType.Other1).Zip(ListOf(CombatSkillType.Other2)))
        {
            for (int i = 0; i < int.Parse(count); i++)
            {
                drop.Call(() => Bring(unitId, isAI)).Pause(Value(CombatSkillType.AttInt));
            }
        }
    }

    private string[] ListOf(CombatSkillType field) => GetData().GetData(field).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private void Bring(string unitId, bool isAI)
    {
        Vector3 point = ScatteredPoint().Flat;
        if (Value(CombatSkillType.AttRc) == 0)
        {
            // TODO(TransferControl): TransferControl.SupportUnit(unitId, point, CampType, false);
            return;
        }

        // TODO(TransferControl): TransferControl.SupportUnit(unitId, point, Mathc.GetLookAtEuler(Position.Flat, point), CampType, isAI, false);
    }
}
