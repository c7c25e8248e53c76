/*
 * Carries out the shell commands that send mail, post notices, and list or rank staff. RunAsync
 * picks a handler by the command's words and runs it inside one database transaction. The handler
 * checks its input, works through that transaction and returns the text for the operator; bad
 * input ends in a UsageException. Handlers do not reach connected players directly, but schedule
 * events for the given time.
 */
using System.Text.RegularExpressions;

namespace Salient.Server.Hosting;

/// <summary>What the operator can do from a shell. The commands work on the database, whether or not a server is running on it.</summary>
public static partial class OperatorCommands
{
    private static readonly int[] StaffRanks = [0, 1, 2, 3, 99, 999];

    /// <summary>Carries out a command in one transaction and returns what to tell the operator.</summary>
    public static async Task<string> RunAsync(Database database, string[] command, DateTimeOffset now)
    {
        var report = "";
        // The patterns match the number of words as well as the first one, so a title or text with
        // spaces must arrive as a single argument; "mail bob Hi" falls through to the exception.
        await database.RunAsync(work => report = command switch
        {
            ["mail", var name, var title, var body] => SendMail(work, name, new Letter(title, body, ""), now),
            ["mail", var name, var title, var body, var award] => SendMail(work, name, new Letter(title, body, award), now),
            ["notice", var text] => PostNotice(work, text, now),
            ["staff"] => ListStaff(work),
            ["staff", var name, var rank] => SetRank(work, name, rank, now),
            _ => throw new UsageException($"'{string.Join(' ', command)}' is not a command."),
        });
        return report;
    }

    private static string SendMail(Transaction work, string name, Letter letter, DateTimeOffset now)
    {
        // An empty award splits into no items, and All holds for none, so a letter without an
        // award passes.
        if (!letter.Award.Split(',', StringSplitOptions.RemoveEmptyEntries).All(AwardItem().IsMatch))
        {
            throw new UsageException($"'{letter.Award}' is not an award.");
        }

        if (Mailbox.FindFault(letter) is { } fault)
        {
            throw new UsageException(fault);
        }

        // The word "all" is taken before any lookup, so it never means an account of that name.
        var uids = name == "all" ? work.Accounts.All().ConvertAll(account => account.Uid) : [Find(work, name).Uid];
        foreach (var uid in uids)
        {
            work.Mail.Add(uid, letter, now);
            work.Events.ScheduleRefresh(uid, now);
        }

        return $"Sent to {uids.Count} account(s).";
    }

    private static string PostNotice(Transaction work, string text, DateTimeOffset now)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            throw new UsageException("A notice needs a text.");
        }

        work.Events.ScheduleNotice(text, now);
        return "The notice goes to everyone who is online now.";
    }

    private static string ListStaff(Transaction work) => string.Join('\n', work.Accounts.All()
        .Where(account => account.User.Adm > 0 || account.IsApplicant)
        .Select(account => $"{account.User.UserName}\trank {account.User.Adm}{(account.IsApplicant ? "\tapplies for the next" : "")}")
        .DefaultIfEmpty("There is no staff, and nobody has applied."));

    private static string SetRank(Transaction work, string name, string rankText, DateTimeOffset now)
    {
        if (!int.TryParse(rankText, out var rank) || !StaffRanks.Contains(rank))
        {
            throw new UsageException($"The ranks are {string.Join(", ", StaffRanks)}.");
        }

        var account = Find(work, name);
        account.User.Adm = rank;
        // Cleared whatever the rank, so setting the present rank again turns an application down.
        account.IsApplicant = false;
        work.Events.ScheduleRefresh(account.Uid, now);
        return $"{account.User.UserName} has rank {rank}.";
    }

    private static StoredAccount Find(Transaction work, string name) =>
        work.Accounts.FindByName(name) ?? throw new UsageException($"Nobody is called {name}.");

    /// <summary>
    /// One item of an award: "rmb1=500" and "card=ID1001=3" match, "rmb6=1" does not. Eight digits
    /// keep an amount at 99,999,999 or less, which fits an int.
    /// </summary>
    [GeneratedRegex("^(rmb[1-5]|card=ID[0-9]+)=[0-9]{1,8}$")]
    private static partial Regex AwardItem();
}
