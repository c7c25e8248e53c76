/*
 * Writes the store's text about a unit from its data row: name, kind, health, armour and speeds,
 * then what it can do. A unit with weapons gets a line for each, and one without gets its healing
 * and production from UnitServices instead.
 */
using System.Text;

namespace Salient.Game.Menus;

/// <summary>What the store says about a unit on sale.</summary>
public static class GoodsDescription
{
    private const int ShortestWeaponId = 3;

    /// <summary>
    /// Indexed by the unit's Type, where 0 and 3 read the same. A value beyond the array throws, so
    /// a new type needs an entry here.
    /// </summary>
    private static readonly string[] Kinds = ["单位", "车辆", "建筑", "单位"];
    private static readonly string[] Armours = ["无装甲", "轻型", "中型", "重型"];

    public static string Of(string unitId)
    {
        var unit = EntitySystem.GetUnitDataRefer(unitId);
        var text = new StringBuilder()
            .Append($"名字：{unit.GetData(EntityDataType.Name)}\n类型：{Kinds[unit.GetDataInt(EntityDataType.Type)]}")
            .Append($"\n血量：{unit.GetData(EntityDataType.HP)}\n护甲：{Armours[unit.GetDataInt(EntityDataType.TypeA)]}")
            .Append($"\n防御：{unit.GetData(EntityDataType.DF)}\n移速：{unit.GetData(EntityDataType.SPE)}")
            .Append($"\n转角速：{unit.GetData(EntityDataType.SPER)}\n\n武器：伤害 弹药数量");
        string[] weapons = Mathc.SpliteRemoveNull(unit.GetData(EntityDataType.Atts), ' ', ShortestWeaponId);
        // Services runs only when no weapon id is left after the split, so an armed unit's
        // services are not mentioned.
        text.AppendJoin("", weapons.Length > 0 ? weapons.Select(Weapon) : Services(unit));
        return text.Append("\n\n单位详细信息在主菜单[卡组编成]处查看\n单位卡片上边的[i]按钮").ToString();
    }

    private static string Weapon(string id)
    {
        var weapon = EntitySystem.GetUnitDataAtt(id);
        return $"\n{weapon.GetData(EntityATTDataType.Name)}\t {weapon.GetData(EntityATTDataType.Atts)}"
            + $" x{weapon.GetData(EntityATTDataType.AmmNumber)}";
    }

    private static IEnumerable<string> Services(DataPacket unit)
    {
        // The pattern fails on null, so a unit that does not heal gets no line.
        if (UnitServices.Healing(unit) is var (work, target, most))
        {
            yield return $"\n{work}类型：{target}\t\t最大数量 {most}";
        }

        foreach (var (isUnit, output, seconds) in UnitServices.Production(unit))
        {
            // Only a unit gets a line break in front; other output is added as it comes.
            yield return $"{(isUnit ? "\n" : "")}{output}\t\t生产时间 {seconds} 秒";
        }
    }
}
