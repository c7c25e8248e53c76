namespace Salient.Game.Core;

/// <summary>Returns a visual effect to the pool when it has played. Whoever takes the effect starts it.</summary>
public sealed class FunctionDisplayOfPoolPush : FunctionBase
{
    private float? secondsLeft;

    /// <summary>The pool path.</summary>
    public string Path { get; set; } = "";

    /// <summary>The play time in seconds.</summary>
    public float Timer { get; set; } = 1;

    public CombatFxType Type { get; set; } = CombatFxType.HitEntity;

    /// <summary>Starting a playing effect again restarts its time, so that it is still returned only once.</summary>
    public override void StartEvent()
    {
        if (IsControl)
        {
            secondsLeft = Timer;
        }
    }

    public void StartEvent(float seconds)
    {
        Timer = seconds;
        StartEvent();
    }

    public void StartEvent(string effectId)
    {
        Path = PathData._FX.GetPath(Type, effectId);
        StartEvent();
    }

    protected override void EachFrame()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
        {
            secondsLeft = null;
            EasyEvent?.Invoke();
            PoolSystem.PushObj(Path, SceneObject);
        }
    }
}
