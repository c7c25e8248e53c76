/*
 * Checks in which order HashLanes lets password hashes run and which tries it turns away, without
 * a server or real hashing. A try takes a place with TryTakePlace and then asks for its hash by
 * calling Run on that place; the helper Run does both in one go. Hash plays the hashing: it notes
 * its label in the shared list and can block its thread until a task is done. The tests occupy the
 * threads that way, line up more tries, let go and compare what started with what should have.
 */
using System.Net;
using Salient.Server.Players;

namespace Salient.Server.Tests.Online;

public class HashLanesTests
{
    /// <summary>
    /// Bounds the waits, so that a hash that never runs fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Labels in the order their hashes began. Hashes run on several threads, so the list is locked
    /// while any may still be running.
    /// </summary>
    private readonly List<string> started = [];

    [Fact]
    public async Task Within_a_lane_the_addresses_take_turns_one_hash_each_those_without_one_lately_first_and_strangers_and_registrations_take_turns_too()
    {
        var lanes = new HashLanes(threads: 1);
        var hold = new TaskCompletionSource();
        // Holds the only thread, so that the rest are all lined up before the next one is chosen.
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

        // 10.0.0.1 has just had a hash, so the addresses that came after it go first, each once, before the turns go round.
        Assert.Equal(["a1", "r1", "b1", "r2", "c1", "a2", "b2", "a3"], started);
    }

    [Fact]
    public async Task A_name_has_one_hash_under_way_at_a_time_whatever_its_lane_and_holds_up_no_other_name()
    {
        var lanes = new HashLanes(threads: 2);
        var hold = new TaskCompletionSource();
        // One of two threads stays free while this hash is held, so only the shared name can keep
        // the stranger waiting.
        var owner = Run(lanes, HashLane.Known, "10.0.0.1", "owner", name: "ANNA", until: hold.Task);
        await Until(() => Started("owner"));
        var stranger = Run(lanes, HashLane.Stranger, "10.0.0.2", "stranger", name: "ANNA");
        var other = Run(lanes, HashLane.Stranger, "10.0.0.3", "other", name: "BOB");

        await other.WaitAsync(Patience);
        // The stranger asked before the other did and a thread was free, yet it has not begun.
        Assert.False(Started("stranger"), "A second hash of one name began while the first was under way.");
        hold.SetResult();
        await Task.WhenAll(owner, stranger).WaitAsync(Patience);
        Assert.Equal(["owner", "other", "stranger"], started);
    }

