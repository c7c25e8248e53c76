/*
 * Warnings and mutes both pass through Command, which checks rank and allowance, spends one
 * command, then runs the action given to it on the target's account. Apply stands apart: it
 * charges diamonds and only flags the player, leaving his grade unchanged.
 */
namespace Salient.Server.Players;

/// <summary>What moderators may do to players of a lower rank, and how a player applies to become one.</summary>
public static class Moderation
{
    private const int DailyCommandsPerGrade = 3;
    private const int ApplicationFee = 2000;

    private static readonly TimeSpan MuteLength = TimeSpan.FromHours(24);
    /// <summary>
    /// Indexed by the player's present grade: grade 0 needs level 10, grade 2 needs 20, and from
    /// grade 3 there is nothing to apply for.
    /// </summary>
    private static readonly int[] LevelNeededAboveGrade = [10, 15, 20];

    public static NetModel[] Warn(Visit visit, string uid) => Command(visit, uid, "已警告该玩家。", target =>
        visit.Tell(target.Uid, Tip("你因不当发言受到了风纪委的警告，再犯将被禁言！")));

    public static NetModel[] Mute(Visit visit, string uid) => Command(visit, uid, "已将该玩家禁言24小时。", target =>
    {
        target.MutedUntil = DateTimeOffset.FromUnixTimeSeconds((visit.Now + MuteLength).ToUnixTimeSeconds());
        // One refresh falls due at once and one when the mute ends, so Housekeeping sends an
        // online player his changed state both times.
        visit.Work.Events.ScheduleRefresh(target.Uid, visit.Now);
        visit.Work.Events.ScheduleRefresh(target.Uid, target.MutedUntil);
        visit.Tell(target.Uid, Tip("你因不当发言被禁言24小时！"));
    });

    /// <summary>Takes the fee and puts the player on the operator's list of applicants.</summary>
    public static NetModel[] Apply(Visit visit)
    {
        var player = visit.Player;
        if (player.IsApplicant)
        {
            return [Tip("你的申请正在审核中！")];
        }

        if (player.User.Adm >= LevelNeededAboveGrade.Length)
        {
            return [Tip("老大好！")];
        }

        if (player.Account.Leven < LevelNeededAboveGrade[player.User.Adm])
        {
            return [Tip(LevelTooLow)];
        }

        // Paying comes last, so a refused applicant loses nothing.
        if (!player.Account.TryPay(Currency.Diamonds, ApplicationFee))
        {
            return [Tip(LacksDiamonds)];
        }

        player.IsApplicant = true;
        return [Tip("申请已提交，请等待审核！"), visit.Rules.AccountInfo];
    }

    private static NetModel[] Command(Visit visit, string uid, string confirmation, Action<StoredAccount> act)
    {
        var moderator = visit.Player.User;
        // Equal rank is refused too, which also keeps moderators from targeting themselves.
        if (moderator.ShutUp || visit.Work.Accounts.Find(uid) is not { } target || target.User.Adm >= moderator.Adm)
        {
            return [Tip("你没有权限对该玩家执行此操作！")];
        }

        // Warnings and mutes share this allowance: grade 2 has 2 * 3 = 6.
        if (moderator.AdmON >= moderator.Adm * DailyCommandsPerGrade)
        {
            return [Tip("管理员命令次数不足！")];
        }

        moderator.AdmON++;
        act(target);
        return [Tip(confirmation), visit.UserInfo];
    }
}
