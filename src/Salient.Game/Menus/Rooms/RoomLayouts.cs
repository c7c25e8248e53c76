/*
 * Builds the room list, the room itself and the rows of both, and binds their widgets to the form
 * and row components through out arguments. The components supply the behaviour and fill in the
 * data afterwards. In the room, player rows are laid over a column of empty seats, and the
 * settings exist twice: as dropdowns for the host and as plain texts for guests. Both versions are
 * built by Settings, so they keep the same names and order.
 */
namespace Salient.Game.Menus;

/// <summary>The looks of the room list and of the room, and of their rows.</summary>
internal static class RoomLayouts
{
    /// <summary>
    /// Heads the map panel of the room list. The dropdown text in HostSettings spells the name out
    /// again, so a new name has to be entered there too.
    /// </summary>
    public const string MapName = "波兰郊外";

    /// <summary>The sprite of the room map seen from above its middle.</summary>
    public const string MapView = $"RoomMap/{UIControlGameMenu.RoomScene}View";

    /// <summary>
    /// Shared by the empty seats and the player rows. Together with the equal gap of 12 in both
    /// columns, it makes each row cover exactly one seat.
    /// </summary>
    private const float SeatHeight = 124;
    /// <summary>
    /// Shared by the dropdowns of the player's own row and the texts of the others, so that
    /// position and team line up from row to row.
    /// </summary>
    private const float ChoiceWidth = 176;

    /// <summary>
    /// The position of a name is also the index into the host's options and into the form's
    /// DropMapSets and TextMapSets. Another setting needs an entry in all of them.
    /// </summary>
    private static readonly string[] SettingNames = ["地图", "资源", "人口"];

    /// <summary>Where each camp's base lies on the plan of the map.</summary>
    private static readonly Anchor[] BaseCorners = [Anchor.BottomLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.TopLeft];

    /// <summary>
    /// EmptyNote lies in the same box as the list of rooms, so the form has to show it only while
    /// the list is empty.
    /// </summary>
    [Template("UI/StartGame/USStartGameMultiRoom")]
    private static SceneObject RoomList() => Ui.Form<USStartGameMultiRoom>("联机对战", form => Ui.Row(
        Ui.Panel(
            Ui.SectionHeading(
                Ui.Heading("等待中的房间").Fill(),
                Ui.Button("刷新", UIControlGameMenu.ServerRefreshRoomList).WithIcon("refresh").Small()),
            Ui.Box(Ui.ScrollList(out form.RoomControlTF), NoRooms().As(out form.EmptyNote)).Fill()).Fill(),
        Ui.Column(
            Ui.Panel(
                Ui.Portrait(out var view).Fill().Apply(_ => view.Sprite = MapPicture("View")),
                Ui.Heading(MapName),
                Ui.Paragraph("两到四名指挥官各带自己的卡组，争夺小镇和四周的农庄。哪支队伍的基地留到最后，哪支队伍获胜。")
                    .FontSize(24).Height(72).Fill(0)).Pad(Theme.Gap).Gap(8).Fill(),
            Ui.Panel(
                Ui.Input(out form.Entry, "房间名或房间号").WithComponent(new FunctionPBC()),
                Ui.Row(
                    Ui.Button("加入房间", form.OnJoinRoom).WithIcon("search").Fill(),
                    Ui.Button("随机加入", USStartGameMultiRoom.OnJoinRandRoom).WithIcon("dice").Fill()),
                Ui.Button("创建房间", form.OnCreateRoom).Primary().Large())).Width(720)));

    /// <summary>
    /// The text is picked when the layout is built, so it reflects the online setting at that
    /// moment.
    /// </summary>
    private static Widget NoRooms() =>
        Ui.Empty("globe", LaunchSettings.Current.IsOnline ? "现在没有等待中的房间，创建一个吧" : "现在是单机模式，用 --server 连接服务器后才能联机");

    [Template("UI/" + USCombatRoomItem.Path)]
    private static SceneObject RoomRow() => Ui.For<USCombatRoomItem>(row => Ui.Strip(
        Ui.Picture(MapPicture("View")).Cover().Size(144, 80),
        Ui.Column(
            Ui.Heading(out row.UserName).Plain().Tint(Theme.Text),
            Ui.Row(Ui.Picture(Patterns.Disc).Size(16).As(out row.UserState), Ui.Note(out row.UserIndex)).Gap(8)).Gap(0).Fill(),
        Ui.Button("加入", out row.JoinButton).Height(Theme.ControlHeight)).Gap(Theme.Margin).Height(104));

    /// <summary>
    /// Seats and battlefield fill the upper part, with the deck preview and the start and exit
    /// buttons below. Seats, Battlefield and the settings get the form passed in because they bind
    /// its fields as well.
    /// </summary>
    [Template("UI/StartGame/USStartGameMultiRoomPlayer")]
    private static SceneObject Room() => Ui.Form<USStartGameMultiRoomPlayer>("对战房间", form => Ui.Column(
        Ui.Row(Seats(form).Fill(), Battlefield(form).Width(848)).Fill(),
        Ui.Row(
            DeckPreview.Block(out form.Deck).Fill(),
            Ui.Panel(
                Ui.Button("准备游戏", out form.StartButton).Primary().Large().Height(96),
                Ui.Button("退出房间", USStartGameMultiRoomPlayer.OnExitRoom).WithIcon("exit")).Justify(Align.Center).Width(400))));

