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

    /// <summary>Runs the work in the lane's turn; null, at once, when it is a stranger's and too many of those wait already.</summary>
    public Task<T>? TryRun<T>(HashLane lane, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Run()
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception error)
            {
                done.SetException(error);
            }
        }

        lock (gate)
        {
            if (lane == HashLane.Known)
            {
                known.Enqueue(Run);
            }
            else if (lane == HashLane.Stranger && strangersWaiting >= MostStrangersWaiting)
            {
                return null;
            }
            else
            {
                strangersWaiting += lane == HashLane.Stranger ? 1 : 0;
                others.Enqueue((Run, lane == HashLane.Stranger));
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

        return done.Task;
    }

    /// <summary>Runs the work in its turn; for the lanes that are never refused.</summary>
    public Task<T> Run<T>(HashLane lane, Func<T> work) =>
        lane == HashLane.Stranger ? throw new ArgumentException("A stranger's hash may be refused.", nameof(lane)) : TryRun(lane, work)!;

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
}
