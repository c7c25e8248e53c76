/*
 * Fills one task row and sends its claims, plain or doubled. Init stores the task's position and
 * target number, which all later checks rely on, then ShowState derives the bar, buttons and
 * claimed mark from them and the account's task record. The click handlers test the state again
 * before acting. A successful claim is not drawn here; the row changes when Init or ShowState next
 * runs.
 */
namespace Salient.Game.Menus;

/// <summary>The row of one daily task.</summary>
public sealed class USStartGameTaskItem : Component
{
    public const string Path = "StartGame/USStartGameTaskItem";

    private const float BarWidth = 620;

    /// <summary>
    /// Chosen by position and reused in a circle: position 6 gives 6 % 6 = 0, the flag again.
    /// </summary>
    private static readonly string[] Emblems = ["flag", "supply", "wrench", "heal", "book", "soldier"];

    private Image emblem = null!;
    private Label title = null!;
    private Label description = null!;
    private Label progressText = null!;
    private Slider progress = null!;
    private Widget awards = null!;
    private Widget buttons = null!;
    private Widget claimedMark = null!;
    private Button free = null!;
    private Button doubled = null!;
    /// <summary>
    /// The task's place in the task table. It is both the key looked up in the claimed record and
    /// the id sent with a claim.
    /// </summary>
    private int index;
    private float number;

    /// <summary>The record lists the positions of the tasks claimed today, one digit each.</summary>
    private bool IsClaimed => ServerSystem.GetUserOfTask().Contains($"{index}");

    /// <summary>
    /// Progress is not tracked beyond a fixed 1, so a task counts as reached only when its target
    /// is 1 or less.
    /// </summary>
    private bool IsReached => number <= 1;

    public void Init(int position, DataPacket task)
    {
        (index, number) = (position, task.GetDataF(USStartGameTaskDataType.Number));
        (title.Text, description.Text) = (task.GetData(USStartGameTaskDataType.Name), task.GetData(USStartGameTaskDataType.Txt));
        emblem.Sprite = Icons.Get(Emblems[position % Emblems.Length]);
        // A reused row still holds the awards of its former task, and the loop below only adds.
        awards.DestroyChildren();
        foreach (var item in AwardItem.ParseList(task.GetData(USStartGameTaskDataType.Award)))
        {
            awards.Add(Ui.Row(Ui.Picture(item.Picture).Size(40), Ui.Text($"{item.Count}").Bold()).Gap(8));
        }

        ShowState();
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USStartGameTaskItem>(row => Ui.Strip(
        Ui.Picture(Skins.Well).Size(96).Holding(Ui.Picture(out row.emblem).Tint(Theme.Gold).Size(64)),
        Ui.Column(
            Ui.Row(Ui.Heading(out row.title), Ui.Note(out row.description)),
            Ui.Progress(out row.progress, out row.progressText, Theme.Good.Shade(0.6f)).Width(BarWidth).AlignSelf(Align.Start))
            .Gap(6).Justify(Align.Center).Fill(),
        Ui.Column().Gap(4).Justify(Align.Center).Width(136).As(out row.awards),
        Ui.Box(
            Ui.Row(
                Ui.Button("双倍领取", row.OnClickAward2).WithIcon("video").Pad(12, 0).As(out row.doubled),
                Ui.Button("领取", row.OnClickAward1).Primary().Fill().As(out row.free)).Gap(8).As(out row.buttons),
            Ui.Row(Ui.Icon("check").Tint(Theme.Good), Ui.Text("已领取").Bold().Tint(Theme.Good)).Justify(Align.Center).As(out row.claimedMark))
            .Width(336)));

    private void ShowState()
    {
        // An unclaimed task always stands at 1 and a claimed one at its full target: a target of 3
        // reads 1/3 and then 3/3.
        float done = IsClaimed ? number : 1;
        (progressText.Text, progress.Value) = ($"{done}/{number}", done / number);
        (claimedMark.Visible, buttons.Visible) = (IsClaimed, !IsClaimed);
        // Set even while the buttons are hidden, so a reused row never keeps the previous task's
        // setting.
        free.Interactable = doubled.Interactable = IsReached;
    }

    private void OnClickAward1()
    {
        if (!IsReached)
        {
            UISystem.GetTip("未达成！");
        }
        else if (IsClaimed)
        {
            // The buttons were still visible although the record already says claimed, so the row
            // is redrawn before the tip.
            ShowState();
            UISystem.GetTip("该奖励已经领取了！");
        }
        else
        {
            // The 0 asks for the plain award; the video path sends 1.
            ServerSystem.ServerNetSendOfTask($"{index}", 0);
        }
    }

    private void OnClickAward2()
    {
        if (!IsReached)
        {
            UISystem.GetTip("未达成！");
            return;
        }

        // Rows are pooled: by the end of the video this one may show another task.
        string task = $"{index}";
        // Two callbacks deep: confirming the tip requests the video, and the video's callback
        // sends the claim with the id captured above.
        UISystem.GetTip2().Init("领取高级奖励！", "观看广告领取奖励！")
            .OnTipEnter(() => ADSystem.LoadExpressRewardAd(() => ServerSystem.ServerNetSendOfTask(task, 1), "在线奖励"));
    }
}
