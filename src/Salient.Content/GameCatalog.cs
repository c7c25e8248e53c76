namespace Salient.Content;

/// <summary>Every template, scene and asset of the game.</summary>
public static class GameCatalog
{
    /// <summary>Made once a process: what it holds is the same for every game played in it.</summary>
    public static ResourceCatalog Shared => field ??= Create();

    public static ResourceCatalog Create() =>
        ResourceCatalog.From(typeof(Scene).Assembly, typeof(LaunchSettings).Assembly, typeof(GameCatalog).Assembly);
}
