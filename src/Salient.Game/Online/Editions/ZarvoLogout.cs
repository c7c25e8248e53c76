namespace Salient.Game.Online;

/// <summary>The exit button of the second store's edition.</summary>
public sealed class ZarvoLogout(IAccountStore store) : Component
{
    /// <summary>Logs out of the store and quits, also when the logout fails.</summary>
    public void Exit() => StartRoutine(QuitAfter(store.LogoutAsync()));

    private static IEnumerable<Wait> QuitAfter(Task logout)
    {
        yield return Wait.Until(() => logout.IsCompleted);
        GameLoop.Quit();
    }
}
