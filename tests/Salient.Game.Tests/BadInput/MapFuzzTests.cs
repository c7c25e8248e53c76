/*
 * Gives damaged custom maps to the game in three ways: as a code pasted into the launcher, as a
 * file opened in the map editor, and as a file run as a battle. AnyMap builds a valid map, the
 * run's Mutator changes its text, and the game must either take the result or show an error. After
 * a round the tests check that the stored map texts are as they were and that the folder watch
 * finds nothing unexpected. One game serves all the rounds of a callback, so a round has to leave
 * a state from which the next one can start.
 */
using Salient.Game.Tests.Battles;
using Salient.Game.Tests.MapMaking;

namespace Salient.Game.Tests.BadInput;

public sealed class MapFuzzTests
{
    private const string Odd = "OddMap";
    private const string Good = "GoodMap";
    /// <summary>
    /// Differs from both file names, so a file stored under the map's own id can be told from the
    /// two the tests write.
    /// </summary>
    private const string PlainId = "TestMap";

    [Fact]
    public void The_launcher_imports_a_code_or_says_why_not() => new FuzzRun(quick: 100).Play(fuzz =>
    {
        using var game = Playtest.LoggedIn(() => SaveFileSystem.SaveMapString(Good, AnyMap(fuzz.Mutator)));
        // No round writes GoodMap on purpose. Its text, read once through the game's own loader,
        // is compared after each import, so an import that lands on another map's file shows.
        string good = SaveFileSystem.LoadMapString(Good);
        var folder = WatchMapFolder(game);
        while (fuzz.NextRound())
        {
            // An import starts the map and may leave the menu scene. The launcher form belongs to
            // the menu, so the menu has to be back before the form is asked for.
            if (!UIControlGameMenu.IsInitialized)
            {
                MapSystem.LoadScene(MapSystem.MainMenu, LoadSceneType.UI);
                game.ToMainMenu();
            }

            UIControlGameMenu.OpenMapRun();
            var launcher = UIControlGameMenu.Form<USStartGameCustomMapRun>()!;
            // Taken before the import, so that the difference afterwards holds just what this
            // round added.
            string[] before = SaveFileSystem.LoadMapFileName();
            string code = MapCode.Encode(fuzz.Mutator.Json(AnyMap(fuzz.Mutator, AnyId(fuzz, game))));
            // One round in four garbles the finished code as well. In the others the code itself
            // stays whole and the damage lies in the JSON inside, which gets past the decoding to
            // the map reader.
            launcher.InputCode.Text = fuzz.Feed(fuzz.Mutator.OneIn(4) ? fuzz.Mutator.Text(code) : code);
            launcher.OnStartGameOfMapCode();

            // The launcher writes its refusal into the same box that held the code, so the text of
            // the box tells the outcome.
            bool isRefused = launcher.InputCode.Text.StartsWith("地图运行错误", StringComparison.Ordinal);
            string[] added = [.. SaveFileSystem.LoadMapFileName().Except(before)];
            fuzz.Count(isRefused ? "refused" : "imported");
            // A refusal must add no file. An import must add exactly one, named after the id that
            // the game now holds and not after the id in the code, which may be a path.
            Assert.Equal(isRefused ? [] : [SaveFileType.GetMapFile(GlobalSystem.CombatCustomMapID)], added);
            Assert.Equal(good, SaveFileSystem.LoadMapString(Good));
            folder.Look();

            // The battles have a run of their own; here the new file only has to be listed.
            MapSystem.Instance.StopRoutines();
            launcher.Refresh();
            game.LookAndDismissTips();
            // A file left behind would be in the next round's list of names before the import, and
            // a new import under the same name would then not count as added.
            Array.ForEach(added, file => SaveFileSystem.DeleteMapData(Path.GetFileNameWithoutExtension(file)));
        }
    });

    [Fact]
    public void The_editor_opens_a_file_or_says_why_not_and_saves_what_it_has_opened() => new FuzzRun(quick: 40).Play(fuzz =>
    {
        using var game = Playtest.InEditor();
        var files = USMapEditControl.Instance.MESC;
        var folder = WatchMapFolder(game);
        while (fuzz.NextRound())
        {
            string text = StoreOddMap(fuzz);
            // A refused load leaves this same object open, which is what the reference comparison
            // below relies on.
            var before = Editing.OpenMap;
            files.OnClickMapLoad(Odd);
            game.Step().WaitUntil(() => !Editing.Tool.IsLoadFile);
            // Checked before SaveMap runs, so that only the opening can have changed the file.
            Assert.Equal(text, SaveFileSystem.LoadMapString(Odd));

            bool isRefused = ReferenceEquals(before, Editing.OpenMap);
            fuzz.Count(isRefused ? "refused" : "opened");
            // SaveMap runs only for a map that was opened: whatever the editor accepts, it must
            // also be able to save.
            Assert.True(isRefused ? game.Expect("地图无法打开").Shows("确定") : files.SaveMap());
            folder.Look();
            game.LookAndDismissTips();
            USMapEditControl.OnShowMenu(USMapEditControl.USMapEditFormType.Event, true);
            game.Click(fuzz.Mutator.Pick(["玩家", "胜利目标", "刷怪", "刷怪点位", "剧情对话"]));
        }
    });

