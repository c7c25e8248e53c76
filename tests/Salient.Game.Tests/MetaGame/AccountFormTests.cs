/*
 * Tests the account forms of the main menu, from research and commanders to rewards, gift codes,
 * mail and the choice of the first army. Most tests write an account before the menu opens, click
 * through a form and check the answer on screen or the stored account data. Some change the
 * server's user data while the menu is open, to see how a form copes with news. The values are
 * chosen at limits, such as the last level or exactly enough diamonds.
 */
namespace Salient.Game.Tests.MetaGame;

public class AccountFormTests
{
    /// <summary>
    /// The level passed in is the present one, so the text names the level after it: 3 leads to 4.
    /// </summary>
    [Theory]
    [InlineData(ResearchLine.Resources, 1, "资源科技升级到2级!\n初始资源增加+10")]
    [InlineData(ResearchLine.IncomeSpeed, 3, "资源速度科技升级到4级!\n资源速度 +15%")]
    [InlineData(ResearchLine.Vehicles, 3, "载具科技升级到4级!\n生命值 + 8%攻击力 + 4%")]
    public void A_research_line_tells_what_its_next_level_gives(ResearchLine line, int level, string text) =>
        Assert.Equal(text, EvolveType.All[(int)line].DescribeNext(level));

    [Fact]
    public void Research_takes_the_last_diamond_and_ends_at_level_eleven()
    {
        // Five lines are at 11 and one at 10, with exactly the price of its last step. Afterwards
        // nothing can be raised, so the upgrade button must be gone.
        using var game = At(player => (player.Account.Rdev, player.Account[Currency.Diamonds]) = ("11 11 11 11 10 11", 10000));
        game.Click("科研").Click("升级").Expect("升级成功！").Click("确定").ExpectGone("升级");
        Assert.Equal("0", ServerSystem.GetUserOfRmb2());
    }

    [Fact]
    public void A_second_click_on_the_same_spot_raises_the_same_commander_up_to_the_last_level()
    {
        using var game = At(player => (player.Account.Comd, player.Account[Currency.Diamonds]) = ("ID301=0=0=0 ID102=3=2=1", 30000));
        // Keeps the position and not the button, so the second click hits whatever is drawn there
        // after the refresh. Level 6 is the sum of the three skills, 3 + 2 + 1.
        var spot = game.Click("指挥官").Click("兰茨").Expect("等级6").Reach("迫击炮急袭/升级").ScreenRect.Center;
        game.ClickAt(spot).Click("确定").ClickAt(spot).Click("确定").Expect("已满级");
        // Two clicks raise the same skill from 3 to 5, its last level, and the other commander
        // stays untouched.
        Assert.Equal(["ID301=0=0=0", "ID102=5=2=1"], ServerSystem.GetUserOfComdDatas());
    }

    [Fact]
    public void Achievements_count_levels_by_difficulty_and_cards_by_their_upgrades()
    {
        using var game = At(player => (player.Account.Leven, player.Account.SectionData, player.Account.UnitData, player.Account.Achi) =
            (9, "4 3 2 1", "ID1001=4=0 ID1002=1=0", "1 2 0 0 0 0 0"));
        // Progress "4 3 2 1" counts a level for each difficulty up to the highest one passed: four
        // levels reach the first, three the second, two the third and one the fourth.
        Assert.Equal([9, 4, 3, 2, 1, 2, 3, 0], Enumerable.Range(0, 8).Select(USStartGameAchieveItem.GetCurValue));
        game.Click("成就").Expect("9/10").Expect("4/6").Click("以困难/领取").Click("确定").Expect("军功: 65");
    }

    [Fact]
    public void The_seven_day_button_works_again_when_the_day_rolls_over_in_the_menu()
    {
        using var game = Playtest.AtMainMenu().Click("七日奖励").Click("领取").Click("确定").Click("领取").Click("确定");
        var button = game.Expect("明天再来").Reach("领取").SceneObject.GetInParents<Button>()!;
        Assert.False(button.Interactable);

        // Brings in a new day while the form is open. The button found earlier must itself become
        // usable again, without reopening the form.
        ServerSystem.GetUserData()!.UpdateActive(",,1,0,0,0 0 0 0 0,0");
        UIControlGameMenu.Refresh();
        Assert.True(button.Interactable);
    }

    [Fact]
    public void The_pass_ends_with_its_last_level()
    {
        // With 29 levels claimed, the next is the 30th and last. After it no further reward may be
        // offered.
        using var game = At(player => (player.Account.Leven, player.Active.PassportData) = (40, 29));
        game.Click("通行证").Expect("第30级").Click("双倍领取").Click("确定").Expect("已经全部领取").ExpectGone("免费领取");
    }

