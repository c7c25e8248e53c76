namespace Salient.Game.Core;

// What opens over any scene: message boxes that outlast it, rewards, a unit's card and a battle's result.
public sealed partial class UISystem
{
    private readonly List<string> unreadTips = [];

    /// <summary>A message box that must be seen: if its scene ends before it is closed, the main menu shows it again.</summary>
    public static void GetLastingTip(string text)
    {
        if (!Instance.unreadTips.Contains(text))
        {
            Instance.unreadTips.Add(text);
            ShowLastingTip(text);
        }
    }

    public static void ShowUnreadTips() => Instance.unreadTips.ForEach(ShowLastingTip);

    public static void GetAward(string award, string title, char separator) => USShowCards.ShowCards(award, title, separator);

    public static void GetCardInfo(string unitId) => USStartGameUnitCardIntroduce.ShowCardsInfo(unitId);

    /// <param name="result">0 defeat, 1 victory, 2 undecided.</param>
    /// <param name="data">The reward text.</param>
    public static void ShowGameOver(int result, string data)
    {
        Log.Info($"状态：{result} 数据：{data}");

        CSS?.RT.OnShowRepairNet(false);
        Open<USStartGameOver>(USStartGameOver.Path).Init(result, data);
    }

    private static void ShowLastingTip(string text) =>
        Open<USTip>(USTip.Path).Init(text, TipHead, USTipType.Enter, read: () => Instance.unreadTips.Remove(text));
}
