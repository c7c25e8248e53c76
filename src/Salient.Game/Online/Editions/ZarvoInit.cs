/*
 * Runs the store's login and play-time check as one routine that waits across frames without
 * blocking them. Only a check that lets the player through reaches PlayerIdentity.LogInAs, which
 * loads the login scene.
 */
namespace Salient.Game.Online;

/// <summary>The start-up of the second store's edition: the store's login, then its play-time check.</summary>
public sealed class ZarvoInit(IAccountStore store) : Component
{
    private const int TimeIsUp = 1030;
    private const int UnderAge = 1050;
    private const int Undecided = 9002;

    private Routine? attempt;

    /// <summary>The start button.</summary>
    public void Login()
    {
        // Clicks during a running attempt are ignored; once it has ended, a click starts a new
        // one.
        if (attempt is not { IsRunning: true })
        {
            attempt = StartRoutine(LogInAndCheck());
        }
    }

    private IEnumerable<Wait> LogInAndCheck()
    {
        var login = store.LoginAsync(LaunchSettings.Current.StoreClientId);
        yield return Wait.Until(() => login.IsCompleted);
        // Must come before login.Result is read, which would throw for a failed or cancelled
        // login.
        if (!login.IsCompletedSuccessfully)
        {
            yield break;
        }

        Log.Info("Logged in with the store.");
        var check = store.CheckPlayTimeAsync(LaunchSettings.Current.StoreGameId, login.Result);
        yield return Wait.Until(() => check.IsCompleted);
        // A failed check counts as 9002, which matches no case: no notice, no login.
        // StoreStandIn's 500 reaches the last case and logs in.
        switch (check.IsCompletedSuccessfully ? check.Result : Undecided)
        {
            case TimeIsUp:
                UISystem.GetTip("时长限制，当前账户无法游玩！", "提示！", USTipType.Enter);
                break;
            case UnderAge:
                UISystem.GetTip("未成年限制，当前账户无法游玩！", "提示！", USTipType.Enter);
                break;
            case not Undecided:
                PlayerIdentity.LogInAs(login.Result.Id, login.Result.Name, GamePlatformType.Zarvo);
                break;
        }
    }
}
