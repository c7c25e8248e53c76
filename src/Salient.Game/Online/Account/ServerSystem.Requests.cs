/*
 * Packs the player's actions into NetModel messages and passes them to the connection. Each
 * request names its kind by an enum value, which may be followed by a number, for a flag, index or
 * verdict, and a text, for an id or a small record. They all go through Send and return nothing,
 * so a caller learns the outcome only when the server's answer changes the account record.
 */
namespace Salient.Game.Online;

public static partial class ServerSystem
{
    /// <summary>Sends a message to whichever server the game is playing with. One that cannot be sent is lost.</summary>
    public static void Send(NetModel message)
    {
        // Before NetUser exists there is nothing to send through, so the message is dropped
        // without an error and the caller is not told.
        if (NetUser.IsInitialized)
        {
            NetUser.Instance.ServerNetSend(message);
        }
    }

    public static void ServerNetSendADApply() => Send(new(NetProtBSystemType.ADStart));

    public static void OnBuyGoods(string id) => Send(new(NetProtBAccountType.Goods, 0, id));

    public static void ServerNetSendOfOnline(string id, int isAD) => Send(new(NetProtBActiveType.OnLine, isAD, id));

    public static void ServerNetSendOfActive(string id, int isAD) => Send(new(NetProtBActiveType.Active, isAD, id));

    public static void ServerNetSendOfActiveDB(int isPaid) => Send(new(NetProtBActiveType.ActiveDB, isPaid));

    public static void ServerNetSendOfActiveTDB(int isPaid) => Send(new(NetProtBActiveType.ActiveTDB, isPaid));

    public static void ServerNetSendOfActiveLottery(string id, int isAD) => Send(new(NetProtBActiveType.Lottery, isAD, id));

    public static void ServerNetSendOfRdev(string id) => Send(new(NetProtBAccountType.Rdev, 0, id));

    public static void ServerNetSendOfComd(string id) => Send(new(NetProtBAccountType.Comd, 1, id));

    /// <summary>
    /// Two values share the text, parted by a comma: id "7" with index 2 travels as "7,2".
    /// </summary>
    public static void ServerNetSendOfComdUP(string id, int index) => Send(new(NetProtBAccountType.ComdUP, 0, $"{id},{index}"));

    public static void ServerNetSendOfAchi(int index) => Send(new(NetProtBAccountType.Achi, 0, $"{index}"));

    public static void ServerNetSendOfTask(string index, int isAD) => Send(new(NetProtBActiveType.Task, isAD, index));

    public static void ServerNetSendOfUnitCardUP(string id) => Send(new(NetProtBAccountType.UnitCard, 0, id));

    public static void ServerNetSendOfActiveSevenDay(string level, int isAD) => Send(new(NetProtBActiveType.SevenDay, isAD, level));

    public static void ServerNetSendOfActiveExploit(int level) => Send(new(NetProtBActiveType.Exploit, 0, $"{level}"));

    public static void ServerNetSendOfActivePassport(int isAD) => Send(new(NetProtBActiveType.Passport, isAD));

    /// <summary>
    /// The id is the offender's account. The moderator's remaining commands are counted by the chat
    /// row before it calls this, not here.
    /// </summary>
    public static void ServerNetSendOfWarn(string id) => Send(new(NetProtBAccountType.Warn, 0, id));

    public static void ServerNetSendOfShutUp(string id) => Send(new(NetProtBAccountType.ShutUp, 0, id));

    public static void ServerNetSendOfMail(string index) => Send(new(NetProtBActiveType.Mail, 0, index));

    public static void ServerNetSendOfCDK(string cdk) => Send(new(NetProtBActiveType.CDK, 0, cdk));

    public static void ServerNetSendOfAdm() => Send(new(NetProtBAccountType.Adm));

    /// <summary>
    /// The camp travels as the number, without a text.
    /// </summary>
    public static void ServerNetSendOfCamp(int camp) => Send(new(NetProtBAccountType.Camp, camp));

    public static void ServerNetSendOfRank(int type, string state) => Send(new(NetProtBAccountType.Rank, type, state));

    public static void ServerNetSendOfRankWin() => Send(new(NetProtBAccountType.RankWin));

    public static void ServerNetSendOfAccountInfo() => Send(new(NetProtBAccountType.Info));

    public static void ServerNetSendOfAD(string key) => Send(new(NetProtBAccountType.AD, 0, key));

    /// <summary>
    /// The result is already joined by NetUserData.PassLevel as level and difficulty: level 12 on
    /// difficulty 2 arrives here as "12,2".
    /// </summary>
    public static void ServerNetSendOfPassSection(string result) => Send(new(NetProtBAccountType.Level, 0, result));

    /// <summary>
    /// Sort and page are parted by a semicolon, not by the comma used in ServerNetSendOfComdUP:
    /// sort 1, page 3 gives "1;3". The mode goes separately, as the number.
    /// </summary>
    public static void ServerNetSendWorkShopOfList(int sort, int page, int isPlayerMode) =>
        Send(new(NetProtBWorkShopType.List, isPlayerMode, $"{sort};{page}"));

    public static void ServerNetSendWorkShopOfDownLoad(string mapUID, int isAD) => Send(new(NetProtBWorkShopType.Down, isAD, mapUID));

    /// <summary>
    /// The map file and the record that describes it are separate messages; this one carries the
    /// file, with the map's id as the number.
    /// </summary>
    public static void ServerNetSendWorkShopOfUpLoad(int mapID, string mapFile) => Send(new(NetProtBWorkShopType.UpLoad, mapID, mapFile));

    public static void ServerNetSendWorkShopOfUpLoadInfo(string mapFileInfo) => Send(new(NetProtBWorkShopType.UpLoadInfo, 0, mapFileInfo));

    /// <summary>
    /// The verdict is the number, and the text holds everything else about the audit.
    /// </summary>
    public static void ServerNetSendWorkShopOfAudit(int verdict, string info) => Send(new(NetProtBWorkShopType.Audit, verdict, info));

    public static void ServerNetSendWorkShopOfScore(string mapID, int isLike) => Send(new(NetProtBWorkShopType.Score, isLike, mapID));
}
