/*
 * Offers what can be done with one card of the deck editor: details, adding to the deck, removal,
 * upgrade or purchase. The editor creates the pop-up through UISystem and then calls Init, which
 * decides the buttons from ownership and from the side the tile is on, and places the panel by the
 * tile. It ends itself through Close, after a button, a press elsewhere or a turn of the wheel.
 */
namespace Salient.Game.Menus;

/// <summary>The pop-up over a tile of the deck editor, with the actions that its card allows.</summary>
public sealed class USStartGameUnitCardItemOperation : Component
{
    public const string Path = "StartGame/USStartGameUnitCardItemOperation";

    private Widget panel = null!;
    private Label title = null!;
    private Button info = null!;
    private Button use = null!;
    private Button cancel = null!;
    private Button buy = null!;
    private PriceButton up = null!;

    public void Init(USStartGameUnitPrepare editor, USStartGameUnitCardItem tile, UnitCardItemType type)
    {
        string id = tile.ID;
        // Null means that the player does not own the card, which leaves just the details and the
        // purchase on offer.
        var owned = ServerSystem.GetUserOfUnitCard2(id);
        bool inCollection = type == UnitCardItemType.InGoDown;
        bool canRise = owned is not null && owned.GetLevelUpState() && owned.Level < GlobalSystem.GameUnitLevelMax;
        title.Text = tile.NameText.Text;
        Offer(info, true, () => UISystem.GetCardInfo(id));
        // An owned card in the collection can be added unless the deck has it; the same card on a
        // deck tile can be removed instead. Upgrading is offered from the collection side.
        Offer(use, owned is not null && inCollection && !editor.InCardEnter(id), () => editor.UnitCardEnter(id));
        Offer(cancel, owned is not null && !inCollection, () => editor.UnitCardCancel(id));
        Offer(up.Button, canRise && inCollection, () => USStartGameUnitPrepare.UnitCardLevelUp(id));
        // The store has to be opened before its form is looked up, as the result is used without a
        // null check.
        Offer(buy, owned is null, () =>
        {
            editor.OnClose();
            UIControlGameMenu.OpenStore();
            UIControlGameMenu.Form<USActiveStore>()!.ShowCard(id);
        });
        up.Show(Currency.Gold, owned?.GetLevelUpNumberOfRMB() ?? 0);

        var place = tile.InfoButton.ScreenRect;
        // Y lies half the panel's height short of the tile's far edge: with Max.Y at 500 and a
        // height of 200 it is 400. KeepOnScreen then corrects tiles near the border.
        panel.ScreenPosition = place.Center with { Y = place.Max.Y - (panel.ScreenRect.Height / 2) };
        panel.KeepOnScreen();
    }

    /// <summary>
    /// May be called again on a closed pop-up, since the editor keeps its reference; the checks
    /// turn that into a no-op.
    /// </summary>
    public void Close()
    {
        if (!IsDestroyed && SceneObject.ActiveSelf)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
        }
    }

    /// <summary>
    /// A press with nothing under the pointer closes the pop-up too, as null != true holds. A press
    /// inside leaves it open, so that the button can receive its click.
    /// </summary>
    protected override void EachFrame()
    {
        // The wheel would carry the tile away from under the pop-up.
        if (Input.Wheel != 0 || (Input.WasPressed(Key.MouseLeft) && Pointer.Hovered?.IsInside(panel) != true))
        {
            Log.Info("操作面板没有被点击");
            Close();
        }
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USStartGameUnitCardItemOperation>(popUp => Ui.Backed(
        Skins.Hint,
        Ui.Text(out popUp.title).Bold().Centered().Tint(Theme.Gold),
        Ui.Button("上阵", out popUp.use).Primary().WithIcon("plus"),
        Ui.Button("下阵", out popUp.cancel).Danger().WithIcon("minus"),
        Ui.Button("购买", out popUp.buy).Primary().WithIcon("shop"),
        PriceButton.Build("升级", out popUp.up).Pad(8, 0),
        Ui.Button("详情", out popUp.info).WithIcon("info"))
        .Pad(10).Gap(8).Width(224).At(Anchor.Center).Blocking().Apply(panel => popUp.panel = panel));

    /// <summary>
    /// The pop-up closes before the action runs, so an action must not depend on the panel; those
    /// given here use the card's id and the editor.
    /// </summary>
    private void Offer(Button button, bool isOffered, Action action)
    {
        button.Visible = isOffered;
        button.Clicked = () =>
        {
            Close();
            action();
        };
    }
}
