using System.Net;

namespace Salient.Server.Network;

/// <summary>
/// Keeps the open connections within the room that the server's file handles allow, and those of one address within its share.
/// When either is full, a newcomer takes the place of a stranger, a connection that has not logged in: first one that has sent
/// nothing, the oldest; else one of the address with the most strangers (the newest such address on a tie), the one heard from
/// longest ago. A game at the login screen sends a keep-alive every two seconds, so it goes only after every stranger that has sent
/// nothing, every one of an address with more strangers than its own, and every one of a later address with as many. A player
/// who has logged in is never displaced; with no stranger to displace, the newcomer is turned away.
/// <para>
/// Nor is a stranger displaced whose login or registration is under way: each ends with its answer, and a connection has one request
/// under way at a time. After the answer, its player reads it for <see cref="ReadingTime"/>, or the game logs in with the account
/// that it has just made; but a stranger could ask again and again to stay in that grace, so an address has at most
/// <see cref="MostReadingFromOneAddress"/> strangers in it at once, and the rest count as heard at once.
/// </para>
/// <para>
/// Under a churn of connections a newcomer's first request is often on its way, or has arrived unread, when the next one comes. So
/// a stranger that has not been heard is spared once, for the first <see cref="ArrivalTime"/> after it came: it goes only after
/// every stranger that has been heard. That is so whenever its first bytes have arrived, and while it has sent nothing only for
/// <see cref="MostArriving"/> over all addresses and <see cref="MostArrivingFromOneAddress"/> of each, so that a flood of
/// connections that say nothing still goes first. Once that time is over, a stranger that has not been heard is the first to go.
/// </para>
/// </summary>
public sealed class Doorkeeper
{
    /// <summary>Handles kept back for the database, the log, the runtime's threads and the assemblies it loads as it goes.</summary>
    public const int LeastReserved = 256;

    /// <summary>Room for dozens of players behind one address (a school, a cafe, a carrier), each with a reconnection under way.</summary>
    public const int MostFromOneAddress = 128;

    /// <summary>A few players behind one address answered at the same moment.</summary>
    public const int MostReadingFromOneAddress = 8;

    /// <summary>Long enough to read a refusal, or for the game to log in once its registration is answered.</summary>
    public static readonly TimeSpan ReadingTime = TimeSpan.FromSeconds(5);

    /// <summary>Far longer than a game takes to send its request once connected, and too short to hold a place with.</summary>
    public static readonly TimeSpan ArrivalTime = TimeSpan.FromSeconds(1);

    /// <summary>Silent newcomers spared at once: a few times as many players as come within one moment.</summary>
    public const int MostArriving = 32;

    /// <inheritdoc cref="MostArriving"/>
    public const int MostArrivingFromOneAddress = 2;

    private const int ReservedShare = 8;
    private const int AddressShare = 4;

    private readonly Lock gate = new();
    private readonly Dictionary<Session, Guest> guests = [];
    private readonly Dictionary<IPAddress, Address> addresses = [];
    private readonly LinkedList<Guest> silent = new();
    private readonly LinkedList<Guest> reading = new();
    private readonly LinkedList<Guest> arriving = new();
    private readonly SortedSet<Address> byStrangers = new(Comparer<Address>.Create(Address.MostStrangersFirst));
    private long addressesSeen;
    private int arrivingSilent;

    public Doorkeeper(int room, int fromOneAddress)
    {
        Room = room;
        FromOneAddress = fromOneAddress;
    }

    /// <summary>The most connections that may be open at once.</summary>
    public int Room { get; }

    /// <summary>The most connections that one address may have open at once.</summary>
    public int FromOneAddress { get; }

    /// <summary>An eighth of the handles, and never fewer than <see cref="LeastReserved"/>, are kept back.</summary>
    public static Doorkeeper Within(int openFileLimit)
    {
        var room = Math.Max(openFileLimit - Math.Max(LeastReserved, openFileLimit / ReservedShare), 1);
        return new Doorkeeper(room, Math.Clamp(room / AddressShare, 1, MostFromOneAddress));
    }

