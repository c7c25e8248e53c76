/*
 * Plays one rewarded video at a time for a waiting screen and calls back with how it ended. ShowAd
 * starts a routine that makes the request current and asks the service to show the first
 * placement. The service's events only enter a queue, whatever thread they come on; EachFrame
 * empties it and Apply notes each result on the current request, whose callback runs at Closed.
 * Without a service the routine reports success after a frame.
 */
using System.Collections.Concurrent;

namespace Salient.Game.Online;

/// <summary>Turns a video service's events into exactly one of three outcomes for the screen that is waiting.</summary>
public sealed class AdController : Singleton<AdController>
{
    private const float RegistrationSeconds = 1.5f;

    private readonly ConcurrentQueue<(VideoEvent Kind, string Detail)> events = [];
    /// <summary>
    /// Null while no video is awaited; events that arrive then are traced and dropped.
    /// </summary>
    private AdInfo? current;

    private enum AdPlayStatus
    {
        /// <summary>
        /// First, and so the default: a request closed with no other result counts as skipped.
        /// </summary>
        VideoClosed,
        VideoEnd,
        PlayFail,
    }

    /// <summary>Without a service every video counts as watched.</summary>
    public IRewardedVideoService? Service { get; init; }

    public string AdAppId { get; init; } = "";

    public string AdAppKey { get; init; } = "";

    /// <summary>All are loaded ahead of time; the first is the one shown.</summary>
    public IReadOnlyList<string> PlacementIDs { get; init; } = [];

    /// <summary>Shows every trace in a message box, for trying out a service on a device that has no log.</summary>
    public bool IsLog { get; init; }

    public bool IsEditorMode => Service is null;

    /// <summary>A new request takes the place of one that has not been resolved.</summary>
    public void ShowAd(Action? success, Action? fail, Action? error) => StartRoutine(ShowAdAsyn(new AdInfo(success, fail, error)));

    protected override void FirstFrame()
    {
        if (Service is null)
        {
            return;
        }

        Trace($"Starting the video service as {AdAppId}");
        // Subscribed before Start, so that nothing reported during the start is missed.
        Service.Reported += (kind, detail) => events.Enqueue((kind, detail));
        Service.Start(AdAppId, AdAppKey);
        After(RegistrationSeconds, () => Register(Service));
    }

    protected override void EachFrame()
    {
        while (events.TryDequeue(out var next))
        {
            Trace($"Developer {Describe(next.Kind)}{next.Detail}");
            if (current is not null)
            {
                Apply(current, next.Kind);
            }
        }
    }

    private static string Describe(VideoEvent kind) => kind switch
    {
        VideoEvent.Loaded => "广告加载成功:",
        VideoEvent.LoadFailed => "广告加载失败 :",
        VideoEvent.Started => "广告展示的回调->",
        VideoEvent.Ended => "广告播放结束->",
        VideoEvent.PlayFailed => "广告视频播放失败",
        VideoEvent.Clicked => "广告被点击:",
        VideoEvent.Rewarded => "广告激励回调->",
        _ => "广告被关闭->",
    };

    private void Register(IRewardedVideoService service)
    {
        try
        {
            service.Register(PlacementIDs);
        }
        catch (Exception)
        {
            // Tries again every 1.5 seconds for as long as the service throws.
            After(RegistrationSeconds, () => Register(service));
        }
    }

    private IEnumerable<Wait> ShowAdAsyn(AdInfo request)
    {
        yield return Wait.NextFrame;
        if (Service is null)
        {
            Trace("编辑器模式下,直接判断广告完成!");
            request.Success?.Invoke();
            yield break;
        }

        try
        {
            Trace("展示广告");
            // Set before Show, so that the request is in place by the time EachFrame handles what
            // the service reports.
            current = request;
            Service.Show(PlacementIDs[0]);
        }
        catch (Exception error)
        {
            current = null;
            Log.Warning("展示广告失败!" + error.Message);
        }
    }

    private void Apply(AdInfo request, VideoEvent kind)
    {
        switch (kind)
        {
            // Either event counts as watched; the callback still waits for Closed.
            case VideoEvent.Ended or VideoEvent.Rewarded:
                request.Status = AdPlayStatus.VideoEnd;
                break;
            case VideoEvent.PlayFailed:
                request.Status = AdPlayStatus.PlayFail;
                break;
            case VideoEvent.Closed:
                // Cleared first, so that a callback that throws leaves no finished request behind.
                current = null;
                request.Outcome?.Invoke();
                break;
        }
    }

    private void Trace(string text)
    {
        if (IsLog)
        {
            UISystem.GetTip(text, "提示！", USTipType.Enter);
        }
    }

    private sealed record AdInfo(Action? Success, Action? Fail, Action? Error)
    {
        public AdPlayStatus Status { get; set; }

        /// <summary>
        /// Started, Ended, Rewarded, Closed leaves VideoEnd and gives Success; Started, Closed
        /// leaves the default and gives Fail; PlayFailed, Closed gives Error.
        /// </summary>
        public Action? Outcome => Status switch
        {
            AdPlayStatus.VideoEnd => Success,
            AdPlayStatus.PlayFail => Error,
            _ => Fail,
        };
    }
}
