/*
 * Shows one card and turns clicks into deployments, at once or through a queue. OnClick lengthens
 * the queue and, if the card is ready, tries UseCard; when the bar accepts, the cooldown starts
 * and the queue shrinks by one. The bar calls RefreshCD at intervals, which ends the cooldown and
 * tries the next waiting unit. A refused unit stays in the queue and is tried again at the next
 * check. Init must come first, since nearly everything here reads Card.
 */
namespace Salient.Game.Hud;

/// <summary>One card of the deployment bar, with its queue and its cooldown in steps of the battle clock.</summary>
public sealed class USUnitSupportItem : Component
{
    public const string Path = "Combat/USUnitSupportItem";

    private const int CooldownStepsPerCommandPoint = 30;

    private static readonly Color UsedUp = new(0.35f, 0.35f, 0.35f);

    private USUnitSupportControl usc = null!;
    private Button button = null!;
    private Button buttonClose = null!;
    private Image imageHead = null!;
    private Image imageCD = null!;
    private Widget lockMark = null!;
    private Label population = null!;
    private Label commandCost = null!;
    private Label oilCost = null!;
    private Label count = null!;
    private Label queue = null!;
    private Label unitName = null!;
    /// <summary>
    /// The value of GameVSIndex at the last deployment; it has meaning only while IsUse is false.
    /// </summary>
    private int TimerOld;

    public UnitCardData Card { get; private set; } = null!;

    /// <summary>The units waiting in the queue.</summary>
    public int number { get; private set; }

    /// <summary>Whether the card is ready rather than cooling down.</summary>
    public bool IsUse { get; private set; }

    /// <summary>Whether the card is above the tier that the player's techs allow. Tiers go by the cost before discounts.</summary>
    public bool IsLocked => !CombatSystem.GetKJSofQX(PlayerControl.ControlCamp, Card.TypeUnit, (int)Card.Res1);

    /// <summary>
    /// Counted in steps and taken from the printed cost, so discounts from techs do not shorten it.
    /// A card of 10 command points and 20 oil cools for 10 * 30 + 20 = 320 steps.
    /// </summary>
    private float DataUnitCD => (Card.Res1 * CooldownStepsPerCommandPoint) + Card.Res2;

    public void Init(UnitCardData data, USUnitSupportControl bar)
    {
        (Card, usc, IsUse) = (data, bar, true);
        (unitName.Text, population.Text) = (data.Name, $"{data.Pop}");
        // Hiding the parent takes the icon away with the number. The test uses the undiscounted
        // cost, so a resource that techs make free still shows its 0.
        commandCost.Parent!.Visible = data.Type != UnitCardType.Extra && data.Res1 > 0;
        oilCost.Parent!.Visible = data.Type != UnitCardType.Extra && data.Res2 > 0;
        imageHead.Sprite = UISystem.GetUISprite($"UnitImageHor/{data.ID}");
        imageCD.FillAmount = 0;
        SetQueue(0);
        Refresh();
    }

    public void Refresh()
    {
        var (command, oil) = USUnitSupportControl.CostOf(Card);
        (commandCost.Text, oilCost.Text, count.Text) = ($"{command}", $"{oil}", $"x{Card.GetNumber()}");
        // Leven cards do not count as used up, whatever their number, because Pay does not reduce
        // it.
        var isUsedUp = Card.Type != UnitCardType.Leven && Card.Number <= 0;
        imageHead.Color = isUsedUp ? UsedUp : Color.White;
        lockMark.Visible = IsLocked;
        button.Interactable = !isUsedUp || !IsLocked;
        button.Tooltip = $"<b>{Card.Name}</b>\n指挥点 {command}　油料 {oil}　人口 {Card.Pop}\n" + (IsLocked ? "尚未解锁，需要科技"
            : Card.TypeUnit == EntityType.Build ? "点击后选择建造位置"
            : $"点击部署，连续点击可排队；间隔{DataUnitCD * Time.FixedStep:0}秒");
    }

