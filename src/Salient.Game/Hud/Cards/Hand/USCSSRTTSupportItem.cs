/*
 * Shows one unit card and turns presses into calls on the hand control, which holds the placement
 * state. A press selects the card and starts the hold; the release lets the control settle the
 * count, which the badge then shows. The control calls RefreshCardCD when it refreshes the purse,
 * and OnAnimClickCancel when it resets.
 */
namespace Salient.Game.Hud;

/// <summary>One card of the hand. A press picks it, and every release of an infantry card stacks one more soldier.</summary>
public sealed class USCSSRTTSupportItem : Component, IPressHandler
{
    private const float OverlaySeconds = 2;

    private USCSSRTTSupportControl control = null!;
    private Button rect = null!;
    private Image imageCD = null!;
    private Label TextNumber = null!;
    private Label textRes1 = null!;
    private Label textRes2 = null!;
    private Widget populationCost = null!;
    private Widget stackBadge = null!;
    private Widget oilCost = null!;
    private Vector2 origSize;

    public string ID { get; private set; } = "";

    /// <summary>Whether the player can pay for the card.</summary>
    public bool IsUse { get; private set; }

    public bool isClick => rect.Selected;

    private DataPacket Row => EntitySystem.GetUnitDataRefer(ID);

    /// <summary>Makes the card of a unit, in a slot that stays as it is while the card grows.</summary>
    public static USCSSRTTSupportItem Deal(string id, USCSSRTTSupportControl bar, Vector2 size)
    {
        // The ID must be set before Layout, which looks up the unit's row by it.
        var card = new USCSSRTTSupportItem { ID = id, control = bar, origSize = size };
        bar.ContentTF.Add(Ui.Box(card.Layout().WithComponent(card)));
        // Runs after Layout, which assigns the labels written here.
        card.RefreshCosts();
        return card;
    }

    /// <summary>Shades the part of the card that cannot be paid for yet.</summary>
    /// <param name="cd">The purse as a share of the cost.</param>
    public void RefreshCardCD(float cd)
    {
        RefreshCosts();
        // A card that stays payable is left alone, so its overlay finishes clearing instead of
        // starting its two seconds again at each refresh. IsUse is false at first, so the first
        // call passes.
        if (cd >= 1 && IsUse)
        {
            return;
        }

        IsUse = cd >= 1;
        imageCD.SceneObject.KillTweens();
        // With 3 points towards a cost of 5, cd is 0.6 and the overlay moves to 0.4. A surplus
        // would give a negative share, which is held at 0.
        imageCD.FillTo(MathF.Max(1 - cd, 0), OverlaySeconds).Eased(Ease.Linear);
    }

    public void OnPress(PointerEvent pointer)
    {
        // A selected card skips the reset, so a further press stays in placement and goes towards
        // the stack.
        if (!isClick)
        {
            control.OnClickUnitCard();
        }

        // Follows OnClickUnitCard, because a reset after this point would drop the aim and lower
        // the card.
        control.OnHoldUnitCard(ID);
        // Only the height grows, from 172 to 206.4 for the widest card of a single row.
        rect.Lift(origSize with { Y = origSize.Y * 1.2f });
    }

    public void OnRelease(PointerEvent pointer)
    {
        control.OnUseUnitCard(ID);
        // Read after OnUseUnitCard, which settles the count; a further soldier who cannot be
        // afforded leaves it as it was.
        TextNumber.Text = $"{control.number}";
        stackBadge.Visible = isClick && control.cardType == EntityType.Walk;
    }

    public void OnAnimClickCancel()
    {
        stackBadge.Visible = false;
        rect.Lower(origSize);
        // The card reads IsShowPop only here and in Layout, so a change shows at the next reset.
        populationCost.Visible = control.IsShowPop;
    }

    private static Widget Cost(string icon, out Label value) => Ui.Row(Ui.Icon(icon, 20), Ui.Text(out value).FontSize(24).Bold()).Gap(2);

    private void RefreshCosts()
    {
        var purse = ServerCombatSystem.CombatData;
        var (command, oil) = CombatSystem.CostsOf(PlayerControl.ControlCamp, Row);
        (textRes1.Text, textRes1.Color) = ($"{command}", purse.ResCom >= command ? Theme.Gold : Theme.Bad);
        (textRes2.Text, textRes2.Color) = ($"{oil}", purse.ResOil >= oil ? Theme.Steel : Theme.Bad);
        oilCost.Visible = oil > 0;
    }

    private Button Layout()
    {
        var name = Row.GetData(EntityDataType.Name);
        // A card without a user record counts as level 1.
        var level = ServerSystem.GetUserOfUnitCard2(ID)?.Level ?? 1;
        // A card wider than it is high takes the horizontal picture. Thirteen cards make two rows
        // of 136 by 124 and use it, while a single row is always 36 higher than wide and does not.
        var picture = Ui.Box(
            Ui.Picture(UISystem.GetUISprite(origSize.X > origSize.Y ? $"UnitImageHor/{ID}" : $"UnitImage/{ID}")).Cover(),
            Ui.Fill(Theme.Ink.WithAlpha(0.68f)).Filled(FillDirection.Down, 0).As(out imageCD),
            Ui.Picture(Patterns.FadeUp).Stretched().Tint(Theme.Ink.WithAlpha(0.85f)).Height(44).Dock(Edge.Bottom),
            Ui.Text(name).FontSize(20).Centered().Outlined().Height(28).Dock(Edge.Bottom),
            Ui.Chip(Ui.Note($"Lv{level}").FontSize(16).Tint(Theme.Text)).Pad(5, 0).At(Anchor.TopLeft, 2, 2),
            populationCost = Ui.Chip(Ui.Icon("population", 16), Ui.Note(Row.GetData(EntityDataType.Pop)).FontSize(16).Tint(Theme.Text))
                .Pad(4, 0).Gap(2).At(Anchor.TopRight, 2, 2));
        stackBadge = Ui.Picture(Skins.Handle).Size(48, 42).At(Anchor.Top, 0, -26).Hidden()
            .Holding(Ui.Heading(out TextNumber).Tint(Theme.Ink).Centered().Stretch());
        populationCost.Visible = control.IsShowPop;
        return Ui.Card(
                out rect,
                picture.Fill(),
                Ui.Fill(Theme.Rarity(Row.GetDataInt(EntityDataType.Rarity))).Height(3),
                Ui.Row(Cost("supply", out textRes1), Cost("oil", out textRes2).As(out oilCost))
                    .Gap(4).Justify(Align.Center).Height(30),
                stackBadge)
            .Gap(0).Pad(4).Size(origSize.X, origSize.Y).At(Anchor.Bottom).Named(name).Tip(name);
    }
}
