namespace Salient.Game.Core;

/// <summary>Fires its event when its object starts, or when the battle clock reaches a given second.</summary>
public sealed class FunctionStart : FunctionBase
{
    public enum StartType
    {
        AtCreation,
        AtFirstFrame,

        /// <summary>Only through <see cref="StartEventOfDelay(float)"/>.</summary>
        OnRequest,
    }

    public StartType Type { get; init; }

    /// <summary>Seconds of frame time between the start and the event.</summary>
    public float DelayTime { get; init; }

    /// <summary>Fires when the wait for the battle clock begins.</summary>
    public Action? EasyEvent2 { get; set; }

    public void StartEventOfDelay() => EasyEvent?.Invoke();

    public void StartEventOfDelay(float battleSeconds)
    {
        EasyEvent2?.Invoke();
        StartRoutine(WaitForClock(battleSeconds));
    }

    protected override void WhenCreated() => StartIf(StartType.AtCreation);

    protected override void FirstFrame() => StartIf(StartType.AtFirstFrame);

    private void StartIf(StartType moment)
    {
        if (Type != moment)
        {
            return;
        }

        if (DelayTime > 0)
        {
            After(DelayTime, StartEvent);
        }
        else
        {
            StartEvent();
        }
    }

    private IEnumerable<Wait> WaitForClock(float battleSeconds)
    {
        while (Mathc.GetTimeOfGameVSOfSeconds() < battleSeconds)
        {
            yield return Wait.Seconds(1);
        }

        EasyEvent?.Invoke();
    }
}
