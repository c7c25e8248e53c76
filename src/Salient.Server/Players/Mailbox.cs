namespace Salient.Server.Players;

/// <summary>A player's mail as the client sees it.</summary>
public static class Mailbox
{
    /// <summary>The mail rows: "id|title|body|award|date;" each.</summary>
    public static NetModel Of(Visit visit) =>
        new(NetProtBActiveType.Mail, 1, string.Concat(visit.Work.Mail.Of(visit.Player.Uid).Select(Row)));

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

    private static string Row(StoredMail mail) =>
        $"{mail.Id}|{Escape(mail.Letter.Title)}|{Escape(mail.Letter.Body)}|{mail.Letter.Award}|{mail.Sent};";

    private static string Escape(string text) => text.Replace('|', '｜').Replace(';', '；');
}
