namespace Salient.Game.Battle;

/// <summary>How a custom map is won, read and checked while the map loads.</summary>
/// <param name="TimeLimit">In seconds; below 1 there is none.</param>
/// <param name="Targets">The uids of the units to kill.</param>
public sealed record BattleGoal(
    CombatCustomVictoryType Type, string Info, float TimeLimit, Vector3 ZoneCentre, float ZoneRadius, int UnitsInZone, string[] Targets)
{
    public bool HasTimeLimit => TimeLimit >= 1;

    /// <summary>The line of the banner that opens the battle.</summary>
    public string TaskLine
    {
        get
        {
            var time = Mathc.GetStrToTime((int)TimeLimit);
            return Type switch
            {
                CombatCustomVictoryType.Clear => HasTimeLimit ? $"在{time}内消灭所有敌军" : "消灭所有敌军！",
                CombatCustomVictoryType.Defense => HasTimeLimit ? $"坚守{time}！" : "坚守！",
                CombatCustomVictoryType.Move => HasTimeLimit ? $"移动{UnitsInZone}个单位到目标点，限时：{time}！" : $"移动{UnitsInZone}个单位到目标点！",
                _ => HasTimeLimit ? $"在{time}内消灭目标！" : "消灭目标！",
            };
        }
    }

    /// <summary>Throws <see cref="FormatException"/> for a task that is malformed or cut short.</summary>
    public static BattleGoal Parse(string text)
    {
        var task = MapGoal.Parse(text);
        if (text == "" || !task.Has(USMapEditSaveEventTaskType.UID))
        {
            throw new FormatException("胜利目标数据不完整");
        }

        var (centre, radius) = (MapLimits.Point(task.ZoneCentre), MapLimits.Radius(task.ZoneRadius));
        return new BattleGoal(task.Type, task.Info, task.TimeLimit, centre, radius, task.UnitsInZone, task.Targets);
    }
}
