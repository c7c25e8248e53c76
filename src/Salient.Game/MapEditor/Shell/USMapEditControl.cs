namespace Salient.Game.MapEditor;

/// <summary>The root of the map editor: it holds the panels, opens them from the menu, and reopens the map after a test run.</summary>
public sealed class USMapEditControl : Singleton<USMapEditControl>
{
    public const string SceneName = "MapEdit/ME001";

    private const float ReopenDelay = 0.5f;
    private const int ShortestReopenedId = 3;

    internal Button[] ButtonShows = [];
    internal USMapEditToolControl METC = null!;
    internal USMapEditToolInfoControl MTInfo = null!;
    internal USMapEditToolInspectorHierarchyControl IHC = null!;
    internal USMapEditPlugInControl PlugInControl = null!;

    private USMapEditWarRoadThemeControl? warRoadTheme;

    public enum USMapEditFormType
    {
        Set,
        Tool,
        Event,
        Theme,
        PulgIn,
    }

    public USMapEditSetControl MESC { get; internal set; } = null!;

    public USMapEditEventControl MEEC { get; internal set; } = null!;

    public USMapEditBuildControl MBuild { get; internal set; } = null!;

    /// <summary>The battle was started from the editor. The mark outlives it, so a later skirmish has it too.</summary>
    public static bool IsTestRun => GlobalSystem.CombatCustomOfMapEdit && MapSystem.SceneType == LoadSceneType.MapRun;

    public static void Open() => MapSystem.LoadScene(SceneName, LoadSceneType.MapEdit);

    /// <summary>The way back from a test run, which shows in no other battle.</summary>
    public static Button ReturnButton() => Ui.Button("返回编辑器", Open).WithIcon("edit").Apply(button => button.Visible = IsTestRun);

    public static void OnShowMenu(USMapEditFormType form, bool isShow)
    {
        if (form == USMapEditFormType.Theme)
        {
            Instance.ShowThemeEditor(isShow);
            return;
        }

        // The file, tool and event panels share the left edge, so that the map stays in view.
        if (isShow && form != USMapEditFormType.PulgIn)
        {
            Instance.ShowPanel(USMapEditFormType.Set, false);
            Instance.ShowPanel(USMapEditFormType.Tool, false);
            Instance.ShowPanel(USMapEditFormType.Event, false);
        }

        if (form == USMapEditFormType.Tool)
        {
            Instance.METC.OnChangePage(USMapEidtToolPageType.Map);
        }

        Instance.ShowPanel(form, isShow);
    }

    protected override void FirstFrame()
    {
        MESC.Refresh(isSave: false);
        MESC.ShowOpenMap();
        OnShowMenu(USMapEditFormType.Set, true);
        if (GlobalSystem.CombatCustomOfMapEdit && GlobalSystem.CombatCustomMapID.Length >= ShortestReopenedId)
        {
            After(ReopenDelay, () => MESC.OnClickMapLoad(GlobalSystem.CombatCustomMapID));
        }
    }

    private void ShowPanel(USMapEditFormType form, bool isShow)
    {
        Component panel = form switch
        {
            USMapEditFormType.Set => MESC,
            USMapEditFormType.Tool => METC,
            USMapEditFormType.Event => MEEC,
            _ => PlugInControl,
        };
        panel.SceneObject.SetActive(isShow);
        ButtonShows[(int)form].Selected = isShow;
    }

    private void ShowThemeEditor(bool isShow)
    {
        warRoadTheme ??= UISystem.Open<USMapEditWarRoadThemeControl>(USMapEditWarRoadThemeControl.Path);
        warRoadTheme.SceneObject.SetActive(isShow);
        warRoadTheme.Init();
        ButtonShows[(int)USMapEditFormType.Theme].Selected = isShow;
    }
}
