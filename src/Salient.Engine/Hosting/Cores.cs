using System.Runtime.ExceptionServices;

namespace Salient.Engine.Hosting;

/// <summary>
/// Shares a run of like jobs among the processor's cores. Each job may only read the scene and write results of its own, so
/// the outcome is the same on any machine, however many cores it has. The caller works along, and nothing is allocated, since
/// a battle asks several times a step. While one run is on, any other, such as one asked for by a job, is done by its caller
/// alone.
/// </summary>
public static class Cores
{
    // The helpers and their counters outlive any one game.
    private static readonly Pool Helpers = new();

    /// <param name="leastShare">The fewest jobs worth handing to a core of their own.</param>
    public static void Share(int count, Action<int> each, int leastShare = 48)
    {
        var shares = Math.Min(Pool.Size + 1, count / Math.Max(leastShare, 1));
        if (shares <= 1 || !Helpers.TryShare(count, each, shares))
        {
            for (var index = 0; index < count; index++)
            {
                each(index);
            }
        }
    }

    private sealed class Pool
    {
        public static readonly int Size = Math.Max(0, Environment.ProcessorCount - 1);

        // Two runs alternate, so that a helper that wakes late still finds the run it was woken for, or sees that it is over.
        private readonly Run[] runs = [new(), new()];
        private readonly SemaphoreSlim wake = new(0);
        private long claim;
        private int round;
        private int busy;
        private bool started;

        public bool TryShare(int count, Action<int> each, int shares)
        {
            if (Interlocked.CompareExchange(ref busy, 1, 0) != 0)
            {
                return false;
            }

            Start();
            var run = runs[(round + 1) & 1];
            (run.Each, run.Count, run.Shares, run.Left) = (each, count, shares, shares);
            round++;
            Volatile.Write(ref claim, (long)round << 32);
            wake.Release(shares - 1);
            Work();
            var spin = default(SpinWait);
            while (Volatile.Read(ref run.Left) > 0)
            {
                spin.SpinOnce(sleep1Threshold: -1);
            }

            var failure = run.Failure;
            run.Failure = null;
            Volatile.Write(ref busy, 0);
            if (failure is not null)
            {
                ExceptionDispatchInfo.Throw(failure);
            }

            return true;
        }

        private void Start()
        {
            if (started)
            {
                return;
            }

            started = true;
            for (var helper = 0; helper < Size; helper++)
            {
                new Thread(() =>
                {
                    while (true)
                    {
                        wake.Wait();
                        Work();
                    }
                })
                { IsBackground = true, Name = nameof(Cores) }.Start();
            }
        }

        // Takes shares of the latest run until none is left. A claim only holds if no one has moved on since it was read.
        private void Work()
        {
            while (true)
            {
                var seen = Volatile.Read(ref claim);
                var run = runs[(int)(seen >> 32) & 1];
                var (share, shares, count, each) = ((int)seen, run.Shares, run.Count, run.Each);
                if (share >= shares)
                {
                    return;
                }

                if (Interlocked.CompareExchange(ref claim, seen + 1, seen) != seen)
                {
                    continue;
                }

                try
                {
                    for (var index = count * share / shares; index < count * (share + 1) / shares; index++)
                    {
                        each!(index);
                    }
                }
                catch (Exception failure)
                {
                    run.Failure ??= failure;
                }

                Interlocked.Decrement(ref run.Left);
            }
        }
    }

    private sealed class Run
    {
        public Action<int>? Each;
        public int Count;
        public int Shares;
        public int Left;
        public Exception? Failure;
    }
}
