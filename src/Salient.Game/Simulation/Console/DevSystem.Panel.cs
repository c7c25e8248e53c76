namespace Salient.Game.Simulation;

// The console's panel: a log, a command line with suggestions, and shortcuts.
public sealed partial class DevSystem
{
    public const string TemplateName = "Dev/DevSystem";

    internal Label LogView = null!;
    internal ScrollView LogScroll = null!;
    internal Label SuggestionView = null!;
    internal TextField CommandLine = null!;

    private string nextComd = "";

    /// <summary>Every word that the console knows and that contains the last word typed, each followed by two blanks.</summary>
    public static string Suggestions(string typed)
    {
        if (typed == "")
        {
            return "";
        }

        string word = typed.Split(' ')[^1];
        Type[] vocabularies = [typeof(DevType), typeof(DevCtrlType), typeof(DevTextType), typeof(MessageHeadType), typeof(VarType)];
        IEnumerable<string> matches = vocabularies.SelectMany(Enum.GetNames).Where(name => name.ToLowerInvariant().Contains(word));
        return string.Concat(matches.Select(name => name + "  "));
    }

    public override void Init()
    {
        base.Init();
        IscAddLog = true;
    }

    /// <summary>Runs what was typed: a shortcut word or an order line. The line then takes the next command's keys.</summary>
    public void Submit(string typed)
    {
        Run(typed);
        if (IsWorking && SceneObject.ActiveSelf)
        {
            CommandLine.Focus();
        }
    }

    private void Run(string typed)
    {
        string word = typed.Split(' ')[0].ToLowerInvariant();
        if (Enum.IsDefined(typeof(DevCtrlType), word))
        {
            Ctrl(Enum.Parse<DevCtrlType>(word));
        }
        else if (Enum.IsDefined(typeof(DevType), word))
        {
            nextComd = typed;
            SetInput("");
            OrderGet(typed);
        }
        else if (word != "")
        {
            AddLog($"<color=red>未知命令：{word}</color>");
        }
    }

    /// <summary>Fills the command line with a shortcut's text.</summary>
    public void Ctrl(DevCtrlType shortcut)
    {
        string text = shortcut switch
        {
            DevCtrlType.c => "create auto ID1001 screen 0_0_0 1 false true",
            DevCtrlType.c1 => "create auto ID1001 screen 0_0_0 1 false false",
            DevCtrlType.c2 => "create auto ID1001 screen 0_0_0 2 false false",
            DevCtrlType.re => nextComd,
            DevCtrlType.s => "show 示例 示例内容 ID1001",
            DevCtrlType.sp => "showpopup 示例 示例内容 ID1001 3",
            DevCtrlType.cd => "createdrop ID1001 screen",
            DevCtrlType.cb => "createbarrite ID1001 screen",
            _ => string.Concat(Enum.GetNames<VarType>().Select(name => name + " ")),
        };
        SetInput(text);
        string remark = shortcut switch
        {
            DevCtrlType.re => "历史恢复！",
            DevCtrlType.cv => "变量名列表！",
            _ => "快捷键替换！",
        };
        Note($"<color=green>{remark}</color>");
        if (shortcut == DevCtrlType.cv)
        {
            Note($"{text}");
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        CommandLine.Changed = typed => SuggestionView.Text = Suggestions(typed);
        CommandLine.Submitted = Submit;
    }

    // The view follows the log once a frame, and only while the panel is open.
    protected override void EachFrame()
    {
        if (logChanged)
        {
            logChanged = false;
            LogView.Text = LogText.TrimEnd();
            LogScroll.Progress = 1;
        }
    }

    private static void SetInput(string text)
    {
        if (IsInitialized && Instance.IsWorking)
        {
            Instance.CommandLine.Text = text;
        }
    }
}