    /// <summary>Lets the newcomer in, or says no. A stranger whose place it takes is returned, to be closed.</summary>
    public bool TryAdmit(Session newcomer, out Session? displaced)
    {
        lock (gate)
        {
            displaced = null;
            var now = Environment.TickCount64;
            EndSparing(reading, now);
            EndSparing(arriving, now);
            var ip = newcomer.Connection.Address;
            var crowded = addresses.GetValueOrDefault(ip) is { } known && known.Connections >= FromOneAddress ? known : null;
            if (crowded is not null || guests.Count >= Room)
            {
                if (FindStranger(crowded) is not { } stranger)
                {
                    return false;
                }

                displaced = stranger.Session;
                Remove(stranger);
            }

            var address = AddressOf(ip);
            var guest = new Guest(newcomer, address, Environment.TickCount64);
            guests.Add(newcomer, guest);
            address.Connections++;
            ChangeStrangers(address, +1);
            guest.InSilent = silent.AddLast(guest);
            guest.InAddress = address.Silent.AddLast(guest);
            return true;
        }
    }

    /// <summary>
    /// A stranger's request is being handled. A login or a registration keeps its place until it is answered; any other request
    /// counts it as heard, unless it is in its grace after an answer.
    /// </summary>
    public void Asked(Session session, bool isLoginOrRegistration)
    {
        lock (gate)
        {
            if (!guests.TryGetValue(session, out var guest) || guest.IsPlayer)
            {
                return;
            }

            if (isLoginOrRegistration)
            {
                Unlist(guest);
                guest.IsAsking = true;
            }
            else if (guest.Spared?.List != reading)
            {
                Hear(guest);
            }
        }
    }

    /// <summary>A stranger's request has been answered: it has logged in, or its player reads the answer.</summary>
    public void Answered(Session session)
    {
        lock (gate)
        {
            if (!guests.TryGetValue(session, out var guest) || guest.IsPlayer || !guest.IsAsking)
            {
                return;
            }

            guest.IsAsking = false;
            if (session.IsLoggedIn)
            {
                guest.IsPlayer = true;
                ChangeStrangers(guest.Address, -1);
            }
            else if (guest.Address.Reading < MostReadingFromOneAddress)
            {
                Spare(guest, reading, (long)ReadingTime.TotalMilliseconds);
                guest.Address.Reading++;
            }
            else
            {
                Hear(guest);
            }
        }
    }

    public void Leave(Session session)
    {
        lock (gate)
        {
            if (guests.TryGetValue(session, out var guest))
            {
                Remove(guest);
            }
        }
    }

    // Within one address, or among all of them.
    private Guest? FindStranger(Address? within)
    {
        while (true)
        {
            var first = within is null
                ? silent.First?.Value ?? byStrangers.Min?.Heard.First?.Value ?? arriving.First?.Value
                : within.Silent.First?.Value ?? within.Heard.First?.Value ?? within.Arriving.First?.Value;
            if (first is not { InSilent: not null, HasArrived: false })
            {
                return first;
            }

            first.HasArrived = true;
            var sparedFor = first.Arrived + (long)ArrivalTime.TotalMilliseconds - Environment.TickCount64;
            var isSilent = !first.Session.Connection.HasSpoken;
            var hasRoom = arrivingSilent < MostArriving && first.Address.ArrivingSilent < MostArrivingFromOneAddress;
            if (sparedFor > 0 && (!isSilent || hasRoom))
            {
                Spare(first, arriving, sparedFor);
                first.InAddress = first.Address.Arriving.AddLast(first);
                first.IsArrivingSilent = isSilent;
                arrivingSilent += isSilent ? 1 : 0;
                first.Address.ArrivingSilent += isSilent ? 1 : 0;
            }
        }
    }

    private void Spare(Guest guest, LinkedList<Guest> list, long milliseconds)
    {
        Unlist(guest);
        guest.SparedUntil = Environment.TickCount64 + milliseconds;
        guest.Spared = list.AddLast(guest);
    }

    // Those answered in the order they were, since all are spared as long; newcomers about so, since each is spared until a second
    // after it came, and each was found when it was the oldest of the silent.
    private void EndSparing(LinkedList<Guest> list, long now)
    {
        while (list.First is { Value: var first } && first.SparedUntil <= now)
        {
            if (list == reading)
            {
                Hear(first);
                continue;
            }

            // Ahead of every stranger that came later and has not been heard either.
            Unlist(first);
            first.InSilent = silent.AddFirst(first);
            first.InAddress = first.Address.Silent.AddFirst(first);
        }
    }

    /// <summary>Puts the stranger behind all of its address that may be displaced and have been heard.</summary>
    private void Hear(Guest guest)
    {
        Unlist(guest);
        guest.InAddress = guest.Address.Heard.AddLast(guest);
        ListByStrangers(guest.Address);
    }

