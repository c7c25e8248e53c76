using System.Net;

namespace Salient.Server.Network;

/// <summary>
/// Places that addresses take turns at: so many in all, and so many for one address, so that no few addresses can take them all.
/// Addresses that wait are let in as places come free, the one served least lately first (see <see cref="Line{T}"/>), each
/// address's own waiters in the order they came.
/// </summary>
public sealed class Turns(int places, int placesOfOneAddress)
{
    private readonly Lock gate = new();
    private readonly Line<TaskCompletionSource<Place?>> line = new();
    private readonly Dictionary<IPAddress, int> held = [];
    private int taken;

    /// <summary>A place at once, or null when there is none for the address or others of it wait.</summary>
    public Place? TryTake(IPAddress address)
    {
        lock (gate)
        {
            line.Asked(address);
            return !line.IsWaiting(address) && HasRoom(address) ? Grant(address) : null;
        }
    }

    /// <summary>Waits for a place for the address; null if the wait is called off.</summary>
    public async Task<Place?> TakeAsync(IPAddress address, CancellationToken cancel)
    {
        TaskCompletionSource<Place?> promise;
        lock (gate)
        {
            line.Asked(address);
            if (!line.IsWaiting(address) && HasRoom(address))
            {
                return Grant(address);
            }

            promise = new(TaskCreationOptions.RunContinuationsAsynchronously);
            line.Add(address, promise);
        }

        await using (cancel.Register(() => CallOff(address, promise)))
        {
            return await promise.Task;
        }
    }

    private void CallOff(IPAddress address, TaskCompletionSource<Place?> promise)
    {
        lock (gate)
        {
            // A place granted a moment before is the waiter's to give back.
            line.Remove(address, promise);
            promise.TrySetResult(null);
        }
    }

    private bool HasRoom(IPAddress address) => taken < places && held.GetValueOrDefault(address) < placesOfOneAddress;

    private Place Grant(IPAddress address)
    {
        taken++;
        held[address] = held.GetValueOrDefault(address) + 1;
        line.Served(address);
        return new Place(this, address);
    }

    private void GiveBack(IPAddress address)
    {
        lock (gate)
        {
            taken--;
            if (--held[address] == 0)
            {
                held.Remove(address);
            }

            while (taken < places && line.TryNext(HasRoom, out var next, out var promise))
            {
                promise.SetResult(Grant(next));
            }
        }
    }

    /// <summary>One place, given back once when disposed.</summary>
    public sealed class Place : IDisposable
    {
        private readonly Turns turns;
        private readonly IPAddress address;
        private int isGivenBack;

