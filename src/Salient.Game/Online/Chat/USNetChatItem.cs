/*
 * Fills one pooled chat row and handles its two moderator buttons. Init writes a parsed ChatLine
 * into the labels and decides whether the buttons show. A click goes through Ask, which confirms
 * with the player and then sends the warning or mute for the sender's uid.
 */
namespace Salient.Game.Online;

/// <summary>One line of the chat, with the buttons by which a moderator warns or mutes its sender.</summary>
public sealed class USNetChatItem : Component
{
    public const string Path = "NetChat/USNetChatItem";

    private const int CommandsPerGrade = 3;
    private const string SystemRank = "999";

    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Cyan = new(0, 1, 1);
    private static readonly Color Red = new(1, 0, 0);

    internal Label UserName = null!;
    internal Label UserAdm = null!;
    internal Label UserLeven = null!;
    internal Label UserRank = null!;
    internal Label UserText = null!;
    internal Image UserRankIcon = null!;
    internal Widget ButtonAdms = null!;

    private string uid = "";

    private static int OwnRank => Mathc.ToInt(ServerSystem.GetUserAdm());

    /// <summary>
    /// Each grade grants three commands, less those already used: grade 2 with 1 used leaves 5.
    /// </summary>
    private static int CommandsLeft => (OwnRank * CommandsPerGrade) - Mathc.ToInt(ServerSystem.GetUserAdmOn());

    public USNetChatItem Init(ChatLine line)
    {
        uid = line.Uid;
        UserName.Text = line.Name;
        // White is set explicitly because a reused row may still be red from a system line.
        UserName.Color = line.Adm == SystemRank ? Red : Color.White;
        UserLeven.Text = line.Level;
        // A tier that is no number leaves the row without a picture.
        UserRankIcon.Sprite = int.TryParse(line.Tier, out int tier) ? Icons.Rank(tier) : null;
        UserRank.Text = line.Rating;
        UserText.Text = line.Text;
        (UserAdm.Text, UserAdm.Color) = line.Adm switch
        {
            "1" => ("风纪委组员", Green),
            "2" => ("风纪委干部", Green),
            "3" => ("风纪委头目", Green),
            "99" => ("AI人工客服", Cyan),
            SystemRank => ("System", Red),
            _ => ("", UserAdm.Color),
        };
        // The buttons need a sender of strictly lower rank who is not the player, and a player who
        // is not muted and has commands left. Grade 2 can act on grade 1 but not on another 2; a
        // rank that is no number hides them.
        ButtonAdms.Visible = int.TryParse(line.Adm, out int rank) && rank < OwnRank
            && !ServerSystem.GetUserShutUp() && uid != ServerSystem.GetUserID() && CommandsLeft > 0;
        return this;
    }

    public void OnClickWarn() => Ask("是否警告该玩家？", "你确定对该玩家施行警告操作？", ServerSystem.ServerNetSendOfWarn);

    public void OnClickShutUp() => Ask(
        "是否禁言该玩家24小时",
        "你确定对该玩家施行禁言操作？在禁言之前，你应该警告该玩家停止行为！如果恶意使用该功能并被其他玩家举报，则会取消风纪委的资格哦。",
        ServerSystem.ServerNetSendOfShutUp);

    /// <summary>
    /// Both commands share this dialogue and differ only in their wording and in the request passed
    /// as send.
    /// </summary>
    private void Ask(string head, string question, Action<string> send)
    {
        // By the time of the answer this pooled row may show somebody else's line.
        string offender = uid;
        UISystem.GetTip2().Init(head, $"{question}\n你当前拥有管理员命令次数：{CommandsLeft}。", FormTipType.Enter).OnTipEnter(() =>
        {
            // Counted again on confirmation, because the account record may have changed while the
            // question stood open.
            if (CommandsLeft > 0)
            {
                send(offender);
            }
            else
            {
                UISystem.GetTip("管理员命令次数不足！");
            }
        });
    }
}
