/*
 * Checks the server's rules for one player's account: awards, purchases, upgrades, level results,
 * daily claims and draws. The constructor loads small tables and builds NetServerUser over fresh
 * AccountRecords. Requests go through Answer, and the tests compare the reply texts and the
 * changed Account; a few call a rule directly. Chance is replaced by the dice queue, which has to
 * be filled before a draw.
 */
namespace Salient.Server.Tests.Accounts;

public class RuleTests
{
    private readonly AccountRecords records = AccountRecords.Fresh("uid123", "名字", "secret", day: 4);
    /// <summary>
    /// Throws are handed out in this order whatever bounds the rules ask for. A rule that asks for
    /// more than were queued fails the test, as Dequeue throws on an empty queue.
    /// </summary>
    private readonly Queue<int> dice = [];
    private readonly NetServerUser rules;

    public RuleTests()
    {
        var tables = new RuleTables();
        tables.LoadConfigOfAwardData("""
            a	0	rmb1=10	0
            b	0	rmb1=20	1
            c	1	rmb1=5,rmb2=1	1
            d	4	card=ID2123=5	1
            e	6	rmb1=100,card=ID1001	1
            f	6	rmb2=7	6
            g	7	rmb1=5=1,ID1002=2=10	0
            h	8	rmb2=3	4
            i	9	rmb2=50	1
            j	6	rmb2=1	21

            """);
        // ID1001 costs 1000 * 0.75 = 750 of rmb1, and ID1122 costs 300 * 1 of rmb4: the last
        // column counts the currencies from 0.
        tables.LoadConfigOfGoods("ID1001\t1000\t0.75\t0\nID1122\t300\t1\t3");
        tables.LoadConfigOfCDKs("GIFT\trmb2=9\n");
        tables.LoadConfigOfCommanders("ID301\tID,ID301;\nID101\tID,ID101;\n");
        rules = new NetServerUser(records, tables, (_, _) => dice.Dequeue());
    }

    private Account Account => records.Account;

    [Fact]
    public void A_new_account_is_described_field_by_field()
    {
        Assert.Equal("uid123,名字,typed,False,0,0", rules.GetUserString("typed"));
        Assert.Equal("1,0,500,0,0,0,0,0,0,0,0,,-1,,1 1 1 1 1 1,ID301=0=0=0,0 0 0 0 0 0 0", rules.GetAccountString());
        Assert.Equal(",,0,0,0,0 0 0 0 0,0", rules.GetActiveString());
    }

    [Fact]
    public void An_award_grants_what_can_be_read_and_never_wraps_round()
    {
        // Amounts are doubled by add, and names are read without regard to case: rmb1 gives 20,
        // the card 2 + 6 = 8 fragments and rmb5 gives 2. Empty pieces, unknown names and missing
        // or unreadable amounts are passed over, and 4000000000 stops at int.MaxValue.
        rules.OrderAward("RMB1=10,,Card=ID1001,card=ID1001=3,rmb5=1,other=4,rmb2,rmb2=x,rmb3=2000000000", add: 2);

        Assert.Equal([20, 0, int.MaxValue, 0, 2], Enum.GetValues<Currency>().Select(currency => Account[currency]));
        Assert.Equal("ID1001=1=8", Account.UnitData);
    }

