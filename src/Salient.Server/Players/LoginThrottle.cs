using System.Net;

namespace Salient.Server.Players;

/// <summary>
/// Counts wrong passwords for each name and for each address, over all connections. Past a few, every further try waits twice as
/// long as the one before, and is turned away unchecked until then, so a guesser spends no hashes. Names that have no account are
/// counted just the same, so the answer never tells whether one exists.
/// <para>
/// A name's waits hold for strangers only: from an address where the name has logged in lately, only the failures made there
/// count, so that nobody can keep a player out of his account by guessing at it. Nor does such a login count against the
/// address, or wait for it, so that players who share an address are not kept out by a stranger guessing there. Everything is
/// kept in memory, in tables of a fixed size from which the oldest entries that impose no wait go first; the addresses where names
/// have logged in are also stored with their accounts, and handed back by <see cref="Remember"/> when the server starts.
/// </para>
/// </summary>
public sealed class LoginThrottle(ServerSettings settings, TimeProvider clock, int capacity = LoginThrottle.Capacity)
{
    /// <summary>Entries that each of the tables keeps at most.</summary>
    public const int Capacity = 50_000;

    // Far beyond any longest wait; more would only overflow.
    private const int MostDoublings = 30;

    /// <summary>The addresses of a name that count as its own: those of its last logins.</summary>
    public const int KnownAddressesPerName = 4;

    // Long after the longest wait, so that a guesser who waits gets no fresh tries, yet short enough to keep the tables small.
    private static readonly TimeSpan Memory = TimeSpan.FromDays(1);

    // Mistypes of the players who share an address do not add up for longer.
    private static readonly TimeSpan AddressWindow = TimeSpan.FromHours(1);

    /// <summary>How long after a login its address counts as the name's own.</summary>
    public static readonly TimeSpan KnownFor = TimeSpan.FromDays(30);

    private readonly Lock gate = new();
    private readonly RecentTable<string, Streak> names = new(capacity, streak => streak.Count >= settings.LoginFailuresPerName);
    private readonly RecentTable<(string Name, IPAddress Address), Streak> namesAtAddresses =
        new(capacity, streak => streak.Count >= settings.LoginFailuresPerName);
    private readonly RecentTable<IPAddress, AddressRecord> addresses =
        new(capacity, record => record.Checking > 0 || record.Failures.Count >= settings.LoginFailuresPerAddress);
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
    /// The time left for the name to wait, or zero when the try may go ahead, and whether the name has logged in from this address
    /// lately. The try counts against the name at once, so that tries at it from many connections at the same moment are held back
    /// too, until it is told how the try ended: <see cref="Failed"/> keeps it, while a login and <see cref="GiveBack"/> take it
    /// back as though it had never been made.
    /// </summary>
    public Admission Admit(string name, IPAddress address)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Forget(now);
            var key = NameKey(name);
            var isKnown = knownAddresses.Find(key)?.Any(known => known.Address.Equals(address) && now - known.Last < KnownFor) == true;
            var wait = WaitOf(isKnown ? namesAtAddresses.Find((key, address)) : names.Find(key), now);
            if (wait == TimeSpan.Zero)
            {
                names.Touch(key, now).Tries.Add(now);
                namesAtAddresses.Touch((key, address), now).Tries.Add(now);
            }

