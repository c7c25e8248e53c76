using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Hosting;

namespace Salient.Server.Hosting;

/// <summary>The online server: accepts connections, passes their messages to the router and keeps the one-second beat.</summary>
public sealed class GameServer : BackgroundService
{
    private static readonly TimeSpan Beat = TimeSpan.FromSeconds(1);

    private readonly ServerSettings settings;
    private readonly ILogger log;
    private readonly TcpListener listener;
    private readonly Database database;
    private readonly Lobby lobby;
    private readonly Housekeeping housekeeping;
    private readonly Router router;
    private readonly Doorkeeper doorkeeper = Doorkeeper.Within(OpenFileLimit.Read());
    private readonly ConcurrentDictionary<Connection, Task> connections = [];
    private readonly Backlog backlog;
    private readonly Turns uploads = new(Connection.MostUploads, Connection.MostUploadsFromOneAddress);

    /// <param name="backlog">What waits to be sent, with its bounds; other than the usual only in tests.</param>
    public GameServer(ServerSettings settings, RuleTables tables, TimeProvider clock, ILogger<GameServer> log, Backlog? backlog = null)
    {
        this.settings = settings;
        this.backlog = backlog ??= new();
        this.log = log;
        listener = new TcpListener(settings.GetEndPoint());
        database = new Database(settings.DataDir);
        lobby = new Lobby(clock, log);
        var roster = new Roster();
        var desk = new AccountDesk(database, tables, roster, clock);
        housekeeping = new Housekeeping(database, desk, roster, clock);
        var workshop = new WorkshopRequests(
            desk, database, backlog, new DiskReserve(settings.DataDir, settings.UploadReserveMegabytes * (1L << 20)));
        router = new Router(new Entrance(database, desk, roster, lobby, settings, clock), desk, new Chat(roster, lobby), lobby, workshop);
    }

    public IPEndPoint EndPoint => (IPEndPoint)listener.LocalEndpoint;

    public override Task StartAsync(CancellationToken cancellationToken)
    {
        listener.Start();
        log.LogInformation("Listening on {EndPoint}, data in {Folder}", EndPoint, settings.DataDir);
        log.LogInformation("Room for {Room} connections, {FromOneAddress} from one address", doorkeeper.Room, doorkeeper.FromOneAddress);
        return base.StartAsync(cancellationToken);
    }

    public override void Dispose()
    {
        base.Dispose();
        listener.Dispose();
        database.Dispose();
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        // The heartbeat has a timer of its own, so that it never waits for the database.
        await Task.WhenAll(
            AcceptAsync(stoppingToken),
            EachBeatAsync(SendHeartbeats, stoppingToken),
            EachBeatAsync(housekeeping.RunAsync, stoppingToken));
        foreach (var connection in connections.Keys)
        {
            connection.Abort();
        }

        await Task.WhenAll(connections.Values);
    }

    private async Task AcceptAsync(CancellationToken stopping)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var connection = new Connection(await listener.AcceptSocketAsync(stopping), TimeSpan.FromSeconds(settings.IdleSeconds), backlog, uploads);
                var session = new Session(connection);

                // Taken and closed at once rather than left waiting, so that the queue of those waiting never fills.
                if (!doorkeeper.TryAdmit(session, out var displaced))
                {
                    connection.Abort();
                    continue;
                }

                displaced?.Connection.Abort();
                var serving = connections[connection] = Task.Run(() => ServeAsync(session), CancellationToken.None);
                _ = serving.ContinueWith(_ => connections.TryRemove(connection, out var _), TaskScheduler.Default);
            }
            catch (OperationCanceledException)
            {
                break;
            }
            catch (Exception error) when (error is SocketException or IOException)
            {
                // Usually out of file handles; asking again at once would only spin.
                log.LogWarning("A connection could not be accepted: {Reason}", error.Message);
                await Task.Delay(Beat / 10, CancellationToken.None);
            }
        }
    }

    private async Task ServeAsync(Session session)
    {
        await session.Connection.RunAsync(async request =>
        {
            // Before, so that a stranger keeps its place while its login is checked, and after, so that a login counts at once and
            // an answer may be read.
            var isStranger = !session.IsLoggedIn;
            if (isStranger)
            {
                doorkeeper.Asked(session, Router.IsLoginOrRegistration(request));
            }

            try
            {
                await router.HandleAsync(session, request);
            }
            catch (Exception error)
            {
                log.LogError(error, "The request {Request} of {Player} failed", request, session.Uid);
                session.Send(Tip("服务器出错，请稍后再试！"));
            }

            if (isStranger)
            {
                doorkeeper.Answered(session);
            }
        });
        router.Leave(session);
        doorkeeper.Leave(session);
    }

    // Beyond answering keep-alives: a client's own may be stuck behind its upload or its login.
    private Task SendHeartbeats()
    {
        var heartbeat = WireFormat.Encode(Router.KeepAlive);
        foreach (var connection in connections.Keys)
        {
            connection.Send(heartbeat);
        }

        lobby.DropStuckLoaders();
        return Task.CompletedTask;
    }

    private async Task EachBeatAsync(Func<Task> chore, CancellationToken stopping)
    {
        using var timer = new PeriodicTimer(Beat);
        await using var stop = stopping.Register(timer.Dispose);
        while (await timer.WaitForNextTickAsync(CancellationToken.None))
        {
            try
            {
                await chore();
            }
            catch (Exception error)
            {
                log.LogError(error, "A periodic chore failed");
            }
        }
    }
}
