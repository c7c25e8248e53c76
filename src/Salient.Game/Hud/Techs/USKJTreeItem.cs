/*
 * Shows one tech as a card and passes its click to the tree. Layout creates the widgets, Init
 * fills them from a data row and keeps the click action, and Show attaches that action or removes
 * it according to the state. Init must therefore come before Show. ShowAffordable only colours the
 * price: a tech that costs too much can still be clicked, and the tree answers with a tip.
 */
namespace Salient.Game.Hud;

public enum TechState
{
    /// <summary>Another tech must come first, or was chosen in its place.</summary>
    Closed,
    /// <summary>
    /// The one state in which the card takes a click.
    /// </summary>
    Available,
    Taken,

    /// <summary>A special tech in a battle without an army.</summary>
    Barred,
}

/// <summary>One tech of the tree.</summary>
public sealed class USKJTreeItem : Component
{
    private const string Nothing = "无";

    private Button button = null!;
    private Image picture = null!;
    private Image stateIcon = null!;
    private Label title = null!;
    private Label description = null!;
    private Label state = null!;
    private Label price = null!;
    private Widget LockTF = null!;
    private Action? chosen;

    public string Id { get; private set; } = "";

    /// <summary>
    /// Read from the label, so a place without a tech answers with the text of Nothing.
    /// </summary>
    public string Name => title.Text;

    /// <summary>
    /// Stays 0 for a place without a tech.
    /// </summary>
    public float Cost { get; private set; }

    /// <param name="row">Null for a place that holds no tech.</param>
    public void Init(DataPacket? row, Action clicked)
    {
        (Id, Cost, chosen) = (row?.GetData(KJSDataType.ID) ?? "", row?.GetDataF(KJSDataType.Res1) ?? 0, clicked);
        title.Text = row?.GetData(KJSDataType.Name) ?? Nothing;
        description.Text = row?.GetData(KJSDataType.Info) ?? Nothing;
        price.Text = row is null ? Nothing : $"科技点：{Cost}";
        picture.Sprite = Icons.Get(row?.GetData(KJSDataType.Icon) ?? "ban");
    }

    public void Show(TechState now)
    {
        var isTaken = now == TechState.Taken;
        // Setting null matters as much as setting the action: it takes the click away again when a
        // card that was available becomes taken or closed.
        button.Clicked = now == TechState.Available ? chosen : null;
        button.IgnoresPointer = LockTF.Visible = now != TechState.Available;
        (button.Selected, button.Alpha) = (isTaken, isTaken || now == TechState.Available ? 1 : 0.55f);
        picture.Color = isTaken ? Theme.Gold : Theme.Text;
        stateIcon.Sprite = Icons.Get(isTaken ? "check" : "lock");
        state.Color = stateIcon.Color = isTaken ? Theme.Good : Theme.Text;
        // Available also falls to the last arm, but its text is not seen because LockTF is hidden
        // in that state.
        state.Text = now switch
        {
            TechState.Taken => "已经解锁",
            TechState.Barred => "通用科技树禁用",
            _ => "未解锁，请完成前置科技",
        };
        price.Visible = !isTaken;
    }

    /// <summary>
    /// Having exactly the price is enough: 5 points against a cost of 5 show gold, 4 show the bad
    /// colour.
    /// </summary>
    public void ShowAffordable(float points) => price.Color = points >= Cost ? Theme.Gold : Theme.Bad;

    /// <summary>
    /// LockTF holds both the state's icon and its text, so Show hides the two together.
    /// </summary>
    internal static Widget Layout(out USKJTreeItem item) => Ui.For(out item, self => Ui.Card(
            out self.button,
            Ui.Picture(Skins.Well).Size(96).Pad(12).Holding(Ui.Picture(out self.picture)),
            Ui.Column(
                Ui.Row(Ui.Text(out self.title).Bold().Fill(), HudTiles.Small(out self.price)).Gap(4),
                Ui.Note(out self.description).FontSize(20).Wrapped().Fill(),
                self.LockTF = Ui.Row(Ui.Icon("lock", 20).As(out self.stateIcon), HudTiles.Small(out self.state)).Gap(6)).Gap(2).Fill())
        .Horizontal().Gap(12).Size(416, 168));
}
