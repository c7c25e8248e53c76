namespace Salient.Accounts;

/// <summary>The fields of a stored <see cref="User"/>.</summary>
public enum NetDataUserType
{
    ID,
    UID,
    UserName,
    UserPW,
    UserOnLine,
    ShutUp,
    Die,
    Adm,
    AdmON,
    Ver,
}

/// <summary>Who the player is, and their standing in the online community.</summary>
public sealed class User(string text) : StoredRecord<NetDataUserType>(text)
{
    public string UID { get => Text(NetDataUserType.UID); set => Set(NetDataUserType.UID, value); }

    public string UserName { get => Text(NetDataUserType.UserName); set => Set(NetDataUserType.UserName, value); }

    /// <summary>The device identity in a stand-alone save; empty online, where only a hash is kept.</summary>
    public string UserPW { get => Text(NetDataUserType.UserPW); set => Set(NetDataUserType.UserPW, value); }

    public bool ShutUp { get => Number(NetDataUserType.ShutUp) == 1; set => Set(NetDataUserType.ShutUp, value ? 1 : 0); }

    /// <summary>0 a player, 1 to 3 the moderator grades, 99 customer service, 999 the system.</summary>
    public int Adm { get => Number(NetDataUserType.Adm); set => Set(NetDataUserType.Adm, value); }

    /// <summary>Moderator commands used.</summary>
    public int AdmON { get => Number(NetDataUserType.AdmON); set => Set(NetDataUserType.AdmON, value); }

    public static User Fresh(string uid, string name, string password) =>
        new("ID,0;UID,;UserName,;UserPW,;UserOnLine,0;ShutUp,0;Die,0;Adm,0;AdmON,0;Ver,;")
        {
            UID = uid,
            UserName = name,
            UserPW = password,
        };
}
