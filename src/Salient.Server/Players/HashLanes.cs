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
/// <para>
/// The places that strangers' logins and registrations may wait in are shared out by address: when all are taken, a newcomer takes
/// the place of the newest try of the address with the most waiting, as long as that address has more waiting than the newcomer's
/// would after joining, so that no few addresses can keep a lane full however quickly they refill it. Only a try whose hash has
/// not begun gives up its place; it is told so, and its caller answers as though there had been no place for it.
/// </para>
/// </summary>
public sealed class HashLanes(int threads)
{
    /// <summary>Strangers' logins that may wait for a thread, over all addresses; a few seconds of hashing at real rounds.</summary>
    public const int MostStrangersWaiting = 64;

    /// <summary>Registrations that may wait for a thread, over all addresses.</summary>
    public const int MostRegistrationsWaiting = 64;

    private readonly Lock gate = new();
    private readonly Rotation known = new();
    private readonly Rotation strangers = new();
    private readonly Rotation registrations = new();
    private readonly HashSet<string> namesHashing = [];
    private readonly Dictionary<string, Queue<Job>> waitingForName = [];
    private readonly Waiting strangersWaiting = new(MostStrangersWaiting);
    private readonly Waiting registrationsWaiting = new(MostRegistrationsWaiting);
    private long placesTaken;
    private int threadsRunning;
    private bool isSpareRunning;
    private bool tookKnownLast;
    private bool tookStrangerLast;

    public HashLanes()
        : this(Math.Max(1, Environment.ProcessorCount / 2))
    {
    }

    /// <summary>
    /// A place in the lane, or null at once when too many strangers' logins or registrations wait already and none of them may
    /// be displaced for this one. Such a place counts from now, so that a try refused for want of one costs nothing more.
    /// </summary>
    /// <param name="name">The name whose password is checked, as the throttle keys it; null for a hash that no other holds up.</param>
    public Place? TryTakePlace(HashLane lane, IPAddress address, string? name)
    {
        lock (gate)
        {
            var job = new Job(lane, address, name, ++placesTaken);
            if (WaitingOf(lane) is { } waiting)
            {
                if (!waiting.TryAdd(job, out var displaced))
                {
                    return null;
                }

                if (displaced is not null)
                {
                    Displace(displaced);
                }
            }

            return new(this, job);
        }
    }

    private void Enqueue(Job job, Action work, Action displaced)
    {
        lock (gate)
        {
            // It lost its place before it came to hash.
            if (job.State == JobState.Gone)
            {
                displaced();
                return;
            }

            job.Work = work;
            job.Displaced = displaced;
            RotationOf(job.Lane).Add(job);
            Wake(job.Lane);
        }
    }

    // Under the gate, for a job already taken out of the waiting count: takes it out of wherever it waits, and tells its caller.
    private void Displace(Job job)
    {
        switch (job.State)
        {
            case JobState.InTurn or JobState.Resumed:
                RotationOf(job.Lane).Remove(job);
                break;
            case JobState.AsideForName:
                var aside = waitingForName[job.Name!];
                Without(aside, job);
                if (aside.Count == 0)
                {
                    waitingForName.Remove(job.Name!);
                }

                break;
        }

        job.State = JobState.Gone;
        job.Displaced?.Invoke();
    }

