using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;

namespace Salient.Server.Tests.Online;

/// <summary>
/// The real server, allowed few open files, under a churn of connections that keep the rules: each new one takes a stranger's place,
/// and players who come meanwhile must still get in.
/// </summary>
public class ConnectionChurnTests
{
    private const int OpenFiles = 400;
    private const int Players = 10;
    private const string In = "in";

    private static readonly NetModel KeepAlive = new(SystemCommand.Oline, 0, "0");

    // Beside a room that is full already, so that each reconnection takes someone's place.
    private static readonly Dictionary<string, (int Sockets, int Addresses)> Kinds = new()
    {
        ["from as many addresses"] = (60, 60),
        ["from one address"] = (60, 1),
    };

    public static TheoryData<string> Reconnecting => [.. Kinds.Keys];

    [Fact]
    public async Task With_the_room_full_of_keep_alives_and_a_new_connection_every_20_ms_players_get_in()
    {
        using var server = new ServerProcess(OpenFiles);
        var room = await FillAsync(server);
        using var stop = new CancellationTokenSource();
        try
        {
            // Each from an address of its own, the newest, as the players' are when they come, one after another over a second.
            var churning = Task.Run(() => ChurnAsync(server.EndPoint, stop.Token));
            var outcomes = new List<string>();
            for (var player = 0; player < Players; player++)
            {
                await Task.Delay(TimeSpan.FromSeconds(0.1));
                outcomes.Add(await TryToGetInAsync(server, $"Player{player}", Address(12, player)));
            }

            await stop.CancelAsync();
            Assert.True(await churning > 2 * Players, "The churn made hardly a connection.");
            AllGotIn(outcomes);
        }
        finally
        {
            await stop.CancelAsync();
            room.ForEach(socket => socket.Dispose());
        }
    }

