namespace Salient.Server.Tests.Online;

public class BadClientTests : ServerTest
{
    [Fact]
    public async Task A_malformed_or_oversized_message_closes_only_its_own_connection()
    {
        var anna = await PlayerAsync("Anna");
        var (malformed, oversized) = (Connect(), Connect());

        malformed.Stream.Write([.. Enumerable.Repeat(byte.MaxValue, 20)]);
        oversized.Send(new(AccountCommand.Login, 0, new string('x', 2000)));

        Assert.Null(await malformed.NextAsync());
        Assert.Null(await oversized.NextAsync());
        Assert.Equal(0, await anna.BalanceAsync(Currency.Gold));
    }

    [Fact]
    public async Task A_request_that_arrives_byte_by_byte_is_answered()
    {
        var slow = Connect();
        foreach (var next in WireFormat.Encode(new(AccountCommand.Sign, 0, "v,uidSlow,慢慢,pass1234")))
        {
            slow.Stream.WriteByte(next);
            await Task.Delay(1);
        }

        Assert.Equal(new(AccountCommand.Sign, 1, "uidSlow,uidSlow,慢慢,pass1234"), await slow.NextAsync());
    }

    [Fact]
    public async Task No_request_makes_a_handler_fail_or_damages_the_account()
    {
        string[] pieces =
            ["", "0", "1", "-1", "4", "99999999999", "2147483647", "ID1001", "ID301", "uidAnna", ",", ";", "=", " ", "|", "\n", "'", "兵"];
        var random = new Random(1);
        var anna = await PlayerAsync("Anna", account =>
        {
            account.User.Adm = 99;
            account.Account.Leven = 30;
            account.Account.Add(Currency.Diamonds, 100_000);
        });
        var requests = Enumerable.Range(0, 10_000)
            .Select(_ => string.Concat(random.GetItems(pieces, random.Next(5))))
            .Select(text => new NetModel(random.Next(-1, 7), random.Next(-1, 24), random.Next(-1, 3), text))
            .Where(request => !request.IsLike(new(AccountCommand.Login)));

        foreach (var batch in requests.Chunk(100))
        {
            await anna.AskAsync(batch);
        }

        Assert.Equal(17, (await Connect("Anna").LogInAsync()).Text(new(AccountCommand.Info)).Split(',').Length);
    }
}

public class StalledClientTests : ServerTest
{
    protected override double IdleSeconds => 0.3;

    [Fact]
    public async Task A_connection_that_stops_in_the_middle_of_a_message_is_closed()
    {
        var stalled = Connect();
        stalled.Stream.Write([1, 0, 0]);
        Assert.Null(await stalled.NextAsync());
    }
}
