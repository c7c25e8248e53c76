using System.Net;

namespace Salient.Server.Players;

/// <summary>How many accounts each address has set out to make within the last hour. Each one costs a slow hash.</summary>
public sealed class RegistrationLimit(ServerSettings settings, TimeProvider clock)
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);
    private static readonly TimeSpan SweepInterval = TimeSpan.FromMinutes(1);

    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, LinkedList<DateTimeOffset>> recent = [];
    private DateTimeOffset nextSweep;

    /// <summary>
    /// The time left until the address may register again, or zero when it may now; then the registration counts, as made at the
    /// time given back.
    /// </summary>
    public (TimeSpan Wait, DateTimeOffset At) Admit(IPAddress address)
    {
        lock (gate)
        {
            var now = clock.GetUtcNow();
            Sweep(now);
            var times = recent.GetValueOrDefault(address) ?? (recent[address] = new());
            Trim(times, now);
            if (times.Count >= settings.RegistrationsPerHour)
            {
                return (times.First!.Value + Window - now, now);
            }

            times.AddLast(now);
            return (TimeSpan.Zero, now);
        }
    }

    /// <summary>Takes back the address's registration admitted at the time given, which was turned away before it was looked at.</summary>
    public void GiveBack(IPAddress address, DateTimeOffset at)
    {
        lock (gate)
        {
            if (recent.GetValueOrDefault(address) is { } times && times.FindLast(at) is { } admitted)
            {
                times.Remove(admitted);
            }
        }
    }

    private static void Trim(LinkedList<DateTimeOffset> times, DateTimeOffset now)
    {
        while (times.First is { } oldest && now - oldest.Value >= Window)
        {
            times.RemoveFirst();
        }
    }

    private void Sweep(DateTimeOffset now)
    {
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + SweepInterval;
        foreach (var (address, times) in recent.ToList())
        {
            Trim(times, now);
            if (times.Count == 0)
            {
                recent.Remove(address);
            }
        }
    }
}
