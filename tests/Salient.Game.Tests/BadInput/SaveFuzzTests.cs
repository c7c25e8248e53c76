/*
 * Starts the game on a set of saves with one damaged file and checks that it still reaches the
 * menu, opens a form and takes a click. GoodFiles makes the valid set once through the game
 * itself; each round then damages one file and writes the whole set for a new game to load. The
 * game may read the damaged file or set it aside under a name with ".damaged", but the other files
 * have to stay in place.
 */
using System.Text;

namespace Salient.Game.Tests.BadInput;

public sealed class SaveFuzzTests
{
    private static readonly LaunchSettings Defaults = new();

    /// <summary>
    /// The password is the one that the file is encrypted with; null marks a file whose bytes are
    /// plain JSON.
    /// </summary>
    private static readonly (string Name, string? Password)[] Files =
    [
        (SaveFileType.FileNamePrefsVault, null),
        (SaveFileType.FileNamePrefsVault2, Defaults.UserSavePassword),
        (SaveFileType.FileNameArmyDeckLoadoutLedgerData, Defaults.DeckSavePassword),
        (SaveFileType.FileNameArmyDeckCommanderLedgerData, Defaults.DeckSavePassword),
    ];

    [Fact]
    public void The_game_starts_on_a_damaged_save_and_keeps_the_good_files() => new FuzzRun(quick: 12).Play(fuzz =>
    {
        var dice = fuzz.Mutator;
        var good = GoodFiles();
        while (fuzz.NextRound())
        {
            // The second file is drawn in half of the rounds: one third directly, and a quarter of
            // the remaining two thirds, which is 1/3 + 1/6.
            var (name, password) = dice.OneIn(3) ? Files[1] : dice.Pick(Files);
            bool isTorn = dice.OneIn(8);
            // Torn files are damaged in their raw bytes. The others are changed in the JSON and
            // encrypted again, so the damage gets past the decryption to the code that reads the
            // values.
            byte[] bad = isTorn ? dice.Bytes(good[name]) : ChangeInside(fuzz, name, good[name], password);
            if (isTorn)
            {
                fuzz.Feed($"{name}, torn: {Convert.ToHexString(bad)}");
            }

            using var game = Playtest.LoggedIn(() =>
            {
                foreach (var (file, bytes) in good)
                {
                    SaveStore.WriteBytes(file, file == name ? bad : bytes);
                }
            });
            MapSystem.LoadScene(MapSystem.MainMenu, LoadSceneType.UI);
            game.WaitUntil(() => UIControlGameMenu.IsInitialized).Step(2);
            dice.Pick(FuzzMoves.Forms)();
            game.Clicker(fuzz).ClickControl();
            if (dice.OneIn(10))
            {
                game.LoadSkirmish("Hedgerows", (0, 1, EntityUnitCardCampType.Usa), (1, 3, EntityUnitCardCampType.Gem));
                game.WaitForBattle().WaitForCards();
            }

            string[] setAside = Directory.GetFiles(game.DataFolder, "*.damaged*");
            fuzz.Count(setAside.Length > 0 ? "set aside" : "read");
            // Without its last extension, the name must be that of the damaged file, so a good
            // file that was set aside fails here.
            Assert.All(setAside, file => Assert.Equal(name, Path.GetFileNameWithoutExtension(file)));
            Assert.All(Files.Where(file => file.Name != name), file => Assert.True(SaveStore.FileExists(file.Name)));
            if (isTorn && password is not null)
            {
                // An encrypted file that was torn must keep its exact bytes, whether it was set
                // aside or left in place. SingleOrDefault also fails the test if there is more
                // than one copy.
                Assert.Equal(bad, File.ReadAllBytes(setAside.SingleOrDefault() ?? DataFolders.InWritable(name)));
            }
        }
    });

    private static byte[] ChangeInside(FuzzRun fuzz, string name, byte[] file, string? password)
    {
        string json = Encoding.UTF8.GetString(password is null ? file : SaveCipher.Decrypt(file, password));
        string changedJson = fuzz.Mutator.Json(json);
        fuzz.Feed($"{name}: {changedJson}");
        byte[] changed = Encoding.UTF8.GetBytes(changedJson);
        return password is null ? changed : SaveCipher.Encrypt(changed, password);
    }

    private static Dictionary<string, byte[]> GoodFiles()
    {
        using var game = Playtest.AtMainMenu(() =>
        {
            SavedGames.SaveAccount(player =>
            {
                player.User.UserName = PlayerIdentity.DeviceName;
                player.UserUnLockLevel(0, difficulty: 1);
                player.OrderAward("rmb1=9000,rmb2=9000,card=ID1001=9,card=ID1115=2");
            });
            SavedGames.SaveDeck(["ID1001", "ID1115"]);
            SaveFileSystem.SaveCommanderConfig("ID301", 0);
            SaveFileSystem.SaveUnitCardGroupNameConfig(["甲", "乙"]);
        });
        GlobalSystem.SetGameSets(GameSetType.Voice, "1");
        game.Click("排位赛").Click("开始匹配").Click("重装甲营").Click("确定");
        // ToDictionary reads at once, so the bytes are in memory before the game is disposed on
        // return.
        return Files.ToDictionary(file => file.Name, file => File.ReadAllBytes(DataFolders.InWritable(file.Name)));
    }
}
