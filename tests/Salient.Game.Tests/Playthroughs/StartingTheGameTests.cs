/*
 * Drives the game through a Playtest from launch and login to the main menu, and checks what the
 * player reads, what is saved and what reaches the server. Restart launches again over the same
 * saved data, which is how the tests show that something persists. The online tests put a
 * ScriptedServer, which answers only when told, or a real ServerProcess at the other end, and wait
 * in real time because the network doesn't follow the game's clock. The last two tests need no
 * game: they call LoginRules directly.
 */
using Salient.Game.Tests.Online;
using Salient.ServerDriving;

namespace Salient.Game.Tests.Playthroughs;

public class StartingTheGameTests
{
    [Fact]
    public void A_first_start_reaches_the_menu_whose_gift_outlives_a_restart_but_not_the_save()
    {
        using var game = Playtest.AtMainMenu();
        game.Expect("Lv 1").Expect("0/160").ExpectTidyLayout();
        // The last two texts on the menu are the balances; the gift below moves only the first of
        // them, from 0 to 4880.
        Assert.Equal(["0", "0"], game.Texts[^2..]);
        Assert.Empty(WidgetSearch.Named("邮件"));

        // The first 确定 accepts the offer, the second closes the reward message. ExpectGone makes
        // sure that message has left the screen before the test goes on.
        game.Click("金条补给").Expect("金条*4880").Click("确定").Expect("4880金币").Click("确定").ExpectGone("恭喜获得");
        // The path above has three clicks, so a click that is silent or sounds twice changes this
        // count.
        Assert.Equal(3, game.Sounds.Count);
        Assert.Equal(["4880", "0"], game.Restart().ToMainMenu().Texts[^2..]);

        // Deleting the save closes the menu. Without this wait, ToMainMenu could find the old menu
        // still open and read its balances.
        game.Click("删档").Click("确定").WaitUntil(() => !UIControlGameMenu.IsInitialized);
        Assert.Equal(["0", "0"], game.ToMainMenu().Texts[^2..]);
    }

