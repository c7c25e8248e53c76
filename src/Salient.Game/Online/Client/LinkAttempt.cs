namespace Salient.Game.Online;

/// <summary>
/// A connection being made off the main thread, so that the game goes on drawing and answering while it waits. The main thread
/// looks at it once a frame and takes the link when it has settled, or abandons it.
/// </summary>
internal sealed class LinkAttempt
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<ServerLink?> opening;

    public LinkAttempt(string host, int port, Component caller, Action<bool> whenSettled)
    {
        Caller = caller;
        WhenSettled = whenSettled;
        opening = Task.Run(() => ServerLink.Open(host, port, abandoned.Token));
    }

    /// <summary>Whoever asked; the attempt is abandoned when it is gone.</summary>
    public Component Caller { get; }

    /// <summary>Hears on the main thread whether the connection was made.</summary>
    public Action<bool> WhenSettled { get; }

    public bool IsSettled => opening.IsCompleted;

    /// <summary>The new link once settled, or null when the server could not be reached.</summary>
    public ServerLink? Link => opening.IsCompletedSuccessfully ? opening.Result : null;

    /// <summary>What went wrong once settled, beyond a server that cannot be reached.</summary>
    public Exception? Fault => opening.Exception?.InnerException;

    /// <summary>Stops the attempt. A link that it makes all the same is closed at once, and nobody hears of it.</summary>
    public void Abandon()
    {
        abandoned.Cancel();
        opening.ContinueWith(static made => made.Result?.Dispose(), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion, TaskScheduler.Default);
    }
}