    [Fact]
    public void A_battle_plays_a_file_or_shows_an_error() => new FuzzRun(quick: 30).Play(fuzz =>
    {
        using var game = Playtest.LoggedIn(SavedGames.WithStarterDeck);
        var folder = WatchMapFolder(game);
        while (fuzz.NextRound())
        {
            string text = StoreOddMap(fuzz);
            // The last round's battle may still stand when this one is started. IsInitialized
            // alone would then be true at once, so the wait is for a different instance.
            var previous = CombatCustomSystem.Instance;
            MapFolder.Run(Odd, Odd);
            game.WaitUntil(() => CombatCustomSystem.IsInitialized && CombatCustomSystem.Instance != previous);
            // Loading ends with the units ready or with an error on the screen; waiting for the
            // units alone would never end on a refused map.
            while (!TransferControl.Instance.UnitsAreReady && !game.Shows("错误："))
            {
                game.Step(10);
            }

            fuzz.Count(TransferControl.Instance.UnitsAreReady ? "played" : "refused");
            // One battle in eight goes on for 12 seconds, which leaves time for the wave and the
            // dialogue; the others stop after 0.2 to keep the run short.
            game.Wait(fuzz.Mutator.OneIn(8) ? 12 : 0.2f).LookAndDismissTips();
            Assert.Equal(text, SaveFileSystem.LoadMapString(Odd));
            folder.Look();
        }
    });

    /// <summary>The saves lie at the top of the data folder and the maps in the map folder: anything else new is a fault.</summary>
    internal static FolderWatch WatchMapFolder(Playtest game) =>
        new(game.DataFolder, "", SaveFileType.GetMapDirectoryPath(CombatCustomType.Custom));

    // Ids come from outside in pasted codes and downloads, and a quarter of them here are paths.
    private static string AnyId(FuzzRun fuzz, Playtest game)
    {
        if (!fuzz.Mutator.OneIn(4))
        {
            return PlainId;
        }

        fuzz.Count("path ids");
        return fuzz.Mutator.PathName(game.DataFolder);
    }

    /// <summary>
    /// Overwrites the last round's OddMap and returns the text as written, so that the caller can
    /// tell later whether the game has changed it.
    /// </summary>
    private static string StoreOddMap(FuzzRun fuzz)
    {
        string text = fuzz.Feed(fuzz.Mutator.Json(AnyMap(fuzz.Mutator)));
        SaveFileSystem.SaveMapString(Odd, text);
        return text;
    }

    /// <summary>A small map with a record of every kind, in any of the modes that a map can ask for.</summary>
    private static string AnyMap(Mutator dice, string id = PlainId)
    {
        // The time limit, zone and target are set whatever goal type is drawn, so that each type
        // has values to work with.
        var goal = dice.Pick(Enum.GetValues<CombatCustomVictoryType>());
        var map = SmallMap.With(new MapGoal { Type = goal, TimeLimit = 60, ZoneCentre = new(40, 0, 40), Targets = ["boss"] });
        map.Settings[USMapEditSaveMapDataType.ID] = id;
        map.Objects.Add(SmallMap.Unit("ID2200", "base", 2, 60, 20));
        foreach (var folder in dice.GetItems(PaletteFolder.All.ToArray(), 3))
        {
            map.Objects.Add(new MapObject(folder.Page, folder.Index, "1") { Point = new Vector3(14, 0, 12), Adds = ["1", "1", "1", "0"] });
        }

        var sides = map.Sides;
        (sides.IsCardBattle, sides.CardMode) = (dice.OneIn(2), dice.Pick(Enum.GetValues<CombatCustomUnitCarType>()));
        (sides.Cards, sides.CardCounts, sides.CommanderMode, sides.CommanderId) = (["ID1001", "ID1115"], ["3", "2"], "2", "ID301");
        // Replaces the second player, so SmallMap.With must have made at least two. BaseUid names
        // the unit "base" added above.
        sides.Players[1] =
            new MapPlayer(2) { BaseUid = "base", Level = 4, Army = 2, CardSource = 1, Res1 = 20, Tech = "ResR=2=1", StartPoints = [0] };
        map.Points.Add(new MapPointPair(new Vector3(70, 0, 40), new Vector3(60, 0, 60)));
        map.Waves.Add(new MapWave
        {
            Id = "0",
            Camp = 2,
            RunsFromStart = true,
            Units = ["ID2001"],
            Shares = [1],
            Count = 2,
            Interval = 1,
            Points = [0],
        });
        map.Dialogues.Add(new MapDialogue { Text = "前进", Seconds = 1, Speaker = "hero", CameraHeight = 8, CameraDistance = 2 });
        // Flattened into the key and value text of a save file, which is the JSON that the Mutator
        // then changes.
        return SaveFile.ToText(map.ToKeys().ToDictionary());
    }
}
