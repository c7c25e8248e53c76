namespace Salient.Game.Core;

/// <summary>Everything that is decided before the game starts. The host fills it from a JSON file and the command line.</summary>
public sealed record LaunchSettings
{
    public const int DefaultServerPort = 9900;

    /// <summary>The settings that the running game was launched with.</summary>
    public static LaunchSettings Current { get; set; } = new();

    /// <summary>The writable folder: saves, maps and the log.</summary>
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Salient");

    /// <summary>The window's size at launch, as WIDTHxHEIGHT.</summary>
    public string Window { get; init; } = "1280x720";

    public Edition Edition { get; init; } = Edition.NoStore;

    /// <summary>HOST or HOST:PORT of the online server. Without one the game is stand-alone.</summary>
    public string? Server { get; init; }

    /// <summary>The four characters that the shipped tables and maps are enciphered with.</summary>
    public string CipherKey { get; init; } = "6851";

    /// <summary>Encrypts the stand-alone account file.</summary>
    public string UserSavePassword { get; init; } = "PrefsVault";

    /// <summary>Encrypts the deck and commander files.</summary>
    public string DeckSavePassword { get; init; } = "ArmyDeckLoadoutLedger";

    /// <summary>What one-click and quick registration put into the password field.</summary>
    public string OneClickPassword { get; init; } = "708394";

    /// <summary>What the stand-alone automatic login sends.</summary>
    public string AutoLoginPassword { get; init; } = "950861";

    public string AdAppId { get; init; } = "";

    public string AdAppKey { get; init; } = "";

    public string AdPlacementId { get; init; } = "rewarded";

    public AdOutcome AdOutcome { get; init; } = AdOutcome.EditorMode;

    public string StoreGameId { get; init; } = "";

    public string StoreClientId { get; init; } = "";

    public StoreOutcome StoreOutcome { get; init; } = StoreOutcome.Accepted;

    /// <summary>The code that a store's stand-in gives with <see cref="StoreOutcome.Refused"/>.</summary>
    public int StoreRefusalCode { get; init; } = 1030;

    public bool IsOnline => !string.IsNullOrWhiteSpace(Server);

    /// <summary>Splits <see cref="Server"/>; throws <see cref="FormatException"/> when it is no address.</summary>
    public (string Host, int Port) GetServerAddress()
    {
        if (!Uri.TryCreate($"tcp://{Server}", UriKind.Absolute, out var address) || address.Host.Length == 0 || address.PathAndQuery != "/")
        {
            throw new FormatException($"'{Server}' is not HOST or HOST:PORT.");
        }

        return (address.DnsSafeHost, address.Port < 0 ? DefaultServerPort : address.Port);
    }

    // A record prints every property, and these include passwords.
    public override string ToString() => $"{Edition}, {(IsOnline ? Server : "stand-alone")}, {DataDir}";
}

/// <summary>Where the player's identity comes from.</summary>
public enum Edition
{
    NoStore,
    FirstStore,
    SecondStore,
}

/// <summary>How the stand-in for rewarded videos ends each one.</summary>
public enum AdOutcome
{
    /// <summary>No ad service is started and every video counts as watched.</summary>
    EditorMode,
    Watched,
    Skipped,
    Failed,
}

/// <summary>How the stand-in for a store answers at start-up.</summary>
public enum StoreOutcome
{
    Accepted,

    /// <summary>The real-name or play-time check answers with <see cref="LaunchSettings.StoreRefusalCode"/>.</summary>
    Refused,

    /// <summary>The check passes but names no user.</summary>
    NoUser,

    /// <summary>The store's start-up or login fails.</summary>
    Unavailable,
}
