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
/// registrations in turn, so that a crowd of either leaves the other its share. Within each lane the next hash goes to the address
/// that has had the fewest lately (<see cref="Turns.Line{T}"/>), so that a few addresses never fill a lane however many hashes they
/// bring, and a newcomer, or a player who has just logged in once, goes before those that keep it busy however quickly they ask
/// again; and a name has one hash under way at a time: another for it waits aside until that one ends.
/// </para>
/// <para>
/// The places that strangers' logins and registrations may wait in are shared out by address in the same way: when all are taken,
/// a newcomer takes the place of the newest try of the address that stands furthest behind, its hashes of late and its tries
/// waiting counted together, as long as that address stands behind the newcomer's with the newcomer's try counted in; so a try
/// told that the server is busy keeps its standing, and on asking again finds a place before the addresses that have had more.
/// Only a try whose hash has not begun gives up its place; it is told so, and its caller answers as though there had been no
/// place for it.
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
            var job = new Job(lane, address, name);
            RotationOf(lane).Asked(address);
            if (WaitingOf(lane) is { } waiting)
            {
                if (!waiting.TryAdd(job, RotationOf(lane), out var displaced))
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
                RotationOf(job.Lane).Hashed(job.Address);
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

    internal sealed class Job(HashLane lane, IPAddress address, string? name)
    {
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
        /// Counts the job in, when there is room, or when the address that stands furthest behind in the lane, counting the tries it
        /// has waiting, stands behind the job's address with its tries and this one: then that address's newest try, taken out here,
        /// is the one displaced.
        /// </summary>
        public bool TryAdd(Job job, Rotation rotation, out Job? displaced)
        {
            displaced = null;
            if (count >= most)
            {
                var mine = byAddress.GetValueOrDefault(job.Address)?.Count ?? 0;
                var last = byAddress.Values.Aggregate((one, other) =>
                    rotation.IsBehind(other[0].Address, other.Count, one[0].Address, one.Count) ? other : one);
                if (!rotation.IsBehind(last[0].Address, last.Count, job.Address, mine + 1))
                {
                    return false;
                }

                displaced = last[^1];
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

    /// <summary>The hashes of one lane: those back from waiting for their name first, then the others in turns by address.</summary>
    private sealed class Rotation
    {
        private readonly Turns.Line<Job> turns = new();

        // Back from waiting for their name, after they had their turn.
        private readonly Queue<Job> resumed = new();

        public bool IsEmpty => resumed.Count == 0 && turns.IsEmpty;

        public void Asked(IPAddress address) => turns.Asked(address);

        public void Add(Job job)
        {
            turns.Add(job.Address, job);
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

            turns.Remove(job.Address, job);
        }

        public Job Take()
        {
            if (resumed.TryDequeue(out var first))
            {
                return first;
            }

            turns.TryNext(_ => true, out _, out var job);
            return job;
        }

        /// <summary>Counts a hash for the address, which stands it behind those that have had fewer lately.</summary>
        public void Hashed(IPAddress address) => turns.Served(address);

        public bool IsBehind(IPAddress first, int firstWaiting, IPAddress second, int secondWaiting) =>
            turns.IsBehind(first, firstWaiting, second, secondWaiting);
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
