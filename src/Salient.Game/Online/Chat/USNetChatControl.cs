/*
 * Shows the chat in one of three faces and fills it with lines. StateType selects the face and
 * Type the channel; a change of either asks NetUser to refresh the chat. Lines arrive through
 * AddChat, singly or from RefreshChatList, and become pooled rows only while the full panel is
 * open. WhenCreated ties the tabs and the entry to Listen and OnSendNet.
 */
namespace Salient.Game.Online;

/// <summary>
/// The values double as tab indexes, so their order must match the captions of Channels.
/// </summary>
public enum NetChatType
{
    /// <summary>The world chat.</summary>
    Null,
    Room,
}

/// <summary>
/// The first three values index PageTFs. Null is 3, beyond the array, so no face matches it and the
/// chat stays hidden.
/// </summary>
public enum NetChatStateType
{
    Max,
    Min,
    Button,
    Null,
}

/// <summary>The main menu's chat: a full panel, a strip with the last line, or only a button while a form is open.</summary>
public sealed partial class USNetChatControl : Singleton<USNetChatControl>
{
    private const int MostLinesShown = 100;

    /// <summary>One for each state that shows anything.</summary>
    internal readonly Widget[] PageTFs = new Widget[3];
    internal TabBar Channels = null!;
    internal ScrollView ChatControlTF = null!;
    internal Widget EmptyNote = null!;
    internal Label Summary = null!;

    private readonly List<USNetChatItem> chatList = [];

    public NetChatType Type { get; private set; }

    public NetChatStateType StateType { get; private set; } = NetChatStateType.Null;

    public void OnVisible(NetChatStateType state)
    {
        // Where the strip is asked for while IscMainUI is set, the button takes its place.
        StateType = state == NetChatStateType.Min && UIControlGameMenu.IscMainUI ? NetChatStateType.Button : state;
        foreach (var (index, page) in PageTFs.Index())
        {
            page.Visible = index == (int)StateType;
        }

        // StateType has to be set by now, since AddChat reads it to decide whether to build rows.
        NetUser.Instance.RefreshNetChat();
        RefreshInput();
    }

    public void OnChatType1() => Listen(NetChatType.Null);

    public void OnChatType2() => Listen(NetChatType.Room);

    public void AddChat(string line)
    {
        if (ChatLine.Parse(line) is not { } said)
        {
            return;
        }

        // Set in every state, so the strip has the latest line even while no rows are built.
        Summary.Text = $"{said.Name}：{said.Text}";
        if (StateType != NetChatStateType.Max)
        {
            return;
        }

        // At 100 rows the oldest goes back to the pool before the new one is added, so the list
        // never grows past the limit.
        if (chatList.Count == MostLinesShown)
        {
            UISystem.PushUI(chatList[0].SceneObject, USNetChatItem.Path);
            chatList.RemoveAt(0);
        }

        chatList.Add(UISystem.GetUI<USNetChatItem>(USNetChatItem.Path, ChatControlTF).Init(said));
        EmptyNote.Visible = false;
        ChatControlTF.Progress = 1;
    }

    public void RefreshChatList(List<string> lines)
    {
        UISystem.PushAll(chatList, USNetChatItem.Path);
        // Shown first; AddChat hides it with the first row it adds, so it remains if no line
        // yields one.
        EmptyNote.Visible = true;
        lines.ForEach(AddChat);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Channels.Chosen = index => Listen((NetChatType)index);
        SendButton.Clicked = OnSendNet;

        // The line takes no more than is sent, so that what the player sees is what the others read.
        Entry.MaxLength = LongestText;
        Entry.Submitted = _ => OnSendNet();
    }

    protected override void FirstFrame()
    {
        // The stand-alone game has nobody to talk to.
        if (LaunchSettings.Current.IsOnline)
        {
            OnVisible(NetChatStateType.Min);
        }
    }

    protected override void EachFrame()
    {
        // Swaps strip and button as IscMainUI changes. An open panel is left alone, and so is
        // Null, which keeps the chat hidden in the stand-alone game.
        var unopened = UIControlGameMenu.IscMainUI ? NetChatStateType.Button : NetChatStateType.Min;
        if (StateType is NetChatStateType.Min or NetChatStateType.Button && StateType != unopened)
        {
            OnVisible(unopened);
        }
    }

    private void Listen(NetChatType type)
    {
        // Type comes first, so that the refresh already finds the new channel.
        Type = type;
        Channels.Show((int)type);
        NetUser.Instance.RefreshNetChat();
    }
}
