using System.Diagnostics;
using System.Net;

namespace Salient.ServerDriving;

/// <summary>Many room battles at once, in each of which four players take turns to send thirty orders a second.</summary>
/// <param name="Delays">Milliseconds from a sender's socket to a receiver's, for every delivery, shortest first.</param>
/// <param name="RoomsOutOfOrder">Rooms whose members heard different sequences, or one sender's orders in the wrong order.</param>
public sealed record RelayLoad(List<double> Delays, int RoomsOutOfOrder)
{
    public const int Seats = 4;
    public const int OrdersPerSecond = 30;

    private const int MostTries = 100;
    private const string Busy = "服务器繁忙，请稍后再试！";
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(0.2);

    /// <summary>Throws when an order is lost.</summary>
    public static async Task<RelayLoad> RunAsync(IPEndPoint server, int roomCount, int seconds)
    {
        var clients = Enumerable.Range(0, roomCount * Seats).Select(number => new TestClient(server, $"P{number:000}", RoomAddress(number / Seats))).ToList();
        try
        {
            var rooms = clients.Chunk(Seats).ToList();
            await Task.WhenAll(rooms.Select(EnterBattleAsync));

            var orders = seconds * OrdersPerSecond;
            var listening = Task.WhenAll(clients.Select(client => Task.Run(() => ListenAsync(client, orders))));
            await Task.WhenAll(rooms.Select((room, index) => Task.Run(() => CommandAsync(room, orders, phase: (double)index / roomCount))));
            var heard = await listening;
            return new RelayLoad(
                [.. heard.SelectMany(orders => orders).Select(order => order.Delay).Order()],
                heard.Select(orders => orders.ConvertAll(order => order.Number)).Chunk(Seats).Count(room => !IsInOrder(room)));
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    public double DelayOf(int percent) => Delays[(Delays.Count - 1) * percent / 100];

    // A room's players share a loopback address, as a few friends behind one router do: the server keeps only so many from one.
    private static IPAddress RoomAddress(int room) => new([127, 3, (byte)(room / 250), (byte)((room % 250) + 1)]);

    private static async Task EnterBattleAsync(TestClient[] room)
    {
        foreach (var client in room)
        {
            await UntilNotBusyAsync(client, new(AccountCommand.Sign, 0, $"any,{client.Uid},{client.Name},{TestClient.Password}"));
            await UntilNotBusyAsync(client, new(AccountCommand.Login, 0, $"any,{client.Name},{TestClient.Password}"));

            // What else the login brings is answered before a request that only a player may make.
            await client.AskAsync();
        }

        await TestRoom.FightAsync(room);
    }

    // So many registrations and logins at once are more than the server checks at a time: those told that it is busy try again on
    // the same connection, as players do.
    private static async Task UntilNotBusyAsync(TestClient client, NetModel request)
    {
        for (var tries = 1; ; tries++)
        {
            client.Send(request);
            var answer = await client.ExpectAsync(request);
            if (answer.ProtC == 1)
            {
                return;
            }

            if (answer.ProtD != Busy || tries == MostTries)
            {
                throw new IOException($"{client.Name} was refused {tries} times, the last with '{answer.ProtD}', for {request}.");
            }

            await Task.Delay(RetryDelay);
        }
    }

    private static async Task CommandAsync(TestClient[] room, int orders, double phase)
    {
        var interval = TimeSpan.FromSeconds(1.0 / OrdersPerSecond);
        await Task.Delay(interval * phase);
        using var pace = new PeriodicTimer(interval);
        for (var number = 0; number < orders && await pace.WaitForNextTickAsync(); number++)
        {
            room[number % Seats].Send(new((int)NetProtAType.Combat, 0, number, $"{Stopwatch.GetTimestamp()}"));
        }
    }

    private static async Task<List<(int Number, double Delay)>> ListenAsync(TestClient client, int orders)
    {
        var heard = new List<(int, double)>();
        while (heard.Count < orders)
        {
            var order = await client.ExpectAsync(new((int)NetProtAType.Combat, 0, 0, ""));
            heard.Add((order.ProtC, Stopwatch.GetElapsedTime(long.Parse(order.ProtD)).TotalMilliseconds));
        }

        return heard;
    }

    private static bool IsInOrder(List<int>[] room) => room.All(room[0].SequenceEqual)
        && room[0].OrderBy(number => number % Seats).SequenceEqual(Enumerable.Range(0, room[0].Count).OrderBy(number => number % Seats));
}
