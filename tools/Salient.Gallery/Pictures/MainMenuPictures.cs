/*
 * Pictures the start-up, both kinds of login, the loading screens, the main menu and its pop-ups.
 * Some scenes click their way there as a player would. Others call the interface directly to show
 * a state that is hard to reach: pop-ups with chosen awards, a sheet of card tiles and a
 * half-loaded match. Screens that pass by themselves are caught with Expect and a few steps rather
 * than a long wait.
 */
namespace Salient.Gallery.Pictures;

/// <summary>The way from the start to the main menu, and the pop-ups that every menu shares.</summary>
internal static class MainMenuPictures
{
    [Pictures]
    private static void StartUp(Album album)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Settings = new LaunchSettings { Edition = Edition.SecondStore } });
        album.Add("start/start-up", game.Step(2));
        album.Add("start/login", game.Click("开始游戏").Expect("正在集结").Wait(1));
        album.Add("start/loading", game.Expect("正在加载").Step(4));
        album.Add("menus/main", game.ToMainMenu().Wait(6));
    }

    [Pictures]
    private static void OnlineLogin(Album album)
    {
        // The server address points back at this machine, so the pictures need no outside network.
        using var game = Playtest.Launch(new PlaytestSetup { Settings = new LaunchSettings { Server = "127.0.0.1:1" } });
        album.Add("start/login-online", game.Click("确定").Wait(3));
        album.Add("start/registration", game.Click("注册账号").Click("自定义注册"));
    }

    [Pictures]
    private static void PopUps(Album album)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck);
        UISystem.GetAward("rmb1=4880,rmb2=50,rmb3=20,rmb5=5,card=ID1001=4,card=ID2123=1", "恭喜获得", ',');
        album.Add("menus/award", game.Wait(0.5f));
        UISystem.GetCardInfo("ID2123");
        album.Add("menus/unit-info", game.Wait(0.5f));
        // Closes the unit's details and then the award, the reverse of the order in which they
        // opened, so neither covers the result.
        game.Click("关闭").Click("确定");
        UISystem.ShowGameOver(USStartGameOver.Victory, "exp=90,rmb1=800,rmb2=20,card=ID3115=2,card=ID1002=3");
        album.Add("menus/result", game.Wait(1));
    }

    [Pictures]
    private static void CardTiles(Album album)
    {
        using var game = Playtest.LoggedIn(SavedGames.WithAward("card=ID1001=9,card=ID1115=2"));
        // Builds the frame and hands out its two grids, with cells of 168 by 232 and 120 by 168.
        // The loop fills both with the same tiles, so the sizes can be compared.
        UISystem.SetParent(
            Ui.Frame(Ui.Title("卡牌"), out _, Ui.Panel(Ui.Grid(168, 232).As(out var large), Ui.Grid(120, 168).As(out var small))));
        foreach (var grid in new[] { large, small })
        {
            foreach (string id in new[] { "ID1001", "ID1115", "ID2123" })
            {
                USStartGameUnitCardItem.Create(grid).Init(id, "装甲掷弹兵", "3", UnitCardItemType.InGoDown, _ => { });
            }

            USStartGameUnitCardItem.Create(grid).Init("ID3122");
            USStartGameUnitCardItem.Create(grid).Init("ID4504", "反坦克炮", 12, () => { });
            USStartGameUnitCardItem.Create(grid).InitStoreItem("粮食", isUnit: false, 30, inStock: true, () => { });
            // Differs from the tile before in being a unit and out of stock, so both states of the
            // store are in the picture.
            USStartGameUnitCardItem.Create(grid).InitStoreItem("ID0101", isUnit: true, 2, inStock: false, () => { });
        }

        album.Add("menus/card-tiles", game);
    }

    [Pictures]
    private static void LoadingAMatch(Album album)
    {
        using var game = Playtest.LoggedIn(SavedGames.WithStarterDeck);
        // Makes up eight players. Teams alternate, while level and camp repeat every five slots:
        // slot 6 gets team 0, level 2 and camp 1.
        GlobalSystem.PVERoomDataPack = [.. Enumerable.Range(0, 8)
            .Select(slot => new DataPacket($"Team,{slot % 2};Level,{slot % 5 + 1};Camp,{slot % 5};CampIndex,0;", ';', ','))];
        UIControlGameMenu.SetUnitCardGroup(0);
        SkirmishSlot.ChooseMap("Steelworks");
        // Loads the scene directly, after the room, the deck and the map are set, so no real match
        // is needed.
        Scene.Load("Scenes/UI/LoadCombat");
        game.Step(2);
        // Sets the bar by hand once the scene has had two steps to come up.
        USLoadCombatControl.RefreshProgress(0.6f);
        album.Add("start/loading-match", game);
    }
}
