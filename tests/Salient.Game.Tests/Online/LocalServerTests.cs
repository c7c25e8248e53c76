/*
 * Exercises the server that runs inside the game for a single player, along with the save that it
 * keeps. Tests change the account, restart and log in again to see what lasted, or damage the save
 * before the login and look for the copy set aside. Requests meant for an online server are handed
 * to NetServer directly and judged by its replies.
 */
namespace Salient.Game.Tests.Online;

public class LocalServerTests
{
    private const string FileError = "文件出错，请卸载重装！";

    [Fact]
    public void A_gift_survives_a_restart_but_not_the_deletion_of_the_save()
    {
        using var game = Playtest.LoggedIn();
        Assert.Equal(("0", "1", 160), (ServerSystem.GetUserOfRmb1(), ServerSystem.GetUserLevel(), ServerSystem.GetUserLevelEXP2()));

        ServerSystem.ServerNetSendOfOnline("0", isAD: 1);
        // The short wait lets the gift be booked before the restart ends the game.
        game.Wait(0.3f).Restart().LogIn();
        Assert.Equal("4880", ServerSystem.GetUserOfRmb1());

        NetServer.Instance.DeleteData();
        game.Restart().LogIn();
        Assert.Equal("0", ServerSystem.GetUserOfRmb1());
    }

    [Fact]
    public void A_new_day_is_noticed_at_login_and_while_playing()
    {
        using var game = Playtest.LoggedIn();
        ServerSystem.ServerNetSendOfActiveSevenDay("0", isAD: 0);
        game.WaitUntil(() => ServerSystem.GetUserData() is { SevenData: "0", SevenDataAward: "1" });

        game.Restart(later: TimeSpan.FromDays(1)).LogIn();
        // The claimed day 0 has moved on to day 1, with its award open again.
        Assert.True(ServerSystem.GetUserData() is { SevenData: "1", SevenDataAward: "0" });

        Calendar.Set(Calendar.Now.AddDays(1));
        // No login happens here, so the running game has to notice the date itself. The restart on
        // the same day must not count it twice.
        game.WaitUntil(() => ServerSystem.GetUserData()!.SevenData == "2", seconds: 10.5f);
        game.Restart().LogIn();
        Assert.Equal("2", ServerSystem.GetUserData()!.SevenData);
    }

    /// <summary>
    /// Without a key the whole file is overwritten with rubbish; with one, a single entry of a good
    /// save is spoiled.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("Account", "no record at all")]
    [InlineData("Active", "")]
    public void A_save_that_cannot_be_read_is_kept_and_reported(string? key, string? text)
    {
        byte[] damaged = [];
        using var game = Playtest.LoggedIn(() =>
        {
            SavedGames.WithStarterCards();
            if (key is null)
            {
                SaveStore.WriteText(SaveFileSystem.UserFile.Path, "rubbish");
            }
            else
            {
                SaveFileSystem.UserFile.Save(key, text);
            }

            // Taken after the damage and before the login, so the comparison shows that the copy
            // set aside is byte for byte the same.
            damaged = File.ReadAllBytes(DataFolders.InWritable(SaveFileSystem.UserFile.Path));
        });

        game.Expect(FileError);
        Assert.Empty(ServerSystem.GetUserOfUnitCard());
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder, "*.damaged"))));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(false, false, false)]
    public void A_save_is_the_players_when_id_or_name_match_and_is_set_aside_otherwise(bool sameId, bool sameName, bool isLoaded)
    {
        using var game = Playtest.LoggedIn(() => SavedGames.SaveAccount(player =>
        {
            player.User.UID = sameId ? player.User.UID : "another";
            player.User.UserName = sameName ? PlayerIdentity.DeviceName : "别人";
            // The 5 marks this save: reading it back means loaded, reading 0 means that a fresh
            // account took its place.
            player.OrderAward("rmb1=5");
        }));

        Assert.Equal(isLoaded ? "5" : "0", ServerSystem.GetUserOfRmb1());
        Assert.Equal(isLoaded ? 0 : 1, Directory.GetFiles(game.DataFolder, "*.damaged").Length);
    }

    /// <summary>
    /// The expected text joins the four fields of the replies with blanks; an empty one means that
    /// no reply was given. For example, 15 with "1" is answered with a third field of 1, and with
    /// "0" by 0.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 1, "1", "1 15 1 0,0,0,0")]
    [InlineData(1, 15, 1, "0", "1 15 0 0,0,0,0")]
    [InlineData(1, 15, 0, "", "")]
    [InlineData(1, 22, 0, "key", "1 22 1 key")]
    [InlineData(1, 0, 0, "", "0 4 0 单机版注册禁用")]
    [InlineData(4, 7, 0, "0", "0 4 0 单机版无法使用！")]
    [InlineData(5, 3, 0, "0", "")]
    public void What_needs_an_online_server_is_answered_for_one_player(int a, int b, int c, string d, string expected)
    {
        using var game = Playtest.LoggedIn();
        NetServer.Instance.TCP_Receive(new(a, b, c, d));
        Assert.Equal(expected, string.Concat(NetServer.Instance.Replies.Select(m => $"{m.ProtA} {m.ProtB} {m.ProtC} {m.ProtD}")));
    }
}