    [Fact]
    public void Gift_codes_are_checked_and_spaced_out_before_they_are_sent()
    {
        using var game = Playtest.AtMainMenu().Click("个人信息");
        // Too short, ending in a hyphen, and too long: these are turned down before any lookup, so
        // they do not start the waiting time.
        foreach (string code in new[] { "ABC", "ABCD-", new string('A', 21) })
        {
            game.Fill("输入兑换码", code).Click("兑换").Expect("兑换码无效哦。").Click("确定");
        }

        game.Fill("输入兑换码", "A-BC").Click("兑换").Expect("该CDK不存在！").Click("确定");
        // Sent right after the previous code, this one has to wait. Three seconds later the text
        // is still in the field and a second click succeeds.
        game.Fill("输入兑换码", "RESEARCH").Click("兑换").Expect("等待冷却:").Click("确定").Wait(3).Click("兑换").Expect("3000钻石");
    }

    /// <summary>
    /// The pairs sit on either side of each limit: 1999 diamonds are too few at level 10, grade 1
    /// fails at level 14 and passes at 15, and grade 2 still fails at 19.
    /// </summary>
    [Theory]
    [InlineData("0", 10, 1999, "钻石不够！")]
    [InlineData("0", 9, 2000, "封号提醒")]
    [InlineData("1", 14, 2000, "你实力不够，不能当干部")]
    [InlineData("1", 15, 2000, "审核中")]
    [InlineData("2", 19, 2000, "你实力不够，不能当老大")]
    [InlineData("99", 30, 2000, "老大好！")]
    public void An_application_needs_diamonds_and_the_level_of_the_next_grade(string grade, int level, int diamonds, string answer)
    {
        using var game = At(player => (player.Account.Leven, player.Account[Currency.Diamonds]) = (level, diamonds));
        ServerSystem.GetUserData()!.UpdateUser($"1,甲,,False,{grade},0");
        game.Click("申请管理").Click(grade == "99" ? "嗯，好。" : "我要").Expect(answer);
    }

    [Fact]
    public void A_letter_shows_its_rewards_and_a_stale_row_falls_back_to_the_last_one()
    {
        using var game = Playtest.AtMainMenu();
        ServerSystem.GetUserData()!.UpdateActiveMail("1|甲信|正文一|rmb2=50,rmb3=7|落款;2|乙信|正文二|rmb1=90;3|丙信");
        UIControlGameMenu.OpenMail();
        // The first reward shown is 0, since the letter has no rmb1, and the second is the 50 of
        // rmb2.
        Assert.Equal(["附件", "0", "50"], game.Expect("正文一").Texts.SkipWhile(text => text != "附件").Take(3));

        // The server now has two letters while the form still lists three. Clicking the third
        // reports the index and shows the second letter instead.
        ServerSystem.GetUserData()!.UpdateActiveMail("1|甲信|正文一|rmb2=50|落款;2|乙信|正文二|rmb1=90");
        game.Click("丙信").Expect("邮件索引超出范围！").Click("确定").Expect("正文二").Click("领取").Expect("单机版无法使用！");
    }

    [Fact]
    public void The_first_army_form_stores_settings_starts_over_when_reopened_and_leads_to_the_tutorial()
    {
        using var game = Playtest.AtMainMenu().Click("初始阵营").Click("波军").Click("德军").Expect("装甲矛头");
        Assert.Single(game.Sounds, sound => sound.Clip == Resources.Load<AudioClip>("Audio/Camp/Camp0"));
        Assert.DoesNotContain(game.Sounds, sound => sound.Clip == Resources.Load<AudioClip>("Audio/Camp/Camp1"));
        game.Click("加入德军").Click("下一步").Click("设置说明").Expect("敌人。\n其余").Click("确定");
        game.Click("全部单位").Click("完成").Expect("是否进行新手教程").Click("取消").Expect("新手教程在战役中哦！");
        Assert.Equal("2", GlobalSystem.GetGameSets(GameSetType.UnitName));

        // The tutorial starts whichever section was looked at last.
        game.Click("战役").Click("德军战役").Click("关闭");
        // Reopened after being finished, the form begins again with the choice of army.
        game.Click("初始阵营").Click("苏军").Click("加入苏军").Click("下一步").Click("完成").Expect("是否进行新手教程").Click("确定").WaitForBattle();
        Assert.Equal(0, EntitySystem.GameLevenData!.GetDataInt(GameLevenDataRttType.Value));
    }

    /// <summary>
    /// Changes the account before the main menu is built, so the forms show these values from the
    /// start.
    /// </summary>
    private static Playtest At(Action<NetServerUser> account) => Playtest.AtMainMenu(() => SavedGames.SaveAccount(account));
}
