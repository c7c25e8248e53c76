/*
 * Walks through the army, store and account forms by clicking their Chinese labels, adding a
 * picture after each stage. Every set opens its own game at the main menu, and the clicks within a
 * set build on the screen left by the previous picture, so their order matters. Three sets pass
 * Midway as the setup that saves an advanced account and a deck; FirstArmy passes none, because it
 * pictures the choice of a first faction.
 */
namespace Salient.Gallery.Pictures;

/// <summary>The forms in which the player builds up an army between battles, on an account halfway through the game.</summary>
internal static class MetaGamePictures
{
    [Pictures]
    private static void Decks(Album album)
    {
        using var game = Playtest.AtMainMenu(Midway);
        album.Add("menus/deck-editor", game.Click("部队").Click("全部").Click("波兰步兵").Click("德军").Wait(0.5f));
        album.Add("menus/deck-card-actions", game.Click("狙击手").Step(2));
        album.Add("menus/deck-commanders", game.Click("更换指挥官").Wait(0.5f));
        album.Add("menus/deck-recommended", game.Click("出战").Click("推荐卡组").Wait(0.5f));
    }

    [Pictures]
    private static void Store(Album album)
    {
        using var game = Playtest.AtMainMenu(Midway);
        album.Add("store/front", game.Click("商店"));
        album.Add("store/cards", game.Click("卡牌商店").Click("黑豹坦克"));
        album.Add("store/draw", game.Click("精锐夺宝"));
        album.Add("store/draw-rules", game.Click("重装夺宝").Click("夺宝规则").Wait(0.5f));
        album.Add("store/exchange", game.Click("关闭").Click("重装兑换"));
        album.Add("store/lottery", game.Click("抽奖卡包"));
    }

    [Pictures]
    private static void Forms(Album album)
    {
        (string Button, string Picture)[] forms =
        [
            ("科研", "research"), ("指挥官", "commanders"), ("成就", "achievements"), ("任务", "tasks"), ("七日奖励", "seven-days"),
            ("战功", "exploits"), ("通行证", "pass"), ("公告", "notice"), ("个人信息", "profile"), ("申请管理", "moderators"),
        ];
        using var game = Playtest.AtMainMenu(Midway);
        foreach (var (button, picture) in forms)
        {
            album.Add($"menus/{picture}", game.Click(button).Wait(0.5f));
            // Closing the form brings back the menu on which the next button in the list is looked
            // for.
            game.Click("关闭");
        }

        // Two mails, separated by a semicolon, with their fields split by bars. The fourth field
        // is an award list in the notation that OrderAward takes below, so the first mail carries
        // two awards and the second one.
        ServerSystem.GetUserData()!.UpdateActiveMail(
            "1|欢迎入伍|指挥官，司令部为你准备了第一批补给，请查收。|rmb1=2000,rmb2=100|后勤处;2|维护补偿|感谢你的耐心等待。|rmb2=50|通信营");
        UIControlGameMenu.OpenMail();
        album.Add("menus/mail", game.Wait(0.5f));
    }

    [Pictures]
    private static void FirstArmy(Album album)
    {
        using var game = Playtest.AtMainMenu();
        album.Add("menus/first-army", game.Click("初始阵营").Click("德军"));
        album.Add("menus/first-army-welcome", game.Click("加入德军"));
        album.Add("menus/first-army-settings", game.Click("下一步"));
    }

    private static void Midway()
    {
        SavedGames.SaveAccount(player =>
        {
            // The number rises with the card's place in the list: the first starter card gets 2,
            // the second 3, and so on, which gives the cards differing figures.
            player.OrderAward(string.Join(',', SavedGames.StarterCards.Select((id, index) => $"card={id}={2 + index}")));
            player.OrderAward("rmb1=8600,rmb2=2750,rmb3=420,rmb4=96,card=ID1008=7,card=ID1118=3,card=ID3001=5");
            (player.Account.Leven, player.Account.SectionData) = (6, "4 3 2 2 1");
            (player.Account.Rdev, player.Account.Comd) = ("3 4 1 2 11 1", "ID301=2=1=0 ID102=5=3=1");
            (player.Account.Achi, player.Active.DayData) = ("1 1 2 0 0 3 0", "03");
            (player.Active.SevenData, player.Active.ExploitData, player.Active.PassportData) = (2, "0 1 0 0 1", 3);
        });
        // The deck is made of the same starter cards that the account was awarded above.
        SavedGames.SaveDeck(SavedGames.StarterCards);
    }
}
