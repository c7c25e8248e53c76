using System.Diagnostics;
using System.Net;

namespace Salient.Server.Tests.Support;

/// <summary>
/// What this machine takes now, for the crowd tests to measure their newcomers against rather than against fixed seconds, which a
/// busy machine overruns; and waits that say what they waited for when they run out.
/// </summary>
public static class Measured
{
    private static int checks;

    /// <summary>How long a wrong password at a made-up name takes alone: the least of a few, each on a connection of its own.</summary>
    public static async Task<TimeSpan> OneCheckAsync(IPEndPoint server, IPAddress from, int tries = 3)
    {
        var least = TimeSpan.MaxValue;
        for (var round = 0; round < tries; round++)
        {
            using var client = new TestClient(server, from: from);
            var clock = Stopwatch.StartNew();
            client.Send(new(AccountCommand.Login, 0, $"v,alone{Interlocked.Increment(ref checks)},wrong999"));
            Assert.Equal("昵称或密码错误！", (await client.ExpectAsync(new(AccountCommand.Login))).ProtD);
            least = clock.Elapsed < least ? clock.Elapsed : least;
        }

        return least;
    }

    /// <summary>
    /// As long as a client in a crowd may wait for its answer: a check for each try that may stand before its own, one after another,
    /// each as long as one alone; never less than a client waits anyway.
    /// </summary>
    public static TimeSpan CrowdPatience(TimeSpan alone, int triesAhead)
    {
        var measured = alone * triesAhead;
        return measured > TestClient.DefaultPatience ? measured : TestClient.DefaultPatience;
    }

    /// <summary>The task's result, or a failure that says what was waited for, and how long.</summary>
    public static async Task<T> WithinAsync<T>(this Task<T> task, TimeSpan patience, string waitedFor)
    {
        try
        {
            return await task.WaitAsync(patience);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"Waited {patience.TotalSeconds:0.0} s for {waitedFor}, in vain.");
        }
    }

    /// <inheritdoc cref="WithinAsync{T}"/>
    public static async Task WithinAsync(this Task task, TimeSpan patience, string waitedFor)
    {
        try
        {
            await task.WaitAsync(patience);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"Waited {patience.TotalSeconds:0.0} s for {waitedFor}, in vain.");
        }
    }
}
