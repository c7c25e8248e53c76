/*
 * Edits the victory goal of a map, held in one MapGoal record between Init and GetDataString. The
 * chosen kind decides which group of fields Rows shows and whether Flags marks a target zone, so
 * changing the kind redraws the page. Picking a zone centre only updates its label and the flag.
 */
using static Salient.Game.MapEditor.EditorKit;
using Key = Salient.Game.MapEditor.USMapEditSaveEventTaskType;

namespace Salient.Game.MapEditor;

/// <summary>The victory task page: the kind of goal, and the fields that this kind needs.</summary>
internal sealed class USMapEditEventTaskControl : EditorPage
{
    private const string TimeLimitRemark = "到时限仍未完成则失败；0 表示不限时。";

    private MapGoal TaskData = new();

    public void Init(string text)
    {
        TaskData = MapGoal.ParseForEditing(text);
        Refresh();
    }

    public string GetDataString() => TaskData.ToString();

    /// <summary>
    /// The last arm takes the kill goal and also any kind that the other three arms do not name.
    /// </summary>
    protected override IEnumerable<Widget> Rows() =>
    [
        Card(
            Field("胜利条件", Choice(TaskData[Key.Type], OnChangeGameMode, "消灭全部敌人", "坚守阵地", "抵达目标区域", "击杀指定单位")),
            TaskData.TextRow("目标说明", Key.Info, "战斗中显示给玩家")),
        TaskData.Type switch
        {
            CombatCustomVictoryType.Clear => Group("歼灭", Number("时限（秒）", Key.Time), Remark("地图上不再有敌方单位时获胜。" + TimeLimitRemark)),
            CombatCustomVictoryType.Defense => Group("坚守", Number("时限（秒）", Key.Time), Remark("坚持到时限即获胜；0 表示永不结束。")),
            CombatCustomVictoryType.Move => MoveGoal(),
            _ => Group("击杀",
                TaskData.TextRow("目标 UID", Key.UID, "多个 UID 用空格分开"),
                Number("时限（秒）", Key.Time),
                Remark("在地图上选中单位即可为它填写 UID。全部目标阵亡时获胜。" + TimeLimitRemark)),
        },
    ];

    protected override IEnumerable<MapFlag> Flags() => TaskData.Type == CombatCustomVictoryType.Move
        ? [new MapFlag(MapFlagKind.End, MapText.VectorOrZero(TaskData[Key.Point]), "目标区域", Theme.Gold)]
        : [];

    /// <summary>
    /// The kind arrives as the position of the option. Only that field is written here; what was
    /// entered for another kind is not cleared.
    /// </summary>
    private void OnChangeGameMode(string kind)
    {
        TaskData[Key.Type] = kind;
        Refresh();
    }

    private Widget MoveGoal()
    {
        var shown = Ui.Note(TaskData[Key.Point]).Plain().Tint(Theme.Text);
        var pick = MapFlag.PickButton("选取", point =>
        {
            // The point is set as a vector, and the label then reads back the stored text, so it
            // shows exactly what will be saved.
            TaskData.ZoneCentre = point;
            shown.Text = TaskData[Key.Point];
            RefreshFlag();
        });
        return Group("抵达",
            Ui.Row(Field("区域中心", shown).Fill(), pick),
            Pair(Number("区域半径", Key.Add), TaskData.TextRow("单位数量", Key.MoveNum)),
            Number("时限（秒）", Key.Time),
            Remark("足够多的己方单位进入区域时获胜，建筑不算在内。" + TimeLimitRemark));
    }

    /// <summary>A field that goes back to its last value when it is left with anything but a number.</summary>
    private Widget Number(string caption, Key key) => Field(caption, Input(TaskData[key]).Apply(field => field.EditEnded = text =>
    {
        // Leaving the field with " 12 " stores "12"; leaving it with "abc" stores the old value
        // again. The field is then set from the record, so that it shows the trimmed or restored
        // text.
        TaskData[key] = MapText.IsNumber(text) ? text.Trim() : TaskData[key];
        field.SetSilently(TaskData[key]);
    }));
}
