/*
 * Browses the shared maps page by page. Sorting, turning a page or changing the mode sends a
 * request through RequestList, and the answer arrives later in InitDataList, which shows the rows
 * or steps back from an empty page. The page index, sort and mode together decide what is
 * requested, so they must be set before the request goes out. Init starts over at the first page
 * whenever it runs.
 */
namespace Salient.Game.Menus;

/// <summary>The map workshop, where players share their maps through the online server. This part browses the list.</summary>
public sealed partial class USStartGameWorkShop : MenuForm
{
    /// <summary>
    /// A page with fewer records is taken for the last one.
    /// </summary>
    private const int FullPage = 8;
    private const int UploadPanel = 2;
    private const float ToastSeconds = 3;

    /// <summary>An empty page before this one is shown; from here on the list stays on the last page that had maps.</summary>
    private const int FirstPageToTurnBack = 2;

    internal TabBar Panels = null!;
    internal TabBar Sorts = null!;
    internal ScrollView CenterTF = null!;
    internal Widget EmptyNote = null!;
    internal Button PreviousPage = null!;
    internal Button NextPage = null!;
    internal Label PageLabel = null!;

    private readonly List<USStartGameWorkShopItem> itemList = [];
    private int nowPageIndex;
    private int nowSortType;

    public override void Init()
    {
        ShowRows([]);
        // Goes before OnSort, whose request carries the page index.
        ShowPage(0);
        OnSort(0);
        // Stays visible while audit mode is on, so that there is a way back to the player's view
        // whatever the rank.
        AuditButton.Visible = IsStaff || IsAudit;
        if (Panels.Current == UploadPanel)
        {
            ListOwnMaps();
        }
    }

    public void OnSort(int sort)
    {
        nowSortType = sort;
        Sorts.Show(sort);
        RequestList();
    }

    /// <summary>A page of the list has come.</summary>
    public void InitDataList()
    {
        string[] records = ServerSystem.GetWorkShopList();
        // Pages count from 0. If index 2 comes back empty, the label returns to index 1 and the
        // rows on screen stay; an empty index 0 or 1 is shown with the empty note.
        if (records.Length == 0 && nowPageIndex >= FirstPageToTurnBack)
        {
            UISystem.GetTipDialogue("没有更多内容了！", ToastSeconds);
            ShowPage(nowPageIndex - 1);
        }
        else
        {
            ShowPage(nowPageIndex);
            ShowRows(records);
        }

        // Must follow ShowPage, which turns the button on. Eight records leave it on, while seven
        // or none turn it off.
        NextPage.Interactable = records.Length >= FullPage;
    }

    internal void OpenLauncher()
    {
        OnClose();
        UIControlGameMenu.OpenMapRun();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Sorts.Chosen = OnSort;
        PreviousPage.Clicked = () => TurnPage(-1);
        NextPage.Clicked = () => TurnPage(1);
        OwnMaps.Changed = _ => ShowOwnMap();
        Panels.Chosen = panel =>
        {
            if (panel == UploadPanel)
            {
                ListOwnMaps();
            }
        };
        // Brings tools and captions in line with IsAudit, without a request to the server.
        ShowMode();
    }

    /// <summary>
    /// The old rows stay on screen until the answer comes.
    /// </summary>
    private void TurnPage(int move)
    {
        ShowPage(nowPageIndex + move);
        RequestList();
    }

    private void ShowPage(int index)
    {
        // Keeps the index from going below the first page.
        nowPageIndex = Math.Max(index, 0);
        PreviousPage.Interactable = nowPageIndex > 0;
        NextPage.Interactable = true;
        PageLabel.Text = $"第 {nowPageIndex + 1} 页";
    }

    private void RequestList() => ServerSystem.ServerNetSendWorkShopOfList(nowSortType, nowPageIndex, IsAudit ? 0 : 1);

    private void ShowRows(string[] records)
    {
        // Goes first, while the old rows still exist, because it resets their highlights and lets
        // go of the selected one.
        Select(null);
        CenterTF.Content.DestroyChildren();
        itemList.Clear();
        // Records that do not parse are left out, so there can be fewer rows than records;
        // NextPage goes by the records.
        foreach (var map in records.Select(WorkShopRow.Parse).OfType<WorkShopRow>())
        {
            CenterTF.Add(Ui.For<USStartGameWorkShopItem>(out var item, WorkShopLayout.Row));
            item.Init(map);
            item.Button.Clicked = () => Select(item);
            itemList.Add(item);
        }

        EmptyNote.Visible = itemList.Count == 0;
    }
}
