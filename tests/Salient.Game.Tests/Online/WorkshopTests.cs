/*
 * Plays the map workshop against a community server that the test owns. The main test runs three
 * accounts one after another: an author uploads, a member of staff approves, and a buyer
 * downloads, rates and plays. Each stage opens and disposes its own game, so what passes between
 * them lives on the server. The other test feeds list messages straight into NetUser to reach rows
 * and pages that the empty server would not send.
 */
using Salient.Content.Maps;

namespace Salient.Game.Tests.Online;

public sealed class WorkshopTests : IDisposable
{
    private readonly TestCommunity community = new();

    private static int Diamonds => Mathc.ToInt(ServerSystem.GetUserOfRmb2());

    public void Dispose() => community.Dispose();

    [Fact]
    public void A_map_is_uploaded_approved_bought_rated_and_played_by_another_account()
    {
        // The balance is carried out of the first session, because the author's share is paid
        // while she is away and is checked at her next login.
        int authorsDiamonds = Upload();
        Approve();
        BuyRateAndPlay();

        using var game = Playtest.Online(community.Address).LogIn("安娜");
        Assert.Equal(authorsDiamonds + 48, Diamonds);
        game.Click("邮件").Expect("地图已通过审核").Expect("好玩，上架");
    }

    [Fact]
    public void The_list_skips_bad_rows_and_its_label_follows_the_page()
    {
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01").Click("创意工坊").Wait(0.5f);
        // The counts for and against are the thirteenth and fourteenth fields, and a semicolon
        // ends the row.
        static string Row(string name, int good, string bad = "0") => $"1,Map1,{name},作者,uid,1,1,2,100x100,9.5,120,4,{good},{bad},0,描述;";
        void Receive(string rows) => NetUser.Instance.TCP_Receive(new(NetProtBWorkShopType.List, 1, rows));
        string fullPage = string.Concat(Enumerable.Repeat(Row("满页", 3), 8));

        // One row stops after two fields and another has "x" where a number belongs; both must
        // vanish without taking their neighbours along.
        Receive(Row("好图", 3) + "1,短行;" + Row("坏图", 3, bad: "x") + Row("新图", 1, bad: "1"));
        game.Step().Expect("8★").Expect("评分过少").Click("好图").Expect("下载（120钻石）").Click("下载（120钻石）").Expect("钻石不足，无法购买！").Click("确定");
        Assert.False(game.Shows("坏图") || game.Shows("短行"));
        // Two rows are fewer than the eight of a full page, so the label must stay on page 1.
        game.Click("下一页").Wait(0.5f).Expect("第 1 页", seconds: 0);

        // The real server has no maps, so every page that is asked for comes back empty.
        Receive(fullPage);
        // From a full first page the label moves on to page 2 even though the answer is empty.
        game.Click("下一页").Expect("这里还没有地图").Expect("第 2 页");
        Receive(fullPage);
        // With page 2 filled by hand, the next empty answer leaves both the label and the rows
        // where they were.
        game.Click("下一页").Expect("没有更多内容了！").Expect("第 2 页", seconds: 0).Expect("满页", seconds: 0);
    }

    private int Upload()
    {
        using var game = Playtest.Online(community.Address).Register("安娜", "anna01").Click("创意工坊");
        SaveOwnAndForeignMaps();
        // The 50 typed here lies below the range in the hint, and the offer that follows is made
        // at 120, of which the author gets 48.
        game.Click("上传地图").Expect("地图：渡口").Fill("120 - 3000", "50");
        game.Click("上传").Expect("地图售价：120 钻石，\n售获得：48 钻石！").Click("确定").Expect("钻石不足！").Click("确定");

        int before = EarnDiamonds(game);
        game.Click("上传").Click("确定").Expect("地图上传成功").Click("确定").Click("浏览地图").Click("最新").Wait(0.5f).Expect("这里还没有地图");
        // The upload costs 300 diamonds, which the new account lacked at the first attempt.
        Assert.Equal(before - 300, Diamonds);
        Assert.False(game.Shows("审核模式"));
        return Diamonds;
    }

    private void Approve()
    {
        using var game = Playtest.Online(community.Address).Register("审核员", "staff01");
        community.Server.Operate("staff", "审核员", "99");
        // The rank is granted while the game is connected, so the test waits in real time for it
        // to arrive before opening the workshop.
        game.WaitInRealTime(() => ServerSystem.GetUserAdm() == "99").Click("创意工坊").Click("审核模式").Click("渡口");
        // The comma typed here is the ASCII one, which separates fields in list rows; the author's
        // mail shows it as a full-width comma.
        game.Fill("审核描述", "好玩,上架").Click("通过").Expect("审核请求发送成功！").Click("确定").ExpectGone("渡口");
        game.Click("玩家模式").Expect("渡口");
    }

    private void BuyRateAndPlay()
    {
        using var game = Playtest.Online(community.Address).Register("鲍里斯", "boris01");
        int before = EarnDiamonds(game);
        game.Click("创意工坊").Click("渡口").Click("下载（120钻石）").Click("确定").Expect("地图下载成功！");
        Assert.Equal(before - 120, Diamonds);
        game.Click("点赞").Click("确定").Expect("你的评价已经发送！").Wait(0.5f).Click("最新").Expect("下载：1");
        // 120 for the map and 60 for the rating make 180.
        Assert.Equal(before - 180, Diamonds);

        game.Click("已下载的地图").Click("渡口").Click("开始游戏").WaitForBattle();
        Assert.NotNull(UnitSystem.GetUnit("HQ2"));
    }

    private static int EarnDiamonds(Playtest game)
    {
        ServerSystem.ServerNetSendOfOnline("1", isAD: 1);
        game.Expect("恭喜获得").Click("确定");
        return Diamonds;
    }

    private static void SaveOwnAndForeignMaps()
    {
        // Someone else's map is saved before the author's own, so the upload page has to pick by
        // author and not by position.
        foreach (var (id, name, author) in new[] { ("AForeign", "别人的图", "someone"), ("Ford01", "渡口", "anna01") })
        {
            var draft = new MapDraft(id, name, 60, 60, Climate.Summer);
            draft.Camp(team: 1, EntityUnitCardCampType.Usa, (30, 8), Facing.North);
            draft.Camp(team: 2, EntityUnitCardCampType.Gem, (30, 52), Facing.South);
            draft.File.Settings[USMapEditSaveMapDataType.AuthorUID] = author;
            SaveFileSystem.SaveMapEditData(id, draft.File.ToKeys());
        }

        SaveFileSystem.SaveMapString("Damaged", "rubbish");
    }
}
