namespace Salient.Playtesting;

/// <summary>The world into which a game under test is born.</summary>
public sealed record PlaytestSetup
{
    /// <summary>The data folder named here is replaced by a temporary one.</summary>
    public LaunchSettings Settings { get; init; } = new();

    /// <summary>Writes saved games. It runs before the first launch only, with the folders and settings in place.</summary>
    public Action? Prepare { get; init; }

    /// <summary>Stops every few frames until the online server has caught up, so that game time may pass at any speed.</summary>
    public bool KeepsStepWithServer { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2025, 6, 4, 10, 0, 0);

    /// <summary>Stands in for the game's own catalog.</summary>
    public ResourceCatalog? Catalog { get; init; }
}

/// <summary>The game did not do what a playtest expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);
