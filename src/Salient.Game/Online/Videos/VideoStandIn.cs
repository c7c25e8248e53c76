namespace Salient.Game.Online;

/// <summary>A video service without videos: each one ends at once, in the way that the launch settings ask for.</summary>
public sealed class VideoStandIn(AdOutcome outcome) : IRewardedVideoService
{
    public event Action<VideoEvent, string>? Reported;

    public void Start(string appId, string appKey)
    {
    }

    public void Register(IReadOnlyList<string> placements)
    {
        foreach (var placement in placements)
        {
            Reported?.Invoke(VideoEvent.Loaded, placement);
        }
    }

    public void Show(string placement)
    {
        VideoEvent[] story = outcome switch
        {
            AdOutcome.Skipped => [VideoEvent.Started, VideoEvent.Closed],
            AdOutcome.Failed => [VideoEvent.PlayFailed, VideoEvent.Closed],
            _ => [VideoEvent.Started, VideoEvent.Ended, VideoEvent.Rewarded, VideoEvent.Closed],
        };
        foreach (var happening in story)
        {
            Reported?.Invoke(happening, placement);
        }
    }
}
