namespace Salient.Server.Players;

/// <summary>Who a slow hash is for, which decides when it runs.</summary>
public enum HashLane
{
    /// <summary>A login at a name from an address where that name has logged in before: ahead of every other hash.</summary>
    Known,

    /// <summary>Any other login: in turn with registrations, and refused when too many wait.</summary>
    Stranger,

    /// <summary>A registration's: in turn with strangers' logins, and never refused, since the address's limit has counted it.</summary>
    Other,
}

/// <summary>
/// Runs the slow hashes on threads of their own, as many at once as half the processors, so that a crowd logging in leaves
/// processors free for the battles and the shared thread pool free for everybody's messages. Known players' logins are taken first
/// and have one thread more, which nothing else may use, so that they wait for no stranger's hash to end.
/// </summary>
public sealed class HashLanes
{
    /// <summary>
    /// Strangers' logins that may wait for a thread, over all addresses. Each address has two at most under way, so it takes 32
    /// addresses to fill them; a few seconds of hashing at real rounds.
    /// </summary>
    public const int MostStrangersWaiting = 64;

    private static readonly int Threads = Math.Max(1, Environment.ProcessorCount / 2);

    private readonly Lock gate = new();
    private readonly Queue<Action> known = new();
    private readonly Queue<(Action Work, bool IsStranger)> others = new();
    private int strangersWaiting;
    private int threadsRunning;
    private bool isSpareRunning;

    /// <summary>
    /// A place in the lane, or null at once when it is a stranger's and too many of those wait already. A stranger's place counts
    /// from now, so that a login refused for want of one costs nothing more.
    /// </summary>
    public Place? TryTakePlace(HashLane lane)
    {
        lock (gate)
        {
            if (lane != HashLane.Stranger)
            {
                return new(this, lane);
            }

            if (strangersWaiting >= MostStrangersWaiting)
            {
                return null;
            }

            strangersWaiting++;
            return new(this, lane);
        }
    }

    /// <summary>Runs the work in its turn; for the lanes that are never refused.</summary>
    public Task<T> Run<T>(HashLane lane, Func<T> work) =>
        lane == HashLane.Stranger ? throw new ArgumentException("A stranger's hash may be refused.", nameof(lane)) : TryTakePlace(lane)!.Run(work);

    private void Enqueue(HashLane lane, Action work)
    {
        lock (gate)
        {
            if (lane == HashLane.Known)
            {
                known.Enqueue(work);
            }
            else
            {
                others.Enqueue((work, lane == HashLane.Stranger));
            }

            if (threadsRunning < Threads)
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
    }

    private void Leave()
    {
        lock (gate)
        {
            strangersWaiting--;
        }
    }

    // A thread lives as long as there is work for it, so that a quiet server keeps none.
    private void Start(bool isSpare) =>
        new Thread(() => Work(isSpare)) { IsBackground = true, Name = isSpare ? "Known players' hashes" : "Password hashes" }.Start();

    private void Work(bool isSpare)
    {
        while (Next(isSpare) is { } work)
        {
            work();
        }
    }

    private Action? Next(bool isSpare)
    {
        lock (gate)
        {
            if (known.TryDequeue(out var first))
            {
                return first;
            }

            if (!isSpare && others.TryDequeue(out var other))
            {
                strangersWaiting -= other.IsStranger ? 1 : 0;
                return other.Work;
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

    /// <summary>A place taken in a lane, for one hash; disposing of it unused gives it up.</summary>
    public sealed class Place(HashLanes lanes, HashLane lane) : IDisposable
    {
        private int isUsed;

        public Task<T> Run<T>(Func<T> work)
        {
            if (Interlocked.Exchange(ref isUsed, 1) == 1)
            {
                throw new InvalidOperationException("A place is for one hash.");
            }

            var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
            lanes.Enqueue(lane, () =>
            {
                try
                {
                    done.SetResult(work());
                }
                catch (Exception error)
                {
                    done.SetException(error);
                }
            });
            return done.Task;
        }

        public void Dispose()
        {
            if (Interlocked.Exchange(ref isUsed, 1) == 0 && lane == HashLane.Stranger)
            {
                lanes.Leave();
            }
        }
    }
}