    // The players' rows cover the empty seats one by one.
    private static Widget Seats(USStartGameMultiRoomPlayer form) => Ui.Section("指挥官", Ui.Box(
        Ui.Column([.. Enumerable.Range(0, RoomPlayer.Camps).Select(_ => EmptySeat())]).Gap(12),
        Ui.Column().Gap(12).As(out form.UserControlTF)));

    private static Widget EmptySeat() =>
        Ui.Well(Ui.Icon("user", 44).Tint(Theme.Line), Ui.Note("空位")).Horizontal().Justify(Align.Center).Height(SeatHeight);

    /// <summary>
    /// The host's and the guest's settings take up the same box, and the form gets both as separate
    /// widgets to switch between. The camp marks are children of the plan, so their corners are
    /// those of the picture.
    /// </summary>
    private static Widget Battlefield(USStartGameMultiRoomPlayer form) => Ui.Section("战场", Ui.Row(
        Ui.Portrait(out var plan).Size(472).AlignSelf(Align.Start).Apply(_ => plan.Sprite = MapPicture("Plan"))
            .Holding([.. BaseCorners.Select(CampMark)]),
        Ui.Box(HostSettings(form).As(out form.HostSettings), GuestSettings(form).As(out form.GuestSettings)).Fill()),
        Ui.Note("占领旗帜获得补给和油料，摧毁所有敌方队伍的基地即可获胜。"));

    /// <summary>
    /// The camp is the corner's index in BaseCorners, counted from 0, while EntityCampType is used
    /// from 1 here. Camp 0 thus lies at the bottom left with the colour of type 1.
    /// </summary>
    private static Widget CampMark(Anchor corner, int camp) => Ui.Chip(
        Ui.Note(USCombatRoomNewPlayer.CampName(camp)).Bold().Tint(Mathc.GetCampColor((EntityCampType)(camp + 1)))).At(corner, 10, 10);

    private static Widget HostSettings(USStartGameMultiRoomPlayer form)
    {
        // One list for each entry of SettingNames, in the same order. Map and resources offer a
        // single option; the last list has one option per population limit, so its index is also
        // the index into Populations.
        string[][] options = [["波兰郊外（1v1）"], ["标准"], [.. USStartGameMultiRoomPlayer.Populations.Select(limit => $"{limit}人口")]];
        // The out argument writes straight into an array element, so the form must have created
        // DropMapSets with room for three before the layout is built.
        return Settings(index => Ui.Dropdown(out form.DropMapSets[index], options[index]).Named(SettingNames[index]));
    }

    /// <summary>
    /// Binds texts in place of dropdowns, with the same demand on the size of TextMapSets. The
    /// minimum height matches that of a control.
    /// </summary>
    private static Widget GuestSettings(USStartGameMultiRoomPlayer form) =>
        Settings(index => Ui.Strip(Ui.Text(out form.TextMapSets[index])).MinHeight(Theme.ControlHeight));

    /// <summary>
    /// Calls the given function once for each setting with the indices 0, 1 and 2, and puts the
    /// name above the control it returns.
    /// </summary>
    private static Widget Settings(Func<int, Widget> control) =>
        Ui.Column([.. SettingNames.Select((name, index) => Ui.Column(Ui.Note(name), control(index)).Gap(4))]);

    /// <summary>
    /// Holds both OwnChoices and OthersChoices; the row component decides which of the two is seen.
    /// The solid background hides the empty seat beneath.
    /// </summary>
    [Template("UI/" + USCombatRoomNewPlayer.Path)]
    private static SceneObject PlayerRow() => Ui.For<USCombatRoomNewPlayer>(row => Ui.Fill(Theme.Charcoal).Height(SeatHeight).Holding(
        Ui.Strip(
            Ui.Picture(Skins.Bar).Size(10, 80).As(out row.CampStripe),
            Ui.Picture(out row.UserLeven).Size(72),
            Ui.Column(
                Ui.Heading(out row.UserName).Plain().Tint(Theme.Text),
                Ui.Row(Ui.Note(out row.UserLevenTxt), Ui.Tag("房主", Theme.Brass).As(out row.HostTag)).Gap(10))
                .Gap(2).Justify(Align.Center).Fill(),
            Ui.Row(
                Choice(out row.CampChoice, "位置", RoomPlayer.Camps, USCombatRoomNewPlayer.CampName),
                Choice(out row.TeamChoice, "队伍", RoomPlayer.Teams, USCombatRoomNewPlayer.TeamName)).As(out row.OwnChoices),
            Ui.Row(Ui.Text(out row.CampText).Centered().Width(ChoiceWidth), Ui.Text(out row.TeamText).Centered().Width(ChoiceWidth))
                .As(out row.OthersChoices),
            Ui.Picture(Patterns.Disc).Size(20).As(out row.UserState),
            Ui.Text(out row.UserStateTxt).Bold().Width(88))));

    /// <summary>
    /// Option texts come from calling the function with 0 up to count - 1, so the chosen index is
    /// the camp or team number itself.
    /// </summary>
    private static Widget Choice(out Dropdown choice, string name, int count, Func<int, string> option) =>
        Ui.Dropdown(out choice, [.. Enumerable.Range(0, count).Select(option)])
            .Named(name).MinWidth(0).Size(ChoiceWidth, Theme.ControlHeight);

    /// <summary>
    /// The kind completes the sprite's name: "View" gives the same path as MapView, and "Plan" the
    /// picture that carries the camp marks. Both need a sprite when the room scene changes.
    /// </summary>
    private static Sprite? MapPicture(string kind) => UISystem.GetUISprite($"RoomMap/{UIControlGameMenu.RoomScene}{kind}");
}
