using Salient.Server.Rooms;

namespace Salient.Server.Tests.Online;

/// <summary>
/// A guest who sends more orders than any battle needs, to a host on a slow line, or who keeps within his budget while the host
/// reads nothing. The clock stands still unless put forward.
/// </summary>
public class RelayBudgetTests : ServerTest
{
    private const int SmallReceiveBuffer = 16 * 1024;
    private const int HostReads = 256 * 1024;

    private static readonly NetModel HostsOrder = new(2, 0, 140, "1 5 3_0_4");

    [Fact]
    public async Task A_guest_who_floods_the_battle_loses_his_orders_beyond_the_budget_and_the_host_plays_on()
    {
        var (host, guest) = await BattleAsync();
        host.BytesPerSecond = HostReads;
        var listening = ListenUntilAsync(host, HostsOrder);
        var flood = new NetModel(2, 0, 0, new string('9', 60_000));

        // 1.1 MB a second, for three seconds.
        for (var order = 0; order < 55; order++)
        {
            guest.Send(flood);
            await Task.Delay(55);
        }

        await guest.AskAsync();
        host.Send(HostsOrder);
        var heard = await listening;
        var floods = heard.Count(message => message == flood);
        Assert.True(floods <= (RelayBudget.Burst / 60_000) + 1, $"The host was sent {floods} of the guest's 55 orders of 60 kB.");

        // The budget fills again with time.
        Clock.Now += TimeSpan.FromSeconds(1);
        await guest.AskAsync(flood);
        host.Send(HostsOrder);
        Assert.Contains(flood, await ListenUntilAsync(host, HostsOrder));
    }

    [Fact]
    public async Task A_host_who_reads_nothing_while_a_guest_keeps_within_his_budget_is_cut_off_and_the_battle_ends()
    {
        var (host, guest) = await BattleAsync();
        var order = new NetModel(2, 0, 0, new string('7', 2000));

        // Within the budget, while the host reads nothing at all: 8 MB in all, where 512 kB may wait for him.
        const int Seconds = 256;
        const int OrdersPerSecond = 16;
        var heard = new List<NetModel>();
        for (var second = 0; second < Seconds && !heard.Contains(Room.GameEnd); second++)
        {
            heard.AddRange(await guest.AskAsync([.. Enumerable.Repeat(order, OrdersPerSecond)]));
            Clock.Now += TimeSpan.FromSeconds(1);
        }

        Assert.True(heard.Contains(Room.GameEnd), $"The guest's battle went on, {heard.Count(message => message == order)} orders long, though the host read none.");
        Assert.Contains(Warnings, line => line.Contains("Host (uidHost) was cut off", StringComparison.Ordinal));

        // The guest is back in the room, and his connection goes on.
        Assert.Contains(await guest.AskAsync(new NetModel(RoomCommand.InfoPlayer, 0, "0")), reply => reply.IsLike(new(RoomCommand.InfoPlayer)));
    }

    private async Task<(TestClient Host, TestClient Guest)> BattleAsync()
    {
        var (host, guest) = (await PlayerAsync("Host"), await PlayerAsync("Guest"));
        host.Stream.Socket.ReceiveBufferSize = SmallReceiveBuffer;
        await TestRoom.FightAsync(host, guest);
        return (host, guest);
    }

    private static async Task<List<NetModel>> ListenUntilAsync(TestClient client, NetModel last)
    {
        var heard = new List<NetModel>();
        while (heard.LastOrDefault() != last)
        {
            heard.Add(await client.NextAsync() ?? throw new InvalidOperationException(
                $"The server closed the connection of {client.Name} after {heard.Count} messages."));
        }

        return heard;
    }
}
