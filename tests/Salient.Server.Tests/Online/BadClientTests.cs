/*
 * Sends raw or oversized bytes over real connections and checks that the server drops only the
 * offender, as seen by NextAsync giving null, while slow but valid input is still answered.
 */
namespace Salient.Server.Tests.Online;

public class BadClientTests : ServerTest
{
    [Fact]
    public async Task A_malformed_or_oversized_message_closes_only_its_own_connection()
    {
        var anna = await PlayerAsync("Anna");
        var (malformed, oversized) = (Connect(), Connect());

        // Twelve bytes fill the three integers; the remaining eight form a length that never ends.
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
        // The cuts also fall inside the multi-byte characters of the name.
        foreach (var next in WireFormat.Encode(new(AccountCommand.Sign, 0, "v,uidSlow,慢慢,pass1234")))
        {
            slow.Stream.WriteByte(next);
            await Task.Delay(1);
        }

        Assert.Equal(new(AccountCommand.Sign, 1, "uidSlow,uidSlow,慢慢,pass1234"), await slow.NextAsync());
    }
}

public class StalledClientTests : ServerTest
{
    protected override double IdleSeconds => 0.3;

    [Fact]
    public async Task A_connection_that_stops_in_the_middle_of_a_message_is_closed()
    {
        var stalled = Connect();
        // Three bytes do not complete even the first integer, so only the idle limit can end this.
        stalled.Stream.Write([1, 0, 0]);
        Assert.Null(await stalled.NextAsync());
    }
}
