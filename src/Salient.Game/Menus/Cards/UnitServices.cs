namespace Salient.Game.Menus;

/// <summary>Reads from a unit's row what it heals and what it produces, for the info card and the store.</summary>
internal static class UnitServices
{
    /// <summary>By the healer's target code plus one.</summary>
    private static readonly (string Work, string Target)[] Healers =
        [("治疗维修", "全部"), ("治疗", "步兵"), ("维修", "装甲"), ("维修", "建筑"), ("治疗", "单位")];

    /// <summary>None for a unit that does not heal.</summary>
    public static (string Work, string Target, string Most)? Healing(DataPacket unit)
    {
        if (unit.GetDataF(EntityDataType.SP) < 1 || unit.GetData(EntityDataType.Vals).Split(' ') is not [var code, var most, ..])
        {
            return null;
        }

        var (work, target) = Healers[Mathc.ToInt(code) + 1];
        return (work, target, most);
    }

    public static IEnumerable<(bool IsUnit, string Output, string Seconds)> Production(DataPacket unit)
    {
        foreach (string[] fields in unit.GetData(EntityDataType.Vals2).Split(' ').Select(item => item.Split('=')))
        {
            switch (fields[0].ToLowerInvariant(), fields)
            {
                case ("create", [_, var made, var seconds, ..]):
                    yield return (true, $"生产单位：{EntitySystem.GetUnitDataRefer(made).GetData(EntityDataType.Name)}", seconds);
                    break;
                case ("res", [_, var supplies, var oil, var seconds, ..]):
                    yield return (false, $"生产：{supplies} 补给，{oil} 油料", seconds);
                    break;
            }
        }
    }
}
