/*
 * Holds the award, goods and gift code tables against the unit and store data, the claims that
 * screens offer and the starter cards. The constructor decrypts the three files into granted,
 * after the field initialisers have already brought up the logged-in Playtest that the tests also
 * use.
 */
namespace Salient.Game.Tests.Content;

public sealed class RewardTableTests : IDisposable
{
    private readonly Playtest game = Playtest.LoggedIn();
    private readonly RuleTables granted = new();

    public RewardTableTests()
    {
        granted.LoadConfigOfAwardData(Read(RuleTables.AwardFile));
        granted.LoadConfigOfGoods(Read(RuleTables.GoodsFile));
        granted.LoadConfigOfCDKs(Read(RuleTables.GiftCodeFile));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_card_can_be_bought_or_drawn_and_no_award_names_anything_else()
    {
        // Units with an EF of 1 are left out here, so they may not turn up in goods, lucky draws,
        // awards or gift codes either.
        var cards = EntitySystem.GetUnitDataStrs().Where(id => EntitySystem.GetUnitDataRefer(id).GetData(EntityDataType.EF) != "1").Order();
        var luckDraws = granted.AwardData.Where(row => row.Type == ActiveAwardType.Active).SelectMany(row => UnitsIn(row.Award));
        var awards = granted.AwardData.Select(row => row.Award).Concat(granted.CDK.Select(code => code.Value));

        // Without Distinct, a card that is sold twice, or both sold and drawn, fails as well.
        Assert.Equal(cards, granted.Goods.Select(goods => goods.ID).Concat(luckDraws).Order());
        Assert.Empty(awards.SelectMany(UnitsIn).Except(cards));
    }

    [Fact]
    public void The_shops_show_the_price_that_the_server_takes()
    {
        // The price shown is the value times its discount factor: 100 at 0.5 makes 50. The two
        // fragment shops below have their currency fixed by the shop itself.
        var store = EntitySystem.GetStoreDataStr().Select(EntitySystem.GetStoreDataRefer).Select(row =>
            (row.GetData("GoodsID"), (Currency)row.GetDataInt("ValueType"), row.GetDataF("Value") * row.GetDataF("ValueDis")));
        var first = EntitySystem.GetStoreDataDBStr().Select(EntitySystem.GetStoreDataDBRefer)
            .Select(row => (row.GetData("Award"), Currency.FirstFragments, row.GetDataF("Value")));
        var second = EntitySystem.GetStoreDataTDBStr().Select(EntitySystem.GetStoreDataTDBRefer)
            .Select(row => (row.GetData("Award"), Currency.SecondFragments, row.GetDataF("Value")));

        // One offer may stand in several shops, hence Distinct. Two different prices for a card
        // would remain two rows and fail.
        Assert.Equal(
            granted.Goods.Select(goods => (goods.ID, goods.Currency, (float)goods.Price)).Order(),
            store.Concat(first).Concat(second).Distinct().Order());
    }

    /// <summary>
    /// The levels are compared unsorted, so the rows of a type must also stand in ascending order:
    /// RTTAward runs from 1 to 64.
    /// </summary>
    [Theory]
    [InlineData(ActiveAwardType.SevenDay, 0, 7)]
    [InlineData(ActiveAwardType.OnLine, 0, 2)]
    [InlineData(ActiveAwardType.RankWin, 0, 5)]
    [InlineData(ActiveAwardType.RTTAward, 1, 16 * 4)]
    [InlineData(ActiveAwardType.Exploit, 0, 5)]
    [InlineData(ActiveAwardType.Passport, 1, 30)]
    public void Every_claim_that_a_screen_offers_has_its_award(ActiveAwardType type, int first, int count) =>
        Assert.Equal(Enumerable.Range(first, count), granted.AwardData.Where(row => row.Type == type).Select(row => row.Level));

    [Fact]
    public void The_tutorial_hands_out_the_starter_cards()
    {
        for (var level = 0; level < 4; level++)
        {
            ServerSystem.ServerNetSendOfPassSection($"{level},1");
        }

        // The cards are read only once all four levels are on record.
        game.WaitUntil(() => ServerSystem.GetUserOfLevel().Length == 4);
        Assert.Equal(SavedGames.StarterCards.Order(), ServerSystem.GetUserOfUnitCard().Select(card => card.ID).Order());
    }

    /// <summary>
    /// Splitting at both signs turns "ID1001=2,Gold=5" into four pieces, of which only ID1001 is
    /// kept.
    /// </summary>
    private static IEnumerable<string> UnitsIn(string award) => award.Split(',', '=').Where(piece => piece.StartsWith("ID"));

    private static string Read(string path) => StringEncryption.Decrypt(File.ReadAllText(DataFolders.InReadOnly(path)));
}
