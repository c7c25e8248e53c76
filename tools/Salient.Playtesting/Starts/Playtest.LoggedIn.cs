namespace Salient.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The game's services and the stand-alone account, logged in, without any scene or screen.</summary>
    public static Playtest LoggedIn(Action? savedGame = null, LaunchSettings? settings = null) =>
        Empty(new PlaytestSetup { Prepare = savedGame, Settings = settings ?? new() }).LogIn();

    /// <summary>Does what the start-up and login scenes do for a game that was started empty, also after a restart.</summary>
    public Playtest LogIn()
    {
        GameLauncher.StartServices(LaunchSettings.Current);
        OnlineServices.Create().Spawn();
        GlobalSystem.ZarvoUID = PlayerIdentity.GetDeviceId();
        GlobalSystem.ZarvoName = PlayerIdentity.DeviceName;
        NetUser.Instance.StartGameInternetZarvo();
        ServerSystem.Send(new(NetProtBAccountType.Login));
        return WaitUntil(() => NetUser.Instance.UserData is not null);
    }
}
