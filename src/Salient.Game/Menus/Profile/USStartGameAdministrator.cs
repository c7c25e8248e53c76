/*
 * Lets a player apply for the next moderator grade. The grade held doubles as the index of the
 * next one in NextGrades, and a value equal to the table's length means there is none left.
 * Refresh draws the state from the account, while OnAward checks the conditions and sends the
 * request; the grade itself is only ever read here.
 */
namespace Salient.Game.Menus;

/// <summary>The application for the next of the online community's three moderator grades.</summary>
public sealed class USStartGameAdministrator : MenuForm
{
    /// <summary>
    /// The requirement texts spell this number out themselves, so they have to be changed along
    /// with it.
    /// </summary>
    private const int DiamondsNeeded = 2000;

    /// <summary>By the grade held.</summary>
    private static readonly (string Title, int Level, string Wish, string Requirement, string Refusal)[] NextGrades =
    [
        ("管理员", 10, "我要<color=yellow>拯救岚烽世界</color>！", "拯救世界需要2000钻石和10级。", ""),
        ("干部", 15, "我要<color=yellow>当干部</color>！", "当干部需要2000钻石和15级。", "你实力不够，不能当干部"),
        ("老大", 20, "我要<color=red>当老大</color>！", "当老大需要2000钻石和20级。", "你实力不够，不能当老大"),
    ];

    /// <summary>
    /// Filled by Step while the layout is built, in grade order, so an index here is also a grade.
    /// </summary>
    private readonly List<Image> steps = [];
    private Label requirement = null!;
    private Button apply = null!;

    /// <summary>Any text but the three lower grades counts as the highest.</summary>
    private static int Grade => ServerSystem.GetUserAdm() switch
    {
        "0" => 0,
        "1" => 1,
        "2" => 2,
        _ => NextGrades.Length,
    };

    public override void Init() => Refresh();

    public void Refresh()
    {
        // Lifts the lock that OnAward sets after sending, so reopening the form makes the button
        // usable again.
        apply.Interactable = true;
        (apply.Caption!.Text, requirement.Text) =
            Grade < NextGrades.Length ? (NextGrades[Grade].Wish, NextGrades[Grade].Requirement) : ("<color=red>嗯，好。</color>", "老大好。");
        // Marks the grade to apply for, not the one held: grade 1 highlights the second card. At
        // the highest grade no index matches and no card is marked.
        foreach (var (index, step) in steps.Index())
        {
            step.Sprite = index == Grade ? Skins.Card.Selected : Skins.Card.Normal;
        }
    }

    public void OnAward()
    {
        // The order of the checks matters. Levels below 10 are turned away before the grade is
        // looked at, which is why the first refusal text can be empty. The highest grade must be
        // caught before NextGrades[Grade] is read, or the index would run past the end. For
        // example, grade 1 at level 12 with 2500 diamonds passes the first three checks and is
        // refused, because 12 is below 15.
        int level = Mathc.ToInt(ServerSystem.GetUserLevel());
        if (ServerSystem.GetBalance(Currency.Diamonds) < DiamondsNeeded)
        {
            UISystem.GetTip("钻石不够！没钱怎么<color=yellow>拯救岚烽世界</color>？");
        }
        else if (level < NextGrades[0].Level)
        {
            UISystem.GetTip("哈？你是怎么打开这个界面的？woc外挂！", "封号提醒");
        }
        else if (Grade == NextGrades.Length)
        {
            UISystem.GetTip("老大好！");
        }
        else if (level < NextGrades[Grade].Level)
        {
            UISystem.GetTip(NextGrades[Grade].Refusal);
        }
        else
        {
            ServerSystem.ServerNetSendOfAdm();
            (apply.Interactable, apply.Caption!.Text) = (false, "审核中");
        }
    }

    [Template("UI/StartGame/USStartGameAdministrator")]
    private static SceneObject Layout() => Ui.DialogForm<USStartGameAdministrator>("申请管理", 1040, form => Ui.Column(
        Ui.Note("管理员维护聊天秩序，审核创意工坊的地图。申请由联机服务器处理。"),
        Ui.Table(NextGrades.Length, 280, [.. Enumerable.Range(0, NextGrades.Length).Select(form.Step)]),
        Ui.Text(out form.requirement).Centered(),
        Ui.Button("", form.OnAward).Large().Width(480).As(out form.apply)));

    /// <summary>
    /// Grades 0, 1 and 2 get the rank icons 3, 5 and 7.
    /// </summary>
    private Image Step(int grade) => Ui.Backed(
        Skins.Card.Normal!,
        Ui.Picture(Icons.Rank(3 + (2 * grade))).Size(136),
        Ui.Heading(NextGrades[grade].Title).Centered(),
        Ui.Note($"{NextGrades[grade].Level}级 · {DiamondsNeeded}钻石").Centered()).Gap(4).Justify(Align.Center).Apply(steps.Add);
}
