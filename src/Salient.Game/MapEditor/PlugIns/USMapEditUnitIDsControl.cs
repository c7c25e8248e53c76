/*
 * Clicks on unit tiles collect in UnitDict, and RefreshIDs turns that dictionary into the two
 * texts to copy and the count shown on each tile. Adding, removing, resetting and changing the
 * separator all end in RefreshIDs, so texts and tiles agree. ItemDict covers just the tiles of the
 * chosen tab; units picked on another tab stay in UnitDict and in the texts while their tiles are
 * gone.
 */
namespace Salient.Game.MapEditor;

/// <summary>Builds a list of unit ids and the matching list of counts from clicks on the units' pictures.</summary>
internal sealed class USMapEditUnitIDsControl : Component
{
    /// <summary>How often each unit was clicked, in the order of the first clicks.</summary>
    private readonly OrderedDictionary<string, int> UnitDict = [];
    private readonly Dictionary<string, (Label Count, Button Remove)> ItemDict = [];
    private TabBar kinds = null!;
    private ScrollView ItemTF = null!;
    private Dropdown separator = null!;
    private TextField ids = null!;
    private TextField counts = null!;

    public static Widget Layout() => Ui.For<USMapEditUnitIDsControl>(page =>
    {
        // Refresh casts the tab's position to EntityType, so the captions must keep the order of
        // that enum's numbers.
        var tabs = EditorKit.Tabs(out page.kinds, "步兵", "装甲", "建筑");
        page.kinds.Chosen = _ => page.Refresh();
        return Ui.Column(
            Ui.Well(tabs, Ui.ScrollGrid(out page.ItemTF, 120, 148).Gap(8)).Pad(8).Gap(4).Fill(),
            Ui.Row(
                Ui.Dropdown(out page.separator, "空格分隔（卡牌、刷怪）", "等号分隔（电脑单位）").Small().Named("分隔符").Fill(),
                Ui.Button("生成", page.RefreshIDs).Small(),
                Ui.Button("重置", page.ResetUnit).Small()).Gap(8),
            USMapEditPlugInControl.Copyable("编号列表", out page.ids),
            USMapEditPlugInControl.Copyable("数量列表", out page.counts)).Gap(8);
    });

    protected override void WhenCreated()
    {
        separator.Changed = _ => RefreshIDs();
        Refresh();
    }

    private void Refresh()
    {
        // ItemDict is emptied together with the tiles, because Tile fills it again while the new
        // list is built, and RefreshIDs must not write to destroyed widgets.
        ItemTF.DestroyChildren();
        ItemDict.Clear();
        ItemTF.Holding([.. USMapEditToolPageControl.UnitsOf((EntityType)kinds.Current).Select(Tile)]).Progress = 0;
        RefreshIDs();
    }

    private Widget Tile(DataPacket unit)
    {
        var id = unit.GetData(EntityDataType.ID);
        var tile = USMapEditUnitItem.Build(out var item);
        item.Show(unit, () => AddUnit(id));
        var count = Ui.Heading("").Outlined().At(Anchor.BottomRight, 12, 32);
        var remove = Ui.IconButton("close", "移除", () => RemoveUnit(id)).Danger().Size(32).At(Anchor.TopRight, 6, 6);
        ItemDict[id] = (count, remove);
        return tile.Holding(count, remove);
    }

    private void AddUnit(string id)
    {
        // A first click counts up from 0 and appends the id; a later one raises the count and
        // leaves the id in its place.
        UnitDict[id] = UnitDict.GetValueOrDefault(id) + 1;
        RefreshIDs();
    }

    private void RemoveUnit(string id)
    {
        UnitDict.Remove(id);
        RefreshIDs();
    }

    private void ResetUnit()
    {
        UnitDict.Clear();
        RefreshIDs();
    }

    private void RefreshIDs()
    {
        // Keys and values come out in the same order, so clicking A twice and then B once gives "A
        // B" and "2 1".
        var between = separator.Value == 0 ? ' ' : '=';
        (ids.Text, counts.Text) = (string.Join(between, UnitDict.Keys), string.Join(between, UnitDict.Values));
        foreach (var (id, tile) in ItemDict)
        {
            var isCounted = UnitDict.TryGetValue(id, out var count);
            (tile.Count.Text, tile.Remove.Visible) = (isCounted ? $"{count}" : "", isCounted);
        }
    }
}
