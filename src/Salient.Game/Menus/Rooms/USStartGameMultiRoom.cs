namespace Salient.Game.Menus;

/// <summary>The list of open rooms, where the player joins one or makes a new one.</summary>
public sealed class USStartGameMultiRoom : MenuForm
{
    private const int LongestEntry = 12;

    /// <summary>A new room's name, or the number of the room to join.</summary>
    internal TextField Entry = null!;
    internal ScrollView RoomControlTF = null!;
    internal Widget EmptyNote = null!;

    public static void OnJoinRandRoom() => UIControlGameMenu.ServerSetState(NetProtBRoomType.RandJoin, "0");

    public static void Join(int number) => ServerSystem.Send(new(NetProtBRoomType.Join, number, "0"));

    public override void Init() => UIControlGameMenu.ServerRefreshRoomList();

    protected override void WhenCreated()
    {
        base.WhenCreated();

        // A name takes no more than a room keeps, so that the room is listed as typed; a number as long is refused anyway.
        Entry.MaxLength = LongestEntry;
    }

    public void OnCreateRoom()
    {
        string name = Entry.Text.Length > 0 ? Entry.Text : $"{ServerSystem.GetUserName()}的房间";
        UIControlGameMenu.ServerSetState(NetProtBRoomType.Create, USMapEditSetControl.ReplaceNoSpace(Mathc.CutTo(name, LongestEntry)));
    }

    public void OnJoinRoom()
    {
        string text = Entry.Text;
        if (text.Length == 0)
        {
            UISystem.GetTip("房间号不能为空！");
        }
        else if (text.Length < LongestEntry && !text.All(char.IsAsciiDigit))
        {
            UISystem.GetTip("请输入房间号！");
        }
        else if (text.Length < LongestEntry && int.TryParse(text, out int number))
        {
            Join(number);
        }
        else
        {
            UISystem.GetTip("房间号超出规范！");
        }
    }
}
