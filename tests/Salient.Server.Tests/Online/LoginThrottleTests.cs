/*
 * Drives a login throttle of capacity 100 with far more made-up names than it can hold, on a clock
 * that moves only when a test moves it. A try let through Admit counts as a failure unless its
 * admission is handed to Succeeded. One test checks that the newest tries survive the crowding,
 * the other that a name already made to wait does.
 */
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
            var admission = throttle.Admit($"name{guess}", address);
            if (guess % 10 == 0)
            {
                throttle.Succeeded($"name{guess}", address, admission);
            }

            clock.Now += TimeSpan.FromMilliseconds(1);
        }

        Assert.InRange(throttle.Entries, 1, 4 * 100);
        // The newest name's try from the stream still counts: two more and it waits.
        var last = IPAddress.Parse("10.1.2.3");
        for (var failure = 0; failure < 2; failure++)
        {
            Assert.Equal(TimeSpan.Zero, throttle.Admit("name4999", last).Wait);
        }

        // Guess 4999 is no multiple of ten, so it stayed a failure; with the two above it makes
        // the three of LoginFailuresPerName, and the fourth try waits. The fresh address leaves
        // only the name as the cause.
        Assert.True(throttle.Admit("name4999", IPAddress.Parse("10.1.2.4")).Wait > TimeSpan.Zero);
    }

    [Fact]
    public void A_name_that_waits_outlasts_a_stream_of_made_up_names_that_fills_the_tables()
    {
        var clock = new ManualClock();
        var throttle = new LoginThrottle(settings, clock, capacity: 100);
        var (guesser, owner) = (IPAddress.Parse("10.0.0.1"), IPAddress.Parse("10.0.0.2"));
        // The owner has to succeed before the guesses begin: that makes his address known for the
        // name, which the last assertion relies on.
        throttle.Succeeded("Victim", owner, throttle.Admit("Victim", owner));
        for (var failure = 0; failure < 3; failure++)
        {
            throttle.Admit("Victim", guesser);
        }

        // Twenty names from each of fifty addresses, ten times the tables' size.
        for (var guess = 0; guess < 1_000; guess++)
        {
            var address = new IPAddress(BitConverter.GetBytes(0x0B000000 + (guess / 20)));
            Assert.Equal(TimeSpan.Zero, throttle.Admit($"made{guess}", address).Wait);
            clock.Now += TimeSpan.FromMilliseconds(1);
        }

        Assert.InRange(throttle.Entries, 1, 4 * 100);
        var stranger = throttle.Admit("Victim", IPAddress.Parse("10.0.0.3"));
        Assert.True(
            stranger.Wait > TimeSpan.Zero,
            $"The made-up names pushed Victim's wait out of the full tables: a stranger's try was let in at once ({stranger}).");
        var home = throttle.Admit("Victim", owner);
        Assert.Equal((TimeSpan.Zero, true), (home.Wait, home.IsKnown));
    }

    private sealed class ManualClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 6, 4, 10, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