    [Theory]
    [InlineData(1, 4, 0, "ID9999", Tips.NoSuchGoods)]
    [InlineData(1, 4, 0, "ID1122", Tips.CannotAffordGoods)]
    [InlineData(1, 6, 0, "0,5", Tips.BadRequest)]
    [InlineData(1, 6, 0, "NaN,1", Tips.BadRequest)]
    [InlineData(1, 6, 0, "1e3,1", Tips.BadRequest)]
    [InlineData(1, 6, 0, "2147483648,1", Tips.BadRequest)]
    [InlineData(1, 6, 0, "6,1", Tips.BadRequest)]
    [InlineData(1, 8, 0, "ID9999", Tips.NoSuchCard)]
    [InlineData(1, 8, 0, "ID1001", Tips.UpgradeLacksFragments)]
    [InlineData(1, 8, 0, "ID1002", Tips.UpgradeLacksGold)]
    [InlineData(1, 18, 0, "0", Tips.UpgradeLacksDiamonds)]
    [InlineData(1, 18, 0, "6", Tips.BadRequest)]
    [InlineData(1, 19, 1, "ID301", Tips.CommanderOwned)]
    [InlineData(1, 19, 1, "ID302=5=5=5", Tips.BadRequest)]
    [InlineData(1, 19, 1, "ZZZZ9999", Tips.BadRequest)]
    [InlineData(1, 20, 0, "ID302,0", Tips.CommanderLocked)]
    [InlineData(1, 20, 0, "ID301,3", Tips.BadRequest)]
    [InlineData(1, 21, 0, "0", Tips.AchievementNotReached)]
    [InlineData(1, 21, 0, "7", Tips.NoSuchAchievement)]
    [InlineData(4, 1, 0, "", Tips.NoSuchCode)]
    [InlineData(4, 4, 1, "0", Tips.NoSuchAward)]
    [InlineData(4, 5, 0, "0", Tips.NoSuchAward)]
    [InlineData(4, 6, 0, "2", Tips.NoSuchTask)]
    [InlineData(4, 10, 0, "1", Tips.NoSuchAward)]
    [InlineData(4, 11, 0, "0", Tips.NoSuchAward)]
    public void A_refusal_takes_neither_payment_nor_claim(int a, int b, int c, string d, string tip)
    {
        // Grants enough for the cases to reach their own refusal: ID1002 has the fragments for an
        // upgrade and fails on gold, ID1001 has too few fragments, and ID1122 is priced in rmb4,
        // of which there is none.
        rules.OrderAward("rmb1=999,rmb2=999,card=ID1001=3,card=ID1002=4");
        var before = records.ToTexts();

        Assert.Equal([Tips.Tip(tip)], rules.Answer(new(a, b, c, d)));
        // The whole record is compared as text, so anything spent or marked by a refused request
        // shows.
        Assert.Equal(before, records.ToTexts());
    }

    [Fact]
    public void Purchases_and_upgrades_cost_exactly_their_price()
    {
        Account.UnitData = "ID1001=3=14";
        Account.Rdev = "1 4";
        Account.Comd = "ID301=0=0=2";
        rules.OrderAward($"rmb1={750 + 2600},rmb2={4000 + 6000},rmb4=300");

        // Buying comes first because the upgrade needs it: 14 + 3 = 17 fragments, of which 16 are
        // spent, leaving ID1001=4=1. The balances granted are the exact prices, so they must end
        // at 0.
        Assert.Equal("card=ID1001=3", Ask(new(AccountCommand.Goods, 0, "ID1001")));
        Ask(new(AccountCommand.Goods, 0, "ID1122"));
        Ask(new(AccountCommand.UnitCard, 0, "ID1001"));
        Ask(new(AccountCommand.Rdev, 0, "1"));
        Ask(new(AccountCommand.Comd, 1, "ID101"));
        Ask(new(AccountCommand.ComdUP, 0, "ID301,2"));

        Assert.Equal(
            "1,0,500,0,0,0,0,0,0,0,0,,-1,ID1001=4=1 ID1122=1=3,1 5 1 1 1 1,ID301=0=0=3 ID101=0=0=0 ,0 0 0 0 0 0 0",
            rules.GetAccountString());
    }

    [Fact]
    public void A_best_result_grants_double_and_shows_single_and_a_replay_grants_once()
    {
        Assert.Equal("exp=100,rmb1=100,card=ID1001", Ask(new(AccountCommand.Level, 0, "0,1")));
        Assert.Equal("exp=30,rmb1=100,card=ID1001", Ask(new(AccountCommand.Level, 0, "0,1")));
        Assert.Equal("exp=102,rmb2=7", Ask(new(AccountCommand.Level, 0, "5,2")));
        Assert.Equal("exp=100,", Ask(new(AccountCommand.Level, 0, "0,3")));

        // A new best pays twice what its reply shows: gold is 200 + 100 and diamonds 2 * 7. Level
        // index 5 lies past the end of the stored list, so its result is added in second place.
        Assert.Equal(("3 2", "ID1001=1=3"), (Account.SectionData, Account.UnitData));
        Assert.Equal((300, 14), (Account[Currency.Gold], Account[Currency.Diamonds]));
        Assert.Equal((2, 172), (Account.Leven, Account.LevenExp));
        // 172 + 1000 = 1172, of which level 2 takes 210; the other 962 are carried over into level
        // 3.
        rules.UserUpExp(1000);
        Assert.Equal((3, 962), (Account.Leven, Account.LevenExp));
    }

    [Theory]
    [InlineData("", "-4,2", "2")]
    [InlineData("1 1 1 1 1 1", "5,3", "1 1 1 1 1 3")]
    public void A_level_is_stored_at_its_index_and_a_negative_one_as_the_first(string passed, string request, string after)
    {
        Account.SectionData = passed;
        Ask(new(AccountCommand.Level, 0, request));
        Assert.Equal(after, Account.SectionData);
    }

