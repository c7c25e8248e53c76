/*
 * Turns the award source tables into two kinds of output: plain tables for display and enciphered
 * lines that list what is granted. Write drives everything: the private sources turn rows into
 * Award records, and the row and line methods format those records or the source rows. ShopTables
 * and this class use each other: its cards for sale leave out LuckDrawPrizes, and PackCards then
 * draws on what remains. That stays free of endless recursion because LuckDrawPrizes reads nothing
 * but the activities.
 */
namespace Salient.Content.Rewards;

/// <summary>Writes what the menus show and what the servers grant from the same sources, so that the two cannot differ.</summary>
public static class AwardTables
{
    private const string PackGold = "rmb1=400=160";
    private const string PackDiamonds = "rmb2=30=60";

    private static readonly string[] Difficulties = ["Easy", "Normal", "Hard", "Hell"];
    /// <summary>
    /// Indexed by a card's Rarity, so a rarity outside 0 to 3 throws; a new rarity needs an entry
    /// here.
    /// </summary>
    private static readonly int[] PackOddsByRarity = [80, 45, 20, 8];

    /// <summary>The units that only the luck draws hand out.</summary>
    public static IEnumerable<string> LuckDrawPrizes => Activities()
        .Where(award => award.Type == ActiveAwardType.Active)
        .Select(award => award.Items[0].Split('=')[1]);

    /// <summary>The id under which AwardData holds a level's award; difficulties count from 1.</summary>
    public static string LevelAwardId(int levelValue, int difficulty) => $"Level{levelValue}_{difficulty}";

    [ContentFiles]
    private static void Write(ContentOutput output)
    {
        // Held as an array because both AwardData and the granted lines are made from it. Tasks,
        // pass levels and packs join only the granted list, as they have display tables of their
        // own below.
        Award[] shown = [.. Levels(), .. Activities()];
        Award[] granted = [.. shown, .. Tasks(), .. Pass(), .. Lottery()];
        output.Table("AwardData", shown.Select(ShownRow));
        output.Table("TaskData", Tsv.Load("_Tasks").Rows.Select(TaskRow));
        output.Table("ActivePassportData", Tsv.Load("_Pass").Rows.Select(PassRow));
        output.Table("ActiveStoreLotteryData", Tsv.Load("_Lottery").Rows.Select(PackRow));
        output.Enciphered(RuleTables.AwardFile, string.Join('\n', granted.Select(GrantedLine)));
        output.Enciphered(RuleTables.GiftCodeFile, string.Join('\n', Tsv.Load("_GiftCodes").Rows.Select(GiftCodeLine)));
    }

    /// <summary>
    /// Yields one award per level and difficulty. The number stays unique across levels because
    /// difficulty runs from 1 to 4: level 3 on Normal gives 3 * 4 + 2 = 14, and level 4 starts at
    /// 17.
    /// </summary>
    private static IEnumerable<Award> Levels() =>
        from level in Tsv.Load("_LevelAwards").Rows
        from difficulty in Enumerable.Range(1, Difficulties.Length)
        let value = level.Int("ID")
        select new Award(
            LevelAwardId(value, difficulty),
            ActiveAwardType.RTTAward,
            value * Difficulties.Length + difficulty,
            level.List(Difficulties[difficulty - 1]));

    /// <summary>
    /// The last character of the row id is the number and the rest must name an ActiveAwardType, so
    /// "Active3" becomes Active and 3, while "Active12" would fail to parse as "Active1".
    /// </summary>
    private static IEnumerable<Award> Activities() => Tsv.Load("_Activities").Rows
        .Select(row => new Award(row.Id, Enum.Parse<ActiveAwardType>(row.Id[..^1]), int.Parse(row.Id[^1..]), row.List("Award")));

    /// <summary>
    /// Ids and numbers come from the row's place, counted from 0, so inserting or reordering rows
    /// in _Tasks renumbers the awards after it.
    /// </summary>
    private static IEnumerable<Award> Tasks() => Tsv.Load("_Tasks").Rows
        .Select((row, position) => new Award($"Task{position}", ActiveAwardType.DayTask, position, row.List("Award")));

    private static IEnumerable<Award> Pass() => Tsv.Load("_Pass").Rows
        .Select(row => new Award($"Pass{row.Id}", ActiveAwardType.Passport, row.Int("ID"), row.List("Award")));

    private static IEnumerable<Award> Lottery() => Tsv.Load("_Lottery").Rows
        .Select(row => new Award($"Pack{row.Id}", ActiveAwardType.Lottery, row.Int("ID"), [PackGold, .. PackCards(row), PackDiamonds]));

    /// <summary>
    /// A card of rarity 2 becomes its id followed by "=1=20".
    /// </summary>
    private static IEnumerable<string> PackCards(TableRow pack) => ShopTables.CardsForSale
        .Where(unit => unit["Camp"] == pack["Camp"])
        .Select(unit => $"{unit.Id}=1={PackOddsByRarity[unit.Int("Rarity")]}");

    // The level select knows a card item only by its capital letter.
    private static TableRow ShownRow(Award award) =>
        new(award.Id) { ["ID"] = award.Id, ["Awards"] = string.Join(' ', award.Items).Replace("card=", "Card=") };

    private static TableRow TaskRow(TableRow task) => new(task.Id)
    {
        ["ID"] = task.Id,
        ["Name"] = task["Name"],
        ["Type"] = "0",
        ["TypeT"] = "0",
        ["Txt"] = task["Txt"],
        ["Number"] = "1",
        ["Award"] = task["Award"],
    };

    private static TableRow PassRow(TableRow level) =>
        new($"ID{level.Id}") { ["ID"] = $"ID{level.Id}", ["Award"] = level["Award"], ["Level"] = level.Id };

    private static TableRow PackRow(TableRow pack) => new(pack.Id) { ["ID"] = pack.Id, ["Name"] = pack["Name"], ["Txt"] = pack["Txt"] };

    private static string GrantedLine(Award award) => $"{award.Id}\t{(int)award.Type}\t{string.Join(',', award.Items)}\t{award.Level}";

    private static string GiftCodeLine(TableRow code) => $"{code.Id}\t{string.Join(',', code.List("Award"))}";

    private sealed record Award(string Id, ActiveAwardType Type, int Level, string[] Items);
}
