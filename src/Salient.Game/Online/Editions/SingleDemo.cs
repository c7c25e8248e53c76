/*
 * Holds the start button back for three seconds, then lets each click start the store's check
 * through InitSDK. The store answers through Succeeded, which passes the identity to
 * PlayerIdentity and so loads the login scene, or through Failed, which quits or shows the
 * message.
 */
namespace Salient.Game.Online;

/// <summary>The start-up of the first store's edition: the identity comes from the store's real-name check.</summary>
public sealed class SingleDemo(IRealNameStore store) : Component
{
    private const float SecondsBeforeButton = 3;

    private static readonly int[] CodesThatQuit = [2003, 2005];

    /// <summary>The start button, whose click calls <see cref="InitSDK"/>.</summary>
    public SceneObject? ClickButton { get; set; }

    /// <summary>Shows the store's messages.</summary>
    public Action<string>? ShowText { get; set; }

    public void InitSDK()
    {
        try
        {
            // The callbacks may run before Verify returns, as they do with StoreStandIn, so the
            // login scene can already have been requested when this call ends.
            store.Verify(LaunchSettings.Current.StoreGameId, Succeeded, Failed);
        }
        catch (Exception error)
        {
            Log.Warning($"The real-name check did not start: {error.Message}");
            var dialog = UISystem.GetTip2();
            dialog.Init("初始化实名认证！", "初始化实名认证失败，请前往下载，或联系开发者！", FormTipType.Enter);
            dialog.OnTipEnter(GameLoop.Quit);
        }
    }

    protected override void FirstFrame()
    {
        ClickButton?.SetActive(false);
        After(SecondsBeforeButton, () => ClickButton?.SetActive(true));
    }

    private void Succeeded(StoreUser? user)
    {
        // Success without a user changes nothing, and the player stays on this scene.
        if (user is not null)
        {
            ShowText?.Invoke(user.Name);
            PlayerIdentity.LogInAs(user.Id, user.Name, GamePlatformType.VESK);
        }
    }

    private void Failed(int code, string message)
    {
        if (CodesThatQuit.Contains(code))
        {
            GameLoop.Quit();
        }
        else
        {
            ShowText?.Invoke(message);
        }
    }
}
