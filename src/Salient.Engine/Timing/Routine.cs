/*
 * Steps an iterator of waits across frames. Start lists a routine and runs it at once up to its
 * first wait; ResumeAll then moves each one on by at most one step per frame. Stopping only sets a
 * flag, and ResumeAll drops ended routines after its pass.
 */
namespace Salient.Engine.Timing;

/// <summary>A method that runs over several frames. Routines resume in the order in which they were started.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int ownerDeactivations;
    private long lastFrame;
    private bool stopped;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        // A changed count ends the routine, even if the object is active again by the next check.
        ownerDeactivations = owner.SceneObject.Deactivations;
    }

    public bool IsRunning =>
        !stopped && !owner.IsDestroyed && owner.SceneObject.IsActive && owner.SceneObject.Deactivations == ownerDeactivations;

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            Running.Add(routine);
            routine.Resume(first: true);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var routine in Running)
        {
            routine.stopped |= routine.owner == owner;
        }
    }

    internal static void ResumeAll()
    {
        // An index, as a resumed routine may start another and lengthen the list, which would
        // break a foreach. lastFrame keeps the newcomer from a second step in this frame.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].lastFrame != Time.FrameCount && Running[i].IsRunning)
            {
                Running[i].Resume(first: false);
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool first)
    {
        lastFrame = Time.FrameCount;
        try
        {
            // Current holds no wait before the first MoveNext, so first skips that test.
            if ((first || steps.Current.IsOver) && !steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }
}
