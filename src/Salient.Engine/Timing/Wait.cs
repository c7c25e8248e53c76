namespace Salient.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on. It never goes on in the same frame.</summary>
public readonly struct Wait
{
    private readonly double moment;
    private readonly Func<bool>? condition;

    private Wait(double moment, Func<bool>? condition) => (this.moment, this.condition) = (moment, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Time.HasReached(moment) && condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new(Time.In(seconds), null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
