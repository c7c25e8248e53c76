/*
 * Keeps seven award cards in step with the account's login record. WhenCreated builds the cards
 * once, and Refresh afterwards only restyles them from the day number and the claimed flag. A
 * claim goes to the server and changes nothing here until the account record does; only a refused
 * press refreshes the form directly.
 */
namespace Salient.Game.Menus;

/// <summary>The week of login rewards, one to be claimed each day.</summary>
public sealed class USActiveSevenDays : USActiveBase
{
    private const int Days = 7;
    private const float ButtonHeight = 80;

    private readonly List<USActiveCard> days = [];
    private Widget week = null!;
    private Button claim = null!;

    /// <summary>The button is locked once it has been pressed in vain, until a new day opens a new reward.</summary>
    private bool wasRefused;

    private static bool IsClaimed => ServerSystem.GetUserData()?.SevenDataAward == "1";

    public override void Refresh()
    {
        // Counts from 0, and a missing account record reads as the first day.
        int today = Mathc.ToInt(ServerSystem.GetUserData()?.SevenData ?? "0");
        foreach (var (index, day) in days.Index())
        {
            // With today at 2, days 0 and 1 are stamped and day 2 is lit; once claimed, day 2 is
            // stamped too and no card is lit.
            day.SetState(index < today || (index == today && IsClaimed));
            day.SetGray(index != today || IsClaimed);
        }

        // Can only clear the lock, never set it: it falls away as soon as the record no longer
        // says claimed.
        wasRefused &= IsClaimed;
        claim.ShowClaim(!wasRefused, "领取", "明天再来");
    }

    /// <param name="level">0 claims plainly; 1 after a video, which doubles the award.</param>
    public void OnAward(int level)
    {
        if (IsClaimed)
        {
            UISystem.GetTip("今天已经领取过奖励了！");
            wasRefused = true;
            // No request is sent on this path, so no account change would redraw the locked
            // button.
            Refresh();
        }
        else if (level != 0)
        {
            ADSystem.LoadExpressRewardAd(() => GetAward(1), "七日奖励");
        }
        else
        {
            GetAward(0);
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        for (int day = 0; day < Days; day++)
        {
            // The heading counts from 1 but the award key from 0: the first card is headed 1 and
            // reads SevenDay0.
            days.Add(USActiveCard.Create(week).Init($"第{day + 1}天", EntitySystem.GetAwardDataStr($"SevenDay{day}")));
        }
    }

    private static void GetAward(int level) => ServerSystem.ServerNetSendOfActiveSevenDay($"{level}", level);

    [Template("UI/Active/USActiveSevenDays")]
    private static SceneObject Layout() => Ui.DialogForm<USActiveSevenDays>("七日奖励", Claims.DialogWidth, form => Ui.Column(
        Banner.Greeting("Convoy", "每日报到", "每天登录都有一份补给，第七天送出黑豹坦克").Height(Claims.BannerHeight),
        Ui.Table(Days, Claims.BodyHeight - Theme.Gap - ButtonHeight).Gap(12).As(out form.week),
        Ui.Actions(
            Ui.Button("双倍领取", () => form.OnAward(1)).WithIcon("video").Large(),
            Ui.Button("领取", () => form.OnAward(0)).Primary().Large().As(out form.claim))));
}
