/*
 * Keeps one theme pack open and moves it between three places: the form, ThemeData in memory and a
 * file. Show spreads a pack over the form and its sub-forms, SaveData gathers it again, and Write
 * commits the open event, gathers and then saves. Loading, creating, saving and deleting each wait
 * for a confirmation before they act. File changes go through ChangeFiles, which reports the
 * outcome and rebuilds the file list.
 */
using static Salient.Game.MapEditor.USMapEditSetControl;

namespace Salient.Game.Campaign;

/// <summary>The theme-pack editor. This part moves a pack between the form, memory and its file.</summary>
public sealed partial class USMapEditWarRoadThemeControl : Component
{
    public const string Path = "MapEdit/USMapEditWarRoadThemeControl";

    private const int ShortestName = 3;
    private const int LongestName = 12;
    private const string NewPackFile = "新的主题包";
    private const string Perilous = "危险操作！";

    internal USMapEditWarRoadThemeCustomDataControl TCDC = null!;
    internal USMapEditWarRoadThemeCustomStoreControl TCSC = null!;
    internal TabBar FormTabs = null!;
    internal TabBar ListTabs = null!;
    internal ScrollView FileList = null!;
    internal Widget NoFileHint = null!;
    internal TextField FileNameInput = null!;
    internal TextField NameInput = null!;
    internal TextField InfoInput = null!;
    internal TextField LengthInput = null!;
    internal Toggle ReCreateToggle = null!;

    /// <summary>
    /// Names without the extension, as of the last RefreshTheme; their count also numbers a new
    /// pack.
    /// </summary>
    private string[] fileNames = [];

    public WarRoadThemeData ThemeData { get; private set; } = new();

    /// <summary>Starts over with a new pack; what was not saved to a file is dropped.</summary>
    public void Init()
    {
        // Must come before InitMapData, which names the pack by the number of files: with four
        // stored it becomes 我的主题4.
        RefreshTheme();
        InitMapData();
        FormTabs.Show(0);
        ListTabs.Show(0);
    }

    public static void OnClose() => USMapEditControl.OnShowMenu(USMapEditControl.USMapEditFormType.Theme, false);

    /// <summary>
    /// The file name follows the pack's name but not the reverse: picking a file in the list
    /// changes only the file name.
    /// </summary>
    public void OnEndEditOfTheme(string name) => FileNameInput.Text = name;

    public void OnClickThemeLoad()
    {
        string name = FileNameInput.Text;
        if (!CheckLength(name))
        {
            return;
        }

        if (!SaveFileSystem.GetThemeFileExists(name))
        {
            UISystem.GetTip("主题包不存在！");
            return;
        }

        Confirm("是否读取新主题包！", "在读取新主题包前，请确保该主题包已经保存，否则会丢失当前主题包", () => Load(name));
    }

    public void OnClickThemeCreate() => Confirm("是否创建新主题包！", "在创建新主题包前，请确保该主题包已经保存，否则会丢失当前主题包", () =>
    {
        // Write reads the form, so the new pack has to be shown there first.
        InitMapData();
        Write(NewPackFile);
    });

    public void OnClickThemeSave()
    {
        string name = FileNameInput.Text;
        if (!CheckLength(name))
        {
            return;
        }

        // The name is refused when GetStringLegalOfFH2 returns true, whatever its name suggests.
        if (Mathc.GetStringLegalOfFH2(name) || name.Contains('.') || !DataFolders.IsPlainFileName(name))
        {
            UISystem.GetTip("主题包名不能有特殊符号");
        }
        else if (ThemeData.Name == name)
        {
            // ThemeData.Name dates from the last Show or SaveData, so a name just typed into the
            // form still counts as another one and brings up the extra warning below.
            ClickThemeSave(name);
        }
        else
        {
            Confirm("警告！", $"当前打开的主题包为：{ThemeData.Name} 是否覆盖到主题包为：{name}，新建主题包请忽略。", () => ClickThemeSave(name));
        }
    }