    [Theory]
    [MemberData(nameof(Reconnecting))]
    public async Task With_the_room_full_and_sockets_that_reconnect_as_soon_as_they_are_closed_players_get_in(string from)
    {
        var (sockets, addresses) = Kinds[from];
        using var server = new ServerProcess(OpenFiles);
        var room = await FillAsync(server);
        using var stop = new CancellationTokenSource();
        var reconnections = new StrongBox<int>();
        var reconnecting = Enumerable.Range(0, sockets)
            .Select(socket => Task.Run(() => ReconnectAsync(server.EndPoint, Address(11, socket % addresses), reconnections, stop.Token)))
            .ToList();
        try
        {
            // Until they displace one another.
            var patience = Task.Delay(TimeSpan.FromSeconds(20));
            while (Volatile.Read(ref reconnections.Value) < sockets && !patience.IsCompleted)
            {
                await Task.Delay(10);
            }

            var outcomes = new List<string>();
            for (var player = 0; player < Players; player++)
            {
                outcomes.Add(await TryToGetInAsync(server, $"Player{player}", Address(12, player)));
            }

            Assert.True(Volatile.Read(ref reconnections.Value) > sockets, "The sockets were never displaced.");
            AllGotIn(outcomes);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(reconnecting);
            room.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task A_player_may_read_the_answer_to_his_registration_while_others_behind_his_address_come_and_go()
    {
        using var server = new ServerProcess(OpenFiles);
        var room = await FillAsync(server);
        var home = Address(12, 0);
        using var stop = new CancellationTokenSource();
        var reconnections = new StrongBox<int>();
        var reconnecting = Enumerable.Range(0, 4)
            .Select(_ => Task.Run(() => ReconnectAsync(server.EndPoint, home, reconnections, stop.Token)))
            .ToList();
        try
        {
            // His address has the most strangers once they are in, so that his coming, and then each of them that comes back, takes
            // the place of one there heard from long ago.
            await Task.Delay(TimeSpan.FromSeconds(0.5));
            var outcome = await TryToGetInAsync(server, "Reader", home, reading: TimeSpan.FromSeconds(2));
            Assert.True(Volatile.Read(ref reconnections.Value) > 10, $"The others were displaced only {reconnections.Value} times.");
            AllGotIn([outcome]);
        }
        finally
        {
            await stop.CancelAsync();
            await Task.WhenAll(reconnecting);
            room.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Strangers_who_ask_again_and_again_to_stay_in_their_grace_cannot_keep_a_newcomer_out()
    {
        using var server = new ServerProcess(OpenFiles);
        var addresses = server.Room.Connections / server.Room.FromOneAddress;
        var room = new List<Socket>();
        using var stop = new CancellationTokenSource();
        try
        {
            for (var number = 0; number < server.Room.Connections; number++)
            {
                room.Add(await ConnectAsync(server.EndPoint, Address(10, number % addresses)));
            }

            // A malformed registration is answered at once, and costs nothing.
            var asking = Task.Run(() => AskAgainAndAgainAsync(room, stop.Token));
            await Task.Delay(TimeSpan.FromSeconds(1));
            var outcome = await TryToGetInAsync(server, "Newcomer", Address(12, 0));
            await stop.CancelAsync();
            await asking;
            AllGotIn([outcome]);
        }
        finally
        {
            await stop.CancelAsync();
            room.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task A_flood_of_new_connections_that_say_nothing_still_goes_before_a_game_at_the_login_screen()
    {
        using var server = new ServerProcess(OpenFiles);
        using var waiting = new TestClient(server.EndPoint, "Waiter", Address(12, 0));
        waiting.Send(KeepAlive);
        var flood = new List<Socket>();
        try
        {
            // Twice the room within a moment, each from an address of its own; every one is new when the next comes.
            for (var number = 0; number < 2 * server.Room.Connections; number++)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                flood.Add(socket);
                socket.Bind(new IPEndPoint(Address(10, number), 0));
                await socket.ConnectAsync(server.EndPoint).WaitAsync(TimeSpan.FromSeconds(10));
            }

            Assert.Equal(1, (await waiting.RegisterAsync()).ProtC);
        }
        catch (IOException)
        {
            Assert.Fail("The game at the login screen lost its place to connections that had said nothing.");
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>As many connections as there is room for, each from an address of its own and each heard at once.</summary>
    private static async Task<List<Socket>> FillAsync(ServerProcess server)
    {
        var room = new List<Socket>();
        for (var number = 0; number < server.Room.Connections; number++)
        {
            room.Add(await ConnectAsync(server.EndPoint, Address(10, number)));
        }

        return room;
    }

    private static void AllGotIn(List<string> outcomes)
    {
        var failures = outcomes.Where(outcome => outcome != In).ToList();
        Assert.True(failures.Count == 0, $"{outcomes.Count - failures.Count} of {outcomes.Count} got in:\n{string.Join('\n', failures)}");
    }

    private static IPAddress Address(int block, int number) => new([127, (byte)block, (byte)(number / 250), (byte)((number % 250) + 1)]);

    /// <summary>Registers and logs in on a new connection, after reading the answer for a while, or tells what went wrong.</summary>
    private static async Task<string> TryToGetInAsync(ServerProcess server, string name, IPAddress from, TimeSpan reading = default)
    {
        var step = "before his registration was answered";
        try
        {
            using var player = new TestClient(server.EndPoint, name, from);
            var registration = await player.RegisterAsync();
            if (registration.ProtC != 1)
            {
                return $"{name}'s registration was refused: {registration.ProtD}";
            }

            step = reading > TimeSpan.Zero ? $"while he read its answer for {reading.TotalSeconds} s" : "before his login was answered";
            await Task.Delay(reading);
            var login = (await player.LogInAsync()).Single(reply => reply.IsLike(new(AccountCommand.Login)));
            return login.ProtC == 1 ? In : $"{name}'s login was refused: {login.ProtD}";
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            return $"{name} lost his connection {step}";
        }
    }

    /// <summary>A connection that says a word at once, as a game does at the login screen.</summary>
    private static async Task<Socket> ConnectAsync(IPEndPoint server, IPAddress from)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(from, 0));
        await socket.ConnectAsync(server).WaitAsync(TimeSpan.FromSeconds(10));
        await socket.SendAsync(WireFormat.Encode(KeepAlive));
        return socket;
    }

    /// <summary>A new connection every 20 ms, each from a new address; returns how many it made.</summary>
    private static async Task<int> ChurnAsync(IPEndPoint server, CancellationToken stop)
    {
        var recent = new Queue<Socket>();
        var made = 0;
        while (!stop.IsCancellationRequested)
        {
            try
            {
                recent.Enqueue(await ConnectAsync(server, Address(20 + (made / 60_000), made % 60_000)));
                made++;
            }
            catch (SocketException)
            {
            }

            // Those older than these have been displaced long since.
            while (recent.Count > 100)
            {
                recent.Dequeue().Dispose();
            }

            await Task.Delay(20, CancellationToken.None);
        }

        foreach (var socket in recent)
        {
            socket.Dispose();
        }

        return made;
    }

    private static async Task AskAgainAndAgainAsync(List<Socket> sockets, CancellationToken stop)
    {
        var malformed = WireFormat.Encode(new(AccountCommand.Sign, 0, "any,x,x,x"));
        using var pace = new PeriodicTimer(TimeSpan.FromSeconds(1));
        do
        {
            foreach (var socket in sockets)
            {
                try
                {
                    socket.Send(malformed);
                }
                catch (SocketException)
                {
                }
            }
        }
        while (await Ticks(pace, stop));
    }

    private static async Task<bool> Ticks(PeriodicTimer pace, CancellationToken stop)
    {
        try
        {
            return await pace.WaitForNextTickAsync(stop);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>Connects again each time the server closes the connection, or turns it away, until stopped; counts the times.</summary>
    private static async Task ReconnectAsync(IPEndPoint server, IPAddress from, StrongBox<int> reconnections, CancellationToken stop)
    {
        var buffer = new byte[4096];
        while (!stop.IsCancellationRequested)
        {
            try
            {
                using var socket = await ConnectAsync(server, from);
                while (await socket.ReceiveAsync(buffer, stop) > 0)
                {
                }
            }
            catch (Exception error) when (error is SocketException or OperationCanceledException or TimeoutException)
            {
            }

            Interlocked.Increment(ref reconnections.Value);
        }
    }
}
