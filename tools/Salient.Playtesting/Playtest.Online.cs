using System.Runtime.CompilerServices;

namespace Salient.Playtesting;

public sealed partial class Playtest
{
    private const int FramesBetweenRoundTrips = 6;

    private static readonly NetModel KeepAlive = new(NetProtBSystemType.Oline, 0, "0");
    private static readonly TimeSpan LongestRoundTrip = TimeSpan.FromSeconds(30);

    private int framesSinceRoundTrip;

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

    // A connection is made in the background; waiting for it here has the next frame take the outcome, at whatever speed.
    private void AwaitConnection()
    {
        if (!setup.KeepsStepWithServer || !NetUser.IsInitialized)
        {
            return;
        }

        if (!SpinWait.SpinUntil(() => !NetUser.Instance.IsConnecting, LongestRoundTrip))
        {
            throw Failure("The connection is neither made nor given up.");
        }
    }

    // The server answers in order, so when a keep-alive is back, so is the answer to everything that was sent before it.
    private void KeepStepWithServer()
    {
        if (!setup.KeepsStepWithServer || ++framesSinceRoundTrip < FramesBetweenRoundTrips || !NetUser.IsInitialized)
        {
            return;
        }

        framesSinceRoundTrip = 0;
        var client = NetUser.Instance;
        int Answers() => client.WaitingMessages.Count(message => (message.ProtA, message.ProtB) == (KeepAlive.ProtA, KeepAlive.ProtB));
        var before = Answers();
        client.ServerNetSend(KeepAlive);
        if (!SpinWait.SpinUntil(() => !client.IsConnected || Answers() > before, LongestRoundTrip))
        {
            throw Failure("The server does not answer.");
        }
    }
}
