/*
 * Lets the player draw fragments of one currency and shows the balance, the price and the prizes
 * they can be exchanged for. Panel builds the parts and fixes the currency, which later selects
 * the balance, the prize table and the request to the server. Both buttons end in Draw, one by way
 * of a video and the other by way of a price check. Draw starts the animation, which locks the
 * buttons while it runs, and then sends the request.
 */
namespace Salient.Game.Menus;

/// <summary>The store's tab on which one kind of fragments is drawn, for diamonds or for a watched video.</summary>
public sealed class FragmentDraw : Component
{
    private const float ShakeSeconds = 3;
    private const int ColourChanges = 30;
    private const float ScaleShake = 1.6f;
    private const float PlaceShake = 255;
    private const float TurnShake = 45;
    private const int PrizesShown = 8;

    /// <summary>
    /// The chances add up to 100%. The banner's 1504 is the largest amount here times the diamond
    /// factor, 188 × 8, so a change to either must be carried over to the banner.
    /// </summary>
    private const string Rules = "每次夺宝必定得到碎片，碎片可以在兑换页换取稀有的单位卡牌。\n\n"
        + "基础数量与概率：\n188（0.8%）　128（3%）　88（6%）\n48（20%）　25（40%）　12（30.2%）\n\n"
        + "观看广告得到基础数量的 6 倍，使用钻石得到 8 倍。";

    private Currency currency;
    private Label prizeText = null!;
    private Label balance = null!;
    private Widget rules = null!;
    private Widget prizes = null!;
    private Button afterVideo = null!;
    private PriceButton paid = null!;

    public static Widget Panel(out FragmentDraw draw, Currency currency, string title, string picture) => Ui.For(out draw, made =>
    {
        // Set before Controls is called, because that picks its icon by the currency.
        made.currency = currency;
        return Ui.Column(
            Ui.Row(
                Banner.Of($"Banner/{picture}").Clipped().Fill().Holding(
                    Ui.Title(out made.prizeText, "最高 1504 碎片").FontSize(72).Tint(Theme.Gold).Outlined().At(Anchor.Bottom, 0, 24)),
                made.Controls(title).Width(440)).Fill(),
            Ui.Panel(Ui.Heading("可以兑换"), Ui.Table(PrizesShown, 216).Gap(12).As(out made.prizes)).Pad(Theme.Margin, Theme.Gap).Gap(8),
            Ui.Dialog(Ui.Heading("夺宝规则"), out var close, 880, Ui.Paragraph(Rules)).Hidden().As(out made.rules))
            .Apply(_ => close.Clicked = () => made.rules.Visible = false);
    });

    public void Refresh()
    {
        balance.Text = $"{ServerSystem.GetBalance(currency)}";
        paid.Show(Currency.Diamonds, NetServerUser.DrawPrice);
    }

    protected override void WhenCreated()
    {
        // The draw is handed over as a callback, so nothing is sent on the click itself.
        afterVideo.Clicked = () => ADSystem.LoadExpressRewardAd(() => Draw(isPaid: 0), "钻石夺宝");
        paid.Button.Clicked = () =>
        {
            // A diamond draw that fails this check starts no animation and sends nothing.
            if (USActiveStore.CheckDrawPrice())
            {
                Draw(isPaid: 1);
            }
        };
        // Each of the two fragment kinds has its own prize table; any currency but FirstFragments
        // gets the second. At most PrizesShown rows are used, in the table's order.
        var table = EntitySystem.Table(currency == Currency.FirstFragments ? TableName.ActiveStoreDBData : TableName.ActiveStoreTDBData);
        foreach (string id in table.Ids.Take(PrizesShown))
        {
            USStartGameUnitCardItem.Create(prizes).Init(table[id].GetData(USActiveStoreDBCardDataType.Award));
        }
    }

    private Widget Controls(string title) => Ui.Panel(
        Ui.SectionHeading(Ui.Heading(title).Fill(), Ui.IconButton("help", "夺宝规则", () => rules.Visible = true).Quiet().Size(48)),
        Ui.Well(
            Ui.Picture(Icons.Currency((int)currency)).Size(144),
            Ui.Note("我的碎片").Centered(),
            Ui.Title(out balance).Centered()).Gap(4).Justify(Align.Center).Fill(),
        Ui.Button("广告夺宝", out afterVideo).Primary().WithIcon("video").Height(72),
        PriceButton.Build("钻石夺宝", out paid).Height(72));

    /// <summary>
    /// isPaid is 1 for diamonds and 0 for a video, and is sent to the server as it stands.
    /// </summary>
    private void Draw(int isPaid)
    {
        Animate();
        Action<int> send = currency == Currency.FirstFragments
            ? ServerSystem.ServerNetSendOfActiveDB
            : ServerSystem.ServerNetSendOfActiveTDB;
        send(isPaid);
    }

    private void Animate()
    {
        // Both buttons are locked so that a second draw cannot start during the shaking. The end
        // of the tween unlocks them, not the server's answer.
        afterVideo.Interactable = paid.Button.Interactable = false;
        prizeText.SceneObject.PunchScale(new Vector3(ScaleShake), ShakeSeconds, swings: 10);
        prizeText.Shake(new Vector2(PlaceShake), ShakeSeconds);
        int changes = 0;
        new Tween(prizeText, ShakeSeconds, share =>
        {
            // Makes 14 full swings whose width shrinks from 45 degrees to 0, so it is at most 22.5
            // halfway and the text ends upright.
            prizeText.SceneObject.LocalRotation = Angles.Euler(0, 0, TurnShake * MathF.Sin(share * 14 * MathF.Tau) * (1 - share));
            // Changes the colour each time another thirtieth of the time has passed, about every
            // 0.1 seconds. A call makes one change at most, so after a slow frame the next calls
            // catch up.
            if (share * ColourChanges >= changes)
            {
                changes++;
                prizeText.Color = new Color(Rng.Value, Rng.Value, Rng.Value, 1);
            }
        }).Eased(Ease.Linear).Then(() =>
        {
            afterVideo.Interactable = paid.Button.Interactable = true;
            // The last random colour would stay on the text without this.
            prizeText.Color = Theme.Gold;
        });
    }
}
