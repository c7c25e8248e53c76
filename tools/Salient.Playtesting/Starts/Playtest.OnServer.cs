using Salient.ServerDriving;

namespace Salient.Playtesting;

public sealed partial class Playtest
{
    private const int LevelsToSpeak = 9;

    /// <summary>The game, launched to play on a server.</summary>
    public static Playtest Online(string server, int seed = 1) =>
        Launch(new PlaytestSetup { Settings = new() { Server = server }, KeepsStepWithServer = true, Seed = seed });

    /// <summary>From the login screen to the main menu with a new account, which a <see cref="TestClient"/> can share.</summary>
    public Playtest Register(string name, string uid) => Click("注册账号").Click("自定义注册")
        .Fill("6-14位字母或数字", uid).Fill("请输入昵称", name).Fill("请输入密码", TestClient.Password).Click("注册").ToMainMenu();

    public Playtest LogIn(string name) => Fill("请输入昵称", name).Fill("请输入密码", TestClient.Password).Click("登录").ToMainMenu();

    /// <summary>Reports the first levels as won, which earns level 5, and makes a deck of the cards that they bring.</summary>
    public Playtest ReachLevelFive()
    {
        for (var level = 0; level < LevelsToSpeak; level++)
        {
            ServerSystem.ServerNetSendOfPassSection($"{level},1");
        }

        WaitUntil(() => Mathc.ToInt(ServerSystem.GetUserLevel()) >= 5).Wait(0.5f);
        SavedGames.SaveDeck(SavedGames.StarterCards.Where(ServerSystem.GetUserOfUnitCard));

        // A new menu is the quickest way past nine result screens.
        MapSystem.LoadScene(MapSystem.MainMenu, LoadSceneType.UI);
        return Step().ToMainMenu();
    }
}
