namespace Salient.Playtesting;

/// <summary>The game keeps its state in static fields. Putting them back as they were at start-up gives a fresh game.</summary>
public static class GameStatics
{
    private static StaticsSnapshot? initial;

    /// <summary>Must run before anything has touched the game; later calls do nothing.</summary>
    public static void Remember() =>
        initial ??= new StaticsSnapshot([.. typeof(Scene).Assembly.GetTypes(), .. typeof(LaunchSettings).Assembly.GetTypes()]);

    public static void Reset()
    {
        Remember();
        initial!.Restore();
    }
}
