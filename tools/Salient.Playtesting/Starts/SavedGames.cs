using Salient.Content.Building;

namespace Salient.Playtesting;

/// <summary>Stand-alone saves to start a playtest from. Each is a value for <see cref="PlaytestSetup.Prepare"/>.</summary>
public static class SavedGames
{
    /// <summary>The cards that the tutorial hands out.</summary>
    public static readonly string[] StarterCards =
        ["ID1001", "ID1002", "ID1003", "ID1004", "ID1005", "ID1006", "ID1101", "ID1102", "ID1115", "ID1504", "ID1201", "ID1204"];

    /// <summary>Four fragments of each starter card, no money and no deck.</summary>
    public static void WithStarterCards() => SaveAccount(player => Own(player, StarterCards, fragments: 4));

    /// <summary>The starter cards, all of them in the first deck.</summary>
    public static void WithStarterDeck()
    {
        WithStarterCards();
        SaveDeck(StarterCards);
    }

    /// <summary>Level 12, rich, with every card, the campaign passed on normal and the starter cards in the first deck.</summary>
    public static void Veteran()
    {
        SaveAccount(player =>
        {
            Own(player, Tsv.Load("UnitData").Rows.Where(unit => unit["EF"] != "1").Select(unit => unit.Id), fragments: 6);
            player.OrderAward("rmb1=50000,rmb2=20000,rmb3=2000,rmb4=2000");
            player.Account.Leven = 12;
            player.Account.SectionData = string.Join(' ', Tsv.Load("_LevelAwards").Rows.Select(_ => "2"));
        });
        SaveDeck(StarterCards);
    }

    /// <summary>The first levels passed on easy, with what they award.</summary>
    public static Action WithLevelsPassed(int count) => () => SaveAccount(player =>
    {
        foreach (var level in Tsv.Load("_LevelAwards").Rows.Take(count))
        {
            player.UserUnLockLevel(level.Int("ID"), difficulty: 1);
            player.OrderAward(string.Join(',', level.List("Easy")), add: 2);
        }
    });

    /// <summary>The same, with the cards that those levels have awarded in the first deck, as far as they fit.</summary>
    public static Action WithEarnedDeck(int levelsPassed) => () =>
    {
        const int deckSize = 20;
        WithLevelsPassed(levelsPassed)();
        var awards = Tsv.Load("_LevelAwards").Rows.Take(levelsPassed).SelectMany(level => level.List("Easy"));
        var cards = awards.Select(award => award.Split('=')).Where(parts => parts[0] == "card").Select(parts => parts[1]);
        SaveDeck(cards.Distinct().Take(deckSize));
    };

    /// <summary>A new account that has been granted an award such as "rmb1=500,card=ID1001=3".</summary>
    public static Action WithAward(string award) => () => SaveAccount(player => player.OrderAward(award));

    /// <summary>Stores a new account of this device after the given changes.</summary>
    public static void SaveAccount(Action<NetServerUser> change)
    {
        var uid = PlayerIdentity.GetDeviceId();
        var records = AccountRecords.Fresh(uid, "指挥官", password: uid, Calendar.Now.Day);
        change(new NetServerUser(records, CampaignWithoutAwards(), Rng.Range));
        SaveFileSystem.SavePrefsVaultOfSave(LocalAccount.ToEntries(records.ToTexts()));
    }

    public static void SaveDeck(IEnumerable<string> unitIds, int index = 0) =>
        SaveFileSystem.SaveCardGroupUnitConfig(unitIds.Select(CardOf), index);

    // The rules know the campaign's levels by their awards. Those who pass levels here grant the awards themselves, if at all.
    private static RuleTables CampaignWithoutAwards()
    {
        var tables = new RuleTables();
        tables.LoadConfigOfAwardData(string.Join('\n', Tsv.Load("_LevelAwards").Rows.Select(level =>
            $"{level.Id}\t{(int)ActiveAwardType.RTTAward}\t\t{(level.Int("ID") * NetServerUser.Difficulties) + 1}")));
        return tables;
    }

    // The game's tables are not loaded yet when saves are prepared.
    private static UnitCardData CardOf(string unitId) =>
        new(new DataPacket(string.Concat(Tsv.Load("UnitData")[unitId].Fields.Select(field => $"{field.Key},{field.Value};")), ';', ','));

    private static void Own(NetServerUser player, IEnumerable<string> unitIds, int fragments) =>
        player.OrderAward(string.Join(',', unitIds.Select(id => $"card={id}={fragments}")));
}
