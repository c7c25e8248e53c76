/*
 * Photographs the ranked screen, then its deck, streak and rules dialogs in one run of clicks. The
 * saved account supplies the player's own standing, and the ranking list is handed to the user
 * data directly before the screen is opened.
 */
namespace Salient.Gallery.Pictures;

/// <summary>The ranked screen and its dialogs.</summary>
internal static class RankedPictures
{
    [Pictures]
    private static void RankedScreen(Album album)
    {
        using var game = Playtest.AtMainMenu(() =>
        {
            SavedGames.SaveAccount(player =>
            {
                player.OrderAward(string.Join(',', SavedGames.StarterCards.Select(id => $"card={id}=1")));
                (player.Account.Rank, player.Account.RankV, player.Account.RankD, player.Account.RankWin) = (3420, 41, 63, 7);
            });
            SavedGames.SaveDeck(SavedGames.StarterCards);
        });
        // Seven rows, each ended by a semicolon, hold a name and two figures; the fifth row's 3420
        // equals the Rank saved above.
        ServerSystem.GetUserData()!.UpdateRank(
            "雪原之狐,7210,61.5;铁砧,6480,52.1;老山羊,5125,40.3;夜航船,4300,33.8;北风,3420,29;第七连,2210,18.4;小石头,940,9.7;");
        album.Add("menus/ranked", game.Click("排位赛").Wait(0.5f));
        album.Add("menus/ranked-decks", game.Click("更换部队").Wait(0.5f));
        album.Add("menus/ranked-own-deck", game.Click("我的卡组").Wait(0.5f));
        album.Add("menus/ranked-streak", game.Click("确定").Click("连胜奖励").Wait(0.5f));
        album.Add("menus/ranked-rules", game.Click("关闭").Click("排位规则").Wait(0.5f));
    }
}
