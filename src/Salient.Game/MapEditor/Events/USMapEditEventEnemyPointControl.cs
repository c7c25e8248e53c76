/*
 * Edits pairs of spawn and target points, which are numbered from 0 by their position in the list.
 * Picking a point replaces the pair in the list, then updates the heading and the flags in place,
 * without rebuilding the rows.
 */
namespace Salient.Game.MapEditor;

/// <summary>The spawn points page: pairs of where units appear and where they head for.</summary>
internal sealed class USMapEditEventEnemyPointControl() : RecordListPage<MapPointPair>("点位", "route")
{
    public string GetDataString() => MapPointPair.Write(Records);

    protected override IEnumerable<Widget> Footer() => [Ui.Note("波次和玩家按编号引用点位；删除后，其后的编号会前移。"), AddButton()];

    protected override IEnumerable<MapFlag> Flags() => Records.SelectMany((pair, index) => new MapFlag[]
    {
        new(MapFlagKind.EntityPointStart, pair.Spawn, $"刷新点{index}", Theme.Good),
        new(MapFlagKind.EntityPointEnd, pair.Target, $"目标点{index}", Theme.Bad),
    });

    protected override Widget Row(int index)
    {
        var textInfo = Ui.Note(Heading(index)).Tint(Theme.Text);
        // The pair is read from the list at the time of the pick, not when the row is built, so
        // picking a target keeps a spawn point picked just before.
        return EditorKit.Card(
            textInfo.Fill(),
            MapFlag.PickButton("刷新点", point => Store(Records[index] with { Spawn = point })),
            MapFlag.PickButton("目标点", point => Store(Records[index] with { Target = point })),
            DeleteButton(index)).Horizontal();

        void Store(MapPointPair pair)
        {
            // Has to come first, since Heading and Flags read the pair from the list.
            Records[index] = pair;
            textInfo.Text = Heading(index);
            RefreshFlag();
        }
    }

    private string Heading(int index) => $"<b><color=#F0CE7A>编号：{index}</color></b>"
        + $"\n刷新点：{Mathc.ToVector3String(Records[index].Spawn)}\n目标点：{Mathc.ToVector3String(Records[index].Target)}";
}
