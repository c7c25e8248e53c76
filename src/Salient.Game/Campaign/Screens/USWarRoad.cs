/*
 * Switches between choosing a theme pack and playing a run, and hands the run itself to
 * USWarRoadControl. Init wires the panel, lists the packs, and then either resumes the run in
 * GlobalSystem.WarRoadData or loads the first pack. UpdateThemeName reads a pack into themeData
 * and eventDataList, which OnClickStartWarRoad passes to the run. GameOver is the way back: it
 * clears the panel, ends the run and loads the pack in ThemeName again.
 */
namespace Salient.Game.Campaign;

/// <summary>The campaign form: the installed theme packs, or the run panel while a run is under way.</summary>
public sealed class USWarRoad : MenuForm
{
    internal USWarRoadControl Control = null!;
    internal Widget PackPage = null!;
    internal ScrollView PackList = null!;
    internal Widget NoPackHint = null!;
    internal Label NameText = null!;
    internal Label FactsText = null!;
    internal Widget ContentsWell = null!;
    internal Label ContentsText = null!;
    internal Button CheckButton = null!;
    internal Button StartButton = null!;

    /// <summary>The list of packs once more, for changing to another in the middle of a run.</summary>
    internal Widget SwitchDialog = null!;
    internal ScrollView SwitchList = null!;

    /// <summary>
    /// Holds the buttons of both lists, so three packs give six entries and a choice is marked in
    /// both places.
    /// </summary>
    private readonly List<(string Name, Button Button)> packButtons = [];
    private WarRoadThemeData? themeData;
    private List<WarRoadEventData> eventDataList = [];

    public string ThemeName { get; private set; } = "";

    private static WarRoadData Run => GlobalSystem.WarRoadData;

    /// <summary>
    /// Filters the current eventDataList on each use, so it follows a change of pack.
    /// </summary>
    private IEnumerable<WarRoadEventData> Battles => eventDataList.Where(each => each.Kind == USWarRoadThemeEventType.Combat);

    public override void Init()
    {
        Control.Init(this);
        RefreshTheme();
        if (Run.IsGame)
        {
            LoadGame();
        }
        else
        {
            UpdateThemeName(ThemeName);
        }
    }

    /// <summary>
    /// Outside a run the pack changes at once. During one it changes only on confirmation, and
    /// ThemeName is set first because GameOver loads whatever pack it names.
    /// </summary>
    public void OnUpdateThemeName(string name)
    {
        if (!Run.IsGame)
        {
            UpdateThemeName(name);
            return;
        }

        SwitchDialog.Visible = false;
        UISystem.GetTip2().Init("游戏中！", "当前正在游戏中，切换主题将会视为放弃！").OnTipEnter(() =>
        {
            ThemeName = name;
            GameOver();
        });
    }

    /// <summary>Reports the battle maps that the pack names and the player lacks.</summary>
    public void OnClickPackage()
    {
        // One battle may name several maps, so the ids are flattened before each is looked up
        // among the saved maps.
        var missing = Battles.SelectMany(battle => PackText.Items(battle.Map)).Where(id => !SaveFileSystem.GetMapFileExists(id)).ToList();
        string report = string.Concat(missing.Select(id => $"缺少地图：{id}\n"));
        UISystem.GetTip($"{report}主题包完整性检查完成！\n状态：{(missing.Count == 0 ? "完整" : "残缺")}");
    }

    public void OnClickStartWarRoad()
    {
        // themeData is not null here, because UpdateThemeName enables the start button only for a
        // pack that could be read. A fault leaves the pack page and the run untouched.
        if (WarRoadData.FindFault(themeData!, eventDataList) is { } fault)
        {
            UISystem.GetTip(fault);
            return;
        }

        UISystem.GetTip("开始游戏！");
        ShowRun(true);
        Run.Init(themeData!, eventDataList);
        Run.InitData(themeData!);
        // Comes last because it draws the run that the two calls before it have set up.
        Control.InitData();
    }

    /// <summary>Drops the run and goes back to the packs.</summary>
    public void GameOver()
    {
        // Stops a pending march or battle first, whose callback would otherwise act on a run that
        // has been dropped.
        Control.Clear();
        Run.IsGame = false;
        ShowRun(false);
        UpdateThemeName(ThemeName);
    }

    private void LoadGame()
    {
        ShowRun(true);
        Control.LoadData();
    }

    private void ShowRun(bool shown) => (PackPage.Visible, Control.SceneObject.Require<Widget>().Visible) = (!shown, shown);

    private void RefreshTheme()
    {
        var names = WarRoadThemeData.StoredNames();
        packButtons.Clear();
        foreach (var list in new[] { PackList, SwitchList })
        {
            list.DestroyChildren();
            foreach (string name in names)
            {
                packButtons.Add((name, WarRoadLayout.PackButton(name).OnClick(() => OnUpdateThemeName(name))));
                list.Add(packButtons[^1].Button);
            }
        }

        ThemeName = names.FirstOrDefault() ?? "";
        (PackList.Visible, NoPackHint.Visible) = (names.Length > 0, names.Length == 0);
    }

    /// <summary>
    /// The events are read before the texts are made, since Contents counts them from the field. If
    /// no pack loads, the button count decides the message: with buttons present the pack is
    /// reported as unreadable, with none the player is told where packs come from.
    /// </summary>
    private void UpdateThemeName(string name)
    {
        ThemeName = name;
        themeData = WarRoadThemeData.Load(name);
        eventDataList = themeData?.ReadEvents() ?? [];
        packButtons.ForEach(pack => pack.Button.Selected = pack.Name == name);
        ContentsWell.Visible = CheckButton.Interactable = StartButton.Interactable = themeData is not null;
        (NameText.Text, FactsText.Text, ContentsText.Text) = themeData switch
        {
            { } pack => (name, Facts(pack), Contents(pack)),
            _ when packButtons.Count > 0 => (name, "这个主题包无法读取，文件可能已经损坏。", ""),
            _ => ("带上一支部队，走完一段故事", WarRoadLayout.WherePacksComeFrom, ""),
        };
    }

    /// <summary>
    /// The shown name stops at the first dot, so "a.b" reads as "a". Only the exact text "1" counts
    /// as permission for derived works.
    /// </summary>
    private static string Facts(WarRoadThemeData pack) =>
        $"主题：{pack.Name.Split('.')[0]}\n作者：{pack.Author}\n二创：{(pack.ReCreate == "1" ? "允许" : "禁止")}\n描述：{pack.Info}";

    private string Contents(WarRoadThemeData pack) =>
        $"卡组包含：事件数量：{eventDataList.Count}个\n地图数量：{Battles.Count()}张\n故事长度：{pack.Length}节\n自定义资源：\n"
        + PackText.OfFields(pack.GetCustomData());
}
