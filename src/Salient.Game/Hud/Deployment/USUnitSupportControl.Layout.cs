/*
 * Builds the widgets of the deployment bar and stores the references through which the rest of the
 * class fills them. Layout creates the placement panel, then stacks the purse row, the filter row
 * and the card list, whose helpers set the label and button fields as they go. Those fields are
 * null until Layout has run, so Init and the refreshing methods must come after it.
 */
namespace Salient.Game.Hud;

// The bar stands in the bottom right corner, as tall as its cards need, under the purse and the filters.
public sealed partial class USUnitSupportControl
{
    internal const float Width = 424;

    private const int Columns = 3;
    private const int MostRowsShown = 5;
    private const float CardHeight = 108;
    private const float CardGap = 4;

    /// <summary>
    /// Filter adds a pair for each button it builds, in the order of the row, so building the
    /// filters twice for one bar would double the pairs.
    /// </summary>
    private readonly List<(EntityType Kind, Button Button)> buttonUnitCardGroup = [];
    private Label textInfoPop = null!;
    private Label textInfo = null!;
    private Label textKJS = null!;
    private Button buttonKJS = null!;
    private Button buttonAI = null!;
    private ScrollView UnitCardTF = null!;
    private Label noCards = null!;

    internal static Widget Layout(out USUnitSupportControl bar) => Ui.For(out bar, self =>
    {
        self.buildPanel = new PlacementPanel("建造", self.OnClickRotate, self.OnClickCancel, self.OnClickStart);
        return Ui.Box(
            Ui.Glass(self.PurseRow(), self.Filters(), self.CardList()).Pad(8).Gap(6).Width(Width)
                .At(Anchor.BottomRight, HudTiles.Margin, HudTiles.Margin).WithComponent(new TooltipsBeside()),
            self.buildPanel.Root);
    });

    private static Button Offer(string head, string goods, int command, int oil)
    {
        // The button must exist before its handler, because OnAwardGift receives it and hides it
        // once the award is given. The fixed 32-unit box around it in PurseRow holds its place
        // then.
        var button = Ui.IconButton("plus", $"观看广告：{goods}+{SupplyAward}").Size(32);
        return button.OnClick(() => OnAwardGift(button, head, goods, command, oil));
    }

    private Widget PurseRow() => Ui.Row(
        Ui.Backed(
                Skins.Well,
                Ui.Column(Ui.Icon("supply", 30).Tint(Color.White), Ui.Icon("oil", 30).Tint(Color.White)).Gap(6).AlignSelf(Align.Center),
                Ui.Text(out textInfo).Bold().Tint(Theme.Gold).Fill(),
                Ui.Column(
                        Ui.Box(Offer("太难了补给A", "指挥点数", SupplyAward, 0)).Size(32),
                        Ui.Box(Offer("太难了补给B", "油料点数", 0, SupplyAward)).Size(32))
                    .Gap(4).AlignSelf(Align.Center))
            .Horizontal().Pad(8, 0).Gap(8).Fill().Blocking().Tip("CP：指挥点\nOP：油料"),
        Ui.Column(
            Ui.Backed(Skins.Well, Ui.Icon("population", 22), Ui.Text(out textInfoPop).FontSize(20).Bold().Fill())
                .Horizontal().Pad(6, 0).Gap(4).Fill().Blocking().Tip("PP：已用人口 / 人口上限"),
            Ui.Button("科技", () => UISystem.ShowKJS(true)).Small().Height(40).WithIcon("research").Gap(6).As(out buttonKJS)
                .Holding(Ui.Note(out textKJS).Bold().Tint(Theme.Gold)).Tip("<b>科技树</b>\n花费指挥点可获得等量科技点")).Gap(4).Width(184))
        .Gap(4).Height(84);

    private Widget Filters() => Ui.Row(
        Filter(EntityType.All, "cards", "全部"),
        Filter(EntityType.Walk, "soldier", "步兵"),
        Filter(EntityType.Car, "tank", "载具"),
        Filter(EntityType.Build, "building", "建筑"),
        Ui.Spacer(),
        Ui.Button("增援AI", () => SetAI(!IsAI)).Small().Height(40).As(out buttonAI).Tip("开启时，此后部署的单位会自行作战")).Gap(4);

    private Button Filter(EntityType kind, string icon, string caption)
    {
        var button = Ui.IconButton(icon, $"显示{caption}", () => OnGroupUnitCard(kind)).Skinned(Skins.Tab).Size(66, 40);
        buttonUnitCardGroup.Add((kind, button));
        return button;
    }

    private Widget CardList() => Ui.Box(
        Ui.Scroll(Ui.Table(Columns, CardHeight).Gap(CardGap)).As(out UnitCardTF),
        Ui.Note(out noCards, "没有可部署的单位").Centered().Stretch());

    // The height goes by all the cards, so that the filter buttons stay under the pointer.
    private void FitCards(int cards)
    {
        // The cast keeps the remainder: 7 cards give 2.33, hence 3 rows, while 20 cards would need
        // 7 rows and are held to 5.4, the last one cut off.
        var rows = MathF.Min(MathF.Ceiling(cards / (float)Columns), MostRowsShown + 0.4f);
        // No gap follows the last row, so 3 rows take 3 * 112 - 4 = 332. No cards would give -4,
        // and the lower bound then leaves a strip for the noCards label, which shares this parent.
        UnitCardTF.Parent!.FixedHeight = MathF.Max((rows * (CardHeight + CardGap)) - CardGap, Theme.SmallControlHeight);
    }
}
