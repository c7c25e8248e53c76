/*
 * Checks the menu's cards, awards, result screen and loading screen against an account with known
 * units. xUnit creates the class anew for each test, so each has its own logged-in game, which
 * Dispose ends. The tests call the UI's entry points directly with raw strings and compare the
 * texts that appear, including what malformed entries leave out.
 */
namespace Salient.Game.Tests.Interface;

public sealed class CardAndRewardTests : IDisposable
{
    private const string Rifleman = "ID1001";
    private const string HeavyTank = "ID2123";

    /// <summary>
    /// The last number is the count of cards owned: 10 shows as "10 / 16". The heavy tank's 11 is
    /// its level, at which no such progress is shown.
    /// </summary>
    private readonly Playtest game = Playtest.LoggedIn(() =>
        SavedGames.SaveAccount(player => player.Account.UnitData = $"{Rifleman}=3=10 {HeavyTank}=11=500"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pooled_tile_keeps_nothing_of_its_last_use()
    {
        List<string> clicks = [];
        var tile = USStartGameUnitCardItem.Create(UISystem.CanvasTF);

        tile.Init(Rifleman, "甲", "1", UnitCardItemType.InGoDown, clicked => clicks.Add(clicked.ID));
        game.Expect("10 / 16").Click("甲");
        tile.Init(HeavyTank, "乙", "8", UnitCardItemType.InGoDown, _ => { });
        Assert.False(game.Shows(" / "));
        // An item out of stock must not call its handler, nor may the first handler still be
        // attached; hence only the one click at the end.
        tile.InitStoreItem("粮食", isUnit: false, 30, inStock: false, () => clicks.Add("sold out"));
        game.Click("粮食x30");
        Assert.Equal(["暂无", "粮食x30"], game.Texts);

        tile.Init(Rifleman);
        game.Click(NameOf(Rifleman)).Expect("生命：");
        Assert.False(game.Shows("暂无"));
        Assert.Equal([Rifleman], clicks);
    }

    [Fact]
    public void The_info_card_adds_the_level_bonus_and_walks_its_pages_to_and_fro()
    {
        int hitPoints = EntitySystem.GetUnitDataRefer(HeavyTank).GetDataInt(EntityDataType.HP);
        UISystem.GetCardInfo(HeavyTank);
        // The bonus is 40 percent rounded up in whole numbers: 101 hit points would give (4040 +
        // 99) / 100 = 41.
        game.Expect($"生命：{hitPoints} +{(hitPoints * 40 + 99) / 100}").Expect("◆◇").Click(">>").Expect("[2/2]").Click("<<").Expect("[1/2]");

        UISystem.GetCardInfo("ID1004");
        game.Expect("治疗类型：步兵");
        UISystem.GetCardInfo("ID1203");
        game.Expect(" 补给，").Click("关闭").ExpectGone("生命");
    }

    [Fact]
    public void Every_unit_has_an_info_card_that_fits()
    {
        foreach (string id in EntitySystem.GetUnitDataStrs())
        {
            UISystem.GetCardInfo(id);
            game.Click("下一件武器").ExpectTidyLayout();
        }
    }

    [Fact]
    public void A_second_award_replaces_the_first_and_what_cannot_be_read_is_left_out()
    {
        UISystem.GetAward("rmb1=50 rmb3=5", "关卡奖励", ' ');
        // Skipped are the empty entry, the second rmb1, the value x and rmb5 without a value. A
        // card without a count gives one, and ID3115 is marked new because the account lacks it.
        UISystem.GetAward($"rmb1=100,,RMB1=7,rmb2=x,rmb5,Card={Rifleman}=3,card=ID3115,", "恭喜获得", ',');

        Assert.Equal(["恭喜获得", "100金币", "x3", NameOf(Rifleman), "x1", "新", NameOf("ID3115"), "确定"], game.Step().Texts);
        Assert.Empty(game.Click("确定").Step().Texts);
    }

    [Theory]
    [InlineData(0, "0,0,0,0", "结算|失败|0+0  / 160")]
    [InlineData(2, "", "对局过短|未定")]
    [InlineData(1, "exp=30,rmb1=100,rmb2=,card=ID3115=2,card=ID3115=9", "胜利|100|0+30  / 160|1级|x2")]
    [InlineData(1, "exp=90,rmb1=800,rmb2=70,rmb5=250", "胜利|800|70|250|0+90  / 160")]
    public void The_result_screen_shows_the_outcome_and_what_was_won(int result, string rewards, string shown)
    {
        UISystem.ShowGameOver(result, rewards);

        // The expected texts only have to be among those shown. Where a card is listed twice the
        // first count holds, so x9 must not appear.
        Assert.Subset(game.Step().Texts.ToHashSet(), shown.Split('|').ToHashSet());
        Assert.False(game.Shows("x9"));
        game.Click("返回主菜单").WaitUntil(() => UIControlGameMenu.IsInitialized);
    }

    [Fact]
    public void The_loading_screen_of_a_room_lists_the_rooms_players_by_team_beside_its_map()
    {
        // The fifth field is the team. The entries "broken" and 丁, whose third field is no number,
        // are left out.
        MapSystem.UserListString = "a1,甲,0,1,0,0;b2,乙,3,1,1,1;broken;c3,丙,6,1,0,2;d4,丁,x,1,0,3;";
        MapSystem.LoadScene("P001", LoadSceneType.PVP);
        game.WaitUntil(() => USLoadCombatControl.IsInitialized);

        // 250 is capped at 100 percent, and "no" leaves 丙 at 0.
        MapSystem.ServerRefreshProgress("a1,40;b2,250;c3,no;d4,9;");

        Assert.Equal(["我方", "甲", "40%", "丙", "0%", "波兰郊外", "敌方", "乙", "100%"], game.Texts[..9]);
    }

    private static string NameOf(string id) => EntitySystem.GetUnitDataRefer(id).GetData(EntityDataType.Name);
}
