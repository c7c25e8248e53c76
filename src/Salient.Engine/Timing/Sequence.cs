/*
 * Works through a queue of calls, pauses and tweens on the frame time that Timed.AdvanceAll hands
 * it, finishing several steps in one frame if time allows and killing itself once the queue is
 * empty.
 */
namespace Salient.Engine.Timing;

/// <summary>Calls, waits and tweens played one after another. Steps can be added while it plays.</summary>
public sealed class Sequence(SceneObject owner) : Timed(owner)
{
    private readonly Queue<(Tween? Tween, Action? Call, float Pause)> steps = [];
    private float waited;

    public Sequence Call(Action call) => Add((null, call, 0));

    public Sequence Pause(float seconds) => Add((null, null, seconds));

    public Sequence Play(Tween tween)
    {
        // Makes Timed.AdvanceAll drop the tween, which would otherwise be advanced twice.
        tween.InSequence = true;
        return Add((tween, null, 0));
    }

    internal override void Advance(float seconds)
    {
        waited += seconds;
        while (IsPlaying && steps.TryPeek(out var step))
        {
            if (step.Tween is { IsPlaying: true } tween)
            {
                tween.Advance(waited);
                waited = 0;
            }

            if (step.Tween?.IsPlaying == true || waited + 1e-5f < step.Pause)
            {
                return;
            }

            // Time left over goes to the next step: 0.6 s waited on a 0.5 s pause leaves 0.1 s.
            waited -= step.Pause;
            steps.Dequeue();
            Log.Guard(step.Call);
        }

        Kill();
    }

    private Sequence Add((Tween?, Action?, float) step)
    {
        steps.Enqueue(step);
        return this;
    }
}
