namespace Salient.Game.Core;

// The developer console, which every battle has and keeps hidden until it is asked for.
public sealed partial class UISystem
{
    public static void ShowDevSystem()
    {
        if (!DevSystem.IsInitialized)
        {
            return;
        }

        var panel = DevSystem.Instance.SceneObject;
        panel.SetActive(!panel.ActiveSelf);
        if (panel.ActiveSelf)
        {
            // The console is opened to type into it.
            DevSystem.Instance.CommandLine.Focus();
        }
    }

    private static void CreateDevSystem()
    {
        DevSystem console = DevSystem.IsInitialized ? DevSystem.Instance : Open<DevSystem>(DevSystem.TemplateName);
        console.Init();
        console.SceneObject.SetActive(false);
    }
}
