/*
 * Builds the chat's widgets and stores them in the fields of USNetChatControl and USNetChatItem.
 * Build lays the full panel, the last-line strip and the opener button over each other, all
 * hidden, and USNetChatControl.OnVisible then shows the one that fits the state. Line builds the
 * row in which each message is shown.
 */
namespace Salient.Game.Online;

/// <summary>The three faces of the chat, and its lines.</summary>
internal static class ChatLayout
{
    /// <summary>
    /// The full panel is anchored from the left edge to this share of the width, at full height.
    /// </summary>
    private const float ShareOfScreen = 0.6f;

    /// <summary>The button lies in a form's title bar, to the left of the currency bar.</summary>
    private const float ButtonInset = 616;

    /// <summary>
    /// Each face is stored under the number of its state, because OnVisible compares the array
    /// index with the state to decide what shows.
    /// </summary>
    public static Widget Build() => Ui.For<USNetChatControl>(chat => Ui.Box(
        FullPanel(chat).Hidden().As(out chat.PageTFs[(int)NetChatStateType.Max]),
        LastLine(chat).At(Anchor.BottomRight, 48, 144).Hidden().As(out chat.PageTFs[(int)NetChatStateType.Min]),
        Opener(chat).At(Anchor.TopRight, ButtonInset, 20).Hidden().As(out chat.PageTFs[(int)NetChatStateType.Button])));

    private static Widget Opener(USNetChatControl chat) => Ui.Button("聊天", () => chat.OnVisible(NetChatStateType.Max)).WithIcon("chat");

    /// <summary>
    /// The caption stands in until the first chat line replaces it through Summary.
    /// </summary>
    private static Widget LastLine(USNetChatControl chat) => Ui.Pressable(
        Skins.GlassButton,
        Ui.Icon("chat").Tint(Theme.Gold),
        Ui.Text(out chat.Summary, "世界频道").Plain().FontSize(Theme.SmallText).Fill())
        .Horizontal().Pad(Theme.Gap, 0).Size(880, Theme.ControlHeight).Tip("聊天").OnClick(() => chat.OnVisible(NetChatStateType.Max));

    /// <summary>
    /// The channel captions must keep the order of NetChatType, since the index of the chosen tab
    /// is cast to it.
    /// </summary>
    private static Widget FullPanel(USNetChatControl chat) => Ui.Dimmer(Ui.Panel(
        Ui.SectionHeading(
            Ui.Icon("chat", 44).Tint(Theme.Gold),
            Ui.Title("聊天"),
            Ui.Spacer(),
            Ui.Tabs(out chat.Channels, "世界频道", "房间频道"),
            Ui.IconButton("back", "收起", () => chat.OnVisible(NetChatStateType.Min))),
        Ui.Well(Ui.Box(Ui.ScrollList(out chat.ChatControlTF), Ui.Empty("radio", "频道里还很安静").As(out chat.EmptyNote)).Fill()).Fill(),
        Ui.Row(
            Ui.Input(out chat.Entry, "说点什么……").WithComponent(new FunctionPBC()).Fill(),
            Ui.Button("发送", out chat.SendButton).Primary()))
        .Stretch().Anchored(Vector2.Zero, new(ShareOfScreen, 1)));

    /// <summary>
    /// Named by the same Path with which the chat fetches and returns rows. Both moderator buttons
    /// sit in ButtonAdms, so one switch hides them together.
    /// </summary>
    [Template("UI/" + USNetChatItem.Path)]
    private static SceneObject Line() => Ui.For<USNetChatItem>(line => Ui.Strip(
        Ui.Picture(out line.UserRankIcon).Size(64),
        Ui.Column(
            Ui.Row(
                Ui.Text(out line.UserName).Plain().Bold(),
                Ui.Chip(Ui.Note("Lv"), Ui.Note(out line.UserLeven).Plain().Tint(Theme.Gold)),
                Ui.Chip(Ui.Icon("trophy", 20).Tint(Theme.Muted), Ui.Note(out line.UserRank).Plain()),
                Ui.Note(out line.UserAdm).Bold()).Gap(10),
            Ui.Text(out line.UserText).Plain()).Gap(2).Fill(),
        Ui.Row(
            Ui.IconButton("warning", "警告", line.OnClickWarn).Small(),
            Ui.IconButton("lock", "禁言", line.OnClickShutUp).Danger().Small()).Gap(8).As(out line.ButtonAdms)));
}
