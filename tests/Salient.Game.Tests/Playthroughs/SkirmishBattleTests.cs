/*
 * Fights one skirmish against the computer, from account set-up to the return to the menu. The
 * early part tries out single commands in turn, namely grouping, moving, attacking, patrolling,
 * building, research and paratroops, and Conquer then repeats simple mass orders until the battle
 * is decided. The rally point taken at the start is the origin for the positions in those early
 * steps. The helpers leave selection, camera and purse as they end up, so their order matters.
 */
using static Salient.Playtesting.TestClassicBattle;

namespace Salient.Game.Tests.Playthroughs;

/// <summary>A whole skirmish from the main menu to victory, by mouse alone and drawn in a window.</summary>
public sealed class SkirmishBattleTests : IDisposable
{
    private const int LongestBattleMinutes = 20;
    /// <summary>
    /// The number of vehicles that must be alive at once before the army leaves the village.
    /// </summary>
    private const int StrikeForce = 7;
    private const float SecondsBetweenOrders = 10;

    private static readonly string[] Workhorses = ["ID1003", "ID1005", "ID1101", "ID1102", "ID1115"];

    private readonly bool wasWatched = PlaytestWindow.IsWatched;

    public SkirmishBattleTests() => PlaytestWindow.IsWatched |= OperatingSystem.IsLinux();

    private static CombatData Purse => ServerCombatSystem.CombatData;

    /// <summary>
    /// Buildings are left out, because the drill waits for all members to move and a building could
    /// never arrive.
    /// </summary>
    private static List<EntityBase> Army => UnitSystem.ClickUnit().FindAll(unit => unit.Type != EntityType.Build);

    public void Dispose() => PlaytestWindow.IsWatched = wasWatched;

    [Fact]
    public void A_player_raises_an_army_commands_it_and_destroys_the_enemy_base()
    {
        using var game = Playtest.AtMainMenu(WellResearched);
        game.Click("遭遇战").Choose("Level2", "电脑·新兵").Click("开始战斗").WaitForBattle().WaitForCards();
        game.Click("设置").Click("操作").Click("小地图点击/开启").Click("继续战斗").Click("增援AI");
        var rally = TransferControl.GetCampTargetPoint(PlayerControl.ControlCamp);

        // The drill relies on exactly these three units, so the army is counted before it begins.
        game.Click(NameOf("ID1001")).Click(NameOf("ID1001")).Click(NameOf("ID1101")).WaitUntil(() => Army.Count == 3, seconds: 60).Wait(8);
        Drill(LookAt(game, rally), rally);
        BuildBunker(game, rally);
        Reinforce(game.Click("增援AI").Click(NameOf("ID1504")));
        game.WaitUntil(() => Purse.ResKJS >= 45, seconds: 60);
        game.Click("科技").Click("中型底盘").Click("确定").Click("步兵操典").Click("确定").Expect("已经解锁").Click("关闭");
        Reinforce(game);
        Reinforce(game);
        CallParatroops(game, rally);

        Conquer(game);
        game.Expect("胜利").Capture();
        game.Click("返回主菜单").ToMainMenu();
    }

    // This player is no tactician. A full purse makes up for it, so that the victory does not hang on the dice.
    private static void WellResearched()
    {
        SavedGames.SaveAccount(player =>
        {
            // Builds one award entry per card, in the form card=ID1001=4, joined by commas.
            player.OrderAward(string.Join(',', SavedGames.StarterCards.Select(id => $"card={id}=4")));
            player.Account.Rdev = "1 1 1 21 1 1";
        });
        SavedGames.SaveDeck(SavedGames.StarterCards);
    }

    private static Playtest LookAt(Playtest game, Vector3 place)
    {
        var map = UISystem.MinMap!.ScreenRect;
        // Scales a world position to the rectangle of the small map. On a map of 100 by 100, a
        // place at X 50, Z 46 gets 4 added to Z and lands in the middle of the rectangle.
        return game.ClickAt(map.Min + ((map.Max - map.Min) * (place.XZ + new Vector2(0, 4)) / TransferControl.Instance.MapSize.XZ)).Step(2);
    }

    private static void Reinforce(Playtest game)
    {
        // Locked cards are passed over, and so are cards whose number is not 0, so that repeated
        // calls do not keep clicking the same one.
        foreach (var item in UISystem.CSS!.USC.Items.Where(item => Workhorses.Contains(item.Card.ID) && !item.IsLocked && item.number == 0))
        {
            game.Click(item.Card.Name);
        }
    }

