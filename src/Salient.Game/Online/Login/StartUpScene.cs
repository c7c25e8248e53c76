/*
 * Builds the start-up scene from the shared online services, a canvas with a start button and a
 * message line, and one component chosen by the edition in the launch settings. The button and
 * message are made first because EditionStartUp wires them to that component.
 */
namespace Salient.Game.Online;

/// <summary>The first scene: the online services, and the edition's way of finding out who is playing.</summary>
internal static class StartUpScene
{
    [Scene(GameLauncher.StartUpScene)]
    private static SceneObject Build()
    {
        var canvas = Ui.Canvas(Ui.Backdrop(
            Brand.Logo().At(Anchor.Center, 0, 64),
            Ui.Button("开始游戏", out var start).Primary().Large().At(Anchor.Center, 0, -152),
            Ui.Text(out var message).Plain().At(Anchor.Center, 0, -240)));
        return new SceneObject("StartUp").With(OnlineServices.Create(), canvas).With(EditionStartUp(start, message));
    }

    private static Component EditionStartUp(Button start, Label message)
    {
        var store = new StoreStandIn(LaunchSettings.Current);
        switch (LaunchSettings.Current.Edition)
        {
            case Edition.FirstStore:
                var realNameCheck = new SingleDemo(store) { ClickButton = start, ShowText = text => message.Text = text };
                start.Clicked = realNameCheck.InitSDK;
                return realNameCheck;
            case Edition.SecondStore:
                var storeLogin = new ZarvoInit(store);
                start.Clicked = storeLogin.Login;
                return storeLogin;
            default:
                // Other editions give the button no click handler, so it is hidden; neither it nor
                // the message is handed to the component.
                start.Visible = false;
                return new NetServerNoSmrz();
        }
    }
}
