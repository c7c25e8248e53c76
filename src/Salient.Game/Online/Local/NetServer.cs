using static Salient.Accounts.Tips;

namespace Salient.Game.Online;

/// <summary>The stand-alone game's server: it answers the client's messages inside the process, for the account in the save file.</summary>
public sealed class NetServer : Singleton<NetServer>
{
    private const float TickSeconds = 0.1f;
    private const float DayCheckSeconds = 10.1f;

    private readonly RuleTables tables = new();
    private LocalAccount? account;
    private NetServerUser? user;

    public Queue<NetModel> Requests { get; } = [];

    public Queue<NetModel> Replies { get; } = [];

    /// <summary>Replaces the stored account by a new one. The caller then goes back to the start-up scene.</summary>
    public void DeleteData() => Use(LocalAccount.CreateFresh());

    public void TCP_Receive(NetModel request) => Reply(Answer(request));

    protected override void WhenCreated()
    {
        base.WhenCreated();
        GlobalSystem.IsZarvo = true;
        Repeat(TickSeconds, TickSeconds, HandleRequests);
        Repeat(DayCheckSeconds, DayCheckSeconds, () => Reply(user?.RefreshDay(Calendar.Now.Day) ?? []));
    }

    private void HandleRequests()
    {
        while (Requests.TryDequeue(out var request))
        {
            Log.Guard(() => TCP_Receive(request));
        }
    }

    private NetModel[] Answer(NetModel request) => (request.Category, (NetProtBAccountType)request.ProtB) switch
    {
        (NetProtAType.Account, NetProtBAccountType.Sign) => [Tip("单机版注册禁用")],
        (NetProtAType.Account, NetProtBAccountType.Login) => UserLogin(),
        _ when user is null => [],
        (NetProtAType.Account, NetProtBAccountType.Rmb) => user.UserAddRMB(request.ProtD),
        (NetProtAType.Account, NetProtBAccountType.Adm) => [Tip("单机版无法申请")],
        (NetProtAType.Account, NetProtBAccountType.NewName) => [Tip("单机版无法改名")],
        (NetProtAType.Account, NetProtBAccountType.Rank) when request.ProtC == 1 => [RankedResult.Unrated(request.ProtD == "1")],
        (NetProtAType.Active, _) when request.ProtB == (int)NetProtBActiveType.Mail => [Tip("单机版无法使用！")],
        _ => user.Answer(request),
    };

    private NetModel[] UserLogin()
    {
        LoadTable(RuleTables.AwardFile, tables.LoadConfigOfAwardData);
        LoadTable(RuleTables.GoodsFile, tables.LoadConfigOfGoods);
        LoadTable(RuleTables.GiftCodeFile, tables.LoadConfigOfCDKs);
        LoadTable(RuleTables.CommanderFile, tables.LoadConfigOfCommanders);
        var rules = Use(LocalAccount.LoadOrCreate());
        return
        [
            new(NetProtBAccountType.Login, 1, rules.GetUserString(rules.User.UserPW)),
            rules.AccountInfo,
            rules.ActiveInfo,
            .. rules.RefreshDay(Calendar.Now.Day),
        ];
    }

    private NetServerUser Use(LocalAccount stored)
    {
        account = stored;
        return user = new NetServerUser(stored.Records, tables, Rng.Range);
    }

    private void Reply(NetModel[] replies)
    {
        // Every change to the account is answered, so silence means that there is nothing to store.
        if (replies.Length > 0)
        {
            account?.SaveChanges();
        }

        foreach (var reply in replies)
        {
            Replies.Enqueue(reply);
        }
    }

    // A table that cannot be read stays empty, and the rules answer with their not-found tips.
    private static void LoadTable(string path, Action<string> load) =>
        Log.Guard(() => load(StringEncryption.Decrypt(File.ReadAllText(DataFolders.InReadOnly(path)), LaunchSettings.Current.CipherKey)));
}
