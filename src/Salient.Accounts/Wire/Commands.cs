/*
 * Numbers that fill the first two integers of a message. The category decides which command enum
 * the second integer belongs to, so the same number stands for different commands: 3 is Chat under
 * System but List under Room. NetModel has a constructor for each command enum that adds the
 * matching category. The numbers go over the wire as they stand, so both ends must agree on them.
 */
namespace Salient.Accounts;

/// <summary>The category of a message (ProtA).</summary>
public enum NetProtAType
{
    System = 0,
    Account = 1,
    /// <summary>
    /// Has no command enum and no NetModel constructor of its own, because the second integer holds
    /// the sender's key frame.
    /// </summary>
    Combat = 2,
    WorkShop = 3,
    Active = 4,
    Room = 5,
}

/// <summary>Commands of the System category.</summary>
public enum NetProtBSystemType
{
    Oline = 0,
    OlineOfPause = 1,
    ChatList = 2,
    Chat = 3,
    Tip = 4,
    Notice = 5,
    ADStart = 6,
    Out = 7,
}

/// <summary>Commands of the Account category.</summary>
public enum NetProtBAccountType
{
    Sign = 0,
    Login = 1,
    User = 2,
    Info = 3,
    Goods = 4,
    Exp = 5,
    Level = 6,
    Rmb = 7,
    UnitCard = 8,
    Warn = 9,
    ShutUp = 10,
    Adm = 11,
    NewName = 12,
    Camp = 13,
    RankInfo = 14,
    Rank = 15,
    RankWin = 16,
    Award = 17,
    Rdev = 18,
    Comd = 19,
    ComdUP = 20,
    Achi = 21,
    AD = 22,
}

/// <summary>Commands of the WorkShop category.</summary>
public enum NetProtBWorkShopType
{
    List = 0,
    UpLoad = 1,
    UpLoadInfo = 2,
    Down = 3,
    Score = 4,
    Audit = 5,
}

/// <summary>Commands of the Active category.</summary>
public enum NetProtBActiveType
{
    Info = 0,
    CDK = 1,
    Other = 2,
    SevenDay = 3,
    OnLine = 4,
    Active = 5,
    Task = 6,
    Mail = 7,
    ActiveDB = 8,
    ActiveTDB = 9,
    Lottery = 10,
    Exploit = 11,
    Passport = 12,
}

/// <summary>Commands of the Room category.</summary>
public enum NetProtBRoomType
{
    Create = 0,
    ChatList = 1,
    Chat = 2,
    List = 3,
    Info = 4,
    InfoPlayer = 5,
    Join = 6,
    Quit = 7,
    RandJoin = 8,
    GameVS = 9,
    GameStart = 10,
    Progress = 11,
    LoadComplete = 12,
    GameEnd = 13,
    SetCamp = 14,
    SetTeam = 15,
}
