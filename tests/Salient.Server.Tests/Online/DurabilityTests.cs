using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;

namespace Salient.Server.Tests.Online;

public sealed class DurabilityTests : IDisposable
{
    private const int GoldGift = 4880;

    private readonly string folder = Directory.CreateTempSubdirectory("salient-server-").FullName;
    private Process? process;

    public void Dispose()
    {
        Kill();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task Killing_the_server_in_the_middle_of_its_work_loses_nothing_that_it_had_confirmed()
    {
        const int Requested = 500;
        var address = await StartAsync("127.0.0.1:0");
        using var before = new TestClient(address, "Anna");
        await before.RegisterAsync();
        await before.LogInAsync();
        for (var gift = 0; gift < Requested; gift++)
        {
            before.Send(new(ActiveCommand.OnLine, 1, "0"));
        }

        var confirmed = 0;
        while (await before.NextAsync() is { } reply)
        {
            if (reply.IsLike(new(AccountCommand.Award)) && ++confirmed == 20)
            {
                Kill();
            }
        }

        using var after = new TestClient(await StartAsync(address.ToString()), "Anna");
        var records = await after.LogInAsync(isReconnect: true);
        var videosCounted = int.Parse(records.Text(new(ActiveCommand.Info)).Split(',')[4]);
        Assert.InRange(videosCounted, confirmed, Requested);
        Assert.Equal(videosCounted * GoldGift, await after.BalanceAsync(Currency.Gold));
    }

    private async Task<IPEndPoint> StartAsync(string listen)
    {
        string[] arguments = [typeof(GameServer).Assembly.Location, "--listen", listen, "--data-dir", folder];
        process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
        return IPEndPoint.Parse(Regex.Match(greeting ?? "", @"Listening on ([\d.:]+)").Groups[1].Value);
    }

    // SIGKILL, where there are signals.
    private void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }
}