    private Address AddressOf(IPAddress ip)
    {
        if (!addresses.TryGetValue(ip, out var address))
        {
            address = new Address(ip, ++addressesSeen);
            addresses.Add(ip, address);
        }

        return address;
    }

    private void Remove(Guest guest)
    {
        guests.Remove(guest.Session);
        guest.Address.Connections--;
        if (!guest.IsPlayer)
        {
            Unlist(guest);
            ChangeStrangers(guest.Address, -1);
        }

        ForgetIfEmpty(guest.Address);
    }

    /// <summary>Takes the stranger out of every list of those that may be displaced, and out of those spared.</summary>
    private void Unlist(Guest guest)
    {
        if (guest.InSilent is { } quiet)
        {
            silent.Remove(quiet);
            guest.InSilent = null;
        }

        if (guest.Spared is { } spared)
        {
            guest.Address.Reading -= spared.List == reading ? 1 : 0;
            spared.List!.Remove(spared);
            guest.Spared = null;
        }

        if (guest.IsArrivingSilent)
        {
            guest.IsArrivingSilent = false;
            arrivingSilent--;
            guest.Address.ArrivingSilent--;
        }

        if (guest.InAddress is { } listed)
        {
            var wasHeard = listed.List == guest.Address.Heard;
            listed.List!.Remove(listed);
            guest.InAddress = null;
            if (wasHeard)
            {
                ListByStrangers(guest.Address);
            }
        }
    }

    // The set is ordered by the count, which must not change while the address is in it.
    private void ChangeStrangers(Address address, int change)
    {
        byStrangers.Remove(address);
        address.Strangers += change;
        ListByStrangers(address);
    }

    // Only addresses with a heard stranger that may be displaced, so that the first of the set always has one to give.
    private void ListByStrangers(Address address)
    {
        if (address.Heard.Count > 0)
        {
            byStrangers.Add(address);
        }
        else
        {
            byStrangers.Remove(address);
        }
    }

    private void ForgetIfEmpty(Address address)
    {
        if (address.Connections == 0)
        {
            addresses.Remove(address.Ip);
        }
    }

    private sealed class Guest(Session session, Address address, long arrived)
    {
        public Session Session => session;

        public Address Address => address;

        /// <summary>When it came, in milliseconds of <see cref="Environment.TickCount64"/>.</summary>
        public long Arrived => arrived;

        public bool IsPlayer { get; set; }

        /// <summary>Its login or registration is under way.</summary>
        public bool IsAsking { get; set; }

        /// <summary>It has been looked at as a newcomer that may be spared, which happens once.</summary>
        public bool HasArrived { get; set; }

        /// <summary>Spared as a newcomer while it has sent nothing, as one of the few that may be.</summary>
        public bool IsArrivingSilent { get; set; }

        /// <summary>In the list of strangers that have sent nothing, while it has not.</summary>
        public LinkedListNode<Guest>? InSilent { get; set; }

        /// <summary>In its address's list of silent strangers, of those that have been heard, or of the newcomers spared.</summary>
        public LinkedListNode<Guest>? InAddress { get; set; }

        /// <summary>In the list of those that read an answer, or of the newcomers spared, while it is.</summary>
        public LinkedListNode<Guest>? Spared { get; set; }

        /// <summary>Until when, in milliseconds of <see cref="Environment.TickCount64"/>.</summary>
        public long SparedUntil { get; set; }
    }

    private sealed class Address(IPAddress ip, long number)
    {
        public IPAddress Ip => ip;

        /// <summary>Later addresses have higher numbers.</summary>
        public long Number => number;

        public int Connections { get; set; }

        /// <summary>Connections that have not logged in, whether they may be displaced or not.</summary>
        public int Strangers { get; set; }

        /// <summary>Strangers spared while they read an answer.</summary>
        public int Reading { get; set; }

        /// <summary>Newcomers spared while they have sent nothing.</summary>
        public int ArrivingSilent { get; set; }

        /// <summary>Strangers that have sent nothing, the oldest first.</summary>
        public LinkedList<Guest> Silent { get; } = new();

        /// <summary>Strangers that have been heard and may be displaced, the one heard from longest ago first.</summary>
        public LinkedList<Guest> Heard { get; } = new();

        /// <summary>Newcomers spared until the heard are gone, the oldest first.</summary>
        public LinkedList<Guest> Arriving { get; } = new();

        public static int MostStrangersFirst(Address one, Address other) => (other.Strangers, other.Number).CompareTo((one.Strangers, one.Number));
    }
}
