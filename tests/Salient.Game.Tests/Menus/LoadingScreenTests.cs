/*
 * Checks what the loading screen shows for the player and a computer opponent before any progress
 * arrives. Each test fills the two room slots and the match type in global state, loads the scene
 * and steps a single frame, since later frames could already change the progress. The rows are
 * then found in the scene, and the selected one is the player's.
 */
namespace Salient.Game.Tests.Menus;

public sealed class LoadingScreenTests
{
    private const string LoadingScreen = "Scenes/UI/LoadCombat";

    // The player and a computer of level 2, as the room leaves them. Rank icons go up to tier 7.
    [Theory]
    [InlineData(GamePVPType.Pve, 0, 1, "100%", 0)]
    [InlineData(GamePVPType.Pve, 500, 1, "100%", 0)]
    [InlineData(GamePVPType.Pve, 999, 1, "100%", 0)]
    [InlineData(GamePVPType.Pve, 1000, 2, "100%", 2)]
    [InlineData(GamePVPType.Pve, 2999, 3, "100%", 3)]
    [InlineData(GamePVPType.Pve, 6999, 7, "100%", 7)]
    [InlineData(GamePVPType.Pve, 7000, 7, "100%", 7)]
    [InlineData(GamePVPType.Rank, 500, 0, "0%", 0)]
    [InlineData(GamePVPType.Rank, 1999, 1, "0%", 2)]
    public void Before_the_first_progress_the_player_is_shown_with_a_rank_like_the_others(
        GamePVPType match, int points, int playerTier, string playerProgress, int computerTier)
    {
        // The rank points are saved while the menu is being set up, as the screen reads them from
        // the account.
        using var game = Playtest.AtMainMenu(() => SavedGames.SaveAccount(player => player.Account.Rank = points));
        GlobalSystem.ResetPveData();
        GlobalSystem.PVERoomDataPack[0] = new DataPacket("ID=1,Team=0,Level=1,Camp=1,CampIndex=0", ',', '=');
        GlobalSystem.PVERoomDataPack[1] = new DataPacket("ID=2,Team=1,Level=2,Camp=2,CampIndex=0", ',', '=');
        GlobalSystem.CombatPvpType = match;

        Scene.Load(LoadingScreen);
        game.Step();

        var rows = Scene.FindAll<USLoadCombatUserItem>();
        // Single fails if no row or more than one is marked as the player's.
        var player = rows.Single(row => row.Button.Selected);
        var computer = rows.Single(row => row != player);
        // In a skirmish the player's tier is one plus the full thousands, at most 7: 999 gives 1,
        // 1000 gives 2 and 7000 stays at 7. A ranked match uses the thousands alone, so 1999 gives
        // 1.
        Assert.Equal((Icons.Rank(playerTier), playerProgress), (player.RankIcon.Sprite, player.ProgressText.Text));
        // The computer has tier 0 below 1000 points and from there one plus the full thousands, up
        // to 7, in either kind of match.
        Assert.Equal((Icons.Rank(computerTier), "100%"), (computer.RankIcon.Sprite, computer.ProgressText.Text));
    }

    // A skirmish names the player's row by its army's deck, as it names the computer's; only a ranked match shows the nickname.
    [Theory]
    [InlineData(GamePVPType.Pve, -1, "雇佣连")]
    [InlineData(GamePVPType.Pve, 1, "装甲掷弹兵师")]
    [InlineData(GamePVPType.Rank, -1, "")]
    [InlineData(GamePVPType.Rank, 1, "")]
    public void The_players_row_shows_the_nickname_only_in_a_ranked_match(GamePVPType match, int army, string deckName)
    {
        using var game = Playtest.AtMainMenu();
        GlobalSystem.ResetPveData();
        GlobalSystem.PVERoomDataPack[0] = new DataPacket($"ID=1,Team=0,Level=1,Camp={army},CampIndex=0", ',', '=');
        GlobalSystem.PVERoomDataPack[1] = new DataPacket("ID=2,Team=1,Level=2,Camp=3,CampIndex=1", ',', '=');
        GlobalSystem.CombatPvpType = match;

        Scene.Load(LoadingScreen);
        game.Step();

        var rows = Scene.FindAll<USLoadCombatUserItem>();
        var player = rows.Single(row => row.Button.Selected);
        // An empty name in the test data stands for the nickname, which is known only at run time.
        Assert.Equal(deckName.Length > 0 ? deckName : ServerSystem.GetUserName(), player.NameText.Text);
        Assert.Equal("装甲先锋师", rows.Single(row => row != player).NameText.Text);
    }
}
