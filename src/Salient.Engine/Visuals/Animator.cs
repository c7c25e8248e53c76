namespace Salient.Engine.Visuals;

/// <summary>An animation: a length in seconds and a method that poses the object for a share of it, 0 to 1.</summary>
public sealed record AnimationClip(float Seconds, Action<float> Pose)
{
    public bool Loops { get; init; }

    /// <summary>Whether the clip plays to its end before the animator heeds a change of state.</summary>
    public bool PlaysOut { get; init; }

    /// <summary>Calls made as the clip passes their moments, given in seconds.</summary>
    public IReadOnlyList<(float Moment, Action Call)> Events
    {
        get => EventArray;
        init => EventArray = [.. value];
    }

    // Read every frame of the clip, where a list behind an interface would cost a call for every look.
    internal (float Moment, Action Call)[] EventArray { get; private init; } = [];
}

/// <summary>Plays the clip that belongs to its state, from the start on every activation. Clips are listed by state number.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private AnimationClip? playing;
    private float elapsed;

    /// <summary>Off for an animation that waits for <see cref="Play"/>.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    /// <summary>A state without a clip leaves the last one playing.</summary>
    public int State
    {
        get;
        set
        {
            // Heeding the same state again changes nothing: what it could start, the last change or frame has started.
            if (field == value)
            {
                return;
            }

            field = value;
            Follow();
        }
    }

    private AnimationClip? Wanted => State >= 0 && State < clips.Length ? clips[State] : playing;

    /// <summary>Starts the current state's clip from its beginning.</summary>
    public void Play()
    {
        (playing, elapsed) = (Wanted, 0);
        WakeFrames();
    }

    protected internal override void WhenEnabled()
    {
        (playing, elapsed) = (PlaysAtOnce ? Wanted : null, 0);
        Wanted?.Pose(0);
    }

    protected internal override void EachFrame()
    {
        // Nothing plays until the next Play, so the frames may pass this animator by.
        if (playing is not { } clip || elapsed > clip.Seconds)
        {
            RestFrames();
            return;
        }

        var before = elapsed;
        var after = elapsed += Time.Delta;
        clip.Pose(MathF.Min(after / clip.Seconds, 1));
        if (after > clip.Seconds)
        {
            Follow();
            elapsed = playing == clip && clip.Loops ? after % clip.Seconds : elapsed;
        }

        foreach (var (moment, call) in clip.EventArray)
        {
            if (moment >= before && moment < after)
            {
                call();
            }
        }
    }

    private void Follow()
    {
        if (playing is null)
        {
            return;
        }

        var finished = elapsed > playing.Seconds;
        if (Wanted == playing ? finished && playing.PlaysOut : finished || !playing.PlaysOut)
        {
            Play();
        }
    }
}
