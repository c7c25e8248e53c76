/*
 * Tests how objects are placed, selected, moved, copied and edited in the map editor, with the
 * input a player would give: clicks on buttons or map points, drags and keys. Each test opens a
 * small map with objects at known coordinates, performs the actions in order and then looks at the
 * tool, its placed objects and the one it holds. Map points are world positions, while panels are
 * reached by their text. The order of clicks matters, since the same click can select, move or do
 * nothing depending on what is held.
 */
using Salient.Content.Scenery;
using Salient.Game.Tests.Battles;
using static Salient.Game.Tests.MapMaking.Editing;

namespace Salient.Game.Tests.MapMaking;

public class PlacementTests
{
    /// <summary>
    /// Many maps here have an object at this point, so a click on it selects that object.
    /// </summary>
    private static readonly Vector3 Middle = new(40, 0, 40);

    private static MapObject Soldier(float x, float z) => SmallMap.Unit(SmallMap.Rifleman, "", 1, x, z);

    [Fact]
    public void Undo_walks_back_through_the_confirmed_places_and_cancel_returns_to_the_last()
    {
        using var game = Playtest.InEditor().OpenInEditor(MapWith(Soldier(40, 40)));
        var soldier = Tool.UnitLits.Single();
        Vector3[] places = [Middle, new(46, 0, 43), new(38, 0, 45)];
        // Two rounds of select, move and confirm: the soldier goes from the first place to the
        // second, then from there to the third.
        game.Click(places[0]).Click(places[1]).Click("确认").Click(places[1]).Click(places[2]).Click("确认");

        // The third round is not confirmed. Ctrl+Z drops both the move and the raise, and the
        // soldier returns to the last confirmed place.
        game.Click(places[2]).Click(places[1]).Click("升高").Press(Key.LeftCtrl, Key.Z);
        AssertNear(places[2], soldier.Position);
        // The first undo is expected at the place where the soldier already stands, the next two
        // at the earlier ones. After these three no step may be left.
        foreach (var place in Enumerable.Reverse(places))
        {
            game.Click("撤销");
            AssertNear(place, soldier.Position);
        }

        Assert.False(Tool.CanUndo);
    }

    // Struck at once, Ctrl+D and Ctrl+A share a slow frame: the copy is made, and then placed.
    [Fact]
    public void Two_shortcuts_struck_in_one_frame_both_count()
    {
        using var game = Playtest.InEditor();
        game.Click("工具").Click("场景").Click("1").Click(new Vector3(48, 0, 40));

        // No frame is stepped between the eight key events, so both strokes are waiting when the
        // next frame comes. Ctrl goes up and down for each letter, as with two separate strokes.
        foreach (var letter in (Key[])[Key.D, Key.A])
        {
            Input.FeedKey(Key.LeftCtrl, down: true);
            Input.FeedKey(letter, down: true);
            Input.FeedKey(letter, down: false);
            Input.FeedKey(Key.LeftCtrl, down: false);
        }

        game.Step().Step();
        Assert.True(
            Tool.UnitLits.Count == 2 && Tool.Held is null,
            $"Ctrl+D and Ctrl+A in one frame left {Tool.UnitLits.Count} objects, {(Tool.Held is null ? "none" : "one")} of them held.");
    }

    [Fact]
    public void Each_arrow_moves_the_whole_selection_along_its_own_axis()
    {
        using var game = Playtest.InEditor().OpenInEditor(MapWith(Soldier(40, 40), Soldier(44, 42), Soldier(50, 40)));
        // The box spans x 38 to 46 and z 38 to 44. It takes in the first two soldiers and leaves
        // out the third at x 50.
        game.Click("框选").Drag(new Vector3(38, 0, 44), new Vector3(46, 0, 38));

        // The pointer also moves 3 along x, but the Z arrow passes on only the 2 along z: 44, 42
        // becomes 44, 44.
        game.Drag(Arrow(AxisType.Z), Arrow(AxisType.Z) + new Vector3(3, 0, 2));
        AssertNear(new(44, 0, 44), Tool.UnitLits[1].Position);
        game.Drag(Arrow(AxisType.All), Arrow(AxisType.All) + new Vector3(-1, 0, -3));
        AssertNear(new(43, 0, 41), Tool.UnitLits[1].Position, within: 0.2f);
        // The target lies four units further along the ground; the Y arrow turns this into about
        // 2.1 units of height and must leave x and z alone.
        game.Drag(Arrow(AxisType.Y), Arrow(AxisType.Y) + (Vector3.Forward * 4));
        AssertNear(new(43, 2.1f, 41), Tool.UnitLits[1].Position, within: 0.3f);
        Assert.Equal(new Vector3(50, 0, 40), Tool.UnitLits[2].Position);
    }

    [Fact]
    public void The_selection_list_hands_on_the_handles_and_drops_or_deletes_single_objects()
    {
        using var game = Playtest.InEditor().OpenInEditor(MapWith(Soldier(40, 40), Soldier(42, 40), Soldier(44, 40)));
        var (second, third) = (Tool.UnitLits[1], Tool.UnitLits[2]);
        // Index 2 picks the third row of that name in the selection list, and the handles pass to
        // that object.
        game.Click("框选").Drag(new Vector3(38, 0, 42), new Vector3(46, 0, 38)).Click("步兵 步枪兵", 2);
        Assert.Same(third, Tool.Held);

        // Half-typed numbers must survive in the field: "-" becomes -1 and "0" becomes 0.5 once
        // the rest is typed.
        game.Click("删除物件").Expect("物件 2").Fill("位置Y", "-").Type("1").Fill("缩放X", "0").Type(".5");
        Assert.Equal((-1, 0.5f), (third.Position.Y, third.SceneObject.LocalScale.X));

        game.Click("移出选择", 1);
        Assert.Same(second, Tool.Held);
        // Dropping the last selected object closes the transform panel but removes nothing from
        // the map, which still counts two.
        game.Click("移出选择").ExpectGone("变换").Expect("物件 2");
    }

