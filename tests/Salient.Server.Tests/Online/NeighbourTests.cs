/*
 * Checks that limits per address treat a whole IPv6 /64 as one address. The first class tests the
 * mapping alone, through Connection.CountedAs. The second runs a server and its clients inside a
 * private network, where Neighbour gives addresses of one /64 and OtherHousehold lies in another,
 * and uses up first the registrations and then the open connections of one address. Clients are
 * made through ConnectWithin, which places them in that network and keeps them for disposal.
 */
using System.Net;
using Salient.Server.Network;

namespace Salient.Server.Tests.Online;

/// <summary>What every limit of one address takes for the address of a connection.</summary>
public class AddressCountingTests
{
    /// <summary>
    /// IPv6 keeps its first four groups and loses the rest along with any scope such as %3, so ::1
    /// becomes ::. An IPv4 address mapped into IPv6 comes out as plain IPv4.
    /// </summary>
    [Theory]
    [InlineData("2001:db8:1:2:3:4:5:6", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:2:ffff:ffff:ffff:ffff", "2001:db8:1:2::")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::")]
    [InlineData("fe80::1:2%3", "fe80::")]
    [InlineData("::1", "::")]
    [InlineData("::ffff:127.0.0.9", "127.0.0.9")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("203.0.113.7", "203.0.113.7")]
    public void An_IPv6_address_counts_as_its_network_and_an_IPv4_one_as_itself_in_either_clothes(string address, string counted) =>
        Assert.Equal(IPAddress.Parse(counted), Connection.CountedAs(IPAddress.Parse(address)));
}

/// <summary>
/// The server and its clients in a network of the test's own, where one household's machines take whatever addresses of their /64
/// they like.
/// </summary>
public sealed class NeighbourTests : ServerTest, IDisposable
{
    private const int RegistrationsPerHour = 5;
    private const int Neighbours = 8;

    private static readonly IPAddress ServerAddress = IPAddress.Parse("2001:db8:7:ff::1");
    private static readonly IPAddress OtherHousehold = IPAddress.Parse("2001:db8:7:2::1");

    /// <summary>
    /// The network needs each address that the server listens on or a client connects from. As a
    /// field initializer it runs before the base constructor, so it is there whenever the base
    /// class calls InNetwork.
    /// </summary>
    private readonly PrivateNetwork network = new([ServerAddress, OtherHousehold, .. Enumerable.Range(1, Neighbours).Select(Neighbour)]);
    private readonly List<TestClient> clients = [];

    protected override ServerSettings Settings => base.Settings with
    {
        Listen = $"[{ServerAddress}]:0",
        RegistrationsPerHour = RegistrationsPerHour,
    };

    [PrivateNetworkFact]
    public async Task Addresses_of_one_network_register_as_one_and_share_the_room_of_one()
    {
        var answers = new List<string>();
        // Runs one past the limit, each time from another address of the /64: five register and
        // the sixth is refused.
        for (var number = 1; number <= RegistrationsPerHour + 1; number++)
        {
            var answer = await ConnectWithin($"Neighbour{number}", Neighbour(number)).RegisterAsync();
            answers.Add(answer.ProtC == 1 ? "registered" : answer.ProtD);
        }

        Assert.Equal([.. Enumerable.Repeat("registered", RegistrationsPerHour), "注册过于频繁，请60分钟后再试！"], answers);
        Assert.Equal(1, (await ConnectWithin("Other", OtherHousehold).RegisterAsync()).ProtC);

        // All that one address may have open, spread over the household's addresses, and then one more.
        clients.ForEach(client => client.Dispose());
        var share = Doorkeeper.Within(OpenFileLimit.Read()).FromOneAddress;
        // Counts as the first of the share, so the loop below starts at 1 and opens share - 1
        // more. With eight neighbours, number 8 comes round to Neighbour(1) again.
        var first = ConnectWithin(from: Neighbour(1));
        for (var number = 1; number < share; number++)
        {
            ConnectWithin(from: Neighbour(1 + (number % Neighbours)));
        }

        // Silent for longer than a newcomer is spared, so that the oldest goes.
        await Task.Delay(Doorkeeper.ArrivalTime);
        // Neighbour5 is the last name that did register, so it can log in, here from an address it
        // has not used before.
        var beyond = ConnectWithin($"Neighbour{RegistrationsPerHour}", Neighbour(Neighbours));
        Assert.True(await IsClosedAsync(first), $"The first of {share + 1} connections from one /64 is still open, past one address's.");
        Assert.Equal(1, (await beyond.LogInAsync()).Single(reply => reply.IsLike(new(AccountCommand.Login))).ProtC);
    }

    public void Dispose()
    {
        // Clients close before the network that their sockets live in is taken down.
        clients.ForEach(client => client.Dispose());
        network.Dispose();
    }

    protected override Task InNetwork(Func<Task> start) => network.Make(start);

    /// <summary>
    /// The number goes into the fifth and last groups in hexadecimal: 8 gives 2001:db8:7:1:8::38,
    /// as 8 × 7 = 56 = 0x38. The first four groups stay the same, which keeps all neighbours in one
    /// /64.
    /// </summary>
    private static IPAddress Neighbour(int number) => IPAddress.Parse($"2001:db8:7:1:{number:x}::{number * 7:x}");

    private static async Task<bool> IsClosedAsync(TestClient client)
    {
        try
        {
            // A null message means that the server ended the connection; five seconds without one
            // count as still open.
            return await client.NextAsync().WaitAsync(TimeSpan.FromSeconds(5)) is null;
        }
        catch (TimeoutException)
        {
            return false;
        }
    }

    private TestClient ConnectWithin(string name = "", IPAddress? from = null)
    {
        clients.Add(network.Make(() => new TestClient(EndPoint, name, from)));
        return clients[^1];
    }
}
