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

    internal static void AdvanceAll()
    {
        for (var i = 0; i < All.Count; i++)
        {
            var timed = All[i];
            try
            {
                if (timed.IsPlaying && !timed.InSequence && timed.madeInFrame != Time.FrameCount)
                {
                    timed.Advance(Time.Delta);
                }
            }
            catch (Exception exception)
            {
                timed.Failed();
                Log.Error(exception);
            }
        }

        All.RemoveAll(static timed => !timed.IsPlaying || timed.InSequence);
    }

    internal abstract void Advance(float seconds);

    private protected virtual void Failed() => Kill();
}
