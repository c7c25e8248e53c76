using System.Net;
using Microsoft.Extensions.Logging;
using Salient.Server.Network;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Support;

/// <summary>A server in this process, with an empty database and a clock that can be put forward. A logged error fails the test.</summary>
public abstract class ServerTest : IAsyncLifetime, ILogger<GameServer>
{
    private readonly List<TestClient> clients = [];
    private readonly List<string> errors = [];
    private readonly List<string> warnings = [];
    private GameServer server = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("salient-server-").FullName;

    protected AdjustableClock Clock { get; } = new();

    protected IPEndPoint EndPoint => server.EndPoint;

    protected virtual double IdleSeconds => 120;

    /// <summary>What waits to be sent over all connections of the server that runs now.</summary>
    protected Backlog Backlog { get; private set; } = null!;

    /// <summary>What the server has logged as warnings so far, such as a player it cut off.</summary>
    protected string[] Warnings
    {
        get
        {
            lock (warnings)
            {
                return [.. warnings];
            }
        }
    }

    /// <summary>The tests register, and refuse logins, from one address far more often than any crowd of players.</summary>
    protected virtual ServerSettings Settings => new()
    {
        Listen = "127.0.0.1:0",
        DataDir = Folder,
        HashRounds = 10,
        IdleSeconds = IdleSeconds,
        LoginFailuresPerAddress = 1_000_000,
        RegistrationsPerHour = 1_000_000,
    };

    /// <summary>What waits to be sent, with the server's own bounds unless a test gives smaller ones.</summary>
    protected virtual Backlog NewBacklog() => new();

    public Task InitializeAsync() => InNetwork(() =>
    {
        var settings = Settings;
        Backlog = NewBacklog();
        server = new GameServer(settings, settings.LoadTables(), Clock, this, Backlog);
        return server.StartAsync(CancellationToken.None);
    });

    /// <summary>Stops the server and starts another on the same data, on a port of its own: clients connect again.</summary>
    protected async Task RestartAsync(Action? whileStopped = null)
    {
        await server.StopAsync(CancellationToken.None);
        server.Dispose();
        whileStopped?.Invoke();
        await InitializeAsync();
    }

    public async Task DisposeAsync()
    {
        clients.ForEach(client => client.Dispose());
        await server.StopAsync(CancellationToken.None);
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    /// <summary>Makes and starts the server; its listening socket, and all that it accepts, is in the network where it is made.</summary>
    protected virtual Task InNetwork(Func<Task> start) => start();

    /// <summary>Fails at once on an error logged so far, so that it is told with what caused it, and forgets it.</summary>
    protected void ThrowLoggedErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
            {
                return;
            }

            string report = string.Join('\n', errors);
            errors.Clear();
            throw new InvalidOperationException($"The server logged an error:\n{report}");
        }
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error)
        {
            lock (errors)
            {
                errors.Add($"{state}: {exception}");
            }
        }
        else if (logLevel == LogLevel.Warning)
        {
            lock (warnings)
            {
                warnings.Add(formatter(state, exception));
            }
        }
    }

    /// <summary>How long the clients that <see cref="Connect"/> makes from now on wait for a message; the client's own when null.</summary>
    protected TimeSpan? ClientPatience { get; set; }

    protected TestClient Connect(string name = "", IPAddress? from = null, int? receiveBuffer = null)
    {
        clients.Add(new TestClient(EndPoint, name, from, receiveBuffer) { Patience = ClientPatience ?? TestClient.DefaultPatience });
        return clients[^1];
    }

    /// <summary>A new player, registered and logged in.</summary>
    protected async Task<TestClient> PlayerAsync(string name, Action<StoredAccount>? prepare = null)
    {
        var client = Connect(name);
        await client.RegisterAsync();
        if (prepare is not null)
        {
            using var database = new Database(Settings.DataDir);
            await database.RunAsync(work => prepare(work.Accounts.Find(client.Uid)!));
        }

        await client.LogInAsync();
        return client;
    }

    /// <summary>Runs a command as the operator's shell does, over a database connection of its own.</summary>
    protected async Task<string> OperateAsync(params string[] command)
    {
        using var database = new Database(Settings.DataDir);
        return await OperatorCommands.RunAsync(database, command, Clock.GetLocalNow());
    }

    protected sealed class AdjustableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 6, 4, 10, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
