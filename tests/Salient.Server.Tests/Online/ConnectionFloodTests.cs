/*
 * Opens far more connections than the server may have files open and checks that players keep
 * their places, that new players still get in, and that the survivors stay within the room in all
 * and per address. The theory logs in a crowd, leaves one client waiting at the login screen, runs
 * the flood, lets a newcomer in, and then counts which flood sockets are still open. Background
 * loops send keep-alives until their tokens are cancelled, and each must be awaited before its
 * client or sockets are used otherwise or disposed.
 */
using System.Net;
using System.Net.Sockets;

namespace Salient.Server.Tests.Online;

/// <summary>
/// The real server, allowed few open files, under a flood of more connections than that from loopback addresses, beside a crowd of
/// players logged in at one address and a player who waits at the login screen.
/// </summary>
public class ConnectionFloodTests
{
    /// <summary>
    /// The flood of 600 exceeds this limit by itself, so the server cannot get through the test by
    /// holding every connection.
    /// </summary>
    private const int OpenFiles = 400;
    private const int FloodSize = 600;
    private const int CrowdSize = 20;

    private static readonly IPAddress CrowdAddress = IPAddress.Parse("127.0.0.5");
    private static readonly NetModel KeepAlive = new(SystemCommand.Oline, 0, "0");
    private static readonly TimeSpan KeepAliveInterval = TimeSpan.FromSeconds(2);

    /// <summary>
    /// Addresses times the number from each makes FloodSize, as in 300 times 2 or 20 times 30. A
    /// count of 1 is special: the test then uses the crowd's own address instead of a flood
    /// address.
    /// </summary>
    private static readonly Dictionary<string, (int Addresses, bool KeepsAlive)> Kinds = new()
    {
        ["sends nothing, two from each address"] = (300, false),
        ["keeps alive, thirty from each address"] = (20, true),
        ["keeps alive, one from each address"] = (FloodSize, true),
        ["sends nothing, all from the crowd's address"] = (1, false),
    };

    public static TheoryData<string> Floods => [.. Kinds.Keys];

    [Theory]
    [MemberData(nameof(Floods))]
    public async Task A_flood_beyond_the_open_file_limit_keeps_the_players_and_lets_new_ones_in(string flood)
    {
        var (addresses, keepsAlive) = Kinds[flood];
        using var server = new ServerProcess(OpenFiles);
        var crowd = new List<TestClient>();
        var sockets = new List<Socket>();
        try
        {
            for (var player = 0; player < CrowdSize; player++)
            {
                crowd.Add(await PlayerAsync(server, $"Crowd{player}", CrowdAddress));
            }

            using var waiting = new TestClient(server.EndPoint, "Waiter", IPAddress.Parse("127.0.0.6"));
            await waiting.RegisterAsync();
            using var stopWaiting = new CancellationTokenSource();
            // Not awaited here, so that the keep-alives go on while the flood is made below.
            var keepingAlive = KeepAliveAsync(waiting, stopWaiting.Token);

            // With 1 the flood shares the crowd's address, so its connections compete with the
            // logged-in players for what one address may hold.
            var floodAddresses = addresses == 1 ? [CrowdAddress] : Enumerable.Range(0, addresses).Select(FloodAddress).ToList();
            sockets = await FloodAsync(server, floodAddresses, keepsAlive);
            using var stopFlooding = new CancellationTokenSource();
            // FloodAsync has already sent the first keep-alive on each socket, so this loop begins
            // by waiting for a tick.
            var flooding = keepsAlive ? KeepAliveAsync(sockets, stopFlooding.Token) : Task.CompletedTask;

            // Served after every connection of the flood, so every one of them has been let in or turned away by now.
            using var newcomer = await PlayerAsync(server, "Newcomer", CrowdAddress);

            // Still there after waiting at the login screen through the flood.
            await stopWaiting.CancelAsync();
            // Ends the loop before the login uses the same client, and rethrows here if a
            // keep-alive could not be sent.
            await keepingAlive;
            Assert.Equal(1, (await waiting.LogInAsync()).Single(reply => reply.IsLike(new(AccountCommand.Login))).ProtC);
            var open = sockets.Where(IsOpen).ToList();
            // The places not left to the flood are those of the crowd, the waiting player and the
            // newcomer: 20 + 2.
            Assert.InRange(open.Count, 0, server.Room.Connections - CrowdSize - 2);
            // The lower of two limits holds. With room for 200 and 60 allowed from one address, it
            // would be min(60, 50) = 50, which leaves the flood 29 places at the crowd's address
            // beside its 21 players.
            var fromOneAddress = Math.Min(server.Room.FromOneAddress, server.Room.Connections / 4);
            // Each flood socket is bound to its address, so its local end point tells whom the
            // server counts it against. The crowd and the newcomer are added where the flood
            // shares their address.
            var mostFromOneAddress = open.GroupBy(socket => ((IPEndPoint)socket.LocalEndPoint!).Address)
                .Max(group => group.Count() + (group.Key.Equals(CrowdAddress) ? CrowdSize + 1 : 0));
            Assert.InRange(mostFromOneAddress, 1, fromOneAddress);
            foreach (var player in crowd)
            {
                // A new account has no gold; what matters is that each player of the crowd still
                // gets an answer on his old connection.
                Assert.Equal(0, await player.BalanceAsync(Currency.Gold));
            }

            // The loop must have ended before the sockets are disposed, since Send catches a
            // SocketException but not an ObjectDisposedException.
            await stopFlooding.CancelAsync();
            await flooding;
            sockets.ForEach(socket => socket.Dispose());
            using var later = await PlayerAsync(server, "Later", IPAddress.Parse("127.0.0.8"));
            Assert.Equal(0, await later.BalanceAsync(Currency.Gold));
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
            crowd.ForEach(player => player.Dispose());
        }
    }

