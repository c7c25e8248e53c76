namespace Salient.Engine.Hosting;

/// <summary>
/// Shares a run of like jobs among the processor's cores. Each job may only read the scene and write results of its own, so
/// the outcome is the same on any machine, however many cores it has.
/// </summary>
public static class Cores
{
    /// <param name="leastShare">The fewest jobs worth handing to a core of their own.</param>
    public static void Share(int count, Action<int> each, int leastShare = 48)
    {
        var shares = Math.Min(Environment.ProcessorCount, count / leastShare);
        if (shares <= 1)
        {
            for (var index = 0; index < count; index++)
            {
                each(index);
            }

            return;
        }

        Parallel.For(0, shares, share =>
        {
            for (var index = count * share / shares; index < count * (share + 1) / shares; index++)
            {
                each(index);
            }
        });
    }
}
