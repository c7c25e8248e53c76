namespace Salient.Server.Players;

/// <summary>Ranked matches and the list of the best players.</summary>
public static class Ranking
{
    private const int Places = 20;

    /// <summary>The ranking text: "name,points,rating;" for each place.</summary>
    public static NetModel Of(Transaction work) =>
        new(NetProtBAccountType.RankInfo, 1, string.Concat(work.Accounts.Best(Places).Select(Row)));

    /// <summary>Gets no reply: one would open the result screen. A match that never reports a result does not count.</summary>
    public static NetModel[] StartMatch(Visit visit)
    {
        visit.Player.IsInRankedMatch = true;
        return [];
    }

    /// <summary>The client may send a result again after a reconnect; only the first one counts.</summary>
    public static NetModel[] FinishMatch(Visit visit, bool isWin)
    {
        if (!visit.Player.IsInRankedMatch)
        {
            return [RankedResult.Unrated(isWin)];
        }

        visit.Player.IsInRankedMatch = false;
        return [.. visit.Rules.FinishRankedMatch(isWin), Of(visit.Work)];
    }

    public static string RatingOf(Account account) => NetServerUser.RatingText(account.Rank, account.RankV, account.RankD);

    private static string Row(StoredAccount player) => $"{player.User.UserName},{player.Account.Rank},{RatingOf(player.Account)};";
}
