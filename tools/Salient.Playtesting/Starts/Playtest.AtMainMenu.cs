namespace Salient.Playtesting;

public sealed partial class Playtest
{
    /// <summary>The game after an ordinary start, at the bare main menu.</summary>
    public static Playtest AtMainMenu(Action? savedGame = null, LaunchSettings? settings = null) =>
        Launch(new PlaytestSetup { Prepare = savedGame, Settings = settings ?? new() }).ToMainMenu();

    /// <summary>Waits for the main menu after a launch, a restart or a battle, and closes the forms that open by themselves.</summary>
    public Playtest ToMainMenu()
    {
        WaitUntil(() => UIControlGameMenu.IsInitialized).Wait(0.3f);
        foreach (var form in UIControlGameMenu.Forms.Where(form => form.FormType is FormType.Web or FormType.Seven or FormType.Exploit)
            .ToList())
        {
            form.OnClose();
        }

        return Step();
    }
}
