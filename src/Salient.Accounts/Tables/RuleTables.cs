using System.Globalization;

namespace Salient.Accounts;

/// <summary>The awards, prices and gift codes that the account rules go by. Each is loaded from tab columns without a header.</summary>
public sealed class RuleTables
{
    public const string AwardFile = "Data/AwardData2.txt";
    public const string GoodsFile = "Data/GoodsData.txt";
    public const string GiftCodeFile = "Data/Goods2Data.txt";

    /// <summary>The client's commander table, of which the rules read only the ids: each line begins with one and a tab.</summary>
    public const string CommanderFile = "Data/CombatCommanderData.txt";

    public IReadOnlyList<AwardData> AwardData { get; private set; } = [];

    public IReadOnlyList<Goods> Goods { get; private set; } = [];

    public IReadOnlyList<CDK> CDK { get; private set; } = [];

    public IReadOnlySet<string> Commanders { get; private set; } = new HashSet<string>();

    /// <summary>How many levels the campaign has, numbered from 0: up to the last one that has an award.</summary>
    public int Levels { get; private set; }

    public void LoadConfigOfAwardData(string text)
    {
        AwardData = Parse(text, row => new AwardData(row[0], (ActiveAwardType)Whole(row, 1), Text(row, 2), Whole(row, 3)));

        // A level's award for difficulty d, from 1, is the row numbered level × 4 + d.
        Levels = AwardData.Where(row => row.Type == ActiveAwardType.RTTAward && row.Level > 0)
            .Select(row => (row.Level - 1) / NetServerUser.Difficulties + 1)
            .DefaultIfEmpty(0)
            .Max();
    }

    public void LoadConfigOfGoods(string text) =>
        Goods = Parse(text, row => new Goods(row[0], Whole(row, 1), Real(row, 2), Whole(row, 3)));

    public void LoadConfigOfCDKs(string text) => CDK = Parse(text, row => new CDK(row[0], Text(row, 1)));

    public void LoadConfigOfCommanders(string text) => Commanders = Parse(text, row => row[0]).ToHashSet(StringComparer.Ordinal);

    public AwardData? GetAwardDataValue(ActiveAwardType type, int level) =>
        AwardData.FirstOrDefault(row => row.Type == type && row.Level == level);

    public Goods? GetGoodsValue(string id) => Goods.FirstOrDefault(row => row.ID == id);

    public CDK? GetCDK(string code) => CDK.FirstOrDefault(row => row.ID == code);

    private static T[] Parse<T>(string text, Func<string[], T> make) =>
        [.. text.Split('\n').Where(line => !string.IsNullOrWhiteSpace(line)).Select(line => make(line.TrimEnd('\r').Split('\t')))];

    private static string Text(string[] row, int column) => column < row.Length ? row[column] : "";

    private static int Whole(string[] row, int column) => column < row.Length ? int.Parse(row[column], CultureInfo.InvariantCulture) : 0;

    private static double Real(string[] row, int column) =>
        column < row.Length ? double.Parse(row[column], CultureInfo.InvariantCulture) : 0;
}
