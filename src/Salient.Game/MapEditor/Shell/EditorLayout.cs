/*
 * Builds the widget tree of the editor and wires it to the placement tool, which is made
 * beforehand and passed in. Build makes one EditorBars, and the helper methods store in it the
 * widgets that must change later; it is attached to the outer box and from then on updates them
 * frame by frame. The panels' controls go into the fields of USMapEditControl, through which the
 * menu and the pages reach each other. Clicks mostly go straight to methods of the tool.
 */
using Form = Salient.Game.MapEditor.USMapEditControl.USMapEditFormType;

namespace Salient.Game.MapEditor;

/// <summary>The editor's screen: a tool bar on top, a status bar below, panels at both edges and the map between them.</summary>
public static class EditorLayout
{
    private const float InspectorWidth = 408;

    public static Widget Build(USMapEditBuildControl tool) => Ui.For<USMapEditControl>(editor =>
    {
        // Made before the widgets, because the calls below fill its fields; it joins the tree at
        // the end, when all of them are set.
        var bars = new EditorBars(tool);
        editor.MBuild = tool;
        var files = FilePanelLayout.Build(out var fileControl);
        // These two go through locals because MESC and MEEC are properties, which cannot be passed
        // as out arguments as the fields METC and PlugInControl are.
        var events = USMapEditEventControl.Layout(out var eventControl);
        (editor.MESC, editor.MEEC) = (fileControl, eventControl);
        // The spacer between the left and right panels becomes the Viewport, inside which
        // EditorBars keeps the buttons of the held object.
        var workspace = Ui.Row(
            files,
            USMapEditToolControl.Layout(out editor.METC),
            events,
            Ui.Spacer().As(out bars.Viewport),
            Inspectors(editor, tool).As(out bars.Inspectors),
            USMapEditPlugInControl.Layout(out editor.PlugInControl)).Pad(8).Gap(8).Fill();
        return Ui.Box(BuildButtons(tool, bars), Ui.Column(ToolBar(editor, tool, bars), workspace, StatusBar(tool, bars)).Gap(0))
            .WithComponent(bars);
    });

    private static Widget ToolBar(USMapEditControl editor, USMapEditBuildControl tool, EditorBars bars)
    {
        // The order must be that of USMapEditFormType, since the editor finds the button to mark
        // by (int)form: Set is 0 and PulgIn is 4.
        editor.ButtonShows =
        [
            Menu(Form.Set, "文件", "folder"), Menu(Form.Tool, "工具", "wrench"), Menu(Form.Event, "事件", "flag"),
            Menu(Form.Theme, "主题", "book"), Menu(Form.PulgIn, "插件", "cards"),
        ];
        // The captions given here are starting values; LateFrame rewrites those of the observe and
        // border buttons. The view button calls the bars and not the tool, because its caption
        // changes just on a click, by the tool's answer.
        return Ui.Backed(Skins.Header,
            Ui.Row(editor.ButtonShows).Gap(4),
            Ui.Heading(out bars.MapName).Plain().Centered().Fill(),
            EditorKit.Button("撤销", "undo", tool.OnClickOperRevocation).Tip("撤销最近的一条记录").As(out bars.Undo),
            EditorKit.Button("框选", "select", tool.OnBoxClickStart).Tip("在地图上拖出方框，选中多个物件").As(out bars.Box),
            EditorKit.Button("观察", "eye", tool.OnClickView).Tip("观察时点击地图不会选中物件").As(out bars.Observe),
            EditorKit.Button("边界关", "map", tool.OnClickOperMapBorder).As(out bars.Border),
            EditorKit.Button("俯视", "camera", bars.ChangeView).As(out bars.View),
            EditorKit.Button("居中", "crosshair", tool.OnClickOperViewCenter).Tip("镜头回到地图中央"),
            EditorKit.Button("退出", "exit", USMapEditBuildControl.OnClickExit).Danger())
            .Horizontal().Gap(6).Pad(16, 0).Height(80).Blocking();
    }

