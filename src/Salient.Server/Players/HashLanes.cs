using System.Net;

namespace Salient.Server.Players;

/// <summary>Who a slow hash is for, which decides when it runs.</summary>
public enum HashLane
{
    /// <summary>A login at a name from an address where that name has logged in before: ahead of the others, but not alone.</summary>
    Known,

    /// <summary>Any other login: in turn with registrations, and refused when too many wait.</summary>
    Stranger,

    /// <summary>A registration's: in turn with strangers' logins, and refused when too many wait.</summary>
    Registration,
}

/// <summary>
/// Runs the slow hashes on threads of their own, as many at once as half the processors, so that a crowd logging in leaves
/// processors free for the battles and the shared thread pool free for everybody's messages.
/// <para>
/// Known players' logins have a thread more, which nothing else may use, so that they wait for no stranger's hash to end. A free
/// shared thread takes the others' next hash whenever it took known players' last, so that however many of them log in again and
/// again, strangers and registrations keep at least half of those threads; and of the others it takes strangers' logins and
/// registrations in turn, so that a crowd of either leaves the other its share. Within each lane the addresses take turns, one
/// hash each, so that a few addresses never fill a lane however many hashes they bring, and a name has one hash under way at a
/// time: another for it waits aside until that one ends.
/// </para>
/// </summary>
public sealed class HashLanes(int threads)
{
    /// <summary>
    /// Strangers' logins that may wait for a thread, over all addresses. Each address has two at most under way, so it takes 32
    /// addresses to fill them; a few seconds of hashing at real rounds.
    /// </summary>
    public const int MostStrangersWaiting = 64;

    /// <summary>Registrations that may wait for a thread, over all addresses; each address has two at most under way too.</summary>
    public const int MostRegistrationsWaiting = 64;

    private readonly Lock gate = new();
    private readonly Rotation known = new();
    private readonly Rotation strangers = new();
    private readonly Rotation registrations = new();
    private readonly HashSet<string> namesHashing = [];
    private readonly Dictionary<string, Queue<Job>> waitingForName = [];
    private int strangersWaiting;
    private int registrationsWaiting;
    private int threadsRunning;
    private bool isSpareRunning;
    private bool tookKnownLast;
    private bool tookStrangerLast;

    public HashLanes()
        : this(Math.Max(1, Environment.ProcessorCount / 2))
    {
    }

    /// <summary>
    /// A place in the lane, or null at once when too many strangers' logins or registrations wait already. Such a place counts
    /// from now, so that a try refused for want of one costs nothing more.
    /// </summary>
    /// <param name="name">The name whose password is checked, as the throttle keys it; null for a hash that no other holds up.</param>
    public Place? TryTakePlace(HashLane lane, IPAddress address, string? name)
    {
        lock (gate)
        {
            switch (lane)
            {
                case HashLane.Stranger when strangersWaiting >= MostStrangersWaiting:
                case HashLane.Registration when registrationsWaiting >= MostRegistrationsWaiting:
                    return null;
                case HashLane.Stranger:
                    strangersWaiting++;
                    break;
                case HashLane.Registration:
                    registrationsWaiting++;
                    break;
            }

            return new(this, new(lane, address, name));
        }
    }

    private void Enqueue(Job job)
    {
        lock (gate)
        {
            RotationOf(job.Lane).Add(job);
            Wake(job.Lane);
        }
    }

    // Under the gate.
    private void Wake(HashLane lane)
    {
        if (threadsRunning < threads)
        {
            threadsRunning++;
            Start(isSpare: false);
        }
        else if (lane == HashLane.Known && !isSpareRunning)
        {
            isSpareRunning = true;
            Start(isSpare: true);
        }
    }

    private void Leave(HashLane lane)
    {
        lock (gate)
        {
            CountOut(lane);
        }
    }

    private void CountOut(HashLane lane)
    {
        strangersWaiting -= lane == HashLane.Stranger ? 1 : 0;
        registrationsWaiting -= lane == HashLane.Registration ? 1 : 0;
    }

    // A thread lives as long as there is work for it, so that a quiet server keeps none.
    private void Start(bool isSpare) =>
        new Thread(() => Work(isSpare)) { IsBackground = true, Name = isSpare ? "Known players' hashes" : "Password hashes" }.Start();

