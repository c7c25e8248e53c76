/*
 * Checks the size bounds of a player's mail against a running server: stored letters that exceed
 * them, notices the operator is refused, and the largest that must pass whole. Letters get in
 * either straight through Database, past the operator command's length checks, or through
 * OperateAsync, which meets them. The tests then take apart, with Letters, the list that the
 * server sends at login, after a claim or when notices are sent.
 */
using System.Text;
using Salient.Server.Players;
using Salient.Server.Storage;

namespace Salient.Server.Tests.Online;

public class MailboxTests : ServerTest
{
    private static readonly NetModel MailList = new(ActiveCommand.Mail);

    [Fact]
    public async Task A_mailbox_fuller_than_a_client_may_be_sent_still_lets_its_owner_in_and_out()
    {
        var anna = await PlayerAsync("Anna");
        var notice = new string('通', 40_000);
        using (var database = new Database(Settings.DataDir))
        {
            // As the operator could fill it before notices had a bound: some 9.6 MB of letters.
            await database.RunAsync(work =>
            {
                for (var number = 1; number <= 80; number++)
                {
                    work.Mail.Add(anna.Uid, new Letter($"通知{number}", notice, "rmb1=1"), Clock.GetLocalNow());
                }
            });
        }

        anna.Dispose();
        var again = Connect("Anna");
        var login = await again.LogInAsync();

        var letters = Letters(login.Text(MailList));
        // Fewer than the 80 stored letters shows that the list was cut to fit. The titles checked
        // next show that the earliest letters are the ones kept, so claiming can work through the
        // rest.
        Assert.InRange(letters.Length, 50, 79);
        Assert.Equal(["通知1", "通知2"], letters[..2].Select(letter => letter[1]));
        Assert.All(letters, letter => Assert.Equal(Mailbox.LongestBody, letter[2].Length));

        // Claims the letter at index 0, which is 通知1. 通知2 then heads the list, and the claimed
        // rmb1=1 shows up as a balance of one Gold.
        var claimed = await again.AskAsync(new NetModel(ActiveCommand.Mail, 0, "0"));
        Assert.Equal("通知2", Letters(claimed.Text(MailList))[0][1]);
        Assert.Equal(1, await again.BalanceAsync(Currency.Gold));
    }

    [Fact]
    public async Task The_operator_is_told_why_a_notice_is_too_long_and_nothing_is_sent()
    {
        var anna = await PlayerAsync("Anna");
        // Each command breaks a different bound: the body by one character, the title by one, and
        // the attachments with 200 × 6 characters and 199 commas, 1,399 in all.
        string[][] refused =
        [
            ["mail", "Anna", "通知", new string('通', Mailbox.LongestBody + 1)],
            ["mail", "all", new string('通', Mailbox.LongestTitle + 1), "正文"],
            ["mail", "Anna", "通知", "正文", string.Join(',', Enumerable.Repeat("rmb1=1", 200))],
        ];
        foreach (var command in refused)
        {
            var error = await Assert.ThrowsAsync<UsageException>(() => OperateAsync(command));
            Assert.Contains("characters at most", error.Message);
        }

        Assert.Equal("", (await anna.AskAsync(new NetModel(ActiveCommand.Mail, 0, "0"))).Text(MailList));
    }

    // A list of more than a megabyte: a client may be sent several.
    [Fact]
    public async Task Fifty_of_the_longest_notices_arrive_whole_at_login_and_when_they_are_sent()
    {
        var anna = await PlayerAsync("Anna");
        var notice = new string('通', Mailbox.LongestBody);
        for (var number = 1; number <= 50; number++)
        {
            await OperateAsync("mail", "Anna", $"通知{number}", notice, "rmb2=1");
        }

        var sent = Letters((await anna.ExpectAsync(MailList)).ProtD);
        var login = Letters((await Connect("Anna").LogInAsync()).Text(MailList));

        // Guards the test's own premise: at three UTF-8 bytes a character, the bodies alone must
        // pass 1 MiB and still fit in MostListBytes, or whole arrival would not be due.
        Assert.InRange(Encoding.UTF8.GetByteCount(new string('通', 50 * Mailbox.LongestBody)), 1024 * 1024, Mailbox.MostListBytes);
        Assert.All([sent, login], list => Assert.Equal(Enumerable.Range(1, 50).Select(number => $"通知{number}"), list.Select(letter => letter[1])));
        Assert.All(login, letter => Assert.Equal(notice, letter[2]));
    }

    /// <summary>
    /// Semicolons part the letters and bars their fields, with the title at index 1 and the body at
    /// 2, so the texts used here must contain neither sign. An empty list gives no letters.
    /// </summary>
    private static string[][] Letters(string list) =>
        [.. list.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(letter => letter.Split('|'))];
}