    private bool IsGone(Job job)
    {
        lock (gate)
        {
            return job.State == JobState.Gone;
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

    private void Leave(Job job)
    {
        lock (gate)
        {
            if (job.State == JobState.Placed)
            {
                WaitingOf(job.Lane)?.Remove(job);
                job.State = JobState.Gone;
            }
        }
    }

    private Waiting? WaitingOf(HashLane lane) => lane switch
    {
        HashLane.Stranger => strangersWaiting,
        HashLane.Registration => registrationsWaiting,
        _ => null,
    };

    private static void Without<T>(Queue<T> queue, T item)
    {
        var rest = queue.Where(other => !Equals(other, item)).ToList();
        queue.Clear();
        rest.ForEach(queue.Enqueue);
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
                    job.State = JobState.AsideForName;
                    (waitingForName.GetValueOrDefault(name) ?? (waitingForName[name] = new())).Enqueue(job);
                    continue;
                }

                WaitingOf(job.Lane)?.Remove(job);
                job.State = JobState.Hashing;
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

    internal enum JobState
    {
        /// <summary>Holds a place, but has not been handed its hash yet.</summary>
        Placed,

        /// <summary>Waits for its address's turn in its lane.</summary>
        InTurn,

        /// <summary>Waits aside while another hash of its name is under way.</summary>
        AsideForName,

        /// <summary>Back from waiting for its name, ahead of the turns.</summary>
        Resumed,

        Hashing,

        /// <summary>Gave up its place unused, or lost it to another address's try.</summary>
        Gone,
    }

    internal sealed class Job(HashLane lane, IPAddress address, string? name, long order)
    {
        /// <summary>When the place was taken: later ones have higher numbers.</summary>
        public long Order { get; } = order;

        public HashLane Lane { get; } = lane;

        public IPAddress Address { get; } = address;

        public string? Name { get; } = name;

        public JobState State { get; set; }

        public Action? Work { get; set; }

        /// <summary>Tells the caller that the job lost its place before its hash began.</summary>
        public Action? Displaced { get; set; }
    }

    /// <summary>
    /// The tries of a bounded lane that hold a place and have not begun their hash, by address, each address's in the order they
    /// took their places.
    /// </summary>
    private sealed class Waiting(int most)
    {
        private readonly Dictionary<IPAddress, List<Job>> byAddress = [];
        private int count;

        /// <summary>
        /// Counts the job in, when there is room, or when the address with the most waiting has more than the job's address would
        /// after joining: then that address's newest try, taken out here, is the one displaced. Of addresses with as many, the one
        /// whose newest try came last gives way.
        /// </summary>
        public bool TryAdd(Job job, out Job? displaced)
        {
            displaced = null;
            if (count >= most)
            {
                var mine = byAddress.GetValueOrDefault(job.Address)?.Count ?? 0;
                var crowded = byAddress.Values.MaxBy(jobs => (jobs.Count, jobs[^1].Order))!;
                if (crowded.Count <= mine + 1)
                {
                    return false;
                }

                displaced = crowded[^1];
                Remove(displaced);
            }

            (byAddress.GetValueOrDefault(job.Address) ?? (byAddress[job.Address] = [])).Add(job);
            count++;
            return true;
        }

        public void Remove(Job job)
        {
            var jobs = byAddress[job.Address];
            jobs.Remove(job);
            count--;
            if (jobs.Count == 0)
            {
                byAddress.Remove(job.Address);
            }
        }
    }

    /// <summary>
    /// The hashes of one lane, each address's in the order they came, the addresses taking turns. An address that has had no hash
    /// lately goes before those that keep the lane busy, so that a newcomer waits for the hashes under way and not for a round of
    /// every address that waits.
    /// </summary>
    private sealed class Rotation
    {
        private static readonly long Lately = (long)TimeSpan.FromSeconds(10).TotalMilliseconds;

        private readonly Dictionary<IPAddress, Queue<Job>> byAddress = [];
        private readonly Queue<IPAddress> fresh = new();
        private readonly Queue<IPAddress> turns = new();

        // When each address last had a hash, within the last while, and the same in the order they came, to forget them by.
        private readonly Dictionary<IPAddress, long> lastHashes = [];
        private readonly Queue<(IPAddress Address, long Time)> hashesLately = new();

        // Back from waiting for their name, after they had their turn.
        private readonly Queue<Job> resumed = new();

        public bool IsEmpty => resumed.Count == 0 && fresh.Count == 0 && turns.Count == 0;

        public void Add(Job job)
        {
            if (!byAddress.TryGetValue(job.Address, out var queue))
            {
                byAddress[job.Address] = queue = new();
                Forget(Environment.TickCount64);
                (lastHashes.ContainsKey(job.Address) ? turns : fresh).Enqueue(job.Address);
            }

            queue.Enqueue(job);
            job.State = JobState.InTurn;
        }

        public void Resume(Job job)
        {
            resumed.Enqueue(job);
            job.State = JobState.Resumed;
        }

        public void Remove(Job job)
        {
            if (job.State == JobState.Resumed)
            {
                Without(resumed, job);
                return;
            }

            var queue = byAddress[job.Address];
            Without(queue, job);
            if (queue.Count == 0)
            {
                byAddress.Remove(job.Address);
                Without(fresh, job.Address);
                Without(turns, job.Address);
            }
        }

        public Job Take()
        {
            if (resumed.TryDequeue(out var first))
            {
                return first;
            }

            var address = fresh.Count > 0 ? fresh.Dequeue() : turns.Dequeue();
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

            var now = Environment.TickCount64;
            lastHashes[address] = now;
            hashesLately.Enqueue((address, now));
            Forget(now);
            return job;
        }

        private void Forget(long now)
        {
            while (hashesLately.TryPeek(out var oldest) && now - oldest.Time > Lately)
            {
                hashesLately.Dequeue();
                if (lastHashes.GetValueOrDefault(oldest.Address) == oldest.Time)
                {
                    lastHashes.Remove(oldest.Address);
                }
            }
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

        /// <summary>True once the try has lost its place to another address's try; then <see cref="Run"/> hashes nothing.</summary>
        public bool IsDisplaced => lanes.IsGone(job);

        /// <summary>Runs the hash in the place's turn; or, when the place is lost before the hash begins, answers not done.</summary>
        public Task<(bool Done, T Result)> Run<T>(Func<T> work)
        {
            if (Interlocked.Exchange(ref isUsed, 1) == 1)
            {
                throw new InvalidOperationException("A place is for one hash.");
            }

            var done = new TaskCompletionSource<(bool, T)>(TaskCreationOptions.RunContinuationsAsynchronously);
            lanes.Enqueue(
                job,
                work: () =>
                {
                    try
                    {
                        done.SetResult((true, work()));
                    }
                    catch (Exception error)
                    {
                        done.SetException(error);
                    }
                },
                displaced: () => done.SetResult((false, default!)));
            return done.Task;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isUsed, 1) == 0)
            {
                lanes.Leave(job);
            }
        }
    }
}