    [Fact]
    public async Task A_newcomer_to_a_full_lane_takes_the_place_of_the_newest_try_of_the_address_with_the_most_waiting()
    {
        var lanes = new HashLanes(threads: 2);
        var hold = new TaskCompletionSource();
        var owner = Run(lanes, HashLane.Known, "10.0.0.9", "owner", name: "ANNA", until: hold.Task);
        await Until(() => Started("owner"));

        // a1 is in turn, and a2, the newest of its address, waits aside while its name is hashed; b holds the other thread.
        var a1 = Place(lanes, "10.0.1.1", "a1");
        var a2 = Place(lanes, "10.0.1.1", "a2", name: "ANNA");
        var tries = new Dictionary<string, Task<(bool Done, int)>> { ["a2"] = a2.Run(() => Hash("a2")) };
        tries["b"] = Run(lanes, HashLane.Stranger, "10.0.0.8", "b", until: hold.Task);
        await Until(() => Started("b"));
        // Asks only now that b has begun; any earlier, a1 could have taken the second thread
        // itself and would not be waiting.
        tries["a1"] = a1.Run(() => Hash("a1"));

        // c4 has its place but has not asked for its hash yet.
        foreach (var label in new[] { "c1", "c2", "c3" })
        {
            tries[label] = Run(lanes, HashLane.Stranger, "10.0.2.1", label);
        }

        var c4 = Place(lanes, "10.0.2.1", "c4");
        // The 6 are a1, a2 and c1 to c4; b is already running and does not count. One try from
        // each of these addresses fills the lane exactly.
        for (var i = 0; i < HashLanes.MostStrangersWaiting - 6; i++)
        {
            tries[$"s{i}"] = Run(lanes, HashLane.Stranger, $"10.1.{i / 200}.{1 + (i % 200)}", $"s{i}");
        }

        // This address already has the most waiting, four, so a fifth try from it pushes nobody
        // out and is refused.
        Assert.Null(lanes.TryTakePlace(HashLane.Stranger, IPAddress.Parse("10.0.2.1"), "c5"));
        List<string> displaced = [];
        // c4 goes while its address has four waiting, then c3 while it has three. At two each the
        // addresses of c and a are level and c2, the newer, goes; then a2 goes, as its address
        // alone still has two.
        foreach (var (newcomer, victim) in new[] { ("n1", "c4"), ("n2", "c3"), ("n3", "c2"), ("n4", "a2") })
        {
            tries[newcomer] = Run(lanes, HashLane.Stranger, $"10.3.0.{newcomer[1]}", newcomer);
            displaced.Add(victim);
            if (victim == "c4")
            {
                Assert.True(c4.IsDisplaced, "A try that had its place but had not asked for its hash kept it.");
                tries["c4"] = c4.Run(() => Hash("c4"));
            }

            // The sets must match exactly, so a try pushed out by mistake shows up as well as one
            // that was spared.
            var told = tries.Where(entry => entry.Value is { IsCompleted: true, Result.Done: false }).Select(entry => entry.Key).Order();
            Assert.True(
                told.SequenceEqual(displaced.Order()),
                $"After {newcomer} came, {string.Join(", ", told)} were told to go, not {string.Join(", ", displaced)}.");
        }

        // Now no address has more waiting than a newcomer's would.
        Assert.Null(lanes.TryTakePlace(HashLane.Stranger, IPAddress.Parse("10.3.0.9"), "n9"));
        // a1 still waits, so this would be a second try from its address while the others have one
        // each.
        Assert.Null(lanes.TryTakePlace(HashLane.Stranger, IPAddress.Parse("10.0.1.1"), "a3"));
        hold.SetResult();
        await Task.WhenAll([owner, .. tries.Values]).WaitAsync(Patience);

        // Whatever was not displaced must have been hashed, and nothing that was displaced may
        // have been.
        Assert.Equal(tries.Keys.Except(displaced).Order(), started.Where(label => label != "owner").Order());
        Assert.All(displaced, victim => Assert.False(tries[victim].Result.Done));

        // The places given up are free again.
        Assert.NotNull(lanes.TryTakePlace(HashLane.Stranger, IPAddress.Parse("10.3.0.9"), "n9"));
    }

    private Task<(bool Done, int Result)> Run(
        HashLanes lanes, HashLane lane, string address, string label, string? name = null, Task? until = null) =>
        Place(lanes, address, label, name, lane).Run(() => Hash(label, until));

    private static HashLanes.Place Place(
        HashLanes lanes, string address, string label, string? name = null, HashLane lane = HashLane.Stranger)
    {
        // The label serves as the name unless one is given, so tries do not hold each other up by
        // name by accident.
        var place = lanes.TryTakePlace(lane, IPAddress.Parse(address), name ?? label);
        Assert.True(place is not null, $"{label} from {address} was refused a place in the {lane} lane.");
        return place;
    }

    private int Hash(string label, Task? until = null)
    {
        lock (started)
        {
            started.Add(label);
        }

        // Blocks the thread itself, as a real hash would, and so keeps one of the lanes' threads
        // busy. After Patience it goes on even if it was not released.
        until?.Wait(Patience);
        return 0;
    }

    private bool Started(string label)
    {
        lock (started)
        {
            return started.Contains(label);
        }
    }

    private static async Task Until(Func<bool> condition)
    {
        // Polls every 5 ms, since a hash starts on another thread at a moment the test cannot
        // foresee.
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "A hash never began.");
            await Task.Delay(5);
        }
    }
}
