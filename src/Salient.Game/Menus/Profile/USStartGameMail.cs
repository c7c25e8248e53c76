namespace Salient.Game.Menus;

/// <summary>The account's mail: a list of letters, and the one that is open with its rewards.</summary>
public sealed class USStartGameMail : MenuForm
{
    private readonly List<Button> rows = [];
    private ScrollView list = null!;
    private Widget letter = null!;
    private Widget noMail = null!;
    private Label title = null!;
    private Label body = null!;
    private Label signature = null!;
    private Label gold = null!;
    private Label diamonds = null!;
    private int openIndex;
    private (string Letter, NetUserData? Account)? claim;

    private enum MailField
    {
        ID,
        Title,
        Body,
        Rewards,
        Signature,
    }

    public override void Init() => InitMail();

    public override void WhenAccountChanged() => InitMail();

    public void InitMail()
    {
        list.DestroyChildren();
        rows.Clear();
        string[] mails = ServerSystem.GetUserOfMail();
        foreach (var (index, mail) in mails.Index())
        {
            rows.Add(Ui.ListRow(Ui.Icon("mail").Tint(Theme.Gold), Ui.Text(Read(mail, MailField.Title)).Plain().Fill()).Height(88));
            list.Add(rows[^1].OnClick(() => OnClickMail(index)));
        }

        (letter.Visible, noMail.Visible) = (mails.Length > 0, mails.Length == 0);
        if (mails.Length > 0)
        {
            OnClickMail(0);
        }
    }

    /// <summary>
    /// The server knows a letter by its position in the list, which a claim shifts: no claim while one is unanswered, or a
    /// second click would take the next letter unread.
    /// </summary>
    public void OnAward()
    {
        string[] mails = ServerSystem.GetUserOfMail();
        if (IsClaimUnanswered(mails))
        {
            return;
        }

        claim = (Read(mails.ElementAtOrDefault(openIndex) ?? "", MailField.ID), ServerSystem.GetUserData());
        ServerSystem.ServerNetSendOfMail($"{openIndex}");
    }

    // A claim is answered by the first list without its letter: a list that still holds it, such as one that brings new mail,
    // was sent before the server took the claim. A new login starts afresh, since a claim lost with its connection has no answer.
    private bool IsClaimUnanswered(string[] mails) =>
        claim is (var letter, var account)
        && ReferenceEquals(account, ServerSystem.GetUserData())
        && mails.Any(mail => Read(mail, MailField.ID) == letter);

    private static string Read(string mail, MailField field) => mail.Split('|').ElementAtOrDefault((int)field) ?? "";

    [Template("UI/StartGame/USStartGameMail")]
    private static SceneObject Layout() => Ui.DialogForm<USStartGameMail>("邮件", 1400, form => Ui.Box(
        Ui.Empty("mail", "没有新的邮件").As(out form.noMail),
        Ui.Row(
            Ui.ScrollList(out form.list).Width(440).Fill(0),
            Ui.Well(
                Ui.SectionHeading(Ui.Heading(out form.title).Plain().Fill()),
                Ui.ScrollList(Ui.Paragraph(out form.body)).Fill(),
                Ui.Note(out form.signature).Plain().RightAligned(),
                Ui.Strip(
                    Ui.Note("附件"),
                    Ui.Stat("gold", out form.gold, 48),
                    Ui.Stat("diamond", out form.diamonds, 48),
                    Ui.Spacer(),
                    Ui.Button("领取", form.OnAward).Primary().Width(200)).Gap(Theme.Margin).Height(96)).Pad(Theme.Margin).Fill())
            .As(out form.letter)).Height(600));

    private void OnClickMail(int index)
    {
        string[] mails = ServerSystem.GetUserOfMail();
        if (mails.Length == 0)
        {
            UISystem.GetTip("邮件已经更新，请重新打开界面！");
            InitMail();
            return;
        }

        if (index >= mails.Length)
        {
            UISystem.GetTip("邮件索引超出范围！默认领取最后一条邮件");
        }

        openIndex = Math.Min(index, mails.Length - 1);
        rows.ForEach(row => row.Selected = row == rows[openIndex]);
        string mail = mails[openIndex];
        title.Text = Read(mail, MailField.Title);
        body.Text = Read(mail, MailField.Body);
        signature.Text = Read(mail, MailField.Signature);
        var rewards = AwardItem.ParseList(Read(mail, MailField.Rewards), ',').ToList();
        gold.Text = $"{rewards.FindLast(item => item.Key == "rmb1")?.Count ?? 0}";
        diamonds.Text = $"{rewards.FindLast(item => item.Key == "rmb2")?.Count ?? 0}";
    }
}
