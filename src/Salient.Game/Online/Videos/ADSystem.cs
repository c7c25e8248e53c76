namespace Salient.Game.Online;

/// <summary>The one way for a screen to offer something for a watched video.</summary>
public static class ADSystem
{
    /// <summary>Runs <paramref name="get"/> when the video was watched and <paramref name="skip"/> when it was closed early.</summary>
    public static void LoadExpressRewardAd(Action get, Action? skip, string label)
    {
        Log.Info($"Video for: {label}");
        ServerSystem.ServerNetSendADApply();
        AdController.Instance.ShowAd(get, skip, () => UISystem.GetTip("广告出错！", "提示！", USTipType.Enter));
    }

    /// <summary>The same, with the usual message for a skipped video.</summary>
    public static void LoadExpressRewardAd(Action get, string label) =>
        LoadExpressRewardAd(get, () => UISystem.GetTip("视频被跳过，播放失败！", "提示！", USTipType.Enter), label);
}
