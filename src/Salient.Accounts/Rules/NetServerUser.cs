using static Salient.Accounts.Tips;

namespace Salient.Accounts;

/// <summary>
/// The rules of one account, shared by the local and the online server. A rule changes the records it was handed and returns
/// the replies in order; the host stores what changed before it sends them. A refused request changes nothing.
/// </summary>
/// <param name="random">A whole number from the first argument up to, but not including, the second.</param>
public sealed partial class NetServerUser(AccountRecords records, RuleTables tables, Func<int, int, int> random)
{
    public User User => records.User;

    public Account Account => records.Account;

    public Active Active => records.Active;

    public NetModel AccountInfo => new(NetProtBAccountType.Info, 1, GetAccountString());

    public NetModel ActiveInfo => new(NetProtBActiveType.Info, 1, GetActiveString());

    /// <summary>Answers the requests that both servers treat alike; any other gets no reply.</summary>
    public NetModel[] Answer(NetModel request) => request.Category switch
    {
        NetProtAType.Account => AnswerAccount((NetProtBAccountType)request.ProtB, request.ProtD),
        NetProtAType.Active => AnswerActive((NetProtBActiveType)request.ProtB, request.ProtC == 1, request.ProtD),
        _ => [],
    };

    /// <summary>The daily reset. Only the day of the month is compared, so the same date of a later month is no new day.</summary>
    public NetModel[] RefreshDay(int today)
    {
        if (records.Day == today)
        {
            return [];
        }

        records.Day = today;
        Active.BeginDay();
        return [AccountInfo, ActiveInfo];
    }

    public string GetUserString(string password) => Fields(User.UID, User.UserName, password, User.ShutUp, User.Adm, User.AdmON);

    public string GetAccountString() => Fields(
        Account.Leven, Account.LevenExp, Account.Rank, Account.RankV, Account.RankD, Account.RankWin,
        Account[Currency.Gold], Account[Currency.Diamonds], Account[Currency.FirstFragments], Account[Currency.SecondFragments],
        Account[Currency.Merit], Account.SectionData, Account.Camp, Account.UnitData, Account.Rdev, Account.Comd, Account.Achi);

    public string GetActiveString() => Fields(
        Active.Other, Active.DayData, Active.SevenData, Active.SevenDataAward ? 1 : 0, Active.ADData, Active.ExploitData,
        Active.PassportData);

    private NetModel[] AnswerAccount(NetProtBAccountType command, string text) => command switch
    {
        NetProtBAccountType.Info => [AccountInfo],
        NetProtBAccountType.Goods => UserBuyGoods(text),
        NetProtBAccountType.Exp => [Tip(RequestDisabled)],
        NetProtBAccountType.Level => ReadArgument(text, 0) is { } level ? UserUnLockLevel(level, Argument(text, 1)) : [Tip(BadRequest)],
        NetProtBAccountType.UnitCard => UserUnitCardUp(text),
        NetProtBAccountType.Rdev => UserRdev(Argument(text)),
        NetProtBAccountType.Comd => UserComd(text),
        NetProtBAccountType.ComdUP => UserComdUP(text.Split(',')[0], Argument(text, 1)),
        NetProtBAccountType.Achi => UserAchi(Argument(text)),
        NetProtBAccountType.AD => [new(NetProtBAccountType.AD, 1, text)],
        _ => [],
    };

    // The flag means "after a video" everywhere but in the two fragment draws, where it means "paid".
    private NetModel[] AnswerActive(NetProtBActiveType command, bool flag, string text) => command switch
    {
        NetProtBActiveType.CDK => ActiveCDK(text),
        NetProtBActiveType.SevenDay => ActiveSevenDay(flag),
        NetProtBActiveType.OnLine => ActiveOnline(Argument(text)),
        NetProtBActiveType.Active => ActiveOfActive(flag, Argument(text)),
        NetProtBActiveType.Task => ActiveTask(flag, Argument(text)),
        NetProtBActiveType.ActiveDB => DrawFragments(flag, Currency.FirstFragments, jackpotFrom: 999),
        NetProtBActiveType.ActiveTDB => DrawFragments(flag, Currency.SecondFragments, jackpotFrom: 990),
        NetProtBActiveType.Lottery => ActiveOfLottery(flag, Argument(text)),
        NetProtBActiveType.Exploit => ActiveOfExploit(Argument(text)),
        NetProtBActiveType.Passport => ActiveOfPassport(flag),
        _ => [],
    };

    /// <summary>A number of a comma-separated payload. One that is missing or malformed is -1, which no index matches.</summary>
    private static int Argument(string text, int position = 0) => ReadArgument(text, position) ?? -1;

    /// <summary>The same, but none when it is missing or malformed.</summary>
    private static int? ReadArgument(string text, int position) =>
        int.TryParse(text.Split(',').ElementAtOrDefault(position), out var number) ? number : null;

    private static string Fields(params object[] fields) => string.Join(',', fields);

    private static string[] Pieces(string list) => list.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static List<int> Numbers(string list) => [.. Pieces(list).Select(piece => int.TryParse(piece, out var number) ? number : 0)];

    /// <summary>A list of fixed length; a shorter stored one is filled up.</summary>
    private static int[] Numbers(string list, int length, int missing) =>
        [.. Numbers(list).Concat(Enumerable.Repeat(missing, length)).Take(length)];
}
