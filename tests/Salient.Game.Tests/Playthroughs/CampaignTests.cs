/*
 * Drives the example campaign through its road of events and battles. Run holds the state of the
 * march, and tests overwrite entries of its NowDatas to pin steps that chance would otherwise
 * fill. A battle is entered by travelling, fought by Advance, and left through the main menu,
 * after which the army on the road must match those who survived. Army and OnTheField give both
 * sides of that comparison as sorted lists of unit IDs, one entry per unit.
 */
namespace Salient.Game.Tests.Playthroughs;

/// <summary>The example pack by mouse: its whole road, each of its battles, and a defeat.</summary>
public sealed class CampaignTests
{
    /// <summary>
    /// Keyed by event ID; each point is where Advance finally sends the army on that battle's map.
    /// </summary>
    private static readonly Dictionary<string, Vector3> Objectives = new()
    {
        ["Checkpoint"] = new(43, 0, 58),
        ["Bridge"] = new(42, 0, 88),
        ["Abbey"] = new(46, 0, 40),
    };

    private static WarRoadData Run => GlobalSystem.WarRoadData;

    /// <summary>
    /// A card with Number 3 yields its ID three times, which makes stacked cards comparable with
    /// single units in the field.
    /// </summary>
    private static List<string> Army => [.. Run.EntityList.SelectMany(card => Enumerable.Repeat(card.ID, card.Number)).Order()];

    private static List<string> OnTheField => [.. UnitSystem.GetUnits(PlayerControl.ControlCamp).Select(unit => unit.ID).Order()];

    [Fact]
    public void One_army_marches_from_the_first_step_through_every_battle_and_store_to_the_diary()
    {
        using var game = Playtest.WithExamplePack().StartRun();

        // The steps that are left to chance; the others offer what follows from the step before.
        foreach (var (step, id) in new[] { (3, "Partisans"), (4, "River"), (6, "Smuggler"), (7, "Bells"), (9, "Wreck") })
        {
            // Pinned before the march begins. Steps count from zero, and a list of one event
            // leaves the road no other choice.
            Run.NowDatas[step] = [Run.GetEevent(id)!.At(step, 0)];
        }

        WinAndReturn(game.Travel("电台沉默了").Travel("连夜出发").Travel("林间哨卡"), "Checkpoint");
        game.Travel("游击队营地").Click("美军步枪兵x3").Click("购买").Click("空降兵x2").Click("购买").Click("游击队营地/关闭");
        WinAndReturn(game.Travel("没有封冻的河").Travel("河谷石桥"), "Bridge");
        game.Travel("走私贩的卡车").Click("口粮x14").Click("购买").Expect("成交").Click("走私贩的卡车/关闭");
        WinAndReturn(game.Travel("黄昏的钟声").Travel("守住修道院"), "Abbey");

        game.Travel("沟里的坦克").Travel("修好玛吉").Expect("第 12 / 12 节").Travel("渡口的灯火").Expect("游戏结束！").Click("确定");
        Assert.Equal((USWarRoadControl.PlainEnding, 5), (Run.Ending, Run.Day));
        // With the diary closed, the offer to set out shows that a new run can begin.
        game.Expect("团部的电台就再没有回过话").Expect("第七连！我们回来了！").Click("行军日记/关闭").Expect("踏上征途");
    }

    [Theory]
    [InlineData("Checkpoint")]
    [InlineData("Bridge")]
    [InlineData("Abbey")]
    public void The_starting_army_wins_each_battle_and_its_survivors_march_on(string battle)
    {
        using var game = Playtest.WithExamplePack().StartRun();
        Enter(game, battle);
        // Some units already stand in the field when the battle opens, so the full strength is the
        // cards and the field together.
        List<string> everyone = [.. Army.Concat(OnTheField).Order()];
        // One card is held back to prove that a unit that never fought still marches on.
        var reserve = UISystem.CSS!.USC.UniCardList.Single(card => card.ID == "ID3004");

        game.DeployArmy(except: reserve);
        Assert.Equal(everyone, OnTheField.Append(reserve.ID).Order());
        Advance(game, battle);
        Assert.True(CardPlayer.HasWon);
        // The reserve counts among the survivors although it is not in the field.
        List<string> survivors = [.. OnTheField.Append(reserve.ID).Order()];

        game.Expect("胜利").Click("返回主菜单").ToMainMenu().Click("战争之路").Expect("第 4 / 12 节").Expect("连夜出发").Expect("剩余天数：14");
        Assert.Equal(survivors, Army);
        Assert.Null(Run.Ending);
    }

