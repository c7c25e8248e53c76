namespace Salient.Game.Tests.Playthroughs;

/// <summary>Campaigns by mouse: a pack made in the editor and played to its end, and the battles of the example pack.</summary>
public sealed class CampaignTests
{
    private static WarRoadData Run => GlobalSystem.WarRoadData;

    private static List<string> Army => [.. Run.EntityList.SelectMany(card => Enumerable.Repeat(card.ID, card.Number)).Order()];

    private static List<string> OnTheField => [.. UnitSystem.GetUnits(PlayerControl.ControlCamp).Select(unit => unit.ID).Order()];

    [Fact]
    public void A_pack_made_in_the_editor_is_played_to_its_diary()
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck).Click("地图编辑器").WaitForEditor().Click("主题");
        game.Fill("PackName", "三天的路").Fill("PackLength", "3");
        game.Click("资源与规则").Fill("MainResources", "口粮=20=-1").Fill("SecondaryResources", "香烟=9").Fill("UpkeepRules", "0=口粮=1");
        game.Click("商店设置").Click("添加商店").Fill("StoreID", "S1").Fill("StoreName", "小卖部").Fill("StoreMax", "1");
        game.Fill("StoreItems", "0=ID1001=2=香烟=5").Click("事件列表");
        game.Click("新建事件").Fill("Name", "启程").Choose("Kind", "初始").Choose("添加单位", "ID1001 步枪兵").Fill("AwardNumber", "3");
        game.Click("新建事件").Fill("Name", "赶集").Choose("Kind", "商店").Choose("从已有的里选择", "S1 小卖部").Fill("Time", "2");
        game.Click("新建事件").Fill("Name", "到家").Choose("Kind", "结局").Fill("Info", "总算到家了。");
        game.Click("FileName/保存").Click("确定").Expect("主题包已保存");
        game.Click("主题包编辑器/关闭").Click("退出").Click("确定").ToMainMenu();

        game.Click("战争之路").Expect("事件数量：3个").StartRun().Expect("口粮：20(-1) \t香烟：9(0) \t剩余天数：15");
        game.Travel("启程").Expect("口粮：16(-4) \t香烟：9(0) \t剩余天数：14");
        game.Travel("赶集").Expect("你好！").Click("步枪兵x2").Click("购买").Expect("口粮：12(-6) \t香烟：4(0) \t剩余天数：12");
        game.Click("小卖部/关闭").Travel("到家").Expect("游戏结束！").Click("确定").Expect("获得：步枪兵*3").Expect("总算到家了。");
        game.Click("行军日记/关闭").Expect("踏上征途");
        Assert.Equal((false, 12), (Run.IsGame, Run.Day));
    }

    [Theory]
    [InlineData("Checkpoint", 43, 58)]
    [InlineData("Bridge", 42, 88)]
    [InlineData("Abbey", 46, 40)]
    public void The_starting_army_wins_each_battle_and_its_survivors_march_on(string battle, float x, float z)
    {
        using var game = Playtest.WithExamplePack().StartRun();
        Enter(game, battle);
        List<string> everyone = [.. Army.Concat(OnTheField).Order()];
        var reserve = UISystem.CSS!.USC.UniCardList.Single(card => card.ID == "ID3004");

        game.DeployArmy(except: reserve);
        Assert.Equal(everyone, OnTheField.Append(reserve.ID).Order());
        Advance(game, new(x, 0, z));
        Assert.True(CardPlayer.HasWon);
        List<string> survivors = [.. OnTheField.Append(reserve.ID).Order()];

        game.Expect("胜利").Click("返回主菜单").ToMainMenu().Click("战争之路").Expect("第 4 / 12 节").Expect("连夜出发").Expect("剩余天数：14");
        Assert.Equal(survivors, Army);
        Assert.Null(Run.Ending);
    }

    [Fact]
    public void Only_a_defeat_in_its_own_battle_ends_the_run()
    {
        using var game = Playtest.WithExamplePack().StartRun().Travel("电台沉默了");
        var army = Army;

        game.Click("暂时离开").StartLevel(0);
        CombatCustomSystem.Instance.CCC.OrderFailure("游戏失败！");
        game.Click("返回主菜单").Expect("失败").Click("返回主菜单").ToMainMenu().Click("战争之路");
        Assert.Equal(army, Army);

        // The lone paratrooper walks into the checkpoint, and nobody follows him.
        game.Travel("连夜出发").Travel("林间哨卡").WaitUntil(() => MapSystem.IsBattle).WaitForBattle().WaitForCards();
        Advance(game, new(43, 0, 58));
        game.Expect("游戏失败！").Click("返回主菜单").Expect("失败").Click("返回主菜单").ToMainMenu();

        game.Click("战争之路").Expect("全灭！游戏结束！").Click("确定").Click("行军日记/关闭").Expect("踏上征途");
        Assert.False(Run.IsGame);
    }

    /// <summary>Plays the first two events, and has the third step offer this battle.</summary>
    private static void Enter(Playtest game, string battleId)
    {
        game.Travel("电台沉默了").Travel("连夜出发");
        var battle = Run.GetEevent(battleId)!.At(2, 0);
        Run.NowDatas[2] = [battle];
        game.Click("暂时离开").Click("战争之路").Travel(battle.Name).Expect("进入战斗！");
        game.WaitUntil(() => MapSystem.IsBattle).WaitForBattle().WaitForCards();
    }

    /// <summary>Sends everyone up the map in short bounds until the battle is decided.</summary>
    private static void Advance(Playtest game, Vector3 objective)
    {
        const float Bound = 12;
        const int SecondsPerBound = 10;
        for (int bound = 0; bound < 30 && !CardPlayer.IsDecided; bound++)
        {
            var next = objective with { Z = Math.Min(objective.Z, 22 + bound * Bound) };
            new CardPlayer(game).LookAt(next);
            if (!CardPlayer.IsDecided)
            {
                (game.Shows("全选") ? game.Click("全选") : game).ClickAt(game.OnScreen(next));
                int nextOrder = Mathc.GetTimeOfGameVSOfSeconds() + SecondsPerBound;
                game.WaitUntil(() => CardPlayer.IsDecided || Mathc.GetTimeOfGameVSOfSeconds() >= nextOrder, seconds: 2 * SecondsPerBound);
            }
        }
    }
}
