/*
 * Builds the deck editor's panel of ready-made decks and fills it with card tiles. Panel makes one
 * strip for each entry of Decks, and each strip adds its empty card table to cardRows;
 * RefreshCardList later pairs tables and decks by position. Both ways out of the panel go through
 * the deck editor that Init stores, so Init has to run before a button is clicked.
 */
namespace Salient.Game.Menus;

/// <summary>The deck editor's panel of ready-made decks, one for each army. It only shows them and leads to the store.</summary>
public sealed class USUnitCardRecommend : Component
{
    /// <summary>In the order of the armies.</summary>
    public static readonly (string Title, string Idea, string Cards)[] Decks =
    [
        ("骑兵混成旅", "便宜的部队快速铺开，用数量和速度抢下资源点。",
            "ID0001=4 ID0010=2 ID0005=2 ID0007=1 ID0101=2 ID0114=2 ID0116=1 ID0501=1"),
        ("装甲战斗群", "步兵站稳阵地，攒出重型坦克后一举突破。",
            "ID1001=4 ID1003=2 ID1006=1 ID1101=2 ID1115=2 ID1116=1 ID1122=1 ID1504=1"),
        ("近卫突击军", "火箭炮开路，成群的步兵跟着坦克向前压。",
            "ID2001=6 ID2002=3 ID2005=2 ID2004=1 ID2115=3 ID2116=1 ID2117=1 ID2122=1"),
        ("机械化步兵团", "半履带车送步兵上前线，歼击车绕到敌人侧后。",
            "ID3001=4 ID3003=2 ID3005=2 ID3010=2 ID3103=1 ID3115=2 ID3116=2 ID3117=1"),
        ("远征装甲旅", "厚甲坦克顶在前面，火炮在后方慢慢拆掉防线。",
            "ID4001=4 ID4003=2 ID4006=1 ID4114=2 ID4116=1 ID4122=1 ID4501=2 ID4201=1"),
    ];

    /// <summary>
    /// Counts the entries of a deck string, not the copies: each string in Decks lists eight cards,
    /// whatever their numbers.
    /// </summary>
    private const int CardsPerDeck = 8;

    private readonly List<Widget> cardRows = [];
    private USStartGameUnitPrepare editor = null!;

    public static Widget Panel(out USUnitCardRecommend panel) => Ui.For(out panel, made => Ui.Dialog(
        Ui.Heading("推荐卡组"),
        out var close,
        1720,
        Ui.ScrollList([.. Enumerable.Range(0, Decks.Length).Select(made.DeckRow)]).Height(820)).Apply(_ => close.Clicked = made.OnClose));

    public void Init(USStartGameUnitPrepare owner) => editor = owner;

    public void OnClose() => editor.OnRecommendMenu();

    public void OnUseCard()
    {
        OnClose();
        editor.OnClose();
        UIControlGameMenu.OpenStore(StoreType.UnitCard);
    }

    /// <summary>Built anew on each opening, since the tiles show the levels of the player's own cards.</summary>
    public void RefreshCardList()
    {
        // The n-th table belongs to the n-th deck because Panel calls DeckRow in the order of
        // Decks.
        foreach (var (row, deck) in cardRows.Zip(Decks))
        {
            // Without this, each opening would add another eight tiles to the row.
            row.DestroyChildren();
            // An entry such as "ID0001=4" splits into the card's ID and its count, shown as "x4".
            foreach (string[] entry in deck.Cards.Split(' ').Select(entry => entry.Split('=')))
            {
                string name = EntitySystem.GetUnitDataRefer(entry[0]).GetData(EntityDataType.Name);
                USStartGameUnitCardItem.Create(row).Init(entry[0], name, $"x{entry[1]}").PopulationIcon.Visible = false;
            }
        }
    }

    protected override void WhenEnabled() => RefreshCardList();

    /// <summary>
    /// The index picks both the icon and the deck, so army 0 pairs "army-0" with Decks[0];
    /// reordering Decks alone would mismatch them.
    /// </summary>
    private Widget DeckRow(int army) => Ui.Strip(
        Ui.Column(
            Ui.Row(Ui.Icon($"army-{army}", 56).Tint(Color.White), Ui.Heading(Decks[army].Title)).Gap(8),
            Ui.Note(Decks[army].Idea).Wrapped().Fill(),
            Ui.Button("去商店获取", OnUseCard).WithIcon("shop").Small()).Gap(8).Width(320),
        Ui.Table(CardsPerDeck, 196).Gap(8).Fill().Apply(cardRows.Add)).Pad(Theme.Gap, 12);
}
