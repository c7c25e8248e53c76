namespace Salient.Accounts;

/// <summary>One message between game and server, in either direction. <see cref="WireFormat"/> puts it on a stream.</summary>
/// <param name="ProtA">The category, a <see cref="NetProtAType"/>.</param>
/// <param name="ProtB">The command within the category; in Combat messages the sender's key frame.</param>
/// <param name="ProtC">A small argument or result.</param>
/// <param name="ProtD">The payload.</param>
public sealed record NetModel(int ProtA, int ProtB, int ProtC, string ProtD)
{
    public NetModel(NetProtBSystemType command, int c = 0, string d = "") : this((int)NetProtAType.System, (int)command, c, d)
    {
    }

    public NetModel(NetProtBAccountType command, int c = 0, string d = "") : this((int)NetProtAType.Account, (int)command, c, d)
    {
    }

    public NetModel(NetProtBWorkShopType command, int c = 0, string d = "") : this((int)NetProtAType.WorkShop, (int)command, c, d)
    {
    }

    public NetModel(NetProtBActiveType command, int c = 0, string d = "") : this((int)NetProtAType.Active, (int)command, c, d)
    {
    }

    public NetModel(NetProtBRoomType command, int c = 0, string d = "") : this((int)NetProtAType.Room, (int)command, c, d)
    {
    }

    public NetProtAType Category => (NetProtAType)ProtA;

    /// <summary>Leaves the payload out, since logins and user records carry passwords.</summary>
    public override string ToString() => $"({ProtA}, {ProtB}, {ProtC}, {ProtD.Length} characters)";
}