    /// <summary>
    /// Each row ruins one file. Only the second vault costs the player the balance, so the menu
    /// shows an error text in its place; with the others the 4880 survives.
    /// </summary>
    [Theory]
    [InlineData(SaveFileType.FileNamePrefsVault, "4880")]
    [InlineData(SaveFileType.FileNamePrefsVault2, "文件出错，请卸载重装！")]
    [InlineData(SaveFileType.FileNameArmyDeckLoadoutLedgerData, "4880")]
    [InlineData(SaveFileType.FileNameArmyDeckCommanderLedgerData, "4880")]
    public void The_game_starts_with_a_save_file_full_of_rubbish_and_keeps_it(string file, string shownAtMenu)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithAward("rmb1=4880"));
        string path = Path.Combine(game.DataFolder, file);
        // Guards the test itself: if the game didn't use this file name, the rubbish would land in
        // a file that nobody reads and the test would prove nothing.
        Assert.True(File.Exists(path));
        File.WriteAllText(path, "rubbish");

        game.Restart().ToMainMenu().Expect(shownAtMenu);

        // The unreadable content is kept under the same name with ".damaged" added, so starting
        // anew doesn't destroy it.
        Assert.Equal("rubbish", File.ReadAllText($"{path}.damaged"));
    }

    /// <summary>
    /// An accepted player lands in the menu with the balance saved beforehand, whichever store it
    /// is. The other outcomes show the store's own message, and the menu must stay closed.
    /// </summary>
    [Theory]
    [InlineData(Edition.FirstStore, StoreOutcome.Accepted, "4880")]
    [InlineData(Edition.SecondStore, StoreOutcome.Accepted, "4880")]
    [InlineData(Edition.FirstStore, StoreOutcome.Refused, "实名认证未通过")]
    [InlineData(Edition.FirstStore, StoreOutcome.Unavailable, "初始化实名认证失败")]
    [InlineData(Edition.SecondStore, StoreOutcome.Refused, "时长限制")]
    public void A_store_edition_starts_into_the_same_account_unless_the_store_refuses(Edition edition, StoreOutcome outcome, string shown)
    {
        var settings = new LaunchSettings { Edition = edition, StoreOutcome = outcome };
        using var game = Playtest.Launch(new PlaytestSetup { Settings = settings, Prepare = SavedGames.WithAward("rmb1=4880") });

        game.Click("开始游戏").Wait(4).Expect(shown);

        Assert.Equal(outcome == StoreOutcome.Accepted, UIControlGameMenu.IsInitialized);
    }

    [Fact]
    public void An_identity_that_was_drawn_is_the_same_at_the_next_launch()
    {
        using var game = Playtest.Empty();
        RandomIdentity.FillInWhatIsMissing();
        var drawn = (GlobalSystem.ZarvoUID, GlobalSystem.ZarvoName);
        // Nine digits and 0604 make the ID; 萌新, six letters and 0604 make the name. The two are
        // joined with a space so that one pattern checks both.
        Assert.Matches("^[0-9]{9}0604 萌新[A-Za-z]{6}0604$", $"{drawn.ZarvoUID} {drawn.ZarvoName}");

        // A day passes, so an identity drawn again or derived from the date would differ. The
        // second call has to find both values present and leave them alone.
        game.Restart(later: TimeSpan.FromDays(1));
        RandomIdentity.FillInWhatIsMissing();

        Assert.Equal(drawn, (GlobalSystem.ZarvoUID, GlobalSystem.ZarvoName));
    }

    [Fact]
    public void Example_maps_are_copied_until_all_of_them_were_and_again_when_they_change()
    {
        using var game = Playtest.LoggedIn();
        // The only row names a map that doesn't exist, so the copy fails. The mark must then stay
        // at "0", or the next start would take the maps for copied and not try again.
        EntitySystem.LoadTable(TableName.LevenRTTData, "First\tMapID,NoSuchMap;\n");
        ExampleMaps.CopyOncePerVersion();
        game.Expect("示例地图下载失败！");
        Assert.Equal("0", GlobalSystem.GetPrefsVaults(PrefsVaultType.MapInit));

        EntitySystem.LoadTables();
        ExampleMaps.CopyOncePerVersion();
        Assert.NotEqual("0", GlobalSystem.GetPrefsVaults(PrefsVaultType.MapInit));

        string map = Path.GetFileNameWithoutExtension(SaveFileSystem.LoadMapFileName()[0]);
        // A file name alone would not show that the copy worked, so the map's base data is loaded
        // as well.
        Assert.NotEmpty(SaveFileSystem.LoadMap(nameof(USMapEditSaveDataType.Base), map, CombatCustomType.Custom));
        SaveFileSystem.DeleteMapData(map);
        // The table hasn't changed since the last full copy, so nothing is copied and a map that
        // the player deleted stays deleted.
        ExampleMaps.CopyOncePerVersion();
        Assert.False(SaveFileSystem.GetMapFileExists(map));

        // Different table content counts as a new version, which brings the deleted map back.
        EntitySystem.LoadTable(TableName.LevenRTTData, $"Only\tMapID,{map};\n");
        ExampleMaps.CopyOncePerVersion();
        Assert.True(SaveFileSystem.GetMapFileExists(map));
    }

    [Fact]
    public void Without_a_server_the_player_is_told_at_the_start_and_at_each_try()
    {
        // Nothing is expected to listen on this port, so the connection is refused instead of
        // hanging.
        using var game = Playtest.Launch(new PlaytestSetup { Settings = new LaunchSettings { Server = "127.0.0.1:1" } });

        // A refused connection is reported by the system in its own time, which a busy machine may take.
        game.WaitInRealTime(() => game.Shows("无法连接服务器"));
        // A name of one character breaks the login rules, so this message comes before any new try
        // to connect.
        game.Click("确定").Fill("请输入昵称", "甲").Fill("请输入密码", "secret1").Click("登录").Expect("昵称字数不对");
        // Only the nickname is filled in again, because the password is still in its field. After
        // the failed try the name must be there too, so the player can simply press the button
        // again.
        game.Click("确定").Fill("请输入昵称", "老兵").Click("登录").WaitInRealTime(() => game.Shows("无法连接服务器")).Expect("老兵");
    }

    [Fact]
    public void The_login_screen_goes_on_answering_while_the_server_is_slow_to_let_it_in()
    {
        using var server = new ScriptedServer();
        SlowNetwork? network = null;
        // The slow network is set up by Prepare, as part of the launch, so that the client's first
        // connection already runs into it. The variable keeps hold of it for LetGo.
        using var game = Playtest.Launch(new PlaytestSetup { Settings = server.Settings, Prepare = () => network = new SlowNetwork() });
        game.WaitUntil(() => USControlUserLogin.IsInitialized && NetUser.Instance.IsConnecting);

        // The login is pressed while the connection is still pending. It must neither fail nor get
        // lost, but wait and go out once the server lets the client in.
        game.Fill("请输入昵称", "老兵").Fill("请输入密码", "secret1").Click("登录").Wait(0.5f);
        Assert.True(NetUser.Instance.IsConnecting);
        Assert.False(game.Shows("无法连接服务器"));

        network!.LetGo();
        server.Accept();
        game.WaitInRealTime(() => NetUser.Instance.IsConnected);
        server.Expect(new NetModel(NetProtBAccountType.Login, 0, $"{NetUser.Game_Versions},老兵,secret1"));
        // No second caller may be waiting: pressing 登录 during the connection attempt must use that
        // attempt and not open another.
        Assert.False(server.HasCaller);
    }

    // Typed fast, a Backspace lands in one frame with the letters around it.
    [Fact]
    public void A_registration_typed_fast_sends_what_the_player_typed()
    {
        using var server = new ScriptedServer();
        using var game = Playtest.Launch(new PlaytestSetup { Settings = server.Settings });
        game.WaitUntil(() => USControlUserLogin.IsInitialized && NetUser.Instance.IsConnecting);
        server.Accept();
        game.WaitInRealTime(() => NetUser.Instance.IsConnected);

        // "tank" and "ex" give "tankex", Backspace leaves "tanke", and "r7" makes "tanker7". The
        // name goes the same way: 老将 loses its last character and becomes 老兵. Handling the
        // Backspace before or after all letters of the frame would give another result.
        game.Click("注册账号").Click("自定义注册").Fill("6-14位字母或数字", "tank").InOneFrame("ex", Key.Backspace, "r7");
        game.Fill("请输入昵称", "老").InOneFrame("将", Key.Backspace, "兵").Fill("请输入密码", "secret1").Click("注册");

        server.Expect(new NetModel(NetProtBAccountType.Sign, 0, $"{NetUser.Game_Versions},tanker7,老兵,secret1"));
    }

    [Fact]
    public void Online_a_player_registers_and_logs_in_again_after_a_restart()
    {
        using var server = new ServerProcess();
        using var game = Playtest.Launch(new PlaytestSetup { Settings = new LaunchSettings { Server = $"{server.EndPoint}" } });

        game.Click("注册账号").Click("自定义注册").Fill("6-14位字母或数字", "tanker7").Fill("请输入昵称", "老兵");
        // Enter takes the place of a click on the register button, so the keyboard path is covered
        // too.
        game.Fill("请输入密码", "secret1").Press(Key.Enter).WaitInRealTime(() => UIControlGameMenu.IsInitialized);
        game.ToMainMenu().Expect("老兵").Hover("邮件");

        game.Restart().Fill("请输入昵称", "老兵").Fill("请输入密码", "wrong12").Click("登录").WaitInRealTime(() => game.Shows("登录失败！"));
        // After the refused login the same screen must still work: the quick registration makes an
        // account whose drawn name starts with 萌新.
        game.Click("确定").Click("一键注册").Click("确定").WaitInRealTime(() => UIControlGameMenu.IsInitialized);
        game.ToMainMenu().Expect("萌新");
    }

    /// <summary>
    /// The first two rows sit on the limits: 6 and 14 characters for the UID, 2 and 12 for the
    /// name, 6 and 16 for the password. The third breaks all three rules and gets only the UID
    /// message, which fixes the order. Eleven emoji and a letter count as 12 and pass, one emoji
    /// more makes 13. The last two rows hold a blank-looking filler and a Cyrillic letter among
    /// Latin ones.
    /// </summary>
    [Theory]
    [InlineData("abc123", "甲乙", "123456", null, null)]
    [InlineData("abc123abc12345", "十二个字!十二个字十二个", "1234567890123456", null, null)]
    [InlineData("abc12", "", "", "UID不能低于6位", LoginInputs.Uid)]
    [InlineData("abc123abc123456", "甲乙", "123456", "UID不能高于14位", LoginInputs.Uid)]
    [InlineData("abc_123", "甲乙", "123456", "UID包含特殊字符", LoginInputs.Uid)]
    [InlineData("abc123", "甲,乙", "123456", "昵称不能包含特殊符号： /", LoginInputs.Nickname)]
    [InlineData("abc123", "甲乙", "123;456", "密码不能包含", LoginInputs.Password)]
    [InlineData("abc123", "十三个字十三个字十三个字十", "123456", "昵称字数不对", LoginInputs.Nickname)]
    [InlineData("abc123", "甲乙", "12345", "密码字数不对", LoginInputs.Password)]
    [InlineData("abc123", "甲乙!", "123456", "昵称只能用", LoginInputs.All)]
    [InlineData("abc123", "甲乙", "123-456", "密码只能用", LoginInputs.All)]
    [InlineData("abc123", "😀😀😀😀😀😀😀😀😀😀😀A", "123456", null, null)]
    [InlineData("abc123", "😀😀😀😀😀😀😀😀😀😀😀😀A", "123456", "昵称字数不对", LoginInputs.Nickname)]
    [InlineData("abc123", "甲\u3164乙", "123456", "昵称须为2-12个字", LoginInputs.Nickname)]
    [InlineData("abc123", "\u0410dmin", "123456", "昵称不能把拉丁字母", LoginInputs.Nickname)]
    public void Registration_reports_the_first_rule_that_is_broken(
        string uid,
        string name,
        string password,
        string? message,
        LoginInputs? emptied)
    {
        var refusal = LoginRules.CheckRegistration(uid, name, password);

        // A null refusal means that the input is accepted. This line also catches an unwanted
        // refusal in the rows without a message, where the StartsWith below would accept any text.
        Assert.Equal(emptied, refusal?.Inputs);
        Assert.StartsWith(message ?? "", refusal?.Message ?? "");
    }

    [Fact]
    public void A_login_counts_the_characters_of_a_name_as_the_player_sees_them()
    {
        // Twelve emoji take 24 UTF-16 units, so a check by string length would refuse them.
        var emoji = string.Concat(Enumerable.Repeat("😀", 12));
        Assert.Null(LoginRules.CheckLogin(emoji, "123456"));
        // The accent is a separate combining character: five units, but four characters to the
        // eye.
        Assert.Null(LoginRules.CheckLogin("Jose\u0301", "123456"));
        Assert.Equal("昵称字数不对，请重新输入2-12内容的昵称！", LoginRules.CheckLogin(emoji + "😀", "123456")?.Message);
    }
}
