/*
 * Rebuilds a window of upcoming pass levels from the account record and the award table. Refresh,
 * which the base class runs at opening and at account changes, works out the claimable level and
 * hands each row within the window to ShowAward, which makes the tiles. The two claim buttons only
 * send requests, so the screen moves on when the changed account brings Refresh round again.
 */
namespace Salient.Game.Menus;

/// <summary>The level pass: the awards of the next five levels, of which the first can be claimed once the player has reached it.</summary>
public sealed class USActivePassport : USActiveBase
{
    private const int LevelsShown = 5;

    private Label levelText = null!;
    private Label playerLevelText = null!;
    private Widget currencyRow = null!;
    private Widget cardRow = null!;
    private Widget awards = null!;
    private Image finished = null!;
    private Button free = null!;
    private Button doubled = null!;
    private Image currentImage = null!;
    private Label currentCount = null!;
    private Label currentName = null!;

    /// <summary>The pass level that can be claimed next.</summary>
    public int CurLevel { get; private set; } = 1;

    public override void Refresh()
    {
        int playerLevel = Mathc.ToInt(ServerSystem.GetUserLevel());
        // The record holds the levels already passed, so a record of 3 makes level 4 the next one
        // and the window below runs from 4 to 8.
        CurLevel = Mathc.ToInt(ServerSystem.GetUserOfPassport()) + 1;
        Log.Info($"当前通行证等级:{CurLevel}");
        (levelText.Text, playerLevelText.Text) = ($"等级：{CurLevel}", $"玩家等级 {playerLevel}，每升一级开启一份奖励");
        // ShowAward only adds tiles, so both rows are emptied first; otherwise each account change
        // would append a second set.
        currencyRow.DestroyChildren();
        cardRow.DestroyChildren();
        bool anyLeft = false;
        foreach (var row in EntitySystem.GetPassportDataStr().Select(EntitySystem.GetPassportRefer))
        {
            int level = row.GetDataInt(USActivePassportDataType.Level);
            if (level >= CurLevel && level < CurLevel + LevelsShown)
            {
                // A level above the player's own is still shown, but under a lock.
                ShowAward(level, row.GetData(USActivePassportDataType.Award), isLocked: playerLevel < level);
                // Stays false once the table has no level at or above CurLevel, which swaps the
                // award panels for the finished notice.
                anyLeft = true;
            }
        }

        (awards.Visible, finished.Visible) = (anyLeft, !anyLeft);
        // Only CurLevel counts here: with CurLevel 4, a player of level 3 sees the closed caption
        // and one of level 4 can claim.
        free.ShowClaim(playerLevel >= CurLevel, "免费领取", "等级不足");
        doubled.Interactable = free.Interactable;
    }

    private static void OnAward()
    {
        Log.Info("领取普通奖励");
        ServerSystem.ServerNetSendOfActivePassport(0);
    }

    private static void OnAward2()
    {
        Log.Info("广告领取双倍奖励");
        // The request travels as a callback, so the click itself sends nothing. Its argument 1
        // marks the doubled claim, against 0 for the plain one.
        ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfActivePassport(1), "广告领取双倍奖励");
    }

    [Template("UI/Active/USActivePassport")]
    private static SceneObject Layout() => Ui.Form<USActivePassport>("通行证", form => Ui.Box(
        Ui.Panel(Ui.Empty("trophy", "通行证的奖励已经全部领取")).As(out form.finished),
        Ui.Row(
            Ui.Backed(
                Skins.Ornate,
                Ui.Title(out form.levelText).Tint(Theme.Gold).Centered(),
                Ui.Portrait(out form.currentImage).Fill().Holding(Ui.Chip(Ui.Title(out form.currentCount)).At(Anchor.BottomRight, 8, 8)),
                Ui.Heading(out form.currentName).Tint(Theme.Text).Centered(),
                Ui.Button("免费领取", OnAward).Primary().Large().As(out form.free),
                Ui.Button("双倍领取", OnAward2).WithIcon("video").Height(64).As(out form.doubled)).Pad(Theme.Margin).Width(480),
            Ui.Panel(
                Ui.SectionHeading(Ui.Heading("接下来的奖励").Fill(), Ui.Note(out form.playerLevelText)),
                Ui.Board(LevelsShown, 1).As(out form.cardRow),
                Ui.Board(LevelsShown, 1).Height(336).As(out form.currencyRow)).Fill())
            .As(out form.awards)));

    private void ShowAward(int level, string award, bool isLocked)
    {
        foreach (var item in AwardItem.ParseList(award))
        {
            // One award may fill both rows, since each item is sorted by its own kind.
            USActivePassportItem.Create(item.IsCard ? cardRow : currencyRow).Init(level, item, isLocked, isNext: level == CurLevel);
            if (item.IsCard && level == CurLevel)
            {
                (currentImage.Sprite, currentCount.Text, currentName.Text) = (item.Picture, $"x{item.Count}", item.Caption);
            }
        }
    }
}