    [Fact]
    public void The_filter_reaches_a_road_under_a_tree_and_observing_selects_nothing()
    {
        var map = MapWith(Piece(PaletteFolder.Trees, 1, 40, 40), Piece(PaletteFolder.Roads, 1, 40, 40));
        using var game = Playtest.InEditor().OpenInEditor(map);
        // One unit above the shared spot of tree and road, so the click meets the tree unless the
        // filter excludes it.
        var trunk = Middle + Vector3.Up;

        game.Click("观察").Click(trunk);
        Assert.Null(Tool.Held);
        game.Click("操作").Click(trunk).Expect("Zs树木").Click("放弃").Choose("筛选", "地面").Click(trunk).Expect("Zs地面");
    }

    [Fact]
    public void A_panel_stays_where_it_was_dragged_and_the_drag_leaves_the_object_alone()
    {
        using var game = Playtest.InEditor().OpenInEditor(MapWith(Soldier(40, 40))).Click(Middle);
        var before = game.Reach("变换").ScreenRect.Center;
        var after = before - new Vector2(200, 20);

        // Confirming and clicking the old spot again brings the panel back only if the soldier is
        // still there, so this also shows that the drag did not reach the map.
        game.Drag(before, after).Click("确认").Click(Middle);

        Assert.InRange(Vector2.Distance(after, game.Reach("变换").ScreenRect.Center), 0, 1);
        game.Click("变换").ExpectGone("缩放");
    }

    [Fact]
    public void Off_the_map_the_palette_makes_nothing_while_copying_and_undoing_still_work()
    {
        using var game = Playtest.InEditor().OpenInEditor(MapWith(SmallMap.Unit(SmallMap.Rifleman, "twin", 2, 40, 40)));
        // Two seconds of scrolling take the camera past the edge of the map, where a new piece has
        // no ground to stand on.
        game.Click(Middle).Hold(Key.Down).Wait(2).Release(Key.Down);

        game.Click("工具").Click("场景").Click("1").Expect("请移动镜头到目标点。").Click("确定");
        // The first copy is deleted, brought back by undo and then copied itself. Each copy stands
        // one unit further along x, hence 40, 41 and 42.
        game.Click("复制").Click("删除").Click("撤销").Click("复制").Click("确认").Save();

        var saved = MapObject.ParseList(Stored(USMapEditSaveDataType.Cretae));
        // Copies lose the UID, so "twin" still names a single unit.
        Assert.Equal([(40, "twin"), (41, ""), (42, "")], saved.Select(entry => (entry.Point.X, entry.Adds[0])));
    }

    [Fact]
    public void The_inspector_stores_only_what_is_valid_and_selecting_changes_nothing()
    {
        var mine = Piece(PaletteFolder.Mines, 1, 45, 40);
        using var game = Playtest.InEditor().OpenInEditor(MapWith(SmallMap.Unit(SmallMap.Rifleman, "old", 7, 40, 40), mine));

        // Had the keys reached the tool, selecting all in the field would have confirmed the unit and closed the inspector.
        game.Click(Middle).Fill("UID", "a").Type("-").Expect("UID必须为英文大小写，数字！").Click("确定").Click("确认");
        // The trailing space makes the damage invalid, so the stored value stays at the last valid
        // text, 12.
        game.Click(mine.Point).Fill("爆炸伤害", "12").Type(" ").Expect("爆炸伤害必须为整数数字").Click("确定");
        game.Click("爆炸范围").Type("1.50").Choose("目标类型", "步兵");

        // Only the UID has changed; the 7 must survive being shown in the inspector. For the mine
        // below, "1.50" is stored as 1.5 and the untouched third value stays 0.
        Assert.Equal(["a", "0", "7", "0"], Tool.UnitLits[0].Adds);
        Assert.Equal(["12", "1.5", "0", "2"], Tool.UnitLits[1].Adds);
    }

    [Fact]
    public void Every_piece_and_unit_starts_with_its_own_values_and_stays_inert_in_a_heap()
    {
        using var game = Playtest.InEditor();
        foreach (var (_, piece) in PaletteCatalog.All)
        {
            Tool.CreateUnit(piece.Folder.Page, piece.Folder.Index, $"{piece.Number}");
            Assert.Equal(piece.Role.Adds, Tool.Held!.Adds);
        }

        foreach (var (index, id) in EntitySystem.GetUnitDataStrs().Index())
        {
            Tool.CreateUnit(USMapEidtToolPageType.Unit, 0, id);
            // Alternates the units between camps 1 and 2, so that opponents stand together and
            // would have a reason to fight if they were active.
            Tool.Held!.SetValue(USMapEditBuildingItem.UnitCampValue, $"{(index % 2) + 1}");
        }

        // The saved text serves as the snapshot: a unit that moved, turned or vanished during the
        // wait or through the keys would change it. Sounds are cleared afterwards, so creating the
        // objects does not count.
        var before = Tool.GetSaveMapData();
        game.Sounds.Clear();
        game.Wait(8).Press(Key.V).Press(Key.F).Press(Key.X).Press(Key.Z);

        Assert.Equal(before, Tool.GetSaveMapData());
        Assert.All(Tool.UnitLits, item => Assert.True(item.Exists()));
        Assert.Empty(game.Sounds);
    }
}