    [Fact]
    public void Daily_claims_open_again_with_a_new_day_and_lasting_ones_do_not()
    {
        NetModel[] claims =
        [
            new(ActiveCommand.SevenDay, 1), new(ActiveCommand.Task, 1, "1"), new(ActiveCommand.Exploit, 0, "4"),
            new(ActiveCommand.Passport), new(ActiveCommand.CDK, 0, "GIFT"),
        ];
        Assert.Equal(["rmb1=10,rmb1=10", Tips.Claimed, "rmb2=3", "rmb2=50", "rmb2=9"], claims.Select(Ask));
        // Gold is 20 from the seven-day award and 10 from the task; diamonds are 2 + 3 + 50 + 9.
        // The task pays row c twice, though its reply says only that it was claimed.
        Assert.Equal((30, 64), (Account[Currency.Gold], Account[Currency.Diamonds]));

        Assert.Empty(rules.RefreshDay(4));
        Assert.Equal([Tips.SevenDayClaimed, Tips.TaskClaimed, Tips.ExploitClaimed, Tips.LevelTooLow, Tips.CodeUsed], claims.Select(Ask));
        // "+01" reads as 1, so another spelling does not open the task again.
        Assert.Equal(Tips.TaskClaimed, Ask(new(ActiveCommand.Task, 0, "+01")));

        rules.RefreshDay(5);
        Assert.Equal(["rmb1=20,rmb1=20", Tips.Claimed, "rmb2=3", Tips.LevelTooLow, Tips.CodeUsed], claims.Select(Ask));
        // Range(6, 6) means six days from day 6 on. The count runs from 2 to 6 and starts again at
        // 0 on day 11.
        Assert.Equal(["2", "3", "4", "5", "6", "0"], Enumerable.Range(6, 6).Select(day => rules.RefreshDay(day)[1].ProtD.Split(',')[2]));
    }

    [Fact]
    public void Draws_follow_their_dice()
    {
        rules.OrderAward("rmb2=1200");
        records.Active.Active2 = 163;

        Assert.Equal("未抽到哦，幸运值+8！进度(171/180)", Draw(new(ActiveCommand.Active, 1, "1"), 20));
        Assert.Equal("card=ID2123=5", Draw(new(ActiveCommand.Active, 0, "1"), 99));
        Assert.Equal("恭喜你！抽到了大奖！碎片1504!", Draw(new(ActiveCommand.ActiveDB, 1), 7));
        Assert.Equal("恭喜你！抽到了碎片768", Draw(new(ActiveCommand.ActiveTDB, 0), 8));
        // The first throw gives five picks. Then 0 and 1 fall to rmb1=5 in row g, and 2, 10 and 9
        // to ID1002=2, which adds up to 10 gold and 6 fragments.
        Assert.Equal("card=ID1002=6,rmb1=10,", Draw(new(ActiveCommand.Lottery, 1, "0"), 5, 2, 0, 10, 1, 9));
        // No throw is queued: the 1200 diamonds are spent, and the refusal must come before any
        // dice are used.
        Assert.Equal(Tips.LacksDiamonds, Draw(new(ActiveCommand.Lottery, 0, "0")));

        Assert.Equal([10, 0, 1504, 768, 0], Enum.GetValues<Currency>().Select(currency => Account[currency]));
        Assert.Equal((0, 3), (records.Active.Active2, records.Active.ADData));
    }

    [Fact]
    public void Each_achievement_pays_once_for_every_stage_reached()
    {
        Account.Leven = 14;
        Account.SectionData = "4 4 3 3 2 2 1 1 1";
        Account.UnitData = "A=9=0 B=5=0 C=1=0";

        // Five rounds over seven achievements, while no expected stage goes beyond 4, so each is
        // claimed at least once more than it can pay. The stages add up to 16 payments.
        for (var claim = 0; claim < 7 * 5; claim++)
        {
            rules.UserAchi(claim % 7);
        }

        Assert.Equal(("2 4 3 2 1 1 3", 16 * 120), (Account.Achi, Account[Currency.Diamonds]));
    }

    [Theory]
    [InlineData(7950, true, 7999)]
    [InlineData(30, false, 0)]
    public void The_rating_stays_in_its_range(int before, bool isWin, int after)
    {
        Account.Rank = before;
        rules.FinishRankedMatch(isWin);
        Assert.Equal(after, Account.Rank);
    }

    private string Ask(NetModel request) => rules.Answer(request)[0].ProtD;

    private string Draw(NetModel request, params int[] throws)
    {
        Array.ForEach(throws, dice.Enqueue);
        return Ask(request);
    }
}
