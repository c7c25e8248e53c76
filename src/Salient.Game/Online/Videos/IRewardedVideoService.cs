namespace Salient.Game.Online;

/// <summary>What a rewarded-video service reports about a placement.</summary>
public enum VideoEvent
{
    Loaded,
    LoadFailed,
    Started,
    Ended,
    PlayFailed,
    Clicked,
    Rewarded,
    Closed,
}

/// <summary>What the game needs of a rewarded-video service. Any call may throw; events may come on any thread.</summary>
public interface IRewardedVideoService
{
    /// <summary>An event and the service's own words about it.</summary>
    event Action<VideoEvent, string>? Reported;

    void Start(string appId, string appKey);

    /// <summary>Has videos for these placements loaded ahead of time.</summary>
    void Register(IReadOnlyList<string> placements);

    void Show(string placement);
}