    [Fact]
    public void Only_a_defeat_in_its_own_battle_ends_the_run()
    {
        using var game = Playtest.WithExamplePack().StartRun();
        // Step 3 comes right after the battle won at step 2, so the same checkpoint is offered a
        // second time for the defeat further down.
        Run.NowDatas[3] = [Run.GetEevent("Checkpoint")!.At(3, 0)];
        WinAndReturn(game.Travel("电台沉默了").Travel("连夜出发").Travel("林间哨卡"), "Checkpoint");
        var army = Army;

        game.Click("暂时离开").StartLevel(0);
        // This defeat happens in an ordinary level while the run is paused, so army and ending
        // must stay as they were.
        CombatCustomSystem.Instance.CCC.OrderFailure("游戏失败！");
        game.Click("返回主菜单").Expect("失败").Click("返回主菜单").ToMainMenu().Click("战争之路");
        Assert.Equal(army, Army);
        Assert.Null(Run.Ending);

        // The lone paratrooper walks into the checkpoint, and nobody follows him.
        game.Travel("林间哨卡").WaitUntil(() => MapSystem.IsBattle).WaitForBattle().WaitForCards();
        // WinAndReturn would deploy the army first; calling Advance directly leaves the fight to
        // whoever is already in the field.
        Advance(game, "Checkpoint");
        game.Expect("游戏失败！").Click("返回主菜单").Expect("失败").Click("返回主菜单").ToMainMenu();

        game.Click("战争之路").Expect("全灭！游戏结束！").Click("确定").Click("行军日记/关闭").Expect("踏上征途");
        Assert.False(Run.IsGame);
    }

    /// <summary>Plays the first two events, and has the third step offer this battle.</summary>
    private static void Enter(Playtest game, string battleId)
    {
        game.Travel("电台沉默了").Travel("连夜出发");
        // The third step has index 2.
        var battle = Run.GetEevent(battleId)!.At(2, 0);
        Run.NowDatas[2] = [battle];
        // The road is left and opened again after the change, so the battle is looked for on a
        // freshly opened road.
        game.Click("暂时离开").Click("战争之路").Travel(battle.Name).Expect("进入战斗！");
        game.WaitUntil(() => MapSystem.IsBattle).WaitForBattle().WaitForCards();
    }

    private static void WinAndReturn(Playtest game, string battleId)
    {
        game.WaitUntil(() => MapSystem.IsBattle).WaitForBattle().WaitForCards().DeployArmy();
        Advance(game, battleId);
        Assert.True(CardPlayer.HasWon, battleId);
        // Taken before leaving, while the units still exist in the battle.
        var survivors = OnTheField;

        game.Expect("胜利").Click("返回主菜单").ToMainMenu().Click("战争之路");
        Assert.Equal(survivors, Army);
        // The index is the step and the item is the choice made there; the name of each event
        // played so far must still be on the road.
        Assert.All(Run.NowChooseList.Index(), played => game.Expect(Run.NowDatas[played.Index][played.Item].Name));
    }

    /// <summary>Sends everyone up the map in short bounds until the battle is decided.</summary>
    private static void Advance(Playtest game, string battleId)
    {
        const float Bound = 12;
        const int SecondsPerBound = 10;
        var objective = Objectives[battleId];
        // Running out of bounds raises no error here, so callers check the result themselves.
        for (int bound = 0; bound < 30 && !CardPlayer.IsDecided; bound++)
        {
            // Z runs 22, 34, 46 and so on until it is capped: at the checkpoint the fourth bound
            // reaches 58 and later ones repeat it.
            var next = objective with { Z = Math.Min(objective.Z, 22 + bound * Bound) };
            new CardPlayer(game).LookAt(next);
            // Asked again after the camera has moved, so that no order is clicked into a decided
            // battle.
            if (!CardPlayer.IsDecided)
            {
                (game.Shows("全选") ? game.Click("全选") : game).ClickAt(game.OnScreen(next));
                int nextOrder = Mathc.GetTimeOfGameVSOfSeconds() + SecondsPerBound;
                // The wait ends early on a decision; its limit is twice the ten seconds of game
                // time between orders.
                game.WaitUntil(() => CardPlayer.IsDecided || Mathc.GetTimeOfGameVSOfSeconds() >= nextOrder, seconds: 2 * SecondsPerBound);
            }
        }
    }
}
