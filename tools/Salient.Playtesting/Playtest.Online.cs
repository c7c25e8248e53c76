using System.Runtime.CompilerServices;

namespace Salient.Playtesting;

public sealed partial class Playtest
{
    /// <summary>
    /// Waits for something that comes over a socket. The game's clock runs no faster than the real one meanwhile, or the game
    /// would give the server up for silent.
    /// </summary>
    public Playtest WaitInRealTime(
        Func<bool> condition, float seconds = DefaultPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        return WaitUntil(HoldsOrPause, seconds, what);

        bool HoldsOrPause()
        {
            if (condition())
            {
                return true;
            }

            Thread.Sleep(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
            return false;
        }
    }
}
