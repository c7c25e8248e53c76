namespace Salient.Game.Tests.Online;

/// <summary>Holds every connection that the game makes back until it is let go, as a network that is slow to answer would.</summary>
public sealed class SlowNetwork
{
    private readonly TaskCompletionSource letGo = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Only for the game that runs now, or the one that is being prepared.</summary>
    public SlowNetwork() => ServerLink.BeforeConnecting = held => letGo.Task.WaitAsync(held);

    public void LetGo() => letGo.SetResult();
}
