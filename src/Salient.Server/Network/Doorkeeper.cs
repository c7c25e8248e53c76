using System.Net;

namespace Salient.Server.Network;

/// <summary>
/// Keeps the open connections within the room that the server's file handles allow, and those of one address within its share.
/// When either is full, a newcomer takes the place of a stranger, a connection that has not logged in: first one that has sent
/// nothing, the oldest; else one of the address with the most strangers (the newest such address on a tie), the one of them heard
/// from longest ago. A game at the login screen sends a keep-alive every two seconds, so it goes only after every stranger that has
/// sent nothing, every one of an address with more strangers than its own, and every one of a later address with as many. A player
/// who has logged in is never displaced; with no stranger to displace, the newcomer is turned away.
/// </summary>
public sealed class Doorkeeper
{
    /// <summary>Handles kept back for the database, the log, the runtime's threads and the assemblies it loads as it goes.</summary>
    public const int LeastReserved = 256;

    /// <summary>Room for dozens of players behind one address (a school, a cafe, a carrier), each with a reconnection under way.</summary>
    public const int MostFromOneAddress = 128;

    private const int ReservedShare = 8;
    private const int AddressShare = 4;

    private readonly Lock gate = new();
    private readonly Dictionary<Session, Guest> guests = [];
    private readonly Dictionary<IPAddress, Address> addresses = [];
    private readonly LinkedList<Guest> silent = new();
    private readonly SortedSet<Address> byStrangers = new(Comparer<Address>.Create(Address.MostStrangersFirst));
    private long addressesSeen;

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
            var guest = new Guest(newcomer, address);
            guests.Add(newcomer, guest);
            address.Connections++;
            ChangeStrangers(address, +1);
            guest.InSilent = silent.AddLast(guest);
            guest.InAddress = address.Silent.AddLast(guest);
            return true;
        }
    }

    /// <summary>A stranger has sent a request, or has just logged in.</summary>
    public void Heard(Session session)
    {
        lock (gate)
        {
            if (guests.TryGetValue(session, out var guest) && !guest.IsPlayer)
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
                ? silent.First ?? byStrangers.Min?.Heard.First
                : within.Silent.First ?? within.Heard.First;
            if (first is null)
            {
                return null;
            }

            // Logged in while its request was under way.
            if (!first.Value.Session.IsLoggedIn)
            {
                return first.Value;
            }

            Hear(first.Value);
        }
    }

    private void Hear(Guest guest)
    {
        Unlist(guest);
        if (guest.Session.IsLoggedIn)
        {
            guest.IsPlayer = true;
            ChangeStrangers(guest.Address, -1);
            return;
        }

        guest.InAddress = guest.Address.Heard.AddLast(guest);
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

    private void Unlist(Guest guest)
    {
        if (guest.InSilent is { } node)
        {
            silent.Remove(node);
            guest.InSilent = null;
        }

        guest.InAddress?.List?.Remove(guest.InAddress);
        guest.InAddress = null;
    }

    // The set is ordered by the count, which must not change while the address is in it.
    private void ChangeStrangers(Address address, int change)
    {
        byStrangers.Remove(address);
        address.Strangers += change;
        if (address.Strangers > 0)
        {
            byStrangers.Add(address);
        }
    }

    private void ForgetIfEmpty(Address address)
    {
        if (address.Connections == 0)
        {
            addresses.Remove(address.Ip);
        }
    }

    private sealed class Guest(Session session, Address address)
    {
        public Session Session => session;

        public Address Address => address;

        public bool IsPlayer { get; set; }

        /// <summary>In the list of strangers that have sent nothing, while it has not.</summary>
        public LinkedListNode<Guest>? InSilent { get; set; }

        /// <summary>In its address's list of silent strangers, or of those that have spoken.</summary>
        public LinkedListNode<Guest>? InAddress { get; set; }
    }

    private sealed class Address(IPAddress ip, long number)
    {
        public IPAddress Ip => ip;

        /// <summary>Later addresses have higher numbers.</summary>
        public long Number => number;

        public int Connections { get; set; }

        public int Strangers { get; set; }

        /// <summary>Strangers that have sent nothing, the oldest first.</summary>
        public LinkedList<Guest> Silent { get; } = new();

        /// <summary>Strangers that have spoken, the one heard from longest ago first.</summary>
        public LinkedList<Guest> Heard { get; } = new();

        public static int MostStrangersFirst(Address one, Address other) => (other.Strangers, other.Number).CompareTo((one.Strangers, one.Number));
    }
}
