/*
 * Picks the handler for one player's request by its category and second code, then hands the
 * messages it returns to the visit, which sends them only after the transaction commits. Pairs not
 * listed fall through to the visit's own rules.
 */
namespace Salient.Server.Players;

/// <summary>The account and activity requests that online play adds or treats differently. The rest go to the shared rules.</summary>
public static class AccountRequests
{
    /// <summary>The Poles, Germans, Soviets, Americans and British, numbered from 0.</summary>
    private const int Armies = 5;

    /// <summary>
    /// The guarded Rank arm has to come before the plain one: ProtC 0 starts a match, any other
    /// value finishes one, and only a ProtD of exactly "1" counts as a win.
    /// </summary>
    public static void Answer(Visit visit, NetModel request) => visit.Reply((request.Category, request.ProtB) switch
    {
        (NetProtAType.Account, (int)NetProtBAccountType.Rmb) => [Tip(RequestDisabled)],
        (NetProtAType.Account, (int)NetProtBAccountType.NewName) => [Tip("昵称注册后不能更改！")],
        (NetProtAType.Account, (int)NetProtBAccountType.Camp) => ChooseArmy(visit, request.ProtC),
        (NetProtAType.Account, (int)NetProtBAccountType.Rank) when request.ProtC == 0 => Ranking.StartMatch(visit),
        (NetProtAType.Account, (int)NetProtBAccountType.Rank) => Ranking.FinishMatch(visit, isWin: request.ProtD == "1"),
        (NetProtAType.Account, (int)NetProtBAccountType.RankWin) => visit.Rules.ClaimWinStreak(),
        (NetProtAType.Account, (int)NetProtBAccountType.Warn) => Moderation.Warn(visit, request.ProtD),
        (NetProtAType.Account, (int)NetProtBAccountType.ShutUp) => Moderation.Mute(visit, request.ProtD),
        (NetProtAType.Account, (int)NetProtBAccountType.Adm) => Moderation.Apply(visit),
        (NetProtAType.Active, (int)NetProtBActiveType.Mail) => Mailbox.Claim(visit, request.ProtD),
        _ => visit.Rules.Answer(request),
    });

    private static NetModel[] ChooseArmy(Visit visit, int army)
    {
        // 0 to 4 pass; -1 or 5 is refused before the account is changed.
        if (army is < 0 or >= Armies)
        {
            return [Tip(BadRequest)];
        }

        // Success returns no messages, so the client hears back only on a refusal.
        visit.Player.Account.Camp = army;
        return [];
    }
}
