using System.Text;

namespace Salient.Server.Players;

/// <summary>A player's mail as the client sees it.</summary>
public static class Mailbox
{
    /// <summary>The longest title of a notice, in UTF-16 units.</summary>
    public const int LongestTitle = 100;

    /// <summary>The longest body of a notice, in UTF-16 units: some 30 kB at most.</summary>
    public const int LongestBody = 10_000;

    /// <summary>The longest award text of a notice: some forty items.</summary>
    public const int LongestAward = 1_000;

    /// <summary>
    /// The mail list that a client is sent, in UTF-8 bytes: at least fifty of the longest letters. Two lists, and all else that a
    /// login sends, fit in what may wait for a connection (<see cref="Connection.MostBytesWaiting"/>), so that mail never costs a
    /// player his connection, however much of it he keeps.
    /// </summary>
    public const int MostListBytes = 1536 * 1024;

    /// <summary>
    /// The mail rows: "id|title|body|award|date;" each, oldest first and as many as fit. The client claims by position, so the
    /// list is always the front of the mailbox, and each claim brings the next letter into it.
    /// </summary>
    public static NetModel Of(Visit visit)
    {
        var list = new StringBuilder();
        var bytes = 0;
        foreach (var row in visit.Work.Mail.Of(visit.Player.Uid).Select(Row))
        {
            bytes += Encoding.UTF8.GetByteCount(row);
            if (bytes > MostListBytes)
            {
                break;
            }

            list.Append(row);
        }

        return new(NetProtBActiveType.Mail, 1, list.ToString());
    }

    /// <summary>Why the operator cannot send this letter, or null.</summary>
    public static string? FindFault(Letter letter) =>
        letter.Title.Length > LongestTitle ? $"A title has {LongestTitle} characters at most; this one has {letter.Title.Length}."
        : letter.Body.Length > LongestBody ? $"A body has {LongestBody} characters at most; this one has {letter.Body.Length}."
        : letter.Award.Length > LongestAward ? $"An award has {LongestAward} characters at most; this one has {letter.Award.Length}."
        : null;

    /// <summary>Grants the award of the mail at a position of the list, and removes the mail.</summary>
    public static NetModel[] Claim(Visit visit, string position)
    {
        if (!int.TryParse(position, out var index) || visit.Work.Mail.Of(visit.Player.Uid).ElementAtOrDefault(index) is not { } mail)
        {
            return [Tip("该邮件已经领取过了！"), Of(visit)];
        }

        visit.Work.Mail.Remove(mail);
        return mail.Letter.Award.Length == 0 ? [Of(visit)] : [visit.Rules.Grant(mail.Letter.Award), visit.Rules.AccountInfo, Of(visit)];
    }

    // Letters stored before notices had a bound are shown cut to it; claiming one still grants all of its award.
    private static string Row(StoredMail mail) =>
        $"{mail.Id}|{Escape(mail.Letter.Title, LongestTitle)}|{Escape(mail.Letter.Body, LongestBody)}|{ShownAward(mail.Letter.Award)}|{mail.Sent};";

    private static string Escape(string text, int longest) => PlayerText.Shorten(text, longest).Replace('|', '｜').Replace(';', '；');

    private static string ShownAward(string award) =>
        award.Length <= LongestAward ? award : award[..Math.Max(award.LastIndexOf(',', LongestAward), 0)];
}
