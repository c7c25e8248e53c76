/*
 * Shows the player's ranked record, the ranking and the win-streak award, and starts ranked
 * matches. Init hides the panels and restores the saved deck, while Refresh redraws the record
 * whenever the screen is shown or the account changes. A press of the start button may first open
 * the chooser or offer a beginner help. It then reaches the static OnStartGame, which puts the
 * map, the slots and the match type into global state before loading the map.
 */
namespace Salient.Game.Menus;

/// <summary>The ranked screen: the player's record, the ranking, the win-streak award and the start of a ranked match.</summary>
public sealed partial class USStartGamePVP : MenuForm
{
    private const int ShortestRankingEntry = 3;
    private const int MostMatchesOfABeginner = 10;

    private static readonly Color ReachedTint = new(0.5f, 1, 0.5f);

    internal Image RankIcon = null!;
    internal Label RankName = null!;
    internal Slider RankProgress = null!;
    internal Label RecordText = null!;
    internal Label SummaryText = null!;
    internal Widget InfoPanel = null!;
    internal Widget StreakPanel = null!;
    internal Image[] StreakTiers = [];
    internal Widget[] StreakAwards = [];
    internal Button ClaimButton = null!;

    /// <summary>
    /// Collected on first use and then kept, so rows added later are not seen. Their order in the
    /// scene decides which place each one shows.
    /// </summary>
    private List<USStartGamePvPItem> PvpItems => field ??= SceneObject.GetAllInChildren<USStartGamePvPItem>(includeInactive: true);

    public override void Init()
    {
        InfoPanel.Visible = StreakPanel.Visible = Chooser.Visible = false;
        LoadChoice();
    }

    public override void WhenShown() => Refresh();

    public override void WhenAccountChanged() => Refresh();

    public void Refresh()
    {
        var (points, wins, matches) = (ServerSystem.GetUserOfRank(), ServerSystem.GetUserOfRankV(), ServerSystem.GetUserOfRankD());
        // The check avoids a division by zero for a player without matches. Two wins in three
        // matches give 67.
        int winRate = matches > 0 ? Mathc.Round(100f * wins / matches) : 0;
        RankIcon.Sprite = Icons.Rank(points / NetServerUser.PointsPerTier);
        RankName.Text = Mathc.GetRankName(points);
        // The remainder within the tier becomes a fraction from 0 up to just below 1. If a tier
        // had 1000 points, 2300 points would give tier 2 and 0.3.
        RankProgress.Value = (float)(points % NetServerUser.PointsPerTier) / NetServerUser.PointsPerTier;
        RecordText.Text = $"昵称：{ServerSystem.GetUserName()}\n段位：{Mathc.GetRankName(points)}（{points}）\n实力评级：{Mathc.GetRankAP()}"
            + $"\n胜率：{winRate}%\n连胜：{ServerSystem.GetUserOfRankWin()}";
        SummaryText.Text = $"胜:{wins}\n败:{matches - wins}\n\n结算时：\n胜利点数（VP）：{Mathc.GetRankNameVP(points)}";

        string[] ranking = Mathc.SpliteRemoveNull(ServerSystem.GetUserOfRankInfo(), ';', ShortestRankingEntry);
        foreach (var (place, row) in PvpItems.Index())
        {
            // A row beyond the end of the ranking gets an empty entry, which makes it show its
            // placeholder.
            row.Init(ranking.ElementAtOrDefault(place) ?? "");
        }
    }

    public void OnStartGame()
    {
        // The flag is cleared before the chooser opens, so the next press goes on to the match.
        if (isTip)
        {
            isTip = false;
            OnUnitCard();
        }
        else if (ServerSystem.GetUserOfRankD() > MostMatchesOfABeginner)
        {
            OnStartGame(isAI: false);
        }
        else
        {
            // A player with up to 10 matches is asked first. The enter answer starts without help
            // and the cancel answer with it, so the handlers must keep the order of the two
            // captions.
            UISystem.GetTip2()
                .Init("新手辅助！", "是否开启ai辅助战斗模式，仅限于于对局未超过10次的新手玩家开启，ai会辅助战斗，资源单独分开，人口共享", "不开启", "开启")
                .OnTipEnter(() => OnStartGame(isAI: false))
                .OnTipCencel(() => OnStartGame(isAI: true));
        }
    }

    /// <summary>Starts a match on a random map. With <paramref name="isAI"/>, a computer helps to command the player's camp.</summary>
    public static void OnStartGame(bool isAI)
    {
        string[] maps = EntitySystem.Table(TableName.PVPData).Ids;
        SkirmishSlot.ChooseMap(maps[Mathc.Random(0, maps.Length)]);
        var (points, streak) = (ServerSystem.GetUserOfRank(), ServerSystem.GetUserOfRankWin());
        // Slot 1 is the player on team 0, and the computers follow with alternating teams. With
        // four slots the indices 1, 2 and 3 get the IDs 2, 3 and 4 and the teams 1, 0 and 1, which
        // makes two against two. The query runs once, when the packets are built, so each
        // computer's random draws happen once.
        var computers = Enumerable.Range(1, GlobalSystem.PVERoomDataOfNumber - 1)
            .Select(index => RankedSlots.Computer(index, team: index % 2, points, streak));
        GlobalSystem.PVERoomDataPack = [.. computers.Prepend(RankedSlots.Player(isAI)).Select(slot => slot.ToPacket())];
        GlobalSystem.ResetPveData();
        GlobalSystem.CombatPvpType = GamePVPType.Rank;
        ServerSystem.ServerNetSendOfRank(0, "");
        SkirmishSlot.LoadChosenMap();
    }

    public void OnRankWin()
    {
        StreakPanel.Visible = true;
        int tier = NetServerUser.WinStreakTier(ServerSystem.GetUserOfRankWin(), ServerSystem.GetUserOfRank());
        ShowReachedTier(tier);
        foreach (var (index, list) in StreakAwards.Index())
        {
            USStartGameLevenReward.ShowAward(list, EntitySystem.GetAwardDataStr($"RankWin{index}"), ' ');
        }
    }

    public void OnRankWinAward()
    {
        // Takes the highlight away and disables the claim button before the request goes out, so a
        // second press cannot send another until the panel is opened again.
        ShowReachedTier(-1);
        ServerSystem.ServerNetSendOfRankWin();
    }

    public void OpenStore()
    {
        OnClose();
        UIControlGameMenu.OpenStore();
    }

    /// <summary>
    /// A negative tier means that none is reached: the button is disabled and no picture matches
    /// the index.
    /// </summary>
    private void ShowReachedTier(int tier)
    {
        ClaimButton.Interactable = tier >= 0;
        foreach (var (index, image) in StreakTiers.Index())
        {
            image.Color = index == tier ? ReachedTint : Color.White;
        }
    }
}
