/*
 * Lets a random clicker loose in many parts of the game and fails if anything it does raises an
 * error. FuzzRun splits the rounds into batches; each batch starts a new game at its place, and
 * LetLoose then plays it until the batch has no rounds left or a battle has been over for a while.
 * The choices come from the batch's seed and mutator.
 */
using Salient.Game.Tests.Battles;
using Salient.Game.Tests.Campaigns;

namespace Salient.Game.Tests.BadInput;

public sealed class ClickerFuzzTests
{
    // A round is a second of game time.
    private const int SecondsPerStart = 120;
    /// <summary>
    /// In batches of 120, a full run of 1800 rounds needs at least 15 starts for each place; the
    /// online test takes a third, 600 rounds, so at least 5.
    /// </summary>
    private const int SecondsPerPlace = 1800;
    private const int SecondsAfterBattle = 5;

    /// <summary>
    /// The values are functions and not games, because a place is started afresh for each batch
    /// with that batch's seed.
    /// </summary>
    private static readonly Dictionary<string, Func<FuzzRun, Playtest>> Places = new()
    {
        ["first launch"] = fuzz => Playtest.Launch(new PlaytestSetup { Seed = fuzz.Seed }),
        ["menu"] = Menu,
        ["card level"] = fuzz => Menu(fuzz).StartLevel(fuzz.Mutator.Next(16)),
        ["tutorial"] = fuzz => Menu(fuzz).ChooseLevel(fuzz.Mutator.Next(4)).Click("经典模式").WaitForBattle(),
        ["skirmish"] = fuzz => Menu(fuzz).StartSkirmish(),
        ["ranked"] = fuzz => Menu(fuzz).Click("排位赛").Click("开始匹配").Click("重装甲营").Click("确定").Click("开始匹配").Click("开启").WaitForBattle(),
        ["custom map"] = fuzz => new TestClassicBattle { SavedGame = SavedGames.Veteran, TechMode = $"{fuzz.Seed % 3}" }.Start(),
        ["close view"] = CloseView,
        ["campaign"] = fuzz => Playtest.WithExamplePack(fuzz.Seed).StartRun(),
        ["campaign battle"] = _ => CampaignBattle(),
        ["map editor"] = _ => Playtest.InEditor(SavedGames.Veteran).OpenInEditor(SmallMap.WithBases(2)),
        ["pack editor"] = _ => Playtest.InEditor(Playtest.InstallExamples).Click("主题").Click("FileName/读取").Click("确定"),
    };

    /// <summary>
    /// Only the names are passed on as test data; each becomes a case of its own, and the test
    /// looks its function up again.
    /// </summary>
    public static TheoryData<string> PlaceNames => [.. Places.Keys];

    [Theory]
    [MemberData(nameof(PlaceNames))]
    public void Nothing_a_player_does_is_an_error(string place) =>
        new FuzzRun(quick: 20, SecondsPerPlace, SecondsPerStart) { Case = place }.Play(fuzz =>
        {
            using var game = Places[place](fuzz);
            LetLoose(game, fuzz);
        });

    [Fact]
    public void Nor_is_it_online() => new FuzzRun(quick: 10, SecondsPerPlace / 3, SecondsPerStart).Play(fuzz =>
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address, fuzz.Seed);

        // The batches start in turn in a room battle, at the menu and at the login screen.
        if (fuzz.Seed % 3 != 0)
        {
            game.Register("安娜", "anna01").ReachLevelFive();
        }

        if (fuzz.Seed % 3 == 1)
        {
            game.Click("联机对战").Click("创建房间").Click("开始游戏").WaitForBattle();
        }

        LetLoose(game, fuzz);
    });

    private static Playtest Menu(FuzzRun fuzz) =>
        Playtest.Launch(new PlaytestSetup { Prepare = SavedGames.Veteran, Seed = fuzz.Seed }).ToMainMenu();

    private static Playtest CloseView(FuzzRun fuzz)
    {
        var game = new TestClassicBattle().Start();
        var unit = TestClassicBattle.Place(fuzz.Mutator.Pick(["ID1001", "ID1101", "ID1115", "ID1504"]), 0, 0);
        TestClassicBattle.Place("ID2001", 20, 20, EntityCampType.Player2);
        // The close view must first be put on the shortcut bar in the settings; only then can it
        // be clicked, after a click on the unit has selected it.
        game.Click("设置").Click("快捷栏").Click("快捷按钮1/近身视角").Click("继续战斗");
        return game.Click(unit.Position).Click("快捷近身视角");
    }

    private static Playtest CampaignBattle()
    {
        var map = SmallMap.Endless();
        string fight = TestPack.Event(USWarRoadThemeEventType.Combat, "Fight", map: map.Settings.Id);
        var game = new TestPack("3", TestPack.Start, fight, TestPack.End).Begin();
        // The event only names the map by its id, so the map has to be stored under that id before
        // Travel enters the fight.
        SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
        return game.Travel("Fight").WaitForBattle();
    }

    private static void LetLoose(Playtest game, FuzzRun fuzz)
    {
        var clicker = game.Clicker(fuzz);
        // Null when the play does not start in a battle; the count of seconds away then stays at
        // zero and only the end of the batch stops the loop.
        string? battle = MapSystem.IsBattle ? Scene.Path : null;
        // The time away is tested first, so no round is drawn from the batch once five have been
        // played outside the battle's scene. A return to the battle does not set the count back.
        for (int secondsAway = 0; secondsAway < SecondsAfterBattle && fuzz.NextRound();)
        {
            secondsAway += battle is null || battle == Scene.Path ? 0 : 1;
            // The scene is fed as the round's input, so a fault is reported with the place where
            // it happened, and the tally counts rounds by scene.
            fuzz.Count(fuzz.Feed(Scene.Path is { Length: > 0 } scene ? scene : "no scene"));
            WidgetPainter.Paint();
            // The clicker's acts move the game on by themselves, so the loop watches the frames
            // played and not the number of acts; the last act may run past the second.
            for (int end = game.FramesPlayed + Playtest.FramesPerSecond; game.FramesPlayed < end;)
            {
                clicker.Act();
            }
        }
    }
}
