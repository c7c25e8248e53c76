namespace Salient.Server.Players;

/// <summary>A wait as a refusal tells it, rounded up to whole seconds or, from a minute, to whole minutes.</summary>
public static class WaitText
{
    public static string Of(TimeSpan wait) =>
        wait < TimeSpan.FromMinutes(1) ? $"{Math.Ceiling(wait.TotalSeconds)}秒" : $"{Math.Ceiling(wait.TotalMinutes)}分钟";
}
