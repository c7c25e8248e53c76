/*
 * Kills the server while it works through a pile of gift requests, starts it again, and checks
 * that the confirmed gifts survived and that count and gold agree.
 */
namespace Salient.Server.Tests.Online;

public class DurabilityTests
{
    private const int GoldGift = 4880;
    private const int GiftsRequested = 500;

    [Fact]
    public async Task Killing_the_server_in_the_middle_of_its_work_loses_nothing_that_it_had_confirmed()
    {
        using var server = new ServerProcess();
        using var before = new TestClient(server.EndPoint, "Anna");
        await before.RegisterAsync();
        await before.LogInAsync();
        for (var gift = 0; gift < GiftsRequested; gift++)
        {
            before.Send(new(ActiveCommand.OnLine, 1, "0"));
        }

        var confirmed = 0;
        // Reads on after the kill, so that confirmations already on their way are counted too.
        while (await before.NextAsync() is { } reply)
        {
            if (reply.IsLike(new(AccountCommand.Award)) && ++confirmed == 20)
            {
                server.Kill();
            }
        }

        server.Start();
        using var after = new TestClient(server.EndPoint, "Anna");
        var records = await after.LogInAsync(isReconnect: true);
        var videosCounted = int.Parse(records.Text(new(ActiveCommand.Info)).Split(',')[4]);
        // Gifts may have been stored without their confirmation arriving, so the count may exceed
        // confirmed.
        Assert.InRange(videosCounted, confirmed, GiftsRequested);
        // A count of 25 must go with 122000 gold.
        Assert.Equal(videosCounted * GoldGift, await after.BalanceAsync(Currency.Gold));
    }
}
