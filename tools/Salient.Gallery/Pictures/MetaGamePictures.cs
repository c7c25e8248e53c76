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

    private static void Midway()
    {
        SavedGames.SaveAccount(player =>
        {
            player.OrderAward(string.Join(',', SavedGames.StarterCards.Select((id, index) => $"card={id}={2 + index}")));
            player.OrderAward("rmb1=8600,rmb2=2750,rmb3=420,rmb4=96,card=ID1008=7,card=ID1118=3,card=ID3001=5");
            (player.Account.Leven, player.Account.SectionData) = (6, "4 3 2 2 1");
            (player.Account.Rdev, player.Account.Comd) = ("3 4 1 2 11 1", "ID301=2=1=0 ID102=5=3=1");
            (player.Account.Achi, player.Active.DayData) = ("1 1 2 0 0 3 0", "03");
            (player.Active.SevenData, player.Active.ExploitData, player.Active.PassportData) = (2, "0 1 0 0 1", 3);
        });
        SavedGames.SaveDeck(SavedGames.StarterCards);
    }
}
