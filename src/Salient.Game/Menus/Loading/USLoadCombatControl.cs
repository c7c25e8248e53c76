namespace Salient.Game.Menus;

/// <summary>The loading screen: a bar and a tip, and before a match against other sides a row for each of them.</summary>
public sealed partial class USLoadCombatControl : Singleton<USLoadCombatControl>
{
    private const float SecondsPerTip = 3;

    private static readonly string[] Tips =
    [
        "坦克的侧面和后方装甲最薄，绕到它们背后再开火。",
        "步枪打不穿装甲。对付坦克，请带上反坦克兵或反坦克炮。",
        "占领资源点可以获得补给和油料，还能就近投入增援。",
        "受伤的部队撤回基地附近即可恢复。",
        "火炮的射程比视野远，让侦察车替它们寻找目标。",
        "密集的步兵最怕炮击和机枪。",
        "收集碎片可以升级卡牌，每一级都会提高单位的生命。",
        "每位指挥官都有三项技能，关键时刻能扭转战局。",
        "在地图编辑器里，你可以搭建自己的战场。",
    ];

    internal Slider ProgressBar = null!;
    internal Label LoadTip = null!;
    internal Label Tip = null!;

    private float tipShownAt;

    /// <summary>Shows a local load's progress, 0 to 1. Like the others, does nothing while there is no loading screen.</summary>
    public static void RefreshProgress(float progress)
    {
        if (IsInitialized)
        {
            Instance.ShowProgress(progress);
        }
    }

    /// <summary>Shows a room's progress text: one "uid,percent" entry for each player, separated by semicolons.</summary>
    public static void RefreshProgress(string progressOfAllPlayers)
    {
        if (IsInitialized)
        {
            Instance.ShowRoomProgress(progressOfAllPlayers);
        }
    }

    public static void RefreshLoadTip(string text)
    {
        if (IsInitialized)
        {
            Instance.LoadTip.Text = text;
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Screen.RenderScale = 1;
        ShowAnotherTip();
        if (Sides is not null)
        {
            RefreshUserList();
        }
    }

    private void ShowProgress(float progress)
    {
        ProgressBar.Value = progress;
        foreach (var (row, pace) in rows)
        {
            row.RefreshProgress((int)(progress * 100 * pace));
        }

        if (Time.Now - tipShownAt > SecondsPerTip)
        {
            ShowAnotherTip();
        }
    }

    private void ShowAnotherTip() => (Tip.Text, tipShownAt) = (Tips[Rng.Range(0, Tips.Length)], Time.Now);
}
