/*
 * Follows one map through the editor, a test battle, deletion and its return from a pasted code.
 * SetUpTheLand, ArrangeScenery, PlaceForces and WriteEvents work on the same open map and must run
 * in that order, because later steps rely on the positions, object counts and unit names of
 * earlier ones. Win is used twice, for the run from the editor and for the run from the code, and
 * expects just the forces those steps placed. The static window switch is set for the test and
 * restored by Dispose.
 */
using Salient.Game.Tests.MapMaking;
using static Salient.Game.Tests.MapMaking.Editing;

namespace Salient.Game.Tests.Playthroughs;

/// <summary>A player builds a map, plays it and shares it, by mouse and keys and drawn in a window.</summary>
public sealed class MapMakingTests : IDisposable
{
    /// <summary>
    /// Typed into the dialogue by WriteEvents and looked for in the battle by Win.
    /// </summary>
    private const string Line = "敌军哨兵就在前面";

    private readonly bool wasWatched = PlaytestWindow.IsWatched;

    public MapMakingTests() => PlaytestWindow.IsWatched |= OperatingSystem.IsLinux();

    public void Dispose() => PlaytestWindow.IsWatched = wasWatched;

    [Fact]
    public void A_map_is_built_tested_won_and_shared_as_a_code()
    {
        using var game = Playtest.AtMainMenu().Click("地图编辑器").WaitForEditor().Click("新建").Click("确定");
        SetUpTheLand(game);
        ArrangeScenery(game);
        PlaceForces(game);
        WriteEvents(game);

        var mapId = OpenMap.Id;
        game.Click("文件").Click("保存并运行").Click("确定");
        Win(game).Click("返回编辑器").WaitForEditor().Expect("地图加载完成").Expect("哨所之战").Expect("物件 6");
        Assert.Equal(mapId, OpenMap.Id);

        // Read before the map is deleted, so that the text saved after the import can be compared
        // with it.
        var file = SaveFileSystem.LoadMapString(mapId);
        game.Click("退出").Click("确定").ToMainMenu().Click("自定义地图").Click("哨所之战").Expect("地图宽：80");
        game.Click("地图代码").Click("在这里粘贴地图代码").Press(Key.LeftCtrl, Key.A).Press(Key.LeftCtrl, Key.C);
        game.Click("地图详情").Click("删除地图").Click("确定").ExpectGone("哨所之战");
        Assert.False(SaveFileSystem.GetMapFileExists(mapId));

        // The file is gone by now, so what runs here has to come from the pasted code. The final
        // comparison shows that it comes back under the same id and with identical content.
        game.Click("地图代码").Click("在这里粘贴地图代码").Press(Key.LeftCtrl, Key.A).Press(Key.LeftCtrl, Key.V).Click("运行代码");
        Assert.False(Win(game).Shows("返回编辑器"));
        Assert.Equal(file, SaveFileSystem.LoadMapString(mapId));
    }

    private static void SetUpTheLand(Playtest game)
    {
        game.Click("工具").Enter("名称", "哨所之战").Enter("宽度", "80").Enter("长度", "60").Click("沙漠").Click("战争迷雾");
        game.Enter("强度", "1.2").Click("红").Click("居中");

        // Single also demands that changing size and material leaves exactly one ground. Width
        // becomes X and length becomes Z.
        Assert.Equal((4, new Vector3(80, 1, 60)), Scene.FindAll<MapGround>().Select(ground => (ground.Material, ground.Size)).Single());
        Assert.Equal((0.8f, new Color(0.5f, 1, 0.87f)), (MathF.Round(Lighting.Current!.Intensity, 2), Lighting.Current.Sun));
    }

    private static void ArrangeScenery(Playtest game)
    {
        game.Click("场景").Click("1").Click(new Vector3(36, 0, 38)).Press(Key.R).Click(new Vector3(44, 0, 38)).Press(Key.LeftCtrl, Key.A);
        // Exactly one object may be left after this run of clicks and keys: the one at the first
        // click, turned by 90 degrees.
        var house = Tool.UnitLits.Single();
        AssertNear(new(36, 0, 38), house.Position);
        Assert.Equal(90, house.SceneObject.Euler.Y, 0.01f);

        game.Click("装饰").Click("1").Click(new Vector3(46, 0, 36)).Press(Key.LeftCtrl, Key.D).Click("确认");
        // The box spans X 44 to 49 and Z 34 to 38. It takes in the decoration and its duplicate,
        // but not the house at X 36.
        game.Click("框选").Drag(new Vector3(44, 0, 38), new Vector3(49, 0, 34)).Expect("已选中 2 个物件");
        game.Drag(Arrow(AxisType.X), Arrow(AxisType.X) - (Vector3.Right * 2)).Click("确认");
        AssertNear(new(45, 0, 36), Tool.UnitLits[2].Position);

        game.Click(house.Position).Press(Key.LeftCtrl, Key.X).Expect("物件 2").Click("撤销").Click("确认").Expect("物件 3");
        // The house was first in the list before it was cut. Undo brings it back at the end, so
        // indexes taken before a cut no longer hold after it.
        AssertNear(new(36, 0, 38), Tool.UnitLits[2].Position);
    }

    private static void PlaceForces(Playtest game)
    {
        game.Click("交互").Click("资源").Click("1").Choose("资源等级:", "富有").Click(new Vector3(46, 0, 26));
        // The UID must match the target of the victory condition in WriteEvents, or the battle
        // could not be won by killing this unit.
        game.Click("单位").Click("ID2001").Fill("UID", "sentry").Choose("所属玩家", "玩家2").Click(new Vector3(41, 0, 37));
        // The three objects placed here join the three left by ArrangeScenery, which makes six.
        game.Click("装甲").Click("ID1115").Click(new Vector3(36, 0, 25)).Click("确认").Expect("物件 6");
    }

    private static void WriteEvents(Playtest game)
    {
        game.Click("事件").Click("视野点").Click(new Vector3(40, 0, 24)).Expect("视野点：40_0_24");
        game.Click("胜利目标").Choose("胜利条件", "击杀指定单位").Fill("目标 UID", "sentry");
        // A total of 2 and no initial delay bring both wave units in early; Win counts on them.
        game.Click("刷怪").Click("添加波次").Click("填入示例").Fill("总数量", "2").Fill("开始等待", "0");
        game.Click("刷怪点位").Click("添加点位").Click("刷新点").Click(new Vector3(38, 0, 24)).Click("目标点").Click(new Vector3(40, 0, 28));
        game.Click("剧情对话").Click("添加对话").Fill("内容", Line);
    }

    private static Playtest Win(Playtest game)
    {
        game.WaitForBattle();
        Assert.Equal(ResLevelType.level3, Scene.FindAll<ResControl>().Single().resLevelType);
        // Three units are the placed ID1115 and the two from the wave. The sentry belongs to the
        // other player and does not count.
        game.Expect(Line).WaitUntil(() => UnitSystem.GetUnits(EntityCampType.Player1).Count == 3);
        // No order is given here, so the units have to find and kill the sentry by themselves
        // within the limit.
        return game.WaitUntil(() => game.Texts.Contains("胜利"), seconds: 60);
    }
}
