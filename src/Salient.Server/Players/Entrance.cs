using System.Net;
using System.Security.Cryptography;

namespace Salient.Server.Players;

/// <summary>
/// Registration, login and logout. The version text at the head of both requests is not looked at, and may hold commas: the
/// fields are counted from the end, since names and passwords cannot.
/// </summary>
public sealed class Entrance(Database database, AccountDesk desk, Roster roster, Lobby lobby, ServerSettings settings, TimeProvider clock)
{
    private const int RefusalsPerConnection = 10;

    // Of one address in each lane, under way at a time, the rest of a burst waiting its turn: two, so that one address's guesses
    // sent at once hold up the others' logins by one hash at most, however few the hash threads are.
    private const int ChecksPerAddress = 2;
    private const string WrongPassword = "昵称或密码错误！";
    public const string Busy = "服务器繁忙，请稍后再试！";

    private readonly LoginThrottle throttle = Remembered(database, settings, clock);
    private readonly Dictionary<HashLane, Turns> turns =
        Enum.GetValues<HashLane>().ToDictionary(lane => lane, _ => new Turns(int.MaxValue, ChecksPerAddress));
    private readonly HashLanes hashes = new();
    private readonly RegistrationLimit registrations = new(settings, clock);

    // What a name without an account is checked against, so that the answer takes as long as for one with an account.
    private readonly Task<string> standInHash =
        Task.Run(() => Passwords.Hash(Convert.ToHexString(RandomNumberGenerator.GetBytes(8)), settings.HashRounds));

    public async Task RegisterAsync(Session session, string request)
    {
        if (request.Split(',') is not [_, .., var uid, var typedName, var password])
        {
            session.Send(new(NetProtBAccountType.Sign, 0, BadRequest));
            return;
        }

        var name = PlayerNames.Normalize(typedName);

        // A malformed field tells nothing, and does not count against the address.
        if (FindFault(uid, name, password) is { } fault)
        {
            session.Send(new(NetProtBAccountType.Sign, 0, fault));
            return;
        }

        // The limit comes before the uid and the name are looked at, and a taken one counts, or an address would learn the names
        // and uids of all the accounts by asking again and again.
        var address = session.Connection.Address;
        var (wait, admitted) = registrations.Admit(address);
        if (wait > TimeSpan.Zero)
        {
            session.Send(new(NetProtBAccountType.Sign, 0, $"注册过于频繁，请{WaitText.Of(wait)}后再试！"));
            return;
        }

        // Before the database, so that a flood refused as busy costs nothing there; such a refusal does not count either.
        using var turn = await turns[HashLane.Registration].TakeAsync(address, CancellationToken.None);
        using var place = hashes.TryTakePlace(HashLane.Registration, address, name: null);
        if (place is null)
        {
            registrations.GiveBack(address, admitted);
            session.Send(new(NetProtBAccountType.Sign, 0, Busy));
            return;
        }

        // One that lost its place meanwhile is told busy, whatever the database said.
        if (await FindTakenAsync(uid, name) is { } refusal && !place.IsDisplaced)
        {
            session.Send(new(NetProtBAccountType.Sign, 0, refusal));
            return;
        }

        var (isHashed, hash) = await place.Run(() => Passwords.Hash(password, settings.HashRounds));
        if (!isHashed)
        {
            registrations.GiveBack(address, admitted);
            session.Send(new(NetProtBAccountType.Sign, 0, Busy));
            return;
        }

        await database.RunAsync(work =>
        {
            var reply = FindTaken(work, uid, name) is { } taken
                ? new NetModel(NetProtBAccountType.Sign, 0, taken)
                : Register(work, uid, name, hash, password);
            work.AfterCommit(() => session.Send(reply));
        });
    }

    public async Task LogInAsync(Session session, string request, bool isReconnect)
    {
        if (request.Split(',') is not [_, .., var name, var password])
        {
            Refuse(session, WrongPassword);
            return;
        }

        // No account has such a name, and the throttle must not keep it.
        if (!PlayerNames.MayBeAnyonesName(name))
        {
            Refuse(session, WrongPassword);
            return;
        }

        // Turned away before the hash, even with the right password, which the guesser would otherwise learn.
        var address = session.Connection.Address;
        var admission = throttle.Admit(name, address);
        if (admission.Wait > TimeSpan.Zero)
        {
            Refuse(session, TooManyFailures(admission.Wait));
            return;
        }

        string? uid;
        string refusal;
        try
        {
            (uid, refusal) = await AuthenticateAsync(name, password, address, admission);
        }
        catch
        {
            // A check that ends in an error tells nothing of the password: its try counts as none, and not as a failure.
            throttle.GiveBack(name, address, admission);
            throw;
        }

        if (uid is null)
        {
            // A client that is told to try again, and does, is not cut off for it.
            Refuse(session, refusal, counts: refusal != Busy);
            return;
        }

        throttle.Succeeded(name, address, admission);
        LogOut(session);
        session.Uid = uid;
        session.Password = password;
        session.Connection.PayloadLimit = Connection.PlayerPayloadLimit;
        await desk.ServeAsync(session, isLogin: true, request: visit =>
        {
            visit.Work.LoginAddresses.Remember(uid, address, visit.Now, LoginThrottle.KnownAddressesPerName, LoginThrottle.KnownFor);

            // Inside the database's turn, so that of two logins at the same moment exactly one stays.
            visit.Work.AfterCommit(() => TakePlace(session));
            visit.Reply(new NetModel(NetProtBAccountType.Login, 1, visit.Rules.GetUserString(password)));
            visit.Reply(visit.Rules.AccountInfo, visit.Rules.ActiveInfo, Ranking.Of(visit.Work), Mailbox.Of(visit));
        });
        lobby.Arrive(session, isReconnect);
    }

