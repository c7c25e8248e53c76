using System.Net;

namespace Salient.Server.Players;

/// <summary>
/// Counts wrong passwords in a row for each name and each address, over all connections. Past a few, every further try waits
/// twice as long as the one before, and is turned away unchecked until then, so a guesser spends no hashes. Names that have no
/// account are counted just the same, so the answer never tells whether one exists.
/// </summary>
public sealed class LoginThrottle(ServerSettings settings, TimeProvider clock)
{
    // Far beyond any longest wait; more would only overflow.
    private const int MostDoublings = 30;

    private static readonly TimeSpan SweepInterval = TimeSpan.FromMinutes(1);

    // Long after the longest wait, so that a guesser who waits gets no fresh tries, yet short enough to keep the tally small.
    private static readonly TimeSpan Memory = TimeSpan.FromDays(1);

    private readonly Lock gate = new();
    private readonly Dictionary<string, Streak> streaks = [];
    private DateTimeOffset nextSweep;

    /// <summary>
    /// The time left to wait, or zero when the try may go ahead. The try counts against the name at once, so that many
    /// connections trying one name at the same moment are held back too; the address only counts it once it has failed,
    /// since a crowd of players may log in from one address together.
    /// </summary>
    public TimeSpan Admit(string name, IPAddress address)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            var wait = Max(
                WaitOf(NameKey(name), settings.LoginFailuresPerName, now), WaitOf(AddressKey(address), settings.LoginFailuresPerAddress, now));
            if (wait == TimeSpan.Zero)
            {
                Count(NameKey(name), now);
            }

            return wait;
        }
    }

    public void Failed(IPAddress address)
    {
        lock (gate)
        {
            Count(AddressKey(address), clock.GetUtcNow());
        }
    }

    public void Succeeded(string name, IPAddress address)
    {
        lock (gate)
        {
            streaks.Remove(NameKey(name));
            streaks.Remove(AddressKey(address));
        }
    }

    private static string NameKey(string name) => "name " + name.ToUpperInvariant();

    private static string AddressKey(IPAddress address) => "address " + address;

    private static TimeSpan Max(TimeSpan first, TimeSpan second) => first > second ? first : second;

    private TimeSpan WaitOf(string key, int allowed, DateTimeOffset now)
    {
        if (streaks.GetValueOrDefault(key) is not { } streak || streak.Failures < allowed)
        {
            return TimeSpan.Zero;
        }

        var doublings = Math.Min(streak.Failures - allowed, MostDoublings);
        var seconds = Math.Min(settings.LoginWaitSeconds * Math.Pow(2, doublings), settings.LongestLoginWaitSeconds);
        return Max(TimeSpan.Zero, streak.Last + TimeSpan.FromSeconds(seconds) - now);
    }

    private void Count(string key, DateTimeOffset now)
    {
        var streak = streaks.GetValueOrDefault(key) ?? (streaks[key] = new Streak());
        streak.Failures++;
        streak.Last = now;
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + SweepInterval;
        foreach (var key in streaks.Where(entry => now - entry.Value.Last > Memory).Select(entry => entry.Key).ToList())
        {
            streaks.Remove(key);
        }
    }

    private sealed class Streak
    {
        public int Failures { get; set; }

        public DateTimeOffset Last { get; set; }
    }
}
