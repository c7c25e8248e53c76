namespace Salient.Game.Campaign;

/// <summary>How the run's resources are worded. Each shows, in brackets, what the next accounting will add to it.</summary>
internal static class ResourceTexts
{
    /// <summary>Every resource and the days left, on one line.</summary>
    public static string Line(WarRoadData run) =>
        string.Concat(run.CustomVar1.Values.Select(each => $"{each.Name}：{Held(run, each)}{Change(run, each)} \t")) + Days(run);

    public static string Days(WarRoadData run) => $"剩余天数：{Tinted($"{run.Day}", Theme.Gold)}";

    /// <summary>The main or the secondary resources, one to a line, with what their lack costs.</summary>
    public static string List(WarRoadData run, bool main) => string.Concat(run.CustomVar1.Values.Where(each => each.IsMain == main)
        .Select(each => $"{each.Name}:{Held(run, each)} {Change(run, each)}{Shortage(each)}\n"));

    private static string Held(WarRoadData run, WarRoadCustomData resource) =>
        Tinted(MapText.Of(resource.Value), resource.Value + run.DailyChange(resource) > 0 ? Theme.Gold : Theme.Bad);

    private static string Change(WarRoadData run, WarRoadCustomData resource) =>
        Tinted($"({MapText.Of(run.DailyChange(resource))})", Theme.Muted);

    private static string Shortage(WarRoadCustomData resource) =>
        resource.Die > 0 ? $"(不足时:{Mathc.GetEntityName(resource.Type)} 损耗 {resource.Die} 个)" : "";

    public static string Tinted(string text, Color32 color) => $"<color=#{color.R:X2}{color.G:X2}{color.B:X2}>{text}</color>";
}
