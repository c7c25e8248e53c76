using System.Net;

namespace Salient.Server.Hosting;

/// <summary>What the operator can set on the command line.</summary>
public sealed record ServerSettings
{
    private const int DefaultPort = 9900;

    /// <summary>HOST:PORT. Port 0 takes any free one.</summary>
    public string Listen { get; init; } = $"127.0.0.1:{DefaultPort}";

    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "SalientServer");

    /// <summary>The game's built content, of which the server reads the award, goods, gift-code and commander tables.</summary>
    public string ContentDir { get; init; } = FindContent();

    public string CipherKey { get; init; } = "6851";

    /// <summary>The work that a new password hash takes. Stored hashes keep the number they were made with.</summary>
    public int HashRounds { get; init; } = 210_000;

    /// <summary>How long a connection may stay silent, or leave its replies unread, before it is closed.</summary>
    public double IdleSeconds { get; init; } = 30;

    /// <summary>
    /// Wrong passwords in a row for one name before every further try has to wait; from an address where the name has logged in
    /// lately, only the failures made there count.
    /// </summary>
    public int LoginFailuresPerName { get; init; } = 5;

    /// <summary>
    /// Wrong passwords from one address within the last hour, at names that have not logged in from there; many players may share it.
    /// </summary>
    public int LoginFailuresPerAddress { get; init; } = 20;

    /// <summary>The first wait. Each further failure doubles it, up to <see cref="LongestLoginWaitSeconds"/>; a day at most.</summary>
    public double LoginWaitSeconds { get; init; } = 60;

    public double LongestLoginWaitSeconds { get; init; } = 15 * 60;

    /// <summary>Accounts that one address may make in an hour.</summary>
    public int RegistrationsPerHour { get; init; } = 5;

    /// <summary>
    /// The free space on the data folder's disk below which no map is uploaded, so that accounts, mail and the database's own
    /// bookkeeping still find room when the shared maps have taken the rest.
    /// </summary>
    public int UploadReserveMegabytes { get; init; } = 512;

    public IPEndPoint GetEndPoint()
    {
        if (!Uri.TryCreate($"tcp://{Listen}", UriKind.Absolute, out var address) || address.Host.Length == 0)
        {
            throw new UsageException($"'{Listen}' is not HOST:PORT.");
        }

        var host = IPAddress.TryParse(address.DnsSafeHost, out var literal) ? literal : Dns.GetHostAddresses(address.DnsSafeHost)[0];
        return new IPEndPoint(host, address.Port < 0 ? DefaultPort : address.Port);
    }

    public RuleTables LoadTables()
    {
        var tables = new RuleTables();
        tables.LoadConfigOfAwardData(Read(RuleTables.AwardFile));
        tables.LoadConfigOfGoods(Read(RuleTables.GoodsFile));
        tables.LoadConfigOfCDKs(Read(RuleTables.GiftCodeFile));

        // Of the game's commander table the rules read only the ids, so as to unlock no commander that the game lacks.
        tables.LoadConfigOfCommanders(Read(RuleTables.CommanderFile));
        return tables;
    }

    private string Read(string file) => StringEncryption.Decrypt(File.ReadAllText(Path.Combine(ContentDir, file)), CipherKey);

    // Beside a published executable, or else where a developer's build puts it.
    private static string FindContent()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        return Directory.Exists(beside) ? beside : Path.GetFullPath("../../../content", AppContext.BaseDirectory);
    }
}
