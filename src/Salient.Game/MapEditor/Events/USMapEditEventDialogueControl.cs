using static Salient.Game.MapEditor.EditorKit;
using Key = Salient.Game.MapEditor.MapDialogueField;

namespace Salient.Game.MapEditor;

/// <summary>The dialogues page: each line, when it plays, and what the camera does meanwhile.</summary>
internal sealed class USMapEditEventDialogueControl() : RecordListPage<MapDialogue>("对话", "chat")
{
    private const string DefaultSeconds = "3";

    /// <summary>Seconds that are no number would keep the whole map from loading, so they are written as the default.</summary>
    public string GetDataString()
    {
        foreach (var line in Records.Where(line => !MapText.IsNumber(line[Key.Seconds])))
        {
            line[Key.Seconds] = DefaultSeconds;
        }

        return MapDialogue.Write(Records);
    }

    protected override IEnumerable<Widget> Footer() => [AddOrCopy(line => MapDialogue.ParseList(MapDialogue.Write([line]))[0])];

    protected override Widget Row(int index)
    {
        var line = Records[index];
        return Card(
            Ui.Row(Caption($"编号：{index + 1}").Fill(), DeleteButton(index)),
            line.TextRow("内容", Key.Text, "这一句要说的话"),
            Pair(line.ChoiceRow("触发", Key.Trigger, "开局", "阵亡", "接续", "定时"), line.TextRow("显示秒数", Key.Seconds)),
            Foldout("触发条件", isOpen: false,
                line.TextRow("单位 UID", Key.Speaker, "镜头跟随它；-1 为任一己方单位"),
                Pair(line.TextRow("定时（秒）", Key.Wait), line.TextRow("下一句编号", Key.FollowUp))),
            Foldout("镜头与头像", isOpen: false,
                Pair(line.TextRow("镜头高度", Key.Height), line.TextRow("镜头距离", Key.Distance)),
                Pair(line.ChoiceRow("头像", Key.Portrait, "不显示", "显示"), line.SwitchRow("暂停战斗", Key.Pauses)),
                WithHelper(line.TextRow("头像 ID", Key.PortraitId, "ID101"), PlugInType.Commander)));
    }
}