    private static IPAddress FloodAddress(int number) => new([127, 1, (byte)(number / 200), (byte)((number % 200) + 1)]);

    private static async Task<TestClient> PlayerAsync(ServerProcess server, string name, IPAddress from)
    {
        // The caller owns the client that is returned. Connection errors are rethrown with word of
        // whether the server still runs, while a refusal fails as an assertion.
        try
        {
            var player = new TestClient(server.EndPoint, name, from);
            Assert.Equal(1, (await player.RegisterAsync()).ProtC);
            Assert.Equal(1, (await player.LogInAsync()).Single(reply => reply.IsLike(new(AccountCommand.Login))).ProtC);
            return player;
        }
        catch (Exception error) when (error is IOException or SocketException or OperationCanceledException or TimeoutException)
        {
            throw new InvalidOperationException($"{name} could not register and log in from {from}, and {Fate(server)}: {error.Message}");
        }
    }

    /// <summary>The connections, spread evenly over the addresses; each sends a keep-alive at once if it keeps alive.</summary>
    private static async Task<List<Socket>> FloodAsync(ServerProcess server, List<IPAddress> addresses, bool keepsAlive)
    {
        var sockets = new List<Socket>();
        for (var number = 0; number < FloodSize; number++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            sockets.Add(socket);
            // Taking the addresses in turn spreads the flood: with 300 of them, connections 0 and
            // 300 share one. Port 0 lets the system choose the port.
            socket.Bind(new IPEndPoint(addresses[number % addresses.Count], 0));
            try
            {
                // A connection can complete in the system's backlog before the server accepts it,
                // so success here does not mean that it was let in.
                await socket.ConnectAsync(server.EndPoint).WaitAsync(TimeSpan.FromSeconds(10));
            }
            catch (Exception error) when (error is SocketException or TimeoutException)
            {
                throw new InvalidOperationException($"Connection {number + 1} of the flood failed, and {Fate(server)}: {error.Message}");
            }

            if (keepsAlive)
            {
                Send(socket, KeepAlive);
            }
        }

        return sockets;
    }

    // A server that goes down under the flood may take a moment to end.
    private static string Fate(ServerProcess server) =>
        SpinWait.SpinUntil(() => server.ExitCode is not null, TimeSpan.FromSeconds(2)) ? $"the server has ended with code {server.ExitCode}" : "the server runs";

    private static async Task KeepAliveAsync(TestClient client, CancellationToken stop)
    {
        // Sends first and waits afterwards, unlike the overload for sockets, because nobody has
        // sent a keep-alive for this client yet.
        using var pace = new PeriodicTimer(KeepAliveInterval);
        do
        {
            client.Send(KeepAlive);
        }
        while (await Ticks(pace, stop));
    }

    private static async Task KeepAliveAsync(List<Socket> sockets, CancellationToken stop)
    {
        using var pace = new PeriodicTimer(KeepAliveInterval);
        while (await Ticks(pace, stop))
        {
            sockets.ForEach(socket => Send(socket, KeepAlive));
        }
    }

    private static async Task<bool> Ticks(PeriodicTimer pace, CancellationToken stop)
    {
        // Turns cancellation into false, so that the loops end normally and awaiting them does not
        // throw.
        try
        {
            return await pace.WaitForNextTickAsync(stop);
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }

    // One that the server has closed may refuse it.
    private static void Send(Socket socket, NetModel message)
    {
        try
        {
            socket.Send(WireFormat.Encode(message), SocketFlags.None);
        }
        catch (SocketException)
        {
        }
    }

    /// <summary>Whether the server has not closed it: what it has sent so far is read without waiting.</summary>
    private static bool IsOpen(Socket socket)
    {
        var buffer = new byte[4096];
        try
        {
            // Poll is true when data waits and also when the other side has closed. Receive tells
            // them apart, since it returns 0 at a close; a reset throws instead and counts as
            // closed too.
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(buffer) == 0)
                {
                    return false;
                }
            }

            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