    /// <summary>
    /// A second click does not close the panel, since the button always asks to show it; closing is
    /// left to the panel's own button.
    /// </summary>
    private static Button Menu(Form form, string caption, string icon) =>
        Ui.Tab(caption, () => USMapEditControl.OnShowMenu(form, true)).WithIcon(icon).Pad(Theme.Gap, 0);

    private static Widget StatusBar(USMapEditBuildControl tool, EditorBars bars)
    {
        var row = Ui.Glass(
            Ui.Icon("info", 26).Tint(Theme.Brass),
            Ui.Note(out bars.Hint).Tint(Theme.Text).Fill(),
            Ui.Note(out bars.Count),
            Ui.Row(Ui.Note("镜头高度"), Ui.Slider(out bars.SliderZoom, 5, 150).Named("高度").Width(160)).Gap(4).Hidden().As(out bars.Zoom),
            Ui.Note(out var stepText, StepText(tool)).Width(96),
            Ui.Slider(out var step).Named("步长滑块").Tip("升高、降低和复制的步长").Width(140),
            Ui.Note("可选中"),
            Ui.Dropdown(out var filter, "全部", "单位", "场景", "装饰", "交互", "山体", "地面", "特效", "道具").Small().Named("筛选").Width(128));
        step.SetSilently(tool.MoveStep);
        // The tool gets the value rounded to one decimal, so 0.34 on the slider moves objects by
        // 0.3, which is also what the text shows. The start value is set silently before this
        // handler is attached.
        step.Changed = value =>
        {
            tool.MoveStep = MathF.Round(value, 1);
            stepText.Text = StepText(tool);
        };
        // The option's position is cast to the filter enum, so a new option must be placed to
        // match the enum's number.
        filter.Changed = index => tool.ClickFiltrateType = (USMapEidtToolPageFiltrateType)index;
        bars.SliderZoom.Changed = CameraControl.SetHeight;
        return row.Horizontal().Gap(12).Pad(16, 0).Height(56);
    }

    private static string StepText(USMapEditBuildControl tool) => $"步长 {tool.MoveStep:0.0}";

    /// <summary>
    /// The column starts hidden; EditorBars shows it together with the object's buttons while the
    /// tool's IsShowBuildAxis is set.
    /// </summary>
    private static Widget Inspectors(USMapEditControl editor, USMapEditBuildControl tool) => Ui.Column(
        USMapEditToolInspectorControl.Layout(tool),
        USMapEditToolInfoControl.Layout(out editor.MTInfo),
        Ui.Spacer(),
        USMapEditToolInspectorHierarchyControl.Layout(tool, out editor.IHC)).Gap(8).Width(InspectorWidth).Hidden();

    private static Widget BuildButtons(USMapEditBuildControl tool, EditorBars bars) => Ui.Glass(
        BuildButton("refresh", "旋转", "R", tool.OnClickRotate).As(out bars.Rotate),
        BuildButton("up", "升高", null, tool.OnClickMoveUP),
        BuildButton("down", "降低", null, tool.OnClickMoveDown),
        BuildButton("download", "落地", null, tool.OnClickMoveRe),
        BuildButton("copy", "复制", "Ctrl+D", tool.OnClickCopy),
        BuildButton("trash", "删除", "Ctrl+X", tool.OnClickDelete).Danger(),
        BuildButton("close", "放弃", "Ctrl+Z", tool.OnClickCancel),
        BuildButton("check", "确认", "Ctrl+A", tool.OnClickStart).Primary())
        .Horizontal().Gap(4).Pad(6).At(Anchor.Top).Hidden().As(out bars.BuildControlTF);

    /// <summary>
    /// The keys are just text for the tooltip and bind nothing here: "R" gives "旋转（R）", while null
    /// leaves the bare name.
    /// </summary>
    private static Button BuildButton(string icon, string name, string? keys, Action clicked) =>
        Ui.IconButton(icon, keys is null ? name : $"{name}（{keys}）", clicked).Named(name).Size(48);
}