            return new(wait, isKnown, now);
        }
    }

    /// <summary>Counts an admitted try as a wrong password, made when it was admitted.</summary>
    public void Failed(string name, IPAddress address, Admission admission)
    {
        lock (gate)
        {
            foreach (var streak in StreaksOf(NameKey(name), address))
            {
                if (streak.Tries.Remove(admission.At))
                {
                    streak.Failures++;
                    streak.LastFailure = Max(streak.LastFailure, admission.At);
                }
            }
        }
    }

    /// <summary>Lets an admitted try that was turned away after all, unchecked, change nothing of the name's count or its wait.</summary>
    public void GiveBack(string name, IPAddress address, Admission admission)
    {
        lock (gate)
        {
            foreach (var streak in StreaksOf(NameKey(name), address))
            {
                streak.Tries.Remove(admission.At);
            }
        }
    }

    /// <summary>
    /// Waits until the address may have a stranger's password checked: its wrong passwords of the last hour and the checks it has
    /// under way together are within its allowance, or it has waited out the wait of its last failure. Its tries are looked at in
    /// turn, so that however many come at once, no more are checked than the allowance lets through.
    /// </summary>
    public async Task<AddressCheck> CheckAtAddressAsync(IPAddress address)
    {
        while (true)
        {
            Task settled;
            lock (gate)
            {
                var now = clock.GetUtcNow();
                var record = addresses.Touch(address, now);
                while (record.Failures.TryPeek(out var oldest) && now - oldest >= AddressWindow)
                {
                    record.Failures.Dequeue();
                }

                var wait = WaitOf(record.Failures.Count, record.LastFailure, settings.LoginFailuresPerAddress, now);
                if (wait > TimeSpan.Zero)
                {
                    return new(this, null, wait);
                }

                // Those under way might all fail: then this one must wait for their answers.
                if (record.Checking == 0 || record.Failures.Count + record.Checking < settings.LoginFailuresPerAddress)
                {
                    record.Checking++;
                    return new(this, record, TimeSpan.Zero);
                }

                settled = (record.Settled ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;
            }

            await settled;
        }
    }

    /// <summary>
    /// Clears what the name's failures from this address counted, and the admitted try itself, and remembers the address as one of
    /// the name's own. The strangers' count and wait of the name stay as they were.
    /// </summary>
    public void Succeeded(string name, IPAddress address, Admission admission)
    {
        lock (gate)
        {
            var key = NameKey(name);
            var everywhere = names.Find(key);
            everywhere?.Tries.Remove(admission.At);
            if (namesAtAddresses.Find((key, address)) is { } here)
            {
                if (everywhere is not null)
                {
                    everywhere.Failures = Math.Max(0, everywhere.Failures - here.Failures);
                }

                namesAtAddresses.Remove((key, address));
            }

            Know(key, address, clock.GetUtcNow());
        }
    }

    /// <summary>Remembers a login of the name from the address, as stored; oldest first, so that the newest are kept.</summary>
    public void Remember(string name, IPAddress address, DateTimeOffset time)
    {
        lock (gate)
        {
            Know(NameKey(name), address, time);
        }
    }

    // The database finds names whatever the case of their ASCII letters, and only of those, and whatever the form of their accents.
    internal static string NameKey(string name)
    {
        var composed = PlayerNames.Normalize(name);
        return string.Create(composed.Length, composed, (folded, original) =>
        {
            for (var i = 0; i < original.Length; i++)
            {
                folded[i] = char.IsAsciiLetterLower(original[i]) ? (char)(original[i] - ('a' - 'A')) : original[i];
            }
        });
    }

    private static DateTimeOffset Max(DateTimeOffset first, DateTimeOffset second) => first > second ? first : second;

    private IEnumerable<Streak> StreaksOf(string key, IPAddress address) =>
        new[] { names.Find(key), namesAtAddresses.Find((key, address)) }.OfType<Streak>();

    private void Know(string key, IPAddress address, DateTimeOffset time)
    {
        var known = knownAddresses.Touch(key, time);
        known.RemoveAll(entry => entry.Address.Equals(address));
        known.Insert(0, (address, time));
        if (known.Count > KnownAddressesPerName)
        {
            known.RemoveAt(known.Count - 1);
        }
    }

    private TimeSpan WaitOf(Streak? streak, DateTimeOffset now) =>
        streak is null ? TimeSpan.Zero : WaitOf(streak.Count, streak.Last, settings.LoginFailuresPerName, now);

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

    private void Settle(AddressRecord record, bool failed)
    {
        lock (gate)
        {
            record.Checking--;
            if (failed)
            {
                record.LastFailure = clock.GetUtcNow();
                record.Failures.Enqueue(record.LastFailure);
            }

            record.Settled?.SetResult();
            record.Settled = null;
        }
    }

    private void Forget(DateTimeOffset now)
    {
        names.ForgetUntouchedSince(now - Memory);
        namesAtAddresses.ForgetUntouchedSince(now - Memory);
        addresses.ForgetUntouchedSince(now - AddressWindow);
        knownAddresses.ForgetUntouchedSince(now - KnownFor);
    }

    /// <summary>What <see cref="Admit"/> found, and when, which tells the try from others at the name.</summary>
    public readonly record struct Admission(TimeSpan Wait, bool IsKnown, DateTimeOffset At);

    /// <summary>A stranger's check at an address: its wait, or its place among the address's checks under way until disposed of.</summary>
    public sealed class AddressCheck : IDisposable
    {
        private readonly LoginThrottle owner;
        private AddressRecord? record;

        internal AddressCheck(LoginThrottle owner, AddressRecord? record, TimeSpan wait)
        {
            this.owner = owner;
            this.record = record;
            Wait = wait;
        }

        /// <summary>Zero when the password may be checked.</summary>
        public TimeSpan Wait { get; }

        /// <summary>Counts a wrong password against the address.</summary>
        public void Failed() => End(failed: true);

        public void Dispose() => End(failed: false);

        private void End(bool failed)
        {
            if (Interlocked.Exchange(ref record, null) is { } ended)
            {
                owner.Settle(ended, failed);
            }
        }
    }

    private sealed class Streak
    {
        public int Failures { get; set; }

        public DateTimeOffset LastFailure { get; set; }

        /// <summary>When the tries were admitted that have not been told how they ended: each counts as a failure until then.</summary>
        public List<DateTimeOffset> Tries { get; } = [];

        public int Count => Failures + Tries.Count;

        public DateTimeOffset Last => Tries.Count == 0 ? LastFailure : Max(LastFailure, Tries.Max());
    }

    internal sealed class AddressRecord
    {
        /// <summary>The times of the wrong passwords of the last hour, oldest first.</summary>
        public Queue<DateTimeOffset> Failures { get; } = new();

        public DateTimeOffset LastFailure { get; set; }

        /// <summary>Strangers' checks under way, each of which may yet count as a failure.</summary>
        public int Checking { get; set; }

        /// <summary>Told when a check under way ends, to those that wait for it.</summary>
        public TaskCompletionSource? Settled { get; set; }
    }
}
