/*
 * Builds the widget tree of the main menu and ties it to a UIControlGameMenu. Build lays out one
 * canvas with three parts: the Home box, the currency bar and the chat. Helpers that take the menu
 * write widgets into its fields through out parameters, and the menu later fills, shows or hides
 * them; the other helpers only wire buttons to handlers, which the static using lets them name
 * without their class. Nothing here reads account figures.
 */
using static Salient.Game.Menus.UIControlGameMenu;

namespace Salient.Game.Menus;

/// <summary>The main menu's canvas: the ways to fight down the left, everything else as icons around the 3D scene.</summary>
public static class MainMenuLayout
{
    /// <summary>
    /// Shared by the mode column and the dock's padding, so that their left edges line up.
    /// </summary>
    private const float SideMargin = 48;
    /// <summary>
    /// The profile button takes its width from this too: 576 - 96 = 480.
    /// </summary>
    private const float ModesWidth = 576;
    private const float ModeHeight = 148;
    private const float DockHeight = 136;

    /// <summary>Leaves room at the top right for the close button of a form.</summary>
    private const float CurrencyInset = 120;

    /// <summary>
    /// What belongs in Home is decided by LateFrame, which hides that box under a full-screen form.
    /// The currency bar and the chat stay outside it and are raised over the forms, so they remain
    /// usable there; the currency bar is switched by ShowCurrency instead.
    /// </summary>
    public static Widget Build() => Ui.For<UIControlGameMenu>(menu => Ui.Canvas(
        Ui.Box(
            Ui.Picture(Patterns.FadeRight).Stretched().Tint(Theme.Ink.WithAlpha(0.86f)).Width(900).Dock(Edge.Left),
            Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.7f)).Height(220).Dock(Edge.Bottom),
            Modes().Width(ModesWidth).At(Anchor.Left, SideMargin, 16),
            Activities(menu).At(Anchor.TopRight, 32, Theme.HeaderHeight + Theme.Margin),
            Dock().Pad(SideMargin, 0).Height(DockHeight).Dock(Edge.Bottom),
            TopBar(menu)).As(out menu.Home),
        CurrencyBar(menu).At(Anchor.TopRight, CurrencyInset, 20).Above(UiOrder.OverForms).As(out menu.CurrencyBar),
        ChatLayout.Build().Above(UiOrder.OverForms)));

    /// <summary>
    /// The mail, reconnect and delete-save buttons are kept in fields because WhenCreated shows
    /// either the first two or the last one. The mail badge starts hidden and waits for
    /// ShowAccount.
    /// </summary>
    private static Image TopBar(UIControlGameMenu menu) => Ui.Header(
        Profile(menu),
        Ui.Row(
            Small("notice", "公告", OpenWeb),
            Small("mail", "邮件", OpenMail).Holding(Ui.Badge().Hidden().As(out menu.MailBadge)).As(out menu.MailButton),
            Small("video", "创作活动", OnCreation),
            Small("shield", "申请管理", OpenAdm),
            Small("heart", "用爱发电", OnOther),
            Small("refresh", "断线重连", menu.AskToReconnect).As(out menu.ReconnectButton),
            Small("trash", "删档", AskToDeleteSave).As(out menu.DeleteSaveButton)).Gap(8),
        Ui.Spacer(),
        ExitButton());

    private static Button Profile(UIControlGameMenu menu) => Ui.Pressable(
        Skins.Quiet,
        Ui.Picture(Skins.Well).Size(68).Holding(Ui.Icon("commander", 52).Tint(Theme.Gold)),
        Ui.Column(
            Ui.Row(Ui.Text(out menu.UserName).Plain().Bold().Fill(), Ui.Text(out menu.Level).Bold().Tint(Theme.Gold)),
            Ui.Progress(out menu.ExperienceBar, out menu.Experience, Theme.Good).Height(26)).Gap(2).Justify(Align.Center).Fill())
        .Horizontal().Pad(16, 0).Size(ModesWidth - 96, 80).Tip("个人信息").OnClick(OpenPInfo);

    private static Button ExitButton()
    {
        var button = Ui.IconButton("exit", "退出游戏").Size(64);
        // The second store's edition leaves through the Exit method of a component, which needs a
        // scene object to live on. The button lends its own, so it has to be made before the
        // action is chosen.
        Action quit = LaunchSettings.Current.Edition == Edition.SecondStore
            ? button.SceneObject.Add(new ZarvoLogout(new StoreStandIn(LaunchSettings.Current))).Exit
            : GameLoop.Quit;

        // A form's close button lies in the same place, so one click too many must not end the game.
        return button.OnClick(() => UISystem.GetTip2().Init("退出游戏", "确定要退出游戏吗？").OnTipEnter(quit));
    }

    private static Button Small(string icon, string tooltip, Action clicked) => Ui.IconButton(icon, tooltip, clicked).Quiet();

    private static Widget CurrencyBar(UIControlGameMenu menu) => Ui.Row(
        Purse("gold", out menu.Gold, "金条补给", OnAwardGift1),
        Purse("diamond", out menu.Diamonds, "钻石补给", OnAwardGift2));

    /// <summary>
    /// Hands the label back to the caller, so that ShowAccount can write the balance into it later.
    /// The plus button offers a gift of the same currency.
    /// </summary>
    private static Image Purse(string icon, out Label amount, string giftName, Action gift) => Ui.Well(
        Ui.Icon(icon, 40).Tint(Color.White),
        Ui.Text(out amount).Bold().RightAligned().Fill(),
        Ui.IconButton("plus", giftName, gift).Primary().Size(40)).Horizontal().Gap(10).Pad(10, 0).Size(232, 56).Blocking();

    /// <summary>
    /// The table has two columns, so its four modes fill two rows of ModeHeight each. A fifth mode
    /// would start a third row and lengthen the column.
    /// </summary>
    private static Widget Modes() => Ui.Column(
        Brand.Logo().Pad(new Insets(0, 0, 0, 16)),
        Ui.Pressable(
            Skins.Primary,
            Ui.Icon("swords", 88).Tint(Theme.Ink),
            Ui.Column(Ui.Title("战役").FontSize(56).Tint(Theme.Ink), Ui.Note("从新兵训练到最后的决战").Bold().Tint(Theme.Olive))
                .Gap(-6).Justify(Align.Center).Fill(),
            Ui.Icon("next", 40).Tint(Theme.Ink)).Horizontal().Gap(Theme.Margin).Pad(32, 0).Height(136).OnClick(StarGame),
        Ui.Table(
            2,
            ModeHeight,
            Mode("遭遇战", "crosshair", "ID3115", OpenPVE_1),
            Mode("排位赛", "trophy", "ID1122", OpenPVP),
            Mode("战争之路", "route", "ID2103", OpenWarRoad),
            Mode("联机对战", "globe", "ID4501", StartGameMulti)).Gap(12),
        Ui.Button("自定义地图", OpenMapRun).WithIcon("map").Height(64)).Gap(12);

    private static Button Mode(string caption, string icon, string pictureOfUnit, Action open) => Ui.Pressable(
        Skins.Card,
        Ui.Picture(UISystem.GetUISprite($"UnitImageHor/{pictureOfUnit}")).Cover().Stretch(4).Holding(
            Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.95f)).Height(88).Dock(Edge.Bottom),
            Ui.Row(Ui.Icon(icon).Tint(Theme.Gold), Ui.Title(caption).FontSize(34).Outlined()).Gap(10).At(Anchor.BottomLeft, 12, 4)))
        .OnClick(open);

    private static Widget Activities(UIControlGameMenu menu) => Ui.Column(
        Activity("flag", "初始阵营", OpenCamp),
        Activity("calendar", "七日奖励", OpenSeven),
        Activity("ticket", "通行证", OpenPassport).Holding(Ui.Badge().As(out menu.PassBadge)),
        Activity("gift", "战功", OpenExploit)).Gap(12);

    /// <summary>
    /// The tile is made with an icon, so its Icon is taken as present when it is recoloured.
    /// </summary>
    private static Button Activity(string icon, string caption, Action open) =>
        Ui.TileButton(icon, caption, open).Apply(tile => tile.Icon!.Color = Theme.Gold);

    /// <summary>
    /// The shop and the lottery are two tabs of one form, hence the lambdas that pass a tab. The
    /// spacer separates the player's own tiles from the map tools and pushes those to the right
    /// end.
    /// </summary>
    private static Widget Dock() => Ui.Row(
        Docked("cards", "部队", OpenUnitMenu),
        Docked("commander", "指挥官", OpenLead),
        Docked("research", "科研", OpenEvolve),
        Docked("task", "任务", OpenTask),
        Docked("medal", "成就", OpenAchieve),
        Docked("shop", "商店", () => OpenStore(StoreType.Main)),
        Docked("dice", "抽奖", () => OpenStore(StoreType.Lotter)),
        Ui.Spacer(),
        Docked("wrench", "地图编辑器", OpenMapEditor),
        Docked("download", "创意工坊", OpenWShop)).Gap(12);

    /// <summary>
    /// A fixed width keeps the tiles equal whatever the caption; the nine of them take 9 × 135 =
    /// 1215 units before gaps and side padding.
    /// </summary>
    private static Button Docked(string icon, string caption, Action open) => Ui.TileButton(icon, caption, open).Width(135);
}
