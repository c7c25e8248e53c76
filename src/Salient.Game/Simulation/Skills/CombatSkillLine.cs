namespace Salient.Game.Simulation;

/// <summary>A strike that hurts every unit along a line, the caster's own included.</summary>
public sealed class CombatSkillLine : CombatSkillBase
{
    /// <summary>What the line points at.</summary>
    public required SceneObject endTF { get; init; }

    public override void OrderAttack()
    {
        var line = new Ray(startTF.Position, endTF.Position - startTF.Position);
        Vector3 halfExtents = Mathc.ToVector3(GetData().GetData(CombatSkillType.AttR));
        foreach (UnitRef victim in Physics.SweepBox(line, halfExtents, Value(CombatSkillType.AttDist), LayerEnum.Entity.Mask()).Lives())
        {
            victim.Unit?.OrderHurt(Value(CombatSkillType.Att), HitKind.Plain);
        }
    }
}