    private static void Drill(Playtest game, Vector3 rally)
    {
        game.Drag(rally + new Vector3(-9, 0, 9), rally + new Vector3(9, 0, -6)).Click("T1").Expect("T2");
        Assert.Equal(3, UISystem.CSS!.LB.Groups[0].entityList.Count);

        var post = rally + new Vector3(8, 0, 2);
        game.Click(post).WaitUntil(() => Army.TrueForAll(unit => Vector3.Distance(unit.Position, post) < 6), seconds: 15);
        game.Click("攻击").Click(rally + new Vector3(0, 0, 10));
        Assert.All(Army, unit => Assert.True(unit.IsAttAssign));
        game.Wait(2).Capture();

        // The two points lie about 8.2 apart, so the radius of 3 around one never touches that
        // around the other and each turn needs a real walk.
        var (near, far) = (rally + new Vector3(-2, 0, 0), rally + new Vector3(-4, 0, 8));
        var lead = PlayerControl.Lead!;
        game.Click("停止").Click("路径").Click(near).Click(far).Click(near).Click("路径");
        // The route was laid as near, far, near. Reaching far a second time shows that it is
        // walked again after its end.
        foreach (var turn in (Vector3[])[far, near, far])
        {
            game.WaitUntil(() => Vector3.Distance(lead.Position, turn) < 3, seconds: 20);
        }

        game.Click("停止").Click("取消选择");
    }

    private static void BuildBunker(Playtest game, Vector3 rally)
    {
        // The purse must hold enough before the click, or the card could not be placed.
        game.WaitUntil(() => Purse.ResCom >= 10, seconds: 30).Click(NameOf("ID1201")).Click(rally + new Vector3(10, 0, 0)).Capture();
        game.Click("建造");
        Assert.Contains(UnitSystem.ClickUnit(), unit => unit is { ID: "ID1201", IscBuild: true });
    }

    private static void CallParatroops(Playtest game, Vector3 rally)
    {
        game.WaitUntil(() => UISystem.CSS!.LB.Skills[2].IsReady && Purse.ResCom >= 16, seconds: 90);
        // Walks out diagonally from the rally point, from 2 to 9 in both directions, and takes the
        // first free ground. First throws if there is none.
        var clearing = Enumerable.Range(2, 8).Select(step => rally + new Vector3(step, 0, step)).First(WayFindSystem.IsFreeGround);
        game.Click("伞兵空降").Click(clearing).Click("释放");
        game.WaitUntil(() => Army.Exists(unit => unit.ID == "ID3002"), seconds: 20).Capture();
    }

    // The army gathers in the village, whose flag pays best, and then goes for the base. No order is given as that falls.
    private static void Conquer(Playtest game)
    {
        var village = TransferControl.Instance.MapSize.Flat / 2;
        // A UnitRef is kept instead of the unit, so that a destroyed base reads as null in the
        // loop.
        UnitRef enemyBase = CombatControl.GetEnemyBase(PlayerControl.ControlCamp);
        var isStrong = false;
        // Leaving because the time is up is not a failure here; the caller's check for the victory
        // text then fails.
        while (!CombatControl.IsGameOver && Mathc.GetTimeOfGameVS() < LongestBattleMinutes)
        {
            if (enemyBase.Unit is { GetDataHPRatio: > 0.2f } target)
            {
                Reinforce(game);
                // Once set, this stays set, so losses on the way do not call the attack off.
                isStrong |= Army.Count(unit => unit.Type == EntityType.Car) >= StrikeForce;
                // The goal lies a fifth of the way from the base to the village: with the base at
                // 100 and the village at 50, that is 90.
                var goal = isStrong ? Vector3.Lerp(target.Position, village, 0.2f) : village;
                LookAt(game.Click("快捷全选"), goal).Click(goal);

                // Selected units hold back from chasing; a box round nothing lets them go.
                game.Drag(Screen.Size / 2, Screen.Size / 2);
            }

            var nextOrders = Time.Now + SecondsBetweenOrders;
            // The limit is one second longer than the pause, so the end of the pause is met before
            // the wait can time out.
            game.WaitUntil(() => CombatControl.IsGameOver || Time.Now > nextOrders, seconds: SecondsBetweenOrders + 1);
        }
    }
}
