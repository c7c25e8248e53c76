/*
 * LateFrame reads the placement tool's state afresh in each frame and writes it to the widgets
 * that the layout stored in the fields, so the tool need not report its changes. The fields and
 * the editor's MESC must therefore be set before the first frame. The height slider works both
 * ways: dragging it moves the camera, and otherwise it follows the camera.
 */
namespace Salient.Game.MapEditor;

/// <summary>Keeps the tool bar, the status bar and the buttons under the held object in step with the placement tool.</summary>
internal sealed class EditorBars(USMapEditBuildControl tool) : Component
{
    // How far under the held object its buttons hang, clear of the handles.
    private const float ButtonsDrop = 152;

    internal Label MapName = null!;
    internal Button Undo = null!;
    internal Button Box = null!;
    internal Button Observe = null!;
    internal Button Border = null!;
    internal Button View = null!;
    internal Label Hint = null!;
    internal Label Count = null!;
    internal Widget Zoom = null!;
    internal Slider SliderZoom = null!;
    internal Image BuildControlTF = null!;
    internal Button Rotate = null!;
    internal Widget Inspectors = null!;

    /// <summary>The part of the screen that no panel covers.</summary>
    internal Widget Viewport = null!;

    /// <summary>
    /// No real count is -1, so the first frame writes the text even for an empty map.
    /// </summary>
    private (int Placed, int Waiting) shownCount = (-1, 0);

    public void ChangeView()
    {
        View.Caption!.Text = tool.OnClickOperViewChange() ? "原视角" : "俯视";
        Zoom.Visible = true;
    }

    protected override void LateFrame()
    {
        MapName.Text = USMapEditControl.Instance.MESC.GetMapData(USMapEditSaveMapDataType.Name);
        Undo.Interactable = tool.CanUndo;
        Observe.Caption!.Text = tool.IsView ? "操作" : "观察";
        Border.Caption!.Text = tool.ShowsBorder ? "边界关" : "边界开";
        ShowSwitch(Box, tool.IsBoxClick);
        ShowSwitch(Observe, tool.IsView);
        ShowSwitch(Rotate, tool.IsRotating);
        Hint.Text = NextStep();
        ShowCount();
        // While a widget is pressed the slider is left alone, or a drag would be pulled back;
        // setting it silently keeps the camera's own movement from calling SetHeight.
        if (!Pointer.IsPressOnWidget)
        {
            SliderZoom.SetSilently(CameraControl.Point.Y);
        }

        Inspectors.Visible = BuildControlTF.Visible = tool.IsShowBuildAxis;
        if (tool.Held is { } held)
        {
            HangButtonsUnder(held.Position);
        }
    }

    private static void ShowSwitch(Button button, bool isOn) =>
        (button.Selected, button.Icon!.Color) = (isOn, isOn ? Theme.Good : Theme.Text);

    /// <summary>
    /// The first match wins, so a pending pick of a point hides the hint for a held object.
    /// </summary>
    private string NextStep() => tool switch
    {
        { IsPauseClick: true } => "点击地面，选取一个点位",
        { IsBoxClick: true } => "按住左键拖出方框，选中框内的物件",
        { IsRotating: true } => "点击或拖动以转向指针；按住 1、2、3 只绕 X、Y、Z 轴转动",
        { IsShowBuildAxis: true } => "点击地面或拖动箭头来移动；R 旋转，Ctrl+A 确认，Ctrl+Z 放弃",
        { IsView: true } => "观察中：右键拖动或方向键移动镜头，滚轮缩放",
        _ => "左键选中物件；右键拖动或方向键移动镜头，滚轮缩放",
    };

    private void ShowCount()
    {
        var count = (Placed: tool.UnitLits.Count, Waiting: tool.ObjectsToLoad);
        if (count != shownCount)
        {
            shownCount = count;
            Count.Text = count.Waiting > 0 ? $"加载中 {count.Placed} / {count.Placed + count.Waiting}" : $"物件 {count.Placed}";
        }
    }

    private void HangButtonsUnder(Vector3 point)
    {
        var (free, size) = (Viewport.ScreenRect, BuildControlTF.ScreenRect.Size);
        var wanted = UISystem.GetCameraPoint(point) - new Vector2(0, ButtonsDrop * Canvas.ScaleFactor);
        // The position is the middle of the row's top edge, hence half the width at the sides and
        // the full height below. In a free area from (0, 0) to (1000, 800), a row of 400 by 60
        // keeps x within 200 to 800 and y within 60 to 800.
        var lowest = free.Min + new Vector2(size.X / 2, size.Y);
        var highest = free.Max - new Vector2(size.X / 2, 0);
        BuildControlTF.ScreenPosition = Vector2.Min(Vector2.Max(wanted, lowest), highest);
    }
}
