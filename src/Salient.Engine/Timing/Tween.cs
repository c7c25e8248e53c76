namespace Salient.Engine.Timing;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Shoots off and creeps to its end.</summary>
    OutCircular,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
}

/// <summary>Animates something by handing it an eased share from 0 to 1 every frame.</summary>
public sealed class Tween(SceneObject owner, float seconds, Action<float> apply) : Timed(owner)
{
    private Ease ease = Ease.Out;
    private float elapsed;
    private int plays = 1;
    private bool backAndForth;
    private Action? done;

    public static Tween Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, share => set(float.Lerp(from, to, share)));

    /// <summary>Blends from whatever the value is when the tween begins to play.</summary>
    public static Tween To<T>(SceneObject owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend)
        where T : struct
    {
        T? from = null;
        return new Tween(owner, seconds, share => set(blend(from ??= get(), to, share)));
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays several times, by default for ever.</summary>
    public Tween Looping(int times = int.MaxValue, bool backAndForth = false)
    {
        (plays, this.backAndForth) = (times, backAndForth);
        return this;
    }

    public Tween Then(Action call)
    {
        done += call;
        return this;
    }

    /// <summary>Jumps to the end, if still playing.</summary>
    public void Complete()
    {
        if (!IsPlaying)
        {
            return;
        }

        Kill();
        apply(backAndForth && plays % 2 == 0 ? 0 : 1);
        done?.Invoke();
    }

    /// <summary>Counts down a delay that outlasts this frame; false once it does not, and then the tween advances.</summary>
    internal bool Waits(float delta)
    {
        if (elapsed + delta >= 0)
        {
            return false;
        }

        elapsed += delta;
        return true;
    }

    internal override void Advance(float delta)
    {
        elapsed += delta;
        if (elapsed < 0)
        {
            return;
        }

        if (elapsed + 1e-5f >= seconds * plays)
        {
            Complete();
            return;
        }

        var share = elapsed / seconds % 1;
        var returning = backAndForth && (int)(elapsed / seconds) % 2 == 1;
        apply(Curve(returning ? 1 - share : share));
    }

    private float Curve(float t) => ease switch
    {
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InOut => t * t * (3 - (2 * t)),
        Ease.OutCircular => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => 1 + ((t - 1) * (t - 1) * ((2.70158f * (t - 1)) + 1.70158f)),
        _ => t,
    };
}
