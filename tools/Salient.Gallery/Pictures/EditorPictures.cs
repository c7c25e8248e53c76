/*
 * Goes through the map editor's tools, its event pages, a test run and the custom-map launcher,
 * with a picture at each stop. The editor scenes mostly work on a village map: StoreEditableMaps
 * saves the tutorial maps as the editor is set up, and WithVillage opens one and waits out its
 * loading message. Controls are found by their text and places by a share of the screen's size.
 * Each step relies on the page and the tool that the step before left.
 */
using Salient.Content.Maps;

namespace Salient.Gallery.Pictures;

/// <summary>Every page of the map editor and of the custom-map launcher.</summary>
internal static class EditorPictures
{
    [Pictures]
    private static void EditorTools(Album album)
    {
        using var game = Playtest.InEditor(StoreEditableMaps);
        album.Add("editor/start", game);
        album.Add("editor/files", WithVillage(game));
        album.Add("editor/settings", game.Click("工具"));
        album.Add("editor/buildings", game.Click("场景").Click("3").Wait(0.2f));
        // Gives up the item picked on the page before, as the next pages do too, so it does not
        // stay in hand while another is chosen.
        album.Add("editor/trees", game.Click("放弃").Click("装饰").Click("2").Press(Key.R).Wait(0.2f));
        album.Add("editor/mines", game.Click("放弃").Click("交互").Click("地雷").Click("1").Wait(0.2f));
        album.Add("editor/skills", game.Click("放弃").Click("技能").Click("4").Wait(0.2f));
        album.Add("editor/units", game.Click("放弃").Click("单位").Click("装甲").Click("ID1115").Wait(0.2f));
        game.Click("确认").Click("关闭").Click("俯视").Wait(1).Click("高度").Wait(1);
        // Drags over the middle 30 % of the width and height: on a screen of 1600 by 900, from
        // (560, 315) to (1040, 585).
        album.Add("editor/box", game.Click("框选").Drag(Screen.Size * 0.35f, Screen.Size * 0.65f).Wait(0.2f));
    }

    [Pictures]
    private static void EditorEvents(Album album)
    {
        using var game = WithVillage(Playtest.InEditor(StoreEditableMaps));
        // Each point takes a button and then a click on the map, so the button has to come first.
        // The clicks go to different parts of the screen to keep the points apart.
        game.Click("事件").Click("出生点").ClickAt(Screen.Size * new Vector2(0.55f, 0.3f));
        game.Click("目标点").ClickAt(Screen.Size * new Vector2(0.8f, 0.5f));
        album.Add("editor/players", game.Click("视野点").ClickAt(Screen.Size * new Vector2(0.65f, 0.4f)).Click("电脑设置"));
        album.Add("editor/unit-ids", game.Click("卡牌、科技与指挥官").Click("查找编号").Click("ID0001").Click("ID0001").Click("ID0003"));
        album.Add("editor/goal", game.Click("指挥官编号").Click("胜利目标").Choose("胜利条件", "抵达目标区域"));
        album.Add("editor/waves", game.Click("关闭", 1).Click("刷怪").Click("添加波次").Click("填入示例"));
        game.Click("刷怪点位").Click("添加点位").Click("刷新点").ClickAt(Screen.Size * 0.55f);
        album.Add("editor/points", game.Click("目标点").ClickAt(Screen.Size * 0.7f).Wait(3));
        album.Add("editor/dialogues", game.Click("剧情对话").Click("触发条件").Click("镜头与头像"));
    }

    [Pictures]
    private static void EditorTestRun(Album album)
    {
        // The limit of 10 has to fit both pictures below: the battle must still run after 6
        // seconds, and be won within the 20 seconds that the last wait allows.
        var map = new TestCardBattle { Dress = Backdrop.Village.Dress }.Map();
        (map.Goal.TimeLimit, map.Settings[USMapEditSaveMapDataType.ReCreate]) = (10, "1");
        (map.Goal.Info, map.Sides.Players[0].View) = ("守住村口", TestCardBattle.Field - Vector3.Forward * 12);
        // Waits for the message that the map is loaded before saving and running it.
        using var game = Playtest.InEditor().OpenInEditor(map).Expect("地图加载完成").Click("保存并运行").Click("确定");
        album.Add("editor/test-run", game.WaitForBattle().Wait(6));
        // Waits for the word of victory on the screen instead of a fixed time, then one second
        // more before the picture.
        album.Add("editor/test-run-won", game.WaitUntil(() => game.Texts.Contains("胜利"), seconds: 20).Wait(1));
    }

    [Pictures]
    private static void EditorLauncher(Album album)
    {
        using var game = Playtest.AtMainMenu();
        // Stores a map whose text cannot be read as one, before the launcher opens, so its list
        // has to cope with a broken entry.
        SaveFileSystem.SaveMapString("Zeppelin", "not a map");
        album.Add("editor/launcher", game.Click("自定义地图").Wait(0.5f));
        album.Add("editor/launcher-hint", game.Click("地图代码"));
        album.Add("editor/launcher-code", game.Click("复制代码").Wait(0.5f));
    }

    private static void StoreEditableMaps()
    {
        // Only the tutorial maps are saved. The flag is set before ToKeys, because that call makes
        // the data that is stored.
        foreach (var map in ShippedMaps.Files.Where(map => map.Settings.Id.StartsWith("Tutorial", StringComparison.Ordinal)))
        {
            map.Settings[USMapEditSaveMapDataType.ReCreate] = "1";
            SaveFileSystem.SaveMapEditData(map.Settings.Id, map.ToKeys());
        }
    }

    /// <summary>
    /// The message must first come and then go. Checking only that it is gone could pass before
    /// loading has even shown it.
    /// </summary>
    private static Playtest WithVillage(Playtest game) => game.OpenInEditor("Tutorial1").Expect("地图加载完成").ExpectGone("地图加载完成");
}