    /// <summary>
    /// Only the file goes; a pack open in the form stays as it is.
    /// </summary>
    public void DeleteThemeFile(string name) => Confirm(Perilous, $"你确定删除该主题【{name}】吗，将彻底消失！", () =>
        ChangeFiles("删除", () => SaveFileSystem.DeleteThemeData(name)));

    private static bool CheckLength(string name)
    {
        // Both limits are allowed: 3 and 12 characters pass, 2 and 13 do not.
        if (name.Length is < ShortestName or > LongestName)
        {
            UISystem.GetTip($"请输入主题包名！（字符大于{ShortestName},小于{LongestName}）");
            return false;
        }

        return true;
    }

    private static void Confirm(string head, string body, Action confirmed) => UISystem.GetTip2().Init(head, body).OnTipEnter(confirmed);

    private void ClickThemeSave(string name) =>
        Confirm("是否保存主题包！", "在保存主题包前，请确保该主题包已经是否编辑好，并且事件也都已保存，否则会丢失当前主题包", () => Write(name));

    private void InitMapData() => Show(new WarRoadThemeData
    {
        ID = GetCID("Theme"),
        Name = $"我的主题{fileNames.Length}",
        Author = ServerSystem.GetUserName(),
        ReCreate = "0",
        Length = "10",
    });

    private void Load(string name)
    {
        // On null the pack that is open stays untouched.
        if (WarRoadThemeData.Load(name) is { } pack)
        {
            Show(pack);
        }
        else
        {
            UISystem.GetTip("这个主题包无法读取，文件可能已经损坏。");
        }
    }

    private void Show(WarRoadThemeData pack)
    {
        ThemeData = pack;
        (NameInput.Text, InfoInput.Text, LengthInput.Text) = (pack.Name, pack.Info, pack.Length);
        ReCreateToggle.IsOn = pack.ReCreate == "1";
        EventDataList = pack.ReadEvents();
        // An event left open from the old pack is not in the new list, so the next
        // OnClickEventSave would get -1 from IndexOf and throw.
        TEC.Clear();
        RefreshEvent();
        TCDC.Init(pack.DataCustomData);
        TCSC.Init(pack.DataCustomStore);
    }

    /// <summary>Takes the form into the pack in memory.</summary>
    private void SaveData()
    {
        ThemeData.Name = ReplaceNoSpace(NameInput.Text);
        ThemeData.Info = ReplaceNoSpace(InfoInput.Text);
        ThemeData.Length = ReplaceNoSpace(LengthInput.Text);
        ThemeData.ReCreate = ReCreateToggle.IsOn ? "1" : "0";
        // RefreshEvent keeps the list sorted by kind, and that order goes into the file. Edits
        // still in the event form are not included until OnClickEventSave has taken them in.
        ThemeData.DataEvents = MapText.List(EventDataList.Select(each => each.GetDataString()));
        ThemeData.DataCustomData = TCDC.GetDataString();
        ThemeData.DataCustomStore = TCSC.GetDataString();
    }

    private void Write(string name)
    {
        OnClickEventSave();
        // OnClickEventSave gathers the form only when an event is open, so this call is needed for
        // the other case.
        SaveData();
        ChangeFiles("保存", () => ThemeData.Save(name));
    }

    private void ChangeFiles(string verb, Action change)
    {
        try
        {
            change();
            PackText.Notice($"主题包已{verb}");
        }
        catch (Exception error) when (error is DamagedSaveException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning(error.Message);
            UISystem.GetTip($"主题包{verb}失败：文件无法写入，或同名的文件已经损坏。");
        }

        // Runs after a failure as well, so the list shows what is really stored. Exceptions other
        // than those caught above skip it.
        RefreshTheme();
    }

    private void RefreshTheme()
    {
        fileNames = WarRoadThemeData.StoredNames();
        NoFileHint.Visible = fileNames.Length == 0;
        FileList.DestroyChildren();
        foreach (string name in fileNames)
        {
            string fileName = name + SaveFileType.ThemeExtension;
            FileList.Add(ThemeEditorLayout.FileRow(fileName, () => FileNameInput.Text = name, () => DeleteThemeFile(name)));
        }
    }
}