    public void LogOut(Session session)
    {
        roster.Remove(session);
        lobby.Drop(session);
    }

    private static string? FindFault(string uid, string name, string password)
    {
        if (uid.Length is < 6 or > 14 || !uid.All(char.IsAsciiLetterOrDigit))
        {
            return "UID须为6-14位数字或英文字母！";
        }

        if (PlayerNames.FindFault(name) is { } fault)
        {
            return fault;
        }

        return password.Length is < 6 or > 16 || !password.All(char.IsAsciiLetterOrDigit) ? "密码须为6-16位数字或英文字母！" : null;
    }

    private static string TooManyFailures(TimeSpan wait) => $"登录失败次数过多，请{WaitText.Of(wait)}后再试！";

    // Where the names have logged in lately, as stored, so that a restart forgets none of them.
    private static LoginThrottle Remembered(Database database, ServerSettings settings, TimeProvider clock)
    {
        var throttle = new LoginThrottle(settings, clock);
        List<(string Name, IPAddress Address, DateTimeOffset Last)> logins = [];
        var most = LoginThrottle.Capacity * LoginThrottle.KnownAddressesPerName;
        database.RunAsync(work => logins = work.LoginAddresses.Since(clock.GetUtcNow() - LoginThrottle.KnownFor, most)).GetAwaiter().GetResult();
        logins.ForEach(login => throttle.Remember(login.Name, login.Address, login.Last));
        return throttle;
    }

    private static void Refuse(Session session, string reason, bool counts = true)
    {
        session.Send(new(NetProtBAccountType.Login, 0, reason));
        if (counts && ++session.RefusedLogins >= RefusalsPerConnection)
        {
            session.Connection.Close();
        }
    }

    private async Task<string?> FindTakenAsync(string uid, string name)
    {
        string? refusal = null;
        await database.RunAsync(work => refusal = FindTaken(work, uid, name));
        return refusal;
    }

    /// <summary>Returns the reason when the uid belongs to an account already, or the name reads as an account's.</summary>
    private static string? FindTaken(Transaction work, string uid, string name)
    {
        if (work.Accounts.Find(uid) is not null)
        {
            return "该UID已被注册！";
        }

        return work.Accounts.HasNameLike(name) ? "该昵称已被使用！" : null;
    }

    private NetModel Register(Transaction work, string uid, string name, string passwordHash, string password)
    {
        work.Accounts.Add(AccountRecords.Fresh(uid, name, password: "", clock.GetLocalNow().Day), passwordHash);
        return new NetModel(NetProtBAccountType.Sign, 1, $"{uid},{uid},{name},{password}");
    }

    /// <summary>
    /// The uid of the account that the name and the password open, or else why not. The checks of one address are taken in turn,
    /// and a stranger's only while the address's allowance lasts.
    /// </summary>
    private async Task<(string? Uid, string Refusal)> AuthenticateAsync(
        string name, string password, IPAddress address, LoginThrottle.Admission admission)
    {
        var lane = admission.IsKnown ? HashLane.Known : HashLane.Stranger;
        using var turn = await turns[lane].TakeAsync(address, CancellationToken.None);
        using var check = admission.IsKnown ? null : await throttle.CheckAtAddressAsync(address);
        if (check is { Wait: var wait } && wait > TimeSpan.Zero)
        {
            throttle.GiveBack(name, address, admission);
            return (null, TooManyFailures(wait));
        }

        // Before the database, so that a flood of strangers turned away costs nothing there either.
        using var place = hashes.TryTakePlace(lane, address, LoginThrottle.NameKey(name));
        if (place is null)
        {
            throttle.GiveBack(name, address, admission);
            return (null, Busy);
        }

        StoredAccount? account = null;
        await database.RunAsync(work => account = work.Accounts.FindByName(name));
        var stored = account?.PasswordHash ?? await standInHash;

        // Awaited whether or not the account exists, so that the answer takes as long.
        var (isChecked, matches) = await place.Run(() => Passwords.Matches(password, stored));
        if (!isChecked)
        {
            throttle.GiveBack(name, address, admission);
            return (null, Busy);
        }

        if (account is not null && matches)
        {
            return (account.Uid, "");
        }

        check?.Failed();
        throttle.Failed(name, address, admission);
        return (null, WrongPassword);
    }

    private void TakePlace(Session session)
    {
        if (roster.Find(session.Uid) is { } earlier)
        {
            earlier.Send(new(NetProtBSystemType.Out));
            earlier.Connection.Close();
            lobby.Drop(earlier);
        }

        roster.Add(session);
    }
}
