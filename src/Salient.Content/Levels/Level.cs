using Salient.Content.Maps;

namespace Salient.Content.Levels;

/// <summary>Marks a <c>static Level</c> method. The level gets its table row, its map file and its pictures from that alone.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LevelAttribute : Attribute;

/// <summary>A chapter of the campaign. It opens with its first level, and is not listed while it has none.</summary>
public sealed record Section(string Id, string Name, string Story)
{
    public static readonly Section Tutorial = new(
        "T", "教程战役", "四场短小的战斗，依次教你部署部队、占领资源点、使用指挥官技能和修筑工事。全部通关后，你将拥有自己的第一套卡组。");

    /// <summary>The level select gives the player the American army in the section with this id.</summary>
    public static readonly Section Americans = new("A", "美军战役", "跟随哈洛韦上校从沙漠打到雪原：抢滩、穿过树篱、夺桥、入林，最后守住一个非守不可的路口。");

    public static readonly Section Germans = new("G", "德军战役", "战线正在收紧。率领一支装甲战斗群，在数量占优的对手面前守住阵地，再寻机反击。");
}

/// <summary>A card level of the campaign. Its id, its name and its story are the id, the name and the briefing of its map.</summary>
/// <param name="Position">Its place in the whole campaign, from 0 and without gaps; also its row of _LevelAwards.tsv.</param>
/// <param name="Showpiece">The place that its picture shows.</param>
public sealed record Level(Section Section, int Position, Func<MapFile> Map, Spot Showpiece)
{
    /// <summary>The enemy's tech level, which raises the level of each of its units.</summary>
    public int EnemyTech { get; init; } = 1;

    /// <summary>The enemy's deck level, which adds to its hit points and attack.</summary>
    public int EnemyDeck { get; init; } = 1;

    /// <summary>The way in which its picture looks, in degrees from north.</summary>
    public float PictureYaw { get; init; } = 20;

    /// <summary>More fields of its row, such as the "SupprotCardGroup" of a level that also has a classic scene.</summary>
    public Dictionary<GameLevenDataType, string> ClassicFields { get; init; } = [];
}