        internal Place(Turns turns, IPAddress address)
        {
            this.turns = turns;
            this.address = address;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isGivenBack, 1) == 0)
            {
                turns.GiveBack(address);
            }
        }
    }

    /// <summary>
    /// Who waits, by address, each address's in the order they came, and who goes next: of the addresses with someone waiting, the
    /// one served least lately. An address's standing is what it has been served, each time counting one and fading by half every
    /// <see cref="HalfLife"/>; an address served never (or so long ago that it is forgotten) stands first, and of those, the one
    /// that first asked the earliest. Asking changes nothing of it, so that a try turned away keeps its standing however often the
    /// others ask, and an address that has had one turn lately goes before those that have had many. Not thread-safe: its owner
    /// holds its own lock around it.
    /// </summary>
    public sealed class Line<T>(int remembered = Line<T>.Remembered)
        where T : class
    {
        /// <summary>Addresses whose standing is kept at most, those with someone waiting aside.</summary>
        public const int Remembered = 10_000;

        /// <summary>How long a turn takes to count half as much.</summary>
        public static readonly TimeSpan HalfLife = TimeSpan.FromMinutes(2);

        // Past six halvings a turn counts for next to nothing, and an address that has not asked for as long is forgotten.
        private const double Negligible = 1.0 / 64;
        private static readonly long ForgottenAfter = (long)(HalfLife.TotalMilliseconds * 6);

        private readonly Dictionary<IPAddress, Standing> standings = [];
        private readonly List<Standing> waiting = [];
        private long asks;
        private long nextSweep;

        /// <summary>Whether anyone waits at all.</summary>
        public bool IsEmpty => waiting.Count == 0;

        /// <summary>Addresses whose standing is kept.</summary>
        public int Count => standings.Count;

        /// <summary>Notes that the address asks, which makes its standing if it has none.</summary>
        public void Asked(IPAddress address) => StandingOf(address, Environment.TickCount64).LastAsked = Environment.TickCount64;

        public bool IsWaiting(IPAddress address) => standings.GetValueOrDefault(address)?.Waiters.Count > 0;

        public void Add(IPAddress address, T waiter)
        {
            var now = Environment.TickCount64;
            var standing = StandingOf(address, now);
            standing.LastAsked = now;
            if (standing.Waiters.Count == 0)
            {
                waiting.Add(standing);
            }

            standing.Waiters.AddLast(waiter);
        }

        /// <summary>Takes the waiter out of the line; false when it was not in it.</summary>
        public bool Remove(IPAddress address, T waiter)
        {
            if (standings.GetValueOrDefault(address) is not { } standing || !standing.Waiters.Remove(waiter))
            {
                return false;
            }

            if (standing.Waiters.Count == 0)
            {
                waiting.Remove(standing);
            }

            return true;
        }

        /// <summary>
        /// Takes out the first waiter of the address served least lately among those that may go now; false when none may. It is not
        /// counted as served until <see cref="Served"/>.
        /// </summary>
        public bool TryNext(Func<IPAddress, bool> mayGo, out IPAddress address, out T waiter)
        {
            var now = Environment.TickCount64;
            Standing? first = null;
            foreach (var standing in waiting)
            {
                if ((first is null || standing.IsAhead(first, now)) && mayGo(standing.Address))
                {
                    first = standing;
                }
            }

            if (first is null)
            {
                (address, waiter) = (null!, null!);
                return false;
            }

            (address, waiter) = (first.Address, first.Waiters.First!.Value);
            first.Waiters.RemoveFirst();
            if (first.Waiters.Count == 0)
            {
                waiting.Remove(first);
            }

            return true;
        }

        /// <summary>Counts a turn for the address, now.</summary>
        public void Served(IPAddress address)
        {
            var now = Environment.TickCount64;
            var standing = StandingOf(address, now);
            standing.Turns = standing.TurnsAt(now) + 1;
            standing.At = now;
        }

        /// <summary>
        /// Whether the first address stands behind the second, when each has so many more waiting, which count as turns it is about
        /// to have: what decides who gives way in a room of waiters that is full.
        /// </summary>
        public bool IsBehind(IPAddress first, int firstWaiting, IPAddress second, int secondWaiting)
        {
            var now = Environment.TickCount64;
            var (one, other) = (StandingOf(first, now), StandingOf(second, now));
            var (mine, theirs) = (one.TurnsAt(now) + firstWaiting, other.TurnsAt(now) + secondWaiting);
            return mine > theirs || (mine == theirs && one.FirstAsked > other.FirstAsked);
        }

        private Standing StandingOf(IPAddress address, long now)
        {
            if (standings.TryGetValue(address, out var standing))
            {
                return standing;
            }

            if (standings.Count >= remembered || now >= nextSweep)
            {
                Sweep(now);
            }

            standing = new Standing(address, ++asks) { LastAsked = now, At = now };
            standings.Add(address, standing);
            return standing;
        }

        // Forgets the addresses that nobody waits for and that count for nothing any more; when that leaves too many, those that
        // count least, of equals the ones that asked last, until a quarter of the room is free again.
        private void Sweep(long now)
        {
            nextSweep = now + (long)HalfLife.TotalMilliseconds;
            foreach (var (address, standing) in standings.ToList())
            {
                if (standing.Waiters.Count == 0 && standing.TurnsAt(now) < Negligible && now - standing.LastAsked > ForgottenAfter)
                {
                    standings.Remove(address);
                }
            }

            var room = remembered - (remembered / 4);
            if (standings.Count < room)
            {
                return;
            }

            var idle = standings.Values.Where(standing => standing.Waiters.Count == 0)
                .OrderBy(standing => standing.TurnsAt(now)).ThenByDescending(standing => standing.FirstAsked);
            foreach (var standing in idle.Take(standings.Count - room).ToList())
            {
                standings.Remove(standing.Address);
            }
        }

        private sealed class Standing(IPAddress address, long firstAsked)
        {
            public IPAddress Address => address;

            /// <summary>In the order that the addresses first asked since they were last forgotten.</summary>
            public long FirstAsked => firstAsked;

            /// <summary>The turns it has had, as they counted at <see cref="At"/>.</summary>
            public double Turns { get; set; }

            public long At { get; set; }

            public long LastAsked { get; set; }

            public LinkedList<T> Waiters { get; } = new();

            public double TurnsAt(long now) => Turns == 0 ? 0 : Turns * Math.Pow(2, -(now - At) / HalfLife.TotalMilliseconds);

            public bool IsAhead(Standing other, long now)
            {
                var (mine, theirs) = (TurnsAt(now), other.TurnsAt(now));
                return mine < theirs || (mine == theirs && FirstAsked < other.FirstAsked);
            }
        }
    }
}
