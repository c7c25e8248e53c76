using System.Net;
using Salient.Server.Players;

namespace Salient.Server.Tests.Online;

public class LoginThrottleTests
{
    private readonly ServerSettings settings = new() { LoginFailuresPerName = 3, LoginFailuresPerAddress = 6 };

    [Fact]
    public void A_stream_of_made_up_names_and_addresses_fills_the_tables_no_further_than_their_size_and_the_newest_are_kept()
    {
        var clock = new ManualClock();
        var throttle = new LoginThrottle(settings, clock, capacity: 100);
        for (var guess = 0; guess < 5_000; guess++)
        {
            var address = new IPAddress(BitConverter.GetBytes(0x0A000000 + guess));
            throttle.Admit($"name{guess}", address);
            if (guess % 10 == 0)
            {
                throttle.Succeeded($"name{guess}", address);
            }

            clock.Now += TimeSpan.FromMilliseconds(1);
        }

        Assert.InRange(throttle.Entries, 1, 4 * 100);
        // The newest name's try from the stream still counts: two more and it waits.
        var last = IPAddress.Parse("10.1.2.3");
        for (var failure = 0; failure < 2; failure++)
        {
            Assert.Equal(TimeSpan.Zero, throttle.Admit("name4999", last));
        }

        Assert.True(throttle.Admit("name4999", IPAddress.Parse("10.1.2.4")) > TimeSpan.Zero);
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 6, 4, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
