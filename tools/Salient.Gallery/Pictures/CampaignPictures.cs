/*
 * Leads a playtest through the campaign's pages and saves a picture at each stop under campaign/.
 * Buttons, events and cards are found by the text they show, so the names here must match the
 * example pack and the interface. Each click starts from the page that the one before left open,
 * which makes the order of the lines matter. The battlefield sheet instead photographs dioramas
 * built from the pack's maps.
 */
using Salient.Content.Maps;

namespace Salient.Gallery.Pictures;

/// <summary>Every page of the campaign and of the pack editor, filled from the example pack, and that pack's battlefields.</summary>
internal static class CampaignPictures
{
    [Pictures]
    private static void CampaignWithoutPacks(Album album)
    {
        using var game = Playtest.AtMainMenu(SavedGames.WithStarterDeck);
        album.Add("campaign/no-packs", game.Click("战争之路").Wait(0.5f));
    }

    [Pictures]
    private static void CampaignRun(Album album)
    {
        using var game = Playtest.WithExamplePack();
        album.Add("campaign/packs", game.Wait(0.5f));
        album.Add("campaign/start", game.StartRun().Click("电台沉默了").Wait(0.5f));
        game.Travel("电台沉默了").Travel("接走伤兵").Travel("翻山绕行").Travel("沟里的坦克");
        // Sets the events of step 5 by hand before the road gets there, so the bridge and the camp
        // named below do not depend on what the run would offer.
        Offer(5, "Partisans", "Bridge", "Storm");
        album.Add("campaign/road", game.Travel("修好玛吉").Wait(1).Click("河谷石桥").Wait(0.5f));
        album.Add("campaign/store", game.Travel("游击队营地").Click("美军步枪兵x3").Click("购买").Click("空降兵x2").Wait(0.5f));
        album.Add("campaign/army", game.Click("游击队营地/关闭").Click("军队").Wait(0.5f));
        album.Add("campaign/diary", game.Click("必要资源/关闭").Click("日记").Wait(0.5f));
        album.Add("campaign/switch", game.Click("行军日记/关闭").Click("切换主题").Wait(0.5f));
    }

    [Pictures]
    private static void CampaignEditor(Album album)
    {
        using var game = Playtest.InEditor(Playtest.InstallExamples).Click("主题");
        album.Add("campaign/editor-facts", game.Click("风雪归途.theme").Click("读取").Click("确定").Wait(0.5f));
        album.Add("campaign/editor-event", game.Click("事件列表").Click("名称:亮灯的农舍").Wait(0.5f));
        album.Add("campaign/editor-resources", game.Click("资源与规则").Wait(0.5f));
        album.Add("campaign/editor-stores", game.Click("商店设置").Wait(0.5f));
    }

    [Pictures]
    private static void CampaignBattlefields(Album album)
    {
        using var game = Playtest.LoggedIn();
        var views = ExampleCampaign.Maps.Select(map => (map.Settings.Name, Photographer.Shoot(
            MapPreview.Diorama(map), MapPreview.ViewOf((42, 42), 640, 700, distance: 130, yaw: 0, pitch: 52))));
        // The query above is lazy: the dioramas are shot here, as the spread reads it, while the
        // game is still open.
        album.Add("campaign/battlefields", ContactSheet.Of([.. views], columns: 3));
    }

    [Pictures]
    private static void CampaignBattle(Album album)
    {
        using var game = Playtest.WithExamplePack().StartRun().Travel("电台沉默了").Travel("连夜出发").Travel("林间哨卡");
        // The waits go from the battle's scene to its start to its cards, since the clicks below
        // need the cards to be there.
        game.WaitUntil(() => MapSystem.IsBattle).WaitForBattle().WaitForCards();
        album.Add("campaign/battle", game.Click("M4 中型坦克").Click("美军步枪兵").Click("美军步枪兵").Click("火箭筒手").Wait(2));
    }

    private static void Offer(int step, params string[] ids) =>
        GlobalSystem.WarRoadData.NowDatas[step] = [.. ids.Select((id, slot) => GlobalSystem.WarRoadData.GetEevent(id)!.At(step, slot))];
}
