/*
 * Lets the player spend research points on techs for the current battle. Layout fills the two item
 * arrays, Init then gives each item its data and click action, and Refresh derives the states from
 * the flags in GlobalSystem. A click leads through OnUnLock or OnUnLockTS to Offer, which checks
 * the points, asks, and on consent pays, sends the order, sets the flag and redraws. EachFrame
 * follows only the points, not the states.
 */
namespace Salient.Game.Hud;

/// <summary>The tech tree: three chains of three general techs, and three of the player's army of which one may be taken.</summary>
public sealed class USKJTree : Component
{
    public const string Path = "Combat/USKJTree";

    private const int ChainLength = 3;
    private const int GeneralTechs = 9;
    private const int SpecialTechs = 3;

    /// <summary>
    /// Indexed by army, so a value of 7 or more throws in Refresh; a negative one is caught before
    /// the lookup.
    /// </summary>
    private static readonly string[] gjs = ["波兰", "德国", "苏联", "美国", "其他", "其他", "其他"];

    private readonly USKJTreeItem[] buttonBases = new USKJTreeItem[GeneralTechs];
    private readonly USKJTreeItem[] buttonTSs = new USKJTreeItem[SpecialTechs];
    private Label title = null!;
    private Label points = null!;
    /// <summary>
    /// Differs from an ordinary balance, zero included, so that the first frame writes the label
    /// and colours the prices.
    /// </summary>
    private float pointsShown = -1;
    private int army;

    private static CombatData Purse => ServerCombatSystem.CombatData;

    private static bool HasSpecial => GlobalSystem.CombatKJSTS.Contains(true);

    public void Init()
    {
        army = (int)GlobalSystem.CombatCampType;
        GlobalSystem.CombatKJSReset();
        foreach (var (index, item) in buttonBases.Index())
        {
            item.Init(EntitySystem.GetKJSRefer($"{index + 1}"), () => OnUnLock(index));
        }

        foreach (var (index, item) in buttonTSs.Index())
        {
            // Without an army there is no ID to look up, so the places are filled as empty and
            // Refresh bars them.
            item.Init(army < 0 ? null : EntitySystem.GetKJSRefer(GetTSID(index)), () => OnUnLockTS(index));
        }

        Refresh();
    }

    protected override void EachFrame()
    {
        if (pointsShown != Purse.ResKJS)
        {
            pointsShown = Purse.ResKJS;
            points.Text = $"{pointsShown}";
            Array.ForEach([.. buttonBases, .. buttonTSs], item => item.ShowAffordable(pointsShown));
        }
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USKJTree>(tree =>
    {
        var dialog = Ui.Dialog(
            Ui.Row(Ui.Heading(out tree.title), Ui.Spacer(), Ui.Note("科技点"), Ui.Stat("research", out tree.points)),
            out var buttonClose,
            1520,
            tree.Chain(0, "步兵"),
            tree.Chain(1, "载具"),
            tree.Chain(2, "后勤"),
            Ui.Divider(),
            Line("特色\n三选一", tree.buttonTSs, 0, () => Ui.Note("或").Centered().Width(32)));
        buttonClose.Clicked = () => UISystem.ShowKJS(false);
        return dialog;
    });

    private static Widget Line(string caption, USKJTreeItem[] items, int first, Func<Widget> link) => Ui.Row(
        Ui.Text(caption).Bold().Tint(Theme.Muted).Centered().Width(88),
        USKJTreeItem.Layout(out items[first]),
        link(),
        USKJTreeItem.Layout(out items[first + 1]),
        link(),
        USKJTreeItem.Layout(out items[first + 2])).Gap(8);

    private Widget Chain(int chain, string caption) =>
        Line(caption, buttonBases, chain * ChainLength, () => Ui.Icon("next", 32).Tint(Theme.Brass));

    /// <summary>
    /// Special IDs follow the 9 general ones, 3 to an army: army 1, index 2 gives 9 + 1 + 3 + 2 =
    /// 15. Needs an army of 0 or more.
    /// </summary>
    private string GetTSID(int index) => $"{GeneralTechs + 1 + (army * SpecialTechs) + index}";

    private void Refresh()
    {
        title.Text = army < 0 ? "通用科技树" : $"{gjs[army]}科技树";
        var taken = GlobalSystem.CombatKJS;
        foreach (var (index, item) in buttonBases.Index())
        {
            // Indexes 0, 3 and 6 open their chains; any other needs the one before it, so 4 waits
            // for 3. Testing the remainder first also keeps index - 1 from becoming -1.
            var isReached = index % ChainLength == 0 || taken[index - 1];
            item.Show(taken[index] ? TechState.Taken : isReached ? TechState.Available : TechState.Closed);
        }

        foreach (var (index, item) in buttonTSs.Index())
        {
            // The order matters: HasSpecial is also true for the tech that was taken, so its own
            // flag must be tested first.
            item.Show(army < 0 ? TechState.Barred
                : GlobalSystem.CombatKJSTS[index] ? TechState.Taken
                : HasSpecial ? TechState.Closed
                : TechState.Available);
        }
    }

    private void OnUnLock(int index)
    {
        var tech = buttonBases[index];
        var question = $"是否解锁当前科技：{tech.Name}，\n需要花费科技点：{tech.Cost}";
        Offer(tech, index, "科技解锁！", question, isTaken: () => GlobalSystem.CombatKJS[index]);
    }

    private void OnUnLockTS(int index)
    {
        var tech = buttonTSs[index];
        var question = $"是否解锁当前特色科技：{tech.Name}！\n需要花费科技点：{tech.Cost}\n特色科技解锁后，其他阵营单位将不可用";
        Offer(tech, GeneralTechs + index, "特色科技解锁！", question, isTaken: () => HasSpecial);
    }

    /// <summary>
    /// The flag is the tech's place in one common count: 0 to 8 for the general techs, 9 to 11 for
    /// the special ones.
    /// </summary>
    private void Offer(USKJTreeItem tech, int flag, string head, string question, Func<bool> isTaken)
    {
        if (!Purse.GettKJS(tech.Cost))
        {
            UISystem.GetTip("科技点不足，花费指挥点和油料可以获取等量科技点！");
            return;
        }

        UISystem.GetTip2().Init(head, question).OnTipEnter(() =>
        {
            // Time passes between question and answer, so both conditions are tested again: the
            // points may have been spent or the tech taken meanwhile. That is why isTaken is a
            // function and not a value.
            if (!isTaken() && Purse.GettKJS(tech.Cost))
            {
                Purse.SetKJS(tech.Cost);
                ServerCombatSystem.OrderKJS(PlayerControl.ControlCamp, tech.Id);
                GlobalSystem.UnLockKJS(flag);
                // Must come after the flag is set, since the states are drawn from the flags; this
                // is also what opens the next tech of a chain.
                Refresh();
            }
        });
    }
}