    public void ShowWhatIsShort(CombatData purse)
    {
        var (command, oil) = USUnitSupportControl.CostOf(Card);
        commandCost.Color = purse.ResCom >= command ? Theme.Gold : Theme.Bad;
        oilCost.Color = purse.ResOil >= oil ? Theme.Steel : Theme.Bad;
    }

    public void RefreshCD()
    {
        if (!IsUse)
        {
            var cooled = GameControl.GameVSIndex - TimerOld;
            // The comparison is strict: with a cooldown of 320 the shade is gone at 320 steps, but
            // the card is ready from 321. A cooldown of zero or less ends at the first check, and
            // IsUse then also spares the next line a division by zero.
            IsUse = cooled > DataUnitCD || DataUnitCD <= 0;
            imageCD.FillAmount = IsUse ? 0 : 1 - (cooled / DataUnitCD);
        }

        if (IsUse && number > 0)
        {
            UseCard();
        }
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USUnitSupportItem>(item => Ui.Card(
            out item.button,
            item.Face().Fill(),
            Ui.Row(Figure("supply", out item.commandCost), Figure("oil", out item.oilCost), Figure("population", out item.population))
                .Gap(4).Justify(Align.Center).Height(26))
        .Pad(3).Gap(0).OnClick(item.OnClick));

    private static Widget Figure(string icon, out Label value) =>
        Ui.Row(Ui.Icon(icon, 17).Tint(Color.White), HudTiles.Small(out value)).Gap(1);

    private Widget Face() => Ui.Box(
        Ui.Picture(out imageHead).Cover(),
        Ui.Fill(Theme.Ink.WithAlpha(0.68f)).Filled(FillDirection.Left).As(out imageCD),
        lockMark = Ui.Fill(Theme.Ink.WithAlpha(0.6f)).Holding(Ui.Icon("lock", 32).At(Anchor.Center, 0, 10)),
        Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.85f)).Height(36).Dock(Edge.Bottom),
        Ui.Text(out unitName).FontSize(HudTiles.CaptionText).Centered().Outlined().Height(24).Dock(Edge.Bottom),
        Ui.Note(out count).FontSize(16).Tint(Theme.Text).Outlined().At(Anchor.TopLeft, 4),
        Ui.Pressable(Skins.Primary, HudTiles.Small(out queue).Tint(Theme.Ink), Ui.Icon("close", 16).Tint(Theme.Ink))
            .Horizontal().Gap(4).Pad(6, 0).Height(26).At(Anchor.TopRight).Tip("清空队列").OnClick(() => SetQueue(0)).As(out buttonClose));

    private void OnClick()
    {
        if (IsLocked)
        {
            UISystem.ShowKJS(true);
            return;
        }

        // The switch is evaluated before the sum, so the step depends on the present length:
        // single units up to 6, then 11, 16 and so on by fives up to 36, then 46, 56 and on by
        // tens.
        SetQueue(number + number switch
        {
            <= 5 => 1,
            <= 35 => 5,
            _ => 10,
        });
        if (IsUse)
        {
            UseCard();
        }
    }

    private void UseCard()
    {
        if (Card.TypeUnit == EntityType.Build)
        {
            // Emptied before the bar is asked, because a queue left over would make RefreshCD open
            // the placement again at each check.
            SetQueue(0);
        }

        // The bar returns true only for a unit that was paid for and ordered. Both callers make
        // sure that at least one is waiting, so the queue cannot drop below zero.
        if (usc.OnUseUnitCard(Card))
        {
            (IsUse, TimerOld, imageCD.FillAmount) = (false, GameControl.GameVSIndex, 1);
            SetQueue(number - 1);
        }
    }

    /// <summary>
    /// The one place that changes number, which keeps the label and the clear button in step with
    /// it. A cooldown already running is not touched.
    /// </summary>
    private void SetQueue(int waiting)
    {
        number = waiting;
        queue.Text = $"x{waiting}";
        buttonClose.Visible = waiting > 0;
    }
}
