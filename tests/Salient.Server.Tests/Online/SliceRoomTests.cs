using System.Diagnostics;
using System.Net;
using Salient.Server.Network;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Online;

/// <summary>
/// The server with a room of eight slices, two for each address, so that four addresses fill it as 128 fill the real one; readers
/// from three addresses take one large map each and then read nothing, which the least pace lets them do for some seconds.
/// </summary>
public class SliceRoomTests : ServerTest
{
    private const int Room = 8;
    private const int ShareOfOneAddress = 2;
    private const int HoldingAddresses = 3;
    private const int HoldersPerAddress = 4;
    private const int MapBytes = 1_000_000;

    // Far below what the system takes in on its own for a slow client, so that the server's writes soon wait on the reader.
    private const int ReceiveBuffer = 4096;

    protected override Backlog NewBacklog() => new(mostSlices: Room, mostSlicesOfOneAddress: ShareOfOneAddress);

    [Fact]
    public async Task Readers_holding_their_slices_at_a_few_addresses_leave_room_for_a_newcomer_from_another()
    {
        var author = await RichPlayerAsync("Author", IPAddress.Loopback);
        await OperateAsync("staff", "Author", "99");
        var file = $$"""{"Base":"Map1,山谷,说明,1,Author,{{author.Uid}},","Cretae":"{{new string('x', MapBytes)}}"}""";
        await author.AskAsync(
            new(WorkshopCommand.UpLoadInfo, 0, $",Map1,山谷,Anyone,{author.Uid}, ,1,2,100x100,0.1,120,,,,,说明,0"),
            new(WorkshopCommand.UpLoad, 1, file),
            new(WorkshopCommand.Audit, 1, "1,"));
        var newcomer = await RichPlayerAsync("Newcomer", IPAddress.Parse("127.0.6.100"));

        var holders = new List<TestClient>();
        for (var number = 0; number < HoldingAddresses * HoldersPerAddress; number++)
        {
            var address = new IPAddress([127, 0, 6, (byte)((number % HoldingAddresses) + 1)]);
            holders.Add(await RichPlayerAsync($"Holder{number}", address, ReceiveBuffer));
        }

        holders.ForEach(holder => holder.Send(new(WorkshopCommand.Down, 0, "1")));
        await UntilStillAsync(holders, TimeSpan.FromSeconds(Pace.AveragedOverSeconds / 3.0));

        // Well before the least pace would cost any of them their places.
        var patience = TimeSpan.FromSeconds(Pace.AveragedOverSeconds / 2.0);
        var waited = Stopwatch.StartNew();
        var download = newcomer.AskAsync(new NetModel(WorkshopCommand.Down, 0, "1"));
        var came = await Task.WhenAny(download, Task.Delay(patience)) == download;
        Assert.True(
            came,
            $"The newcomer's download waited {waited.Elapsed.TotalSeconds:0.0} s in vain while {holders.Count} readers at {HoldingAddresses} addresses, reading nothing, held their slices: they left him none of the room of {Room}, where an address may hold {ShareOfOneAddress}.");
        Assert.True((await download).Text(new(WorkshopCommand.Down)) == file, "The newcomer was sent another map than the one shared, or none.");
    }

    private async Task<TestClient> RichPlayerAsync(string name, IPAddress from, int? receiveBuffer = null)
    {
        var player = Connect(name, from, receiveBuffer);
        await player.RegisterAsync();
        using (var database = new Database(Settings.DataDir))
        {
            await database.RunAsync(work => work.Accounts.Find(player.Uid)!.Account.Add(Currency.Diamonds, 5000));
        }

        await player.LogInAsync();
        return player;
    }

    // Until what has come to each of them, unread, stops growing: every download has begun, and each that has a slice waits on
    // its reader with it.
    private static async Task UntilStillAsync(List<TestClient> clients, TimeSpan longest)
    {
        var (looks, still) = (Stopwatch.StartNew(), 0);
        var last = clients.Select(_ => -1).ToArray();
        while (still < 5 && looks.Elapsed < longest)
        {
            await Task.Delay(100);
            var now = clients.Select(client => client.Stream.Socket.Available).ToArray();
            still = now.All(bytes => bytes > 0) && now.SequenceEqual(last) ? still + 1 : 0;
            last = now;
        }
    }
}
