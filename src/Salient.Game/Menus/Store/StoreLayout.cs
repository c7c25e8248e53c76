/*
 * Builds the widget tree of the store and hands its parts to USActiveStore through out arguments.
 * Form makes the side bar and one panel per kind of tab, and stores the panels in the order of
 * StoreType, by which the store later finds them. Only the clicks of the front page are wired
 * here; the store sets the handlers of its tabs and buy button itself.
 */
namespace Salient.Game.Menus;

/// <summary>The store's look: its tabs down the left, and the panels they show.</summary>
internal static class StoreLayout
{
    private const int Packs = 5;

    /// <summary>
    /// The order must match StoreType, because the store casts between a tab's position and that
    /// enum: the gift tab at position 6 is StoreType.Lotter.
    /// </summary>
    private static readonly (string Caption, string Icon)[] Tabs =
    [
        ("今日推荐", "star"), ("卡牌商店", "cards"), ("精锐夺宝", "dice"), ("精锐兑换", "fragment-1"),
        ("重装夺宝", "dice"), ("重装兑换", "fragment-2"), ("抽奖卡包", "gift"),
    ];

    [Template("UI/Active/USActiveStore")]
    private static SceneObject Form() => Ui.Form<USActiveStore>("商店", store =>
    {
        // Built once and listed three times below. A second call would overwrite the store's
        // fields, such as Goods and ButtonBuy, and leave the first copy out of its reach.
        var shelves = Shelves(store);
        store.Panels =
        [
            Front(store),
            shelves,
            FragmentDraw.Panel(out store.FirstDraw, Currency.FirstFragments, "精锐夺宝", "Elite"),
            shelves,
            FragmentDraw.Panel(out store.SecondDraw, Currency.SecondFragments, "重装夺宝", "Heavy"),
            shelves,
            Ui.Board(Packs, 1).As(out store.LotteryContent),
        ];
        // Distinct drops the repeated shelves, so seven entries give five widgets and the shared
        // one enters the tree once.
        return Ui.Row(SideBar(store).Width(248), Ui.Board(1, 1, Ui.Box([.. store.Panels.Distinct()])));
    });

    private static Widget SideBar(USActiveStore store)
    {
        // This call assigns store.StoreTabs, so the loop over its buttons has to come after it.
        var bar = Ui.Tabs(out store.StoreTabs, [.. Tabs.Select(tab => tab.Caption)]).Vertical().Gap(8).Fill();
        foreach (var (button, tab) in store.StoreTabs.Tabs.Zip(Tabs))
        {
            button.WithIcon(tab.Icon).Pad(8, 0).Apply(tall => tall.FixedHeight = null).Fill().Icon!.Size(44);
        }

        return Ui.Panel(bar).Pad(12);
    }

    private static Widget Front(USActiveStore store) => Ui.Column(
        Ui.Board(
            2,
            1,
            Offer(Banner.Of("Banner/Depot"), "活动A", USActiveStore.AwardName1, "幸运抽取", USActiveStore.OnClickActive1),
            Offer(Banner.Of("Banner/Bunkerbuster"), "活动B", USActiveStore.AwardName2, "幸运抽取", USActiveStore.OnClickActive2)),
        Ui.Table(
            3,
            320,
            Offer(Banner.Of("Banner/Parade"), "新到装备", "五军卡牌，特价供应", "去看看", store.OnClickGoUnitStore),
            Offer(Hoard("diamond", Theme.Steel), "钻石补给", "观看广告即可领取", "免费", UIControlGameMenu.OnAwardGift2),
            Offer(Hoard("gold", Theme.Gold), "金条补给", "观看广告即可领取", "免费", UIControlGameMenu.OnAwardGift1)));

    /// <summary>
    /// The whole card takes the click; the tag in its corner is only a label.
    /// </summary>
    private static Button Offer(Widget picture, string title, string line, string tag, Action clicked) => Ui.Pressable(
        Skins.Card,
        picture.Stretch(4),
        Ui.Column(Ui.Title(title).Outlined(), Ui.Text(line).Tint(Theme.Gold).Outlined()).Gap(0).At(Anchor.BottomLeft, 24, 16),
        Ui.Tag(tag, Theme.Gold).Height(40).Justify(Align.Center).At(Anchor.BottomRight, 20, 20)).OnClick(clicked);

    /// <summary>
    /// The large icon comes last because the icons overlap: it reaches 88 from the centre, while
    /// the small ones begin at 112 - 52 = 60.
    /// </summary>
    private static Image Hoard(string icon, Color shine) => Ui.Picture(Skins.Well).Holding(
        Ui.Picture(Patterns.Glow).Stretched().Tint(shine.WithAlpha(0.5f)),
        Ui.Icon(icon, 104).Tint(Color.White).At(Anchor.Center, -112, 24),
        Ui.Icon(icon, 104).Tint(Color.White).At(Anchor.Center, 112, 24),
        Ui.Icon(icon, 176).Tint(Color.White).At(Anchor.Center, 0, 48));

    /// <summary>
    /// Holds two pairs of widgets that take turns: PageBar or ExchangeBar above the goods, and
    /// GoodHint or GoodInfo beside them. The page captions must keep the order of StorePageType.
    /// </summary>
    private static Widget Shelves(USActiveStore store) => Ui.Row(
        Ui.Panel(
            Ui.Tabs(out store.PageTabs, "特惠", "全部单位", "指挥官").As(out store.PageBar),
            Ui.Row(
                Ui.Heading("碎片兑换"),
                Ui.Note("碎片从夺宝中获得").Fill(),
                Ui.Picture(out store.ExchangeIcon).Size(44),
                Ui.Heading(out store.ExchangeBalance).Tint(Theme.Text)).Height(Theme.ControlHeight).As(out store.ExchangeBar),
            Ui.Well(Ui.ScrollGrid(out store.Goods, 236, 392).Gap(12).Justify(Align.Center)).Pad(4).Fill()).Pad(Theme.Gap).Gap(8).Fill(),
        Ui.Panel(
            Ui.Empty("shop", "选择一件商品查看详情").As(out store.GoodHint),
            Ui.Column(
                Ui.Portrait(out store.ImageGoodInfo).Height(224),
                Ui.ScrollList(Ui.Note(out store.TextGoodInfo).Tint(Theme.Text).Wrapped()).Fill(),
                Ui.Button("购买", out store.ButtonBuy).Primary().Large()).Fill().As(out store.GoodInfo)).Pad(Theme.Gap).Width(480));
}
