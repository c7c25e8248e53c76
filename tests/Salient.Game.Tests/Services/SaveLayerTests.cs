/*
 * Checks how settings, decks, commanders and map names are handled when the stored data is
 * missing, damaged or names something unknown. xUnit makes a new instance for each test, so each
 * one gets its own empty Playtest and disposes of it afterwards. Start runs the game's services by
 * hand: a test that wants start-up to meet a bad file has to write it before that call.
 */
namespace Salient.Game.Tests.Services;

public sealed class SaveLayerTests : IDisposable
{
    private readonly Playtest game = Playtest.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Stored_settings_are_read_at_start_up_and_unusable_ones_keep_their_default()
    {
        // "abc" and "-1" are unusable, so their places take the defaults "0" and "1". The sixth
        // setting isn't stored at all and reads "0".
        SaveFileSystem.SavePrefsVault("GameSets", ["1", "abc", "4", "-1", "1"]);
        Start();

        GlobalSystem.SetGameSets(GameSetType.Voice, "2");
        game.Restart();
        Start();

        // The third place held "4" until Voice was set to "2", which gives a volume of 0.5.
        Assert.Equal(["1", "0", "2", "1", "1", "0"], GlobalSystem.GameSets[..6]);
        Assert.Equal(0.5f, GlobalSystem.AudioVoiceValue);
    }

    [Theory]
    [InlineData(SaveFileType.FileNamePrefsVault)]
    [InlineData(SaveFileType.FileNameArmyDeckLoadoutLedgerData)]
    [InlineData(SaveFileType.FileNameArmyDeckCommanderLedgerData)]
    public void A_damaged_file_is_kept_aside_and_counts_as_absent(string name)
    {
        SaveStore.WriteText(name, "rubbish");
        Start();

        // Saving a deck and a setting after the damage must work as if the file had never been
        // there.
        EntitySystem.SetUnitCardGroup(SaveFileSystem.LoadCardGroupUnitConfig(3), "ID101", 3);
        GlobalSystem.SetGameSets(GameSetType.HP, "0");

        var commander = "";
        SaveFileSystem.LoadUnitCardCommanderConfig(ref commander, 3);
        // With no usable ledger, deck 3 gets this commander by default.
        Assert.Equal("ID301", commander);
        Assert.Equal("rubbish", SaveStore.ReadText($"{name}.damaged"));
    }

    [Fact]
    public void A_commander_that_the_game_lacks_gives_way_to_the_starting_one()
    {
        Start();
        // Saving accepts the unknown ID; it is replaced only when the deck is loaded.
        SaveFileSystem.SaveCommanderConfig("ID999", 0);

        var commander = "ID101";
        SaveFileSystem.LoadUnitCardCommanderConfig(ref commander, 0);

        Assert.Equal(EntitySystem.StartingCommander, commander);
    }

    [Fact]
    public void A_deck_with_a_unit_that_the_game_lacks_is_reset()
    {
        Start();
        // The packet is well formed and only its ID is unknown, so the reset can have no other
        // cause.
        var stranger = new DataPacket("ID,ID9999;Type,0;Res1,1;Res2,0;Pop,1;Group,1;", ';', ',');
        SaveFileSystem.SaveCardGroupUnitConfig([new UnitCardData(stranger)], 0);

        Assert.Empty(SaveFileSystem.LoadCardGroupUnitConfig(0));
        game.Expect("出战卡组包含尚未拥有的卡牌，已经将卡组重置");
    }

    [Fact]
    public void Deck_names_are_filled_up_to_five_and_online_play_has_its_own()
    {
        SaveFileSystem.SaveUnitCardGroupNameConfig(["甲", "乙"]);
        List<string>? alone = null, online = null;

        SaveFileSystem.LoadUnitCardGroupNameConfig(ref alone);
        // With a server set, the names come from another list. Nothing was saved there, so it
        // starts with the default 卡组1 and not with 甲.
        LaunchSettings.Current = LaunchSettings.Current with { Server = "example.org" };
        SaveFileSystem.LoadUnitCardGroupNameConfig(ref online);

        Assert.Equal(["甲", "乙", "卡组3", "卡组4", "卡组5"], alone);
        Assert.Equal("卡组1", online[0]);
    }

    [Theory]
    [InlineData("../../../PrefsVault")]
    [InlineData("..\\up")]
    [InlineData("/tmp/map")]
    [InlineData("C:map")]
    [InlineData("")]
    public void A_map_or_theme_name_cannot_leave_its_folder(string name)
    {
        // Saving and deleting throw, while asking whether the map exists just answers no. The
        // folder must still be empty at the end, so nothing was written before the refusal.
        Assert.Throws<ArgumentException>(() => SaveFileSystem.SaveMapString(name, "{}"));
        Assert.Throws<ArgumentException>(() => SaveFileSystem.DeleteThemeData(name));
        Assert.False(SaveFileSystem.GetMapFileExists(name));
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));
    }

    private static void Start() => GameLauncher.StartServices(LaunchSettings.Current);
}
