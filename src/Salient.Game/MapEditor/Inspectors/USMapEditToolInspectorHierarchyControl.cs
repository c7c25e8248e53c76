/*
 * Shows the selected objects as rows that are made in batches. Init takes a new selection, drops
 * the old rows and adds the first batch; EachFrame adds another near the end of the scroll and
 * highlights the object the tool holds. The buttons only pass orders to the tool, so the list
 * changes when Init is called again.
 */
using Item = Salient.Game.MapEditor.USMapEditBuildingItem;

namespace Salient.Game.MapEditor;

/// <summary>The list of the selected objects. Each row can take the handles, leave the selection or be deleted.</summary>
internal sealed class USMapEditToolInspectorHierarchyControl(USMapEditBuildControl tool) : Component
{
    // A box can hold the whole map, so rows are made only as the list is scrolled towards its end.
    private const int RowsAtATime = 16;
    private const float NearTheEnd = 0.9f;
    private const int RowsInView = 6;
    private const float RowHeight = 48;
    private const float RowGap = 4;

    /// <summary>What the kinds are called, by page and folder.</summary>
    private static readonly string[][] KindNames =
    [
        ["地图"],
        ["Sr建筑", "Sc地形", "Sc残骸", "Sc装饰", "Sc山体"],
        ["Zs树木", "Zs地面", "Zs杂物", "Zs道具", "Zs特效"],
        ["工事", "地雷", "资源", "技能", "交互"],
        ["步兵", "装甲", "建筑", "单位"],
    ];

    /// <summary>
    /// The rows made so far, in the order of items: row 3 belongs to items[3]. Its count is also
    /// where the next batch begins.
    /// </summary>
    private readonly List<Button> ItemList = [];
    private Item[] items = [];
    private ScrollView itemTF = null!;
    private Label count = null!;

    public static Widget Layout(USMapEditBuildControl tool, out USMapEditToolInspectorHierarchyControl list)
    {
        list = new(tool);
        return EditorKit.Floating("选择列表", Ui.ScrollList(out list.itemTF).Gap(RowGap), Ui.Note(out list.count)).WithComponent(list);
    }

    public void Init(IEnumerable<Item> selection)
    {
        // Copied, so that later changes to the caller's selection cannot shift rows against items.
        items = [.. selection];
        itemTF.DestroyChildren();
        ItemList.Clear();
        // Three objects give 3 × 52 = 156; from six on the height stays at 312 and the list
        // scrolls.
        itemTF.Height(Math.Min(items.Length, RowsInView) * (RowHeight + RowGap));
        count.Text = $"已选中 {items.Length} 个物件";
        AddRows();
    }

    protected override void EachFrame()
    {
        // Adds at most one batch a frame: 40 objects appear as 16, then 32, then 40 rows.
        if (ItemList.Count < items.Length && itemTF.Progress > NearTheEnd)
        {
            AddRows();
        }

        for (var row = 0; row < ItemList.Count; row++)
        {
            ItemList[row].Selected = items[row] == tool.Held;
        }
    }

    private static string NameOf(Item item)
    {
        // The page's numeric value picks the line, so KindNames must keep the order of the enum.
        // An index beyond the line takes its last name: 6 on a line of five gives the fifth.
        var kinds = KindNames[(int)item.PageType];
        return $"{kinds[Math.Clamp(item.PageIndex, 0, kinds.Length - 1)]} {item.SceneObject.Name}";
    }

    private void AddRows()
    {
        // Skip reads the count once, before the loop, so adding to ItemList inside it does not
        // move the batch.
        foreach (var item in items.Skip(ItemList.Count).Take(RowsAtATime))
        {
            var row = Ui.ListRow(
                Ui.Note(NameOf(item)).Tint(Theme.Text).Fill(),
                Ui.IconButton("minus", "移出选择", () => tool.OnOrderRemoveUnit(item)).Quiet().Small(),
                EditorKit.DeleteButton("删除物件", () => tool.OnOrderDeleteUnit(item)));
            ItemList.Add(row.OnClick(() => tool.OnOrderClickUnit(item)).Gap(0).Pad(8, 0).MinHeight(RowHeight));
            itemTF.Add(row);
        }
    }
}
