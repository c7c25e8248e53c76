/*
 * Checks a due moment against the frame clock, and ends early if its Caller component is
 * destroyed.
 */
namespace Salient.Engine.Timing;

/// <summary>A call made after a delay, once or repeatedly.</summary>
public sealed class TimedCall(SceneObject owner, float seconds, Action call) : Timed(owner)
{
    private double due = Time.In(seconds);

    internal Component? Caller { get; init; }

    internal float? Period { get; init; }

    internal static void CancelAllOf(Component caller) =>
        KillAll(static (timed, caller) => timed is TimedCall call && call.Caller == caller, caller);

    internal override void Advance(float seconds)
    {
        if (Caller?.IsDestroyed == true)
        {
            Kill();
        }

        if (!IsPlaying || !Time.HasReached(due))
        {
            return;
        }

        if (Period is { } period)
        {
            // Due at 10 with period 0.5, a call made at 10.1 comes next at 10.5, but one made at
            // 12 comes again in the next frame.
            due = Math.Max(due + period, Time.In(0));
        }
        else
        {
            // Comes before the call, as Failed would not end it after a throw.
            Kill();
        }

        call();
    }

    // One bad turn does not end a repeating call.
    private protected override void Failed()
    {
    }
}
