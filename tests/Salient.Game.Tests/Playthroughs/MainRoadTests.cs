/*
 * Plays the tutorial battle through on-screen texts and pointer actions, then reads the menu and
 * the level tiles to see what the result unlocked. One test wins and the other lets the clock run
 * out, so between them they cover both ways a battle can change progress. Army and Tiles read live
 * game state at each use, so a before-and-after comparison needs a copy taken first. The static
 * window switch is turned on by the constructor and put back by Dispose, since it outlives the
 * test.
 */
namespace Salient.Game.Tests.Playthroughs;

/// <summary>A new player's first battle, from the launch and back to the menu, by mouse alone and drawn in a window.</summary>
public sealed class MainRoadTests : IDisposable
{
    private static readonly Vector3 BeforeTheBridge = new(50, 0, 27);
    private static readonly Vector3 VillageSquare = new(50, 0, 59);

    /// <summary>
    /// Field initializers run before the constructor body, so this holds the setting from before
    /// the constructor touches it.
    /// </summary>
    private readonly bool wasWatched = PlaytestWindow.IsWatched;

    public MainRoadTests() => PlaytestWindow.IsWatched |= OperatingSystem.IsLinux();

    /// <summary>
    /// Needs the level choice form to be open; the null-forgiving operator checks nothing at run
    /// time.
    /// </summary>
    private static IReadOnlyList<USStartGameLevenItem> Tiles => UIControlGameMenu.Form<USStartGameLeven>()!.LevenItemList;

    private static List<EntityBase> Army => UnitSystem.GetUnits(PlayerControl.ControlCamp);

    public void Dispose() => PlaytestWindow.IsWatched = wasWatched;

    [Fact]
    public void A_new_player_wins_the_first_level_is_paid_and_finds_the_next_one_open()
    {
        using var game = Playtest.AtMainMenu().Expect("0/160");
        game.Click("战役").Click("教程战役").Expect("未通关！首次通关双倍奖励！");
        Draw(game).Click("开始战斗").WaitForBattle().Expect("在10:00内消灭目标！");
        Draw(game).WaitForCards().Expect("把下方的卡牌拖到战场上", seconds: 20);

        // Three clicks stack a squad, which then walks down the support line from the spawn point.
        List<EntityBase> before = [.. Army];
        // The button stays down for five steps so that the spawn point can be checked in mid-drag;
        // Release then places the squad.
        game.Click("突击兵").Click("突击兵").Click("突击兵").MovePointer(game.OnScreen(BeforeTheBridge)).Hold(Key.MouseLeft).Step(5);
        Assert.Equal(TransferControl.GetCampSupportPoint(PlayerControl.ControlCamp), USCSSRTTControl.Instance.SControl.CreateUnitPoint);
        Draw(game).Release(Key.MouseLeft).Wait(0.7f);
        List<EntityBase> squad = [.. Army.Except(before)];
        Assert.Equal(["ID1002", "ID1002", "ID1002"], squad.Select(unit => unit.ID));
        // With the drop point at Z 27, the squad must still be below Z 19 shortly after the
        // release and pass Z 23 within 15 seconds. Together that proves it walked there instead of
        // appearing where the card was dropped.
        Assert.All(squad, unit => Assert.True(unit.Position.Z < BeforeTheBridge.Z - 8));
        game.WaitUntil(() => squad.TrueForAll(unit => unit.Position.Z > BeforeTheBridge.Z - 4), seconds: 15);

        var player = new CardPlayer(game);
        player.LookAt(VillageSquare);
        // Copied into a list before the strike, so that the later count is about these same units.
        // A UnitRef can outlive its unit, and its Unit then reads null.
        List<UnitRef> garrison = [.. CardPlayer.Enemies().Where(unit => Vector3.Distance(unit.Position, VillageSquare) < 5)];
        game.WaitUntil(() => ServerCombatSystem.CombatData.ResCom >= 26, seconds: 30).Click("俯冲轰炸").Click(VillageSquare);
        Draw(game).WaitUntil(() => garrison.Count(unit => unit.Unit is null) >= 2, seconds: 10);

        player.Play(untilSecond: 300);
        game.Expect("胜利").Expect("0+100  / 160");
        Draw(game).Click("返回主菜单").ToMainMenu().Expect("100/160");

        game.Click("战役").Expect("有可装备的卡片！").Click("不要").Click("教程战役");
        // Comparing whole sequences also fixes the number of tiles at four. Winning the first
        // level moves only the second one to UnLocking.
        Assert.Equal([LockState.UnLocked, LockState.UnLocking, LockState.Locked, LockState.Locked], Tiles.Select(tile => tile.LockState));
        Assert.Equal(1, Tiles[0].Stars);
        game.Click("枫林车站").Expect("开始战斗");
    }

    [Fact]
    public void A_player_who_lets_the_time_run_out_loses_and_gains_nothing()
    {
        using var game = Playtest.AtMainMenu().StartLevel(0);

        // Ten minutes of nothing are not worth drawing.
        PlaytestWindow.IsWatched = wasWatched;
        // The limit of 620 seconds leaves 20 to spare after the ten minutes of the battle. The
        // first click on the return button leads to a screen showing the defeat, and only the
        // second one leads to the menu.
        game.WaitUntil(() => CardPlayer.IsDecided, seconds: 620).Expect("游戏失败！").Click("返回主菜单").WaitUntil(() => game.Texts.Contains("失败"));
        game.Click("返回主菜单").ToMainMenu().Expect("0/160").Click("战役").Click("教程战役");

        Assert.Equal([LockState.UnLocking, LockState.Locked, LockState.Locked, LockState.Locked], Tiles.Select(tile => tile.LockState));
    }

    // The game outruns the window, which would otherwise skip the screens that are only there for a moment.
    private static Playtest Draw(Playtest game)
    {
        if (PlaytestWindow.IsWatched)
        {
            PlaytestWindow.Present();
        }

        return game;
    }
}
