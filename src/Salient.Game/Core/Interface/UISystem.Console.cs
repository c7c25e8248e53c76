namespace Salient.Game.Core;

// The developer console, which every battle has and keeps hidden until it is asked for.
public sealed partial class UISystem
{
    public static void ShowDevSystem()
    {
        if (DevSystem.IsInitialized)
        {
            DevSystem.Instance.SceneObject.SetActive(!DevSystem.Instance.SceneObject.ActiveSelf);
        }
    }

    private static void CreateDevSystem()
    {
        DevSystem console = DevSystem.IsInitialized ? DevSystem.Instance : Open<DevSystem>(DevSystem.TemplateName);
        console.Init();
        console.SceneObject.SetActive(false);
    }
}
