/*
 * Edits the list of waves, with adding, copying and deleting supplied by the base class. Saving
 * takes two texts from it: a summary made from the developer switch and the number of waves, and
 * the full list. The switch replaces the rows with that full list as read-only text.
 */
using static Salient.Game.MapEditor.EditorKit;
using Key = Salient.Game.MapEditor.MapWaveField;

namespace Salient.Game.MapEditor;

/// <summary>The waves page. With its developer switch on, it shows the waves as the text that the file holds.</summary>
internal sealed class USMapEditEventEnemyControl() : RecordListPage<MapWave>("波次", "swords")
{
    private bool isDev;

    public string GetDataString() => MapWave.WriteSummary(isDev, Records.Count);

    public string GetDataOfEnemyString() => MapWave.Write(Records);

    /// <summary>
    /// The text is written when the area is built, so it shows the waves as they were at the last
    /// redraw.
    /// </summary>
    protected override IEnumerable<Widget> Rows() => isDev
        ? [Ui.TextArea(out var text).Height(560).Apply(_ => (text.Text, text.ReadOnly) = (GetDataOfEnemyString(), true))]
        : base.Rows();

    /// <summary>
    /// A copy is made by writing the wave as text and parsing that as a list of one, so it is a
    /// separate record and later edits do not reach its source.
    /// </summary>
    protected override IEnumerable<Widget> Footer() =>
        [Switch("开发者视图", "0", OnChangeDev), AddOrCopy(wave => MapWave.ParseForEditing($"{wave}")[0])];

    protected override Widget Row(int index)
    {
        var wave = Records[index];
        return Card(
            Ui.Row(Caption($"第 {index + 1} 波").Fill(), Button("填入示例", "help", () => OnDefault(index)), DeleteButton(index)).Gap(8),
            Pair(wave.TextRow("波次 ID", Key.Id), wave.TextRow("所属玩家", Key.Camp, "2")),
            WithHelper(wave.TextRow("单位 ID", Key.Units, "ID1001 ID1002"), PlugInType.IDs),
            Pair(wave.TextRow("各自比例", Key.Shares, "0.4 0.6"), wave.TextRow("总数量", Key.Count)),
            Pair(wave.TextRow("点位编号", Key.Points, "0 1"), wave.TextRow("间隔（秒）", Key.Interval)),
            Pair(wave.TextRow("开始等待", Key.Delay), wave.TextRow("结束等待", Key.Rest)),
            wave.TextRow("随后启动", Key.Calls, "其他波次的 ID，用空格分开"),
            Pair(wave.SwitchRow("开局就启动", Key.RunsFromStart), wave.SwitchRow("由电脑控制", Key.IsComputerControlled)),
            wave.TextRow("备注", Key.Note));
    }

    private void OnChangeDev(string flag)
    {
        isDev = flag == "1";
        Refresh();
    }

    /// <summary>
    /// Replaces the whole record and carries over only Calls, so whatever else was typed into the
    /// wave is lost. The id is the position from 0: the row headed as wave 3 gets id "2".
    /// </summary>
    private void OnDefault(int index)
    {
        Records[index] = new MapWave
        {
            Id = $"{index}",
            Camp = 1,
            RunsFromStart = true,
            Calls = Records[index].Calls,
            Units = ["ID1001", "ID1002"],
            Shares = [0.4f, 0.6f],
            Count = 12,
            Interval = 1,
            Points = [0],
            Delay = 1,
            [Key.Rest] = "1",
            IsComputerControlled = true,
            [Key.Note] = "刷出玩家1步枪兵40%、突击兵60%、总共12个，每秒一个",
        };
        // The fields on screen are still bound to the replaced record; the redraw binds them to
        // the new one.
        Refresh();
        UISystem.GetTipDialogue("刷怪示例,需要前往刷怪点位添加点位", 3);
    }
}