    private void Work(bool isSpare)
    {
        while (Next(isSpare) is { } job)
        {
            try
            {
                job.Work!();
            }
            finally
            {
                Finish(job);
            }
        }
    }

    private Job? Next(bool isSpare)
    {
        lock (gate)
        {
            while (Choose(isSpare) is { } lane)
            {
                var job = lane.Take();
                if (job.Name is { } name && !namesHashing.Add(name))
                {
                    (waitingForName.GetValueOrDefault(name) ?? (waitingForName[name] = new())).Enqueue(job);
                    continue;
                }

                CountOut(job.Lane);
                return job;
            }

            if (isSpare)
            {
                isSpareRunning = false;
            }
            else
            {
                threadsRunning--;
            }

            return null;
        }
    }

    private Rotation RotationOf(HashLane lane) => lane switch
    {
        HashLane.Known => known,
        HashLane.Stranger => strangers,
        _ => registrations,
    };

    // Under the gate. The spare thread takes only known players' hashes; a shared one takes turns between the lanes.
    private Rotation? Choose(bool isSpare)
    {
        if (isSpare)
        {
            return known.IsEmpty ? null : known;
        }

        var chosen = Prefer(known, Prefer(strangers, registrations, tookStrangerLast), tookKnownLast);
        if (chosen is null)
        {
            return null;
        }

        tookKnownLast = chosen == known;
        tookStrangerLast = chosen == known ? tookStrangerLast : chosen == strangers;
        return chosen;
    }

    // Whichever has work; when both have, the one that did not go last.
    private static Rotation? Prefer(Rotation first, Rotation? second, bool tookFirstLast) =>
        (first.IsEmpty, second is null || second.IsEmpty) switch
        {
            (true, true) => null,
            (false, true) => first,
            (true, false) => second,
            _ => tookFirstLast ? second : first,
        };

    private void Finish(Job job)
    {
        if (job.Name is not { } name)
        {
            return;
        }

        lock (gate)
        {
            namesHashing.Remove(name);
            if (waitingForName.TryGetValue(name, out var waiting))
            {
                var next = waiting.Dequeue();
                if (waiting.Count == 0)
                {
                    waitingForName.Remove(name);
                }

                RotationOf(next.Lane).Resume(next);
                Wake(next.Lane);
            }
        }
    }

    internal sealed record Job(HashLane Lane, IPAddress Address, string? Name)
    {
        public Action? Work { get; set; }
    }

    /// <summary>The hashes of one lane, each address's in the order they came, the addresses taking turns.</summary>
    private sealed class Rotation
    {
        private readonly Dictionary<IPAddress, Queue<Job>> byAddress = [];
        private readonly Queue<IPAddress> turns = new();

        // Back from waiting for their name, after they had their turn.
        private readonly Queue<Job> resumed = new();

        public bool IsEmpty => resumed.Count == 0 && turns.Count == 0;

        public void Add(Job job)
        {
            if (!byAddress.TryGetValue(job.Address, out var queue))
            {
                byAddress[job.Address] = queue = new();
                turns.Enqueue(job.Address);
            }

            queue.Enqueue(job);
        }

        public void Resume(Job job) => resumed.Enqueue(job);

        public Job Take()
        {
            if (resumed.TryDequeue(out var first))
            {
                return first;
            }

            var address = turns.Dequeue();
            var queue = byAddress[address];
            var job = queue.Dequeue();
            if (queue.Count > 0)
            {
                turns.Enqueue(address);
            }
            else
            {
                byAddress.Remove(address);
            }

            return job;
        }
    }

    /// <summary>A place taken in a lane, for one hash; disposing of it unused gives it up.</summary>
    public sealed class Place : IDisposable
    {
        private readonly HashLanes lanes;
        private readonly Job job;
        private int isUsed;

        internal Place(HashLanes lanes, Job job)
        {
            this.lanes = lanes;
            this.job = job;
        }

        public Task<T> Run<T>(Func<T> work)
        {
            if (Interlocked.Exchange(ref isUsed, 1) == 1)
            {
                throw new InvalidOperationException("A place is for one hash.");
            }

            var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
            job.Work = () =>
            {
                try
                {
                    done.SetResult(work());
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            };
            lanes.Enqueue(job);
            return done.Task;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isUsed, 1) == 0)
            {
                lanes.Leave(job.Lane);
            }
        }
    }
}
