using System.Net;
using Salient.Server.Players;

namespace Salient.Server.Tests.Online;

public class HashLanesTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly List<string> started = [];

    [Fact]
    public async Task Within_a_lane_the_addresses_take_turns_one_hash_each_and_strangers_and_registrations_take_turns_too()
    {
        var lanes = new HashLanes(threads: 1);
        var hold = new TaskCompletionSource();
        var first = Run(lanes, HashLane.Stranger, "10.0.0.1", "a1", until: hold.Task);
        await Until(() => Started("a1"));
        var rest = new[]
        {
            Run(lanes, HashLane.Stranger, "10.0.0.1", "a2"),
            Run(lanes, HashLane.Stranger, "10.0.0.1", "a3"),
            Run(lanes, HashLane.Registration, "10.0.0.1", "r1"),
            Run(lanes, HashLane.Stranger, "10.0.0.2", "b1"),
            Run(lanes, HashLane.Stranger, "10.0.0.3", "c1"),
            Run(lanes, HashLane.Registration, "10.0.0.3", "r2"),
            Run(lanes, HashLane.Stranger, "10.0.0.2", "b2"),
        };
        hold.SetResult();
        await Task.WhenAll([first, .. rest]).WaitAsync(Patience);

        Assert.Equal(["a1", "r1", "a2", "r2", "b1", "c1", "a3", "b2"], started);
    }

    [Fact]
    public async Task A_name_has_one_hash_under_way_at_a_time_whatever_its_lane_and_holds_up_no_other_name()
    {
        var lanes = new HashLanes(threads: 2);
        var hold = new TaskCompletionSource();
        var owner = Run(lanes, HashLane.Known, "10.0.0.1", "owner", name: "ANNA", until: hold.Task);
        await Until(() => Started("owner"));
        var stranger = Run(lanes, HashLane.Stranger, "10.0.0.2", "stranger", name: "ANNA");
        var other = Run(lanes, HashLane.Stranger, "10.0.0.3", "other", name: "BOB");

        await other.WaitAsync(Patience);
        Assert.False(Started("stranger"), "A second hash of one name began while the first was under way.");
        hold.SetResult();
        await Task.WhenAll(owner, stranger).WaitAsync(Patience);
        Assert.Equal(["owner", "other", "stranger"], started);
    }

    private Task<int> Run(HashLanes lanes, HashLane lane, string address, string label, string? name = null, Task? until = null) =>
        lanes.TryTakePlace(lane, IPAddress.Parse(address), name ?? label)!.Run(() =>
        {
            lock (started)
            {
                started.Add(label);
            }

            until?.Wait(Patience);
            return 0;
        });

    private bool Started(string label)
    {
        lock (started)
        {
            return started.Contains(label);
        }
    }

    private static async Task Until(Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "A hash never began.");
            await Task.Delay(5);
        }
    }
}
