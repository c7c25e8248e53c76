/*
 * Fills a grid with tiles for the chosen tab, and rebuilds it when the page is enabled or a tab is
 * chosen. The tab's index decides the content: on the unit page it is cast to an entity type,
 * elsewhere it finds a palette folder. Clicking a tile sends page, tab and id to the placement
 * tool.
 */
using Page = Salient.Game.MapEditor.USMapEidtToolPageType;

namespace Salient.Game.MapEditor;

/// <summary>One page of the palette: a tab for each folder or kind of unit, and the tiles of the current one.</summary>
internal sealed class USMapEditToolPageControl : Component
{
    private readonly List<USMapEditUnitItem> itemList = [];
    private Page pageType;
    private TabBar folders = null!;
    private ScrollView ItemTF = null!;
    private Widget empty = null!;

    public static Widget Layout(Page pageType, params string[] folderNames) => Ui.For<USMapEditToolPageControl>(page =>
    {
        var tabs = EditorKit.Tabs(out page.folders, folderNames);
        (page.pageType, page.folders.Chosen) = (pageType, _ => page.Refresh());
        var tiles = Ui.Box(Ui.ScrollGrid(out page.ItemTF, 120, 148).Gap(8), Ui.Empty("folder", "这一类还没有物件").As(out page.empty));
        return Ui.Column(Ui.Well(tabs, tiles.Fill()).Pad(8).Gap(4).Fill(), Ui.Note("点击图标，物件会出现在画面中央。")).Gap(8);
    });

    /// <summary>The rows of the unit table that are of one kind, in its order.</summary>
    public static IEnumerable<DataPacket> UnitsOf(EntityType kind) => EntitySystem.GetUnitDataStrs()
        .Select(EntitySystem.GetUnitDataRefer)
        .Where(row => row.GetDataInt(EntityDataType.Type) == (int)kind);

    protected override void WhenEnabled() => Refresh();

    private void Refresh()
    {
        // The old tiles go back under the path by which AddItem fetches them. The list must be
        // empty afterwards, since its count decides whether the empty note shows.
        UISystem.PushAll(itemList, USMapEditUnitItem.Path);
        if (pageType == Page.Unit)
        {
            foreach (var row in UnitsOf((EntityType)folders.Current))
            {
                AddItem().Show(row, Take(row.GetData(EntityDataType.ID)));
            }
        }
        else if (PaletteFolder.Find(pageType, folders.Current) is { } folder)
        {
            // Pieces count from 1: a folder with a Count of 3 gives the ids 1, 2 and 3.
            for (var number = 1; number <= folder.Count; number++)
            {
                AddItem().Show(folder, number, Take($"{number}"));
            }
        }

        empty.Visible = itemList.Count == 0;
        ItemTF.Progress = 0;
    }

    /// <summary>
    /// The tab is read at the click, not when the tile is made. The two agree because choosing a
    /// tab rebuilds the tiles.
    /// </summary>
    private Action Take(string id) => () => USMapEditControl.Instance.MBuild.CreateUnit(pageType, folders.Current, id);

    private USMapEditUnitItem AddItem()
    {
        itemList.Add(UISystem.GetUI<USMapEditUnitItem>(USMapEditUnitItem.Path, ItemTF));
        return itemList[^1];
    }
}
