namespace Salient.Game.Online;

/// <summary>
/// Where screens and battles read the account and turn the player's actions into requests. Requests check nothing and never
/// wait: the server decides, and its answer replaces the account record.
/// </summary>
public static partial class ServerSystem
{
    private static readonly NetUserData NewAccount = new();

    // A battle that is started without a login, as tools and tests do, is fought with a new account.
    private static NetUserData Record => GetUserData() ?? NewAccount;

    /// <summary>The account record; none before the first login.</summary>
    public static NetUserData? GetUserData() => NetUser.IsInitialized ? NetUser.Instance.UserData : null;

    public static string GetUserID() => Record.UID;

    public static string GetUserName() => Record.UserName;

    public static bool GetUserShutUp() => Record.ShutUp == "True";

    public static string GetUserAdm() => Record.Adm;

    public static string GetUserAdmOn() => Record.AdmON;

    public static string GetUserLevel() => Record.Level;

    public static string GetUserLevelEXP() => Record.LevelExp;

    public static int GetUserLevelEXP2() => Account.ExperienceToFill(Whole(Record.Level));

    public static int GetUserOfRank() => Whole(Record.Rank);

    public static int GetUserOfRankV() => Whole(Record.RankV);

    public static int GetUserOfRankD() => Whole(Record.RankD);

    public static int GetUserOfRankWin() => Whole(Record.RankWin);

    public static string GetUserOfRmb1() => Record.Rmb1;

    public static string GetUserOfRmb2() => Record.Rmb2;

    public static string GetUserOfRmb3() => Record.Rmb3;

    public static string GetUserOfRmb4() => Record.Rmb4;

    public static string GetUserOfRmb5() => Record.Rmb5;

    public static int GetBalance(Currency currency) => Whole(currency switch
    {
        Currency.Gold => Record.Rmb1,
        Currency.Diamonds => Record.Rmb2,
        Currency.FirstFragments => Record.Rmb3,
        Currency.SecondFragments => Record.Rmb4,
        _ => Record.Rmb5,
    });

    public static string[] GetUserOfLevel() => Record.DataLevels;

    public static string GetUserOfRankInfo() => Record.RankInfo;

    public static string[] GetUserOfMail() => Record.MailDatas;

    public static string GetUserOfTask() => Record.TaskData;

    public static string GetUserOfPassport() => Record.PassportData;

    public static string[] GetUserOfRdveDatas() => Record.RdveDatas;

    public static string[] GetUserOfAchiDatas() => Record.AchiDatas;

    public static string GetWorkShopMapFile() => Record.MapFile;

    public static string[] GetWorkShopList() => Record.MapFiles;

    public static string[] GetUserOfComdDatas() => Record.ComdDatas;

    /// <summary>The record text of a commander; one that is not owned has all skills at 0.</summary>
    public static string GetUserOfComdDatas(string id) =>
        Record.ComdDatas.FirstOrDefault(entry => new LeadDate(entry).id == id) ?? LeadDate.Untrained(id);

    public static NetDataOfUnitCard[] GetUserOfUnitCard() => Record.UnitCardDatas;

    /// <summary>Whether the account owns the unit's card.</summary>
    public static bool GetUserOfUnitCard(string id) => GetUserOfUnitCard2(id) is not null;

    /// <summary>The first card of a deck that the account does not own, if there is one.</summary>
    public static UnitCardData? GetUserOfUnitCard(IEnumerable<UnitCardData> deck) =>
        deck.FirstOrDefault(card => !GetUserOfUnitCard(card.ID));

    public static NetDataOfUnitCard? GetUserOfUnitCard2(string id)
    {
        foreach (var card in Record.UnitCardDatas)
        {
            if (card.ID == id)
            {
                return card;
            }
        }

        return null;
    }

    private static int Whole(string text) => int.TryParse(text, out var number) ? number : 0;
}
