namespace Salient.Game.Core;

/// <summary>The game's entry point. The host calls it once, after it has started the game loop with the catalog.</summary>
public static class GameLauncher
{
    public const string StartUpScene = "Scenes/UI/UserST";

    public static void Launch(LaunchSettings settings)
    {
        StartServices(settings);
        Scene.Load(StartUpScene);
    }

    /// <summary>Brings up the settings, the tables and the services that last the whole run, without loading a scene.</summary>
    public static void StartServices(LaunchSettings settings)
    {
        LaunchSettings.Current = settings;
        DataFolders.Writable = Directory.CreateDirectory(settings.DataDir).FullName;
        StringEncryption.Key = settings.CipherKey;
        GlobalSystem.LoadStored();
        new SceneObject(nameof(GameControl)).With(new GameControl()).Spawn();
    }
}
