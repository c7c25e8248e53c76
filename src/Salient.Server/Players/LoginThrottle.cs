using System.Net;

namespace Salient.Server.Players;

/// <summary>
/// Counts wrong passwords for each name and the tries of each address, over all connections. Past a few, every further try waits
/// twice as long as the one before, and is turned away unchecked until then, so a guesser spends no hashes. Names that have no
/// account are counted just the same, so the answer never tells whether one exists.
/// <para>
/// A name's waits hold for strangers only: from an address where the name has logged in lately, only the failures made there
/// count, so that nobody can keep a player out of his account by guessing at it. Everything is kept in memory, in tables of a
/// fixed size from which the oldest entries go first.
/// </para>
/// </summary>
public sealed class LoginThrottle(ServerSettings settings, TimeProvider clock, int capacity = LoginThrottle.Capacity)
{
    /// <summary>Entries that each of the tables keeps at most.</summary>
    public const int Capacity = 50_000;

    // Far beyond any longest wait; more would only overflow.
    private const int MostDoublings = 30;

    private const int KnownAddressesPerName = 4;

    // Long after the longest wait, so that a guesser who waits gets no fresh tries, yet short enough to keep the tables small.
    private static readonly TimeSpan Memory = TimeSpan.FromDays(1);

    // Mistypes of the players who share an address do not add up for longer.
    private static readonly TimeSpan AddressWindow = TimeSpan.FromHours(1);

    private static readonly TimeSpan KnownFor = TimeSpan.FromDays(30);

    private readonly Lock gate = new();
    private readonly RecentTable<string, Streak> names = new(capacity);
    private readonly RecentTable<(string Name, IPAddress Address), Streak> namesAtAddresses = new(capacity);
    private readonly RecentTable<IPAddress, List<DateTimeOffset>> addresses = new(capacity);
    private readonly RecentTable<string, List<(IPAddress Address, DateTimeOffset Last)>> knownAddresses = new(capacity);

    /// <summary>Entries kept in all the tables together.</summary>
    public int Entries
    {
        get
        {
            lock (gate)
            {
                return names.Count + namesAtAddresses.Count + addresses.Count + knownAddresses.Count;
            }
        }
    }

    /// <summary>
    /// The time left to wait, or zero when the try may go ahead. The try counts against the name and the address at once, so that
    /// many connections trying at the same moment are held back too; a login takes it back.
    /// </summary>
    public TimeSpan Admit(string name, IPAddress address)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Forget(now);
            var key = NameKey(name);
            var tries = addresses.Find(address) ?? [];
            tries.RemoveAll(time => now - time >= AddressWindow);
            var isKnown = knownAddresses.Find(key)?.Any(known => known.Address.Equals(address) && now - known.Last < KnownFor) == true;
            var nameWait = isKnown
                ? WaitOf(namesAtAddresses.Find((key, address)), settings.LoginFailuresPerName, now)
                : WaitOf(names.Find(key), settings.LoginFailuresPerName, now);
            var addressWait = WaitOf(tries.Count, tries.LastOrDefault(), settings.LoginFailuresPerAddress, now);
            var wait = nameWait > addressWait ? nameWait : addressWait;
            if (wait == TimeSpan.Zero)
            {
                Count(names.Touch(key, now), now);
                Count(namesAtAddresses.Touch((key, address), now), now);
                addresses.Touch(address, now, tries).Add(now);
            }

            return wait;
        }
    }

    /// <summary>Clears what the name's tries from this address counted, and remembers the address as one of the name's own.</summary>
    public void Succeeded(string name, IPAddress address)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            var key = NameKey(name);
            if (namesAtAddresses.Find((key, address)) is { } here)
            {
                if (names.Find(key) is { } everywhere)
                {
                    everywhere.Failures = Math.Max(0, everywhere.Failures - here.Failures);
                }

                namesAtAddresses.Remove((key, address));
            }

            if (addresses.Find(address) is { Count: > 0 } tries)
            {
                tries.RemoveAt(tries.Count - 1);
            }

            var known = knownAddresses.Touch(key, now);
            known.RemoveAll(entry => entry.Address.Equals(address));
            known.Insert(0, (address, now));
            if (known.Count > KnownAddressesPerName)
            {
                known.RemoveAt(known.Count - 1);
            }
        }
    }

    // The database finds names whatever the case of their ASCII letters, and only of those.
    private static string NameKey(string name) =>
        string.Create(name.Length, name, (folded, original) =>
        {
            for (var i = 0; i < original.Length; i++)
            {
                folded[i] = char.IsAsciiLetterLower(original[i]) ? (char)(original[i] - ('a' - 'A')) : original[i];
            }
        });

    private TimeSpan WaitOf(Streak? streak, int allowed, DateTimeOffset now) =>
        streak is null ? TimeSpan.Zero : WaitOf(streak.Failures, streak.Last, allowed, now);

    private TimeSpan WaitOf(int failures, DateTimeOffset last, int allowed, DateTimeOffset now)
    {
        if (failures < allowed)
        {
            return TimeSpan.Zero;
        }

        var doublings = Math.Min(failures - allowed, MostDoublings);
        var seconds = Math.Min(settings.LoginWaitSeconds * Math.Pow(2, doublings), settings.LongestLoginWaitSeconds);
        var left = last + TimeSpan.FromSeconds(seconds) - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    private static void Count(Streak streak, DateTimeOffset now)
    {
        streak.Failures++;
        streak.Last = now;
    }

    private void Forget(DateTimeOffset now)
    {
        names.ForgetUntouchedSince(now - Memory);
        namesAtAddresses.ForgetUntouchedSince(now - Memory);
        addresses.ForgetUntouchedSince(now - AddressWindow);
        knownAddresses.ForgetUntouchedSince(now - KnownFor);
    }

    private sealed class Streak
    {
        public int Failures { get; set; }

        public DateTimeOffset Last { get; set; }
    }
}
