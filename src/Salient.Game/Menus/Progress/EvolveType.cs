namespace Salient.Game.Menus;

/// <summary>One figure that a research line raises.</summary>
public sealed record EvolveData(string Icon, string Name);

/// <summary>A research line as the player sees it, with the rules for its figures.</summary>
public sealed record EvolveType(ResearchLine Line, string Name, params EvolveData[] Datas)
{
    public const int HighestLevel = 11;

    private const int PercentPerStep = 4;

    private static readonly EvolveData[] Strength = [new("heart", "生命值"), new("crosshair", "攻击力")];

    public static readonly EvolveType[] All =
    [
        new(ResearchLine.Infantry, "步兵", Strength),
        new(ResearchLine.Vehicles, "载具", Strength),
        new(ResearchLine.Buildings, "建筑", Strength),
        new(ResearchLine.Resources, "资源", new EvolveData("supply", "初始资源")),
        new(ResearchLine.Population, "人口", new EvolveData("population", "人口上限")),
        new(ResearchLine.IncomeSpeed, "资源速度", new EvolveData("speed", "资源速度")),
    ];

    /// <summary>The diamonds that leaving a level costs.</summary>
    public static int Price(int level) => level * NetServerUser.ResearchPricePerLevel;

    /// <summary>A figure at a level. The lines with two figures raise them in turn.</summary>
    public int Value(int figure, int level) => Line switch
    {
        ResearchLine.Resources => (level - 1) * GlobalSystem.GameCombatEvolveRes,
        ResearchLine.IncomeSpeed => (level - 1) * GlobalSystem.GameCombatEvolveResADD,
        ResearchLine.Population => (level - 1) * GlobalSystem.GameCombatEvolvePop,
        _ => PercentPerStep * ((level - figure) / 2),
    };

    public string Format(int value) => Line == ResearchLine.Resources ? $"+{value}" : $"{value}%";

    /// <summary>What the level after this one gives.</summary>
    public string DescribeNext(int level) => $"{Name}科技升级到{level + 1}级!\n" + string.Concat(Datas.Select((data, figure) => Line switch
    {
        ResearchLine.Resources => $"初始资源增加+{Value(figure, level + 1)}",
        ResearchLine.IncomeSpeed => $"资源速度 +{Value(figure, level + 1)}%",
        _ => $"{data.Name} + {Value(figure, level + 1)}%",
    }));
}
