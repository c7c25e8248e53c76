using System.Diagnostics;
using System.Net;
using Salient.Server.Players;

namespace Salient.Server.Tests.Online;

/// <summary>Registrations from a crowd of addresses that keeps their queue full, at the real cost of a password hash.</summary>
public class CrowdedRegistrationTests : ServerTest
{
    private const string Busy = "服务器繁忙，请稍后再试！";
    private const int PerHour = 10;
    private const int Addresses = 40;
    private const int Tries = 4;

    private readonly TaskCompletionSource crowdFull = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int crowdBusy;

    protected override ServerSettings Settings =>
        base.Settings with { HashRounds = new ServerSettings().HashRounds, RegistrationsPerHour = PerHour };

    [Fact]
    public async Task A_newcomer_registers_at_once_and_the_registrations_that_give_him_their_place_count_against_nothing()
    {
        // As long as a newcomer may wait: a check for each address of the crowd and his own, one after another, each as long as one
        // alone takes on this machine now.
        var alone = await Measured.OneCheckAsync(EndPoint, IPAddress.Parse("127.0.9.200"));
        var patience = alone * (Addresses + 1);

        // A registration of the crowd may wait behind every place of the queue and every other connection of the crowd.
        ClientPatience = Measured.CrowdPatience(alone, HashLanes.MostRegistrationsWaiting + (3 * Addresses));

        // Three connections at each address register until the address has made all it may this hour.
        var made = new int[Addresses];
        var numbers = new int[Addresses];
        var clients = Enumerable.Range(0, Addresses * 3).Select(connection => connection % Addresses)
            .Select(address => (Client: Connect(from: IPAddress.Parse($"127.0.30.{1 + address}")), Address: address)).ToList();
        var crowd = clients
            .Select(member => Task.Run(() => RegisterUntilRefusedAsync(member.Client, member.Address, numbers, made))).ToList();

        List<string> answers = [];
        try
        {
            await crowdFull.Task.WithinAsync(ClientPatience.Value, "the crowd's registrations to be told that the server is busy");

            var busyBefore = Volatile.Read(ref crowdBusy);
            for (var number = 0; number < Tries; number++)
            {
                var newcomer = Connect(from: IPAddress.Parse($"127.0.9.{20 + number}"));
                var clock = Stopwatch.StartNew();
                newcomer.Send(new(AccountCommand.Sign, 0, $"v,uidNewbie{number},Newbie{number},{TestClient.Password}"));
                try
                {
                    var answer = await newcomer.ExpectAsync(new(AccountCommand.Sign)).WaitAsync(patience);
                    answers.Add($"'{answer.ProtD}' in {clock.Elapsed.TotalSeconds:0.00} s");
                }
                catch (TimeoutException)
                {
                    answers.Add($"no answer within {patience.TotalSeconds:0.00} s");
                }

                await Task.Delay(200);
            }

            Assert.True(Volatile.Read(ref crowdBusy) > busyBefore, "The registrations' queue was not full while the newcomer tried.");
        }
        finally
        {
            await Task.WhenAll(crowd);
        }

        Assert.True(
            answers.All(answer => answer.StartsWith("'uidNewbie", StringComparison.Ordinal)),
            $"While {Addresses} addresses kept the registrations' queue full, a newcomer from a new address was told busy "
                + $"{answers.Count(answer => answer.Contains(Busy, StringComparison.Ordinal))} times in {Tries} tries: "
                + $"{string.Join("; ", answers)}.");
        Assert.True(
            made.All(count => count == PerHour), $"The addresses of the crowd made {string.Join(", ", made)} accounts, not {PerHour} each.");
    }

    // Told busy, it asks again on the same connection a moment later.
    private async Task RegisterUntilRefusedAsync(TestClient client, int address, int[] numbers, int[] made)
    {
        while (true)
        {
            var number = Interlocked.Increment(ref numbers[address]);
            var request = new NetModel(AccountCommand.Sign, 0, $"v,crowd{address:00}x{number:00},Cr{address}n{number},{TestClient.Password}");
            string answer;
            while ((answer = await AskAsync(client, request)) == Busy)
            {
                Interlocked.Increment(ref crowdBusy);
                crowdFull.TrySetResult();
                await Task.Delay(20);
            }

            if (answer.StartsWith("注册过于频繁", StringComparison.Ordinal))
            {
                return;
            }

            Assert.True(
                answer.StartsWith($"crowd{address:00}x{number:00},", StringComparison.Ordinal),
                $"A registration of the crowd was answered '{answer}'.");
            Interlocked.Increment(ref made[address]);
        }
    }

    private static async Task<string> AskAsync(TestClient client, NetModel request)
    {
        client.Send(request);
        return (await client.ExpectAsync(request)).ProtD;
    }
}
