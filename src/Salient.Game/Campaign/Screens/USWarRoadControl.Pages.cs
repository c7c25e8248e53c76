namespace Salient.Game.Campaign;

// The diary, army and store pages, of which at most one lies over the map.
public sealed partial class USWarRoadControl
{
    internal USWarRoadDiary WarRoadDiary = null!;
    internal USWarRoadArmy WarRoadArmy = null!;
    internal USWarRoadStore WarRoadStore = null!;

    public void OnClickDiary()
    {
        ShowPage(WarRoadDiary);
        WarRoadDiary.Init();
    }

    public void OnClickArmy()
    {
        ShowPage(WarRoadArmy);
        WarRoadArmy.Init(this);
    }

    public void OnClickStore(string storeId)
    {
        if (Run.ThemeData.GetStoreOfID(storeId) is not { Length: > 0 } record)
        {
            UISystem.GetTip($"商店ID为：{storeId}的数据出错，已忽略。");
            return;
        }

        ShowPage(WarRoadStore);
        WarRoadStore.Init(record, this);
    }

    /// <summary>Closes the open page. Once the run is over, that is its diary and the last of it.</summary>
    public void OnCloseC()
    {
        ShowPage(null);
        if (!IsControl)
        {
            warRoad.GameOver();
        }
    }

    private void ShowPage(Component? shown)
    {
        foreach (var page in new Component[] { WarRoadDiary, WarRoadArmy, WarRoadStore })
        {
            page.SceneObject.SetActive(page == shown);
        }
    }
}
