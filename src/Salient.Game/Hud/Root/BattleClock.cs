namespace Salient.Game.Hud;

/// <summary>Measures the frame rate, and words it beside the battle's time.</summary>
internal sealed class BattleClock(float measuringSeconds)
{
    private float seconds;
    private int frames;

    public int FPS { get; private set; }

    public string Text => $"{Mathc.GetTimeStrOfGameVS2()}<size=18><color=#A9AA94>  FPS:{FPS}</color></size>";

    /// <summary>Counts this frame, and tells whether that has given a new rate.</summary>
    public bool CountFrame()
    {
        frames++;
        seconds += Time.Delta;
        if (seconds < measuringSeconds)
        {
            return false;
        }

        FPS = (int)(frames / seconds) + 1;
        (frames, seconds) = (0, 0);
        return true;
    }
}
