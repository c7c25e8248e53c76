namespace Salient.Game.Online;

/// <summary>
/// The logged-in account as the server last described it. Until a text has come its fields read as those of a new account,
/// a text with too few fields changes nothing, and a count that is no whole number reads as "0", so screens may parse it.
/// </summary>
public sealed class NetUserData
{
    private const int UserFields = 6;
    private const int AccountFields = 17;
    private const int ActiveFields = 7;
    private const string NewUser = ",,,False,0,0";
    private const string NewAccount = "1,0,500,0,0,0,0,0,0,0,0,,-1,,1 1 1 1 1 1,ID301=0=0=0,0 0 0 0 0 0 0";
    private const string NewActive = ",,0,0,0,0 0 0 0 0,0";

    private string[] user = NewUser.Split(',');
    private string[] account = [];
    private string[] active = NewActive.Split(',');

    public NetUserData(string userText = NewUser)
    {
        UpdateUser(userText);
        UpdateAccount(NewAccount);
    }

    public string UID => user[0];

    public string UserName => user[1];

    public string UserPW => user[2];

    public string ShutUp => user[3];

    public string Adm => Number(user[4]);

    public string AdmON => Number(user[5]);

    public string Level => Number(account[0]);

    public string LevelExp => Number(account[1]);

    public string Rank => Number(account[2]);

    public string RankV => Number(account[3]);

    public string RankD => Number(account[4]);

    public string RankWin => Number(account[5]);

    public string Rmb1 => Number(account[6]);

    public string Rmb2 => Number(account[7]);

    public string Rmb3 => Number(account[8]);

    public string Rmb4 => Number(account[9]);

    public string Rmb5 => Number(account[10]);

    /// <summary>The best difficulty of each passed level, in campaign order.</summary>
    public string[] DataLevels { get; private set; } = [];

    public int Camp { get; private set; }

    public NetDataOfUnitCard[] UnitCardDatas { get; private set; } = [];

    public string[] RdveDatas { get; private set; } = [];

    public string[] ComdDatas { get; private set; } = [];

    public string[] AchiDatas { get; private set; } = [];

    public string TaskData => active[1];

    public string SevenData => Number(active[2]);

    public string SevenDataAward => active[3];

    public string ExploitData => active[5];

    public string PassportData => Number(active[6]);

    public string RankInfo { get; private set; } = "";

    public string[] MailDatas { get; private set; } = [];

    /// <summary>The server's answer to the last upload record: its id for the map, ",", the local id.</summary>
    public string MapFile { get; private set; } = "";

    /// <summary>The rows of the last workshop page.</summary>
    public string[] MapFiles { get; private set; } = [];

    public void UpdateUser(string text) => user = text.Split(',') is { Length: >= UserFields } fields ? fields : user;

    public void UpdateAccount(string text)
    {
        var fields = text.Split(',');
        if (fields.Length < AccountFields || !int.TryParse(fields[12], out var camp))
        {
            return;
        }

        account = fields;
        DataLevels = Numbers(fields[11]);
        Camp = camp;
        UnitCardDatas = [.. Split(fields[13], ' ').Select(card => new NetDataOfUnitCard(card))];
        RdveDatas = Numbers(fields[14]);
        ComdDatas = Split(fields[15], ' ');
        AchiDatas = Numbers(fields[16]);
    }

    public void UpdateActive(string text) => active = text.Split(',') is { Length: >= ActiveFields } fields ? fields : active;

    public void UpdateActiveMail(string text) => MailDatas = Split(text, ';');

    public void UpdateWorkShop(string text) => MapFiles = Split(text, ';');

    public void UpdateWorkShopMapFile(string text) => MapFile = text;

    public void UpdateRank(string text) => RankInfo = text;

    /// <summary>True while the level at this index has no result yet.</summary>
    public bool GetLevelPass(int index) => index >= DataLevels.Length;

    /// <summary>Reports a won campaign level; the server's answer opens the result screen.</summary>
    public void PassLevel(DataPacket level)
    {
        var value = level.GetDataInt(GameLevenDataType.Value);
        var difficulty = (int)GlobalSystem.LevelDifficulty;
        Log.Info($"RTTLeven 关卡[{value}] 难度{difficulty}通过!");
        ServerSystem.ServerNetSendOfPassSection($"{value},{difficulty}");
    }

    private static string Number(string field) => int.TryParse(field, out _) ? field : "0";

    private static string[] Numbers(string list) => Array.ConvertAll(Split(list, ' '), Number);

    private static string[] Split(string list, char separator) => list.Split(separator, StringSplitOptions.RemoveEmptyEntries);
}
