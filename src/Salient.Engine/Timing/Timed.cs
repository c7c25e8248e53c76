namespace Salient.Engine.Timing;

/// <summary>
/// Something that plays out on frame time: a timed call, a tween or a sequence. It starts when it is made, goes on while
/// its object is hidden and dies with that object.
/// </summary>
public abstract class Timed
{
    private static readonly List<Timed> All = [];

    private readonly long madeInFrame = Time.FrameCount;
    private bool killed;

    private protected Timed(SceneObject owner)
    {
        Owner = owner;
        All.Add(this);
    }

    public bool IsPlaying => !killed && !Owner.IsDestroyed;

    internal SceneObject Owner { get; }

    /// <summary>Set while a sequence, and not the frame loop, advances this.</summary>
    internal bool InSequence { get; set; }

    /// <summary>Stops where it is; nothing more is called.</summary>
    public void Kill() => killed = true;

    internal static void KillAll<T>(Func<Timed, T, bool> which, T argument)
    {
        foreach (var timed in All)
        {
            timed.killed |= which(timed, argument);
        }
    }

    // One pass advances and drops the finished. A tween that is only waiting out its delay just counts down: whether its
    // object still lives matters once it plays, and then it is dropped as usual.
    internal static void AdvanceAll()
    {
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var timed = All[i];
            if (timed.IsWaiting() || timed.AdvanceIfDue())
            {
                if (kept < i)
                {
                    All[kept] = timed;
                }

                kept++;
            }
        }

        All.RemoveRange(kept, All.Count - kept);
    }

    private bool IsDue => !killed && !InSequence && madeInFrame != Time.FrameCount;

    private bool IsWaiting() => this is Tween tween && IsDue && tween.Waits(Time.Delta);

    // Whether it goes on playing.
    private bool AdvanceIfDue()
    {
        try
        {
            if (IsPlaying && IsDue)
            {
                Advance(Time.Delta);
            }
        }
        catch (Exception exception)
        {
            Failed();
            Log.Error(exception);
        }

        return IsPlaying && !InSequence;
    }

    internal abstract void Advance(float seconds);

    private protected virtual void Failed() => Kill();
}
