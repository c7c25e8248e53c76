/*
 * Plays a commander's input against real units on bare ground and checks what PlayerControl, the
 * camera and the layers make of it. The constructor lays the ground and brings up the camera and
 * interface; each test then places units, feeds clicks, drags or keys through Game, and lets game
 * time pass before it looks. Selection, armed orders and the current layer are shared static
 * state, so the order of clicks and clears within a test matters.
 */
using Salient.Game.Tests.Units;
using static Salient.Game.Hud.USControlStateSystem;

namespace Salient.Game.Tests;

/// <summary>Selecting, commanding and looking about, by pointer and keys.</summary>
public sealed class CommandingTests : ProvingGround
{
    public CommandingTests()
    {
        // The box is 2 high and centred 1 below the origin, so its top lies at height 0, where the
        // tests click. Without it a ground click would have nothing to hit.
        new SceneObject("Ground") { Layer = (int)LayerEnum.Terrain }
            .With(new BoxCollider { Center = Vector3.Down, Size = new(400, 2, 400) }).Spawn();
        // The camera object has to exist before its point can be set below.
        PoolSystem.GetObj("UI/CameraControl");
        UISystem.Instance.Init();
        CameraControl.SetCameraPoint(new Vector3(50, 16, 39));
        Game.Step();
    }

    [Fact]
    public void A_click_selects_a_double_click_takes_the_like_and_a_ground_click_moves_them()
    {
        var (first, second, tank) = (Friend(Rifleman, 46, 50), Friend(Rifleman, 50, 50), Friend(Tank, 58, 50));

        // The wait keeps the two clicks from being a double click. With a soldier already
        // selected, clicking the tank must not replace or extend the selection.
        Game.Click(first.TargetPoint).Wait(1).Click(tank.TargetPoint);
        Assert.Equal([first], PlayerControl.ControlUnitList);

        PlayerControl.OrderUnitClear();
        // The double click takes both riflemen but not the tank. The second soldier is allowed 5
        // units of slack because two units cannot stand on one point, while the tank must not have
        // moved.
        Game.DoubleClick(first.TargetPoint).Click(new Vector3(44, 0, 60)).Wait(8);
        Assert.Equal([first, second], PlayerControl.ControlUnitList);
        AssertNear(new Vector3(44, 0, 60), second, 5);
        AssertNear(new Vector3(58, 0, 50), tank, 0.1f);
    }

    /// <summary>
    /// Of the four units, the bunker is in the box but is no troop and the last rifleman stands
    /// outside at x 66, so 2 is the most that can be selected.
    /// </summary>
    [Theory]
    [InlineData(GamePMType.RTS, false, 2)]
    [InlineData(GamePMType.RTT, false, 0)]
    [InlineData(GamePMType.RTT, true, 2)]
    public void The_box_selects_troops_unless_a_card_battle_has_no_direct_control(GamePMType style, bool directControl, int selected)
    {
        (GlobalSystem.GameType, GlobalSystem.GameIsRTSOperate) = (style, directControl);
        UISystem.ShowUI(HomeLayer);
        Friend(Rifleman, 46, 50);
        Friend(Tank, 52, 50);
        Friend(Bunker, 48, 55);
        Friend(Rifleman, 66, 50);

        Game.Drag(new Vector3(42, 0, 45), new Vector3(58, 0, 60));

        Assert.Equal(selected, PlayerControl.ControlUnitNumber);
    }

    [Fact]
    public void A_dead_unit_stays_out_of_the_selection_when_its_object_is_reused()
    {
        var fallen = Friend(Rifleman, 50, 50);
        Game.Click(fallen.TargetPoint);
        Kill(fallen);
        // Gives the dead unit's object time to return to the pool. Assert.Same below proves that
        // it was reused; otherwise the test would show nothing.
        Game.Wait(1);

        var recruit = Friend(Rifleman, 46, 50);
        // If the fallen unit were still selected, this click would send the recruit off, as both
        // are the same object.
        Game.Click(new Vector3(56, 0, 56)).Wait(2);

        Assert.Same(fallen, recruit);
        AssertNear(new Vector3(46, 0, 50), recruit, 0.1f);
    }

    /// <summary>
    /// The armed order belongs to the selection and not to the soldier who had it first: the marker
    /// moves to the tank, and the click gives the attack point to the tank alone.
    /// </summary>
    [Fact]
    public void An_armed_attack_point_passes_to_the_next_selection_and_ends_with_an_empty_one()
    {
        var (soldier, tank) = (Friend(Rifleman, 46, 50), Friend(Tank, 56, 50));
        Game.Click(soldier.TargetPoint);
        PlayerControl.OrderAttackPoint();

        PlayerControl.OrderClick(Tank);
        Assert.Equal(tank.Position, Assert.Single(Scene.FindAll<ShortDrawCircle>()).Position);

        Game.Click(new Vector3(56, 0, 60));
        Assert.Equal((false, true), (soldier.IsAttAssign, tank.IsAttAssign));

        PlayerControl.OrderAttackPoint();
        // Clearing the selection must disarm the order too, or the next unit selected would
        // inherit it.
        PlayerControl.OrderUnitClear();
        Assert.False(PlayerControl.IsAttAssign);
    }

    [Fact]
    public void A_path_that_returns_to_its_start_becomes_a_patrol()
    {
        var sentry = Friend(Rifleman, 50, 50);
        Game.Click(sentry.TargetPoint);
        PlayerControl.OrderPathSet(isRun: true);
        // The last point is 2.5 units from the start, from offsets of 1.5 and 2, which is near
        // enough to close the path.
        Game.Click(new Vector3(58, 0, 50)).Click(new Vector3(51.5f, 0, 48));
        PlayerControl.OrderPathSet(isRun: true);

        // A plain path would be walked once; only a patrol passes x 56 again in the second round.
        for (var round = 0; round < 2; round++)
        {
            Game.WaitUntil(() => sentry.Position.X > 56).WaitUntil(() => sentry.Position.X < 52);
        }
    }

    [Fact]
    public void Key_f_walks_the_selected_infantry_to_the_selected_transport_until_it_is_full()
    {
        var transport = Friend(Transport, 50, 52);
        // Lets passengers out so that there are free seats. With the two riflemen added, there are
        // two more infantry than the transport can take.
        transport.OrderTransportUnLoad();
        transport.OrderTransportUnLoad();
        Friend(Rifleman, 44, 46);
        Friend(Rifleman, 56, 46);
        var capacity = (int)transport.DataAdd;
        Game.Step();

        Game.Drag(new Vector3(40, 0, 42), new Vector3(60, 0, 60)).Press(Key.F);

        // The extra 3 seconds would show a soldier boarding beyond the capacity, or a transport
        // that stays frozen after loading.
        Game.WaitUntil(() => transport.ET!.Number == capacity, seconds: 20).Wait(3);
        Assert.Equal(2, UnitSystem.GetUnits(Us).Count(unit => unit.Type == EntityType.Walk));
        Assert.False(transport.IscFreeze);
    }

    [Fact]
    public void Only_an_own_building_is_demolished()
    {
        var (bunker, tank) = (Friend(Bunker, 40, 50), Friend(Tank, 50, 50));
        Game.Step();

        // A refusal covers both a unit that is no building and a spot with nothing on it, and the
        // tank must also survive it.
        Assert.False(PlayerControl.OrderRTTOperateDeleteBuild(tank.Position));
        Assert.False(PlayerControl.OrderRTTOperateDeleteBuild(new Vector3(70, 0, 70)));
        Assert.True(PlayerControl.OrderRTTOperateDeleteBuild(bunker.Position));
        Assert.Equal((true, false), (bunker.IscDie, tank.IscDie));
    }

    [Fact]
    public void The_ground_stays_under_a_dragging_pointer_and_the_zoom_has_limits()
    {
        var pixel = new Vector2(500, 300);
        // Remembers the ground point under the pixel. After the drag the pointer is 200 by 100
        // pixels away, and the same ground point must lie under it.
        var grabbed = PlayerControl.Pick(pixel, Physics.AllLayers)!.Value.Point;
        Input.FeedPointer(pixel);
        Game.Step().Hold(Key.MouseRight).Wait(0.2f);
        Input.FeedPointer(pixel + new Vector2(200, 100));
        Game.Step().Release(Key.MouseRight);
        Assert.Equal(0, Vector3.Distance(grabbed, PlayerControl.GetScreenPoint()), 0.05f);

        // Ten notches are more than the zoom allows, so the height must stop at 7 instead of
        // passing through the ground.
        for (var notch = 0; notch < 10; notch++)
        {
            Game.TurnWheel(1);
        }

        Game.Wait(1);
        Assert.Equal(7, CameraControl.Point.Y, 0.01f);
    }

    [Fact]
    public void The_follow_view_ends_with_its_unit_and_restores_the_camera_and_the_layer()
    {
        var tank = Friend(Tank, 50, 50, yaw: 90);
        Game.Click(tank.TargetPoint);
        PlayerControl.OrderFPS();
        Game.Wait(0.5f);
        Assert.Equal((LayerBaseType.FPS, 90), (LayerType, Camera.Main!.SceneObject.Euler.Y));
        // A point behind the camera would project to a mirrored place on the screen, so it has to
        // come out below the screen edge.
        var behindTheEye = Camera.Main.Position - (Camera.Main.SceneObject.Forward * 10);
        Assert.True(UISystem.GetCameraPoint(behindTheEye).Y < 0);

        Kill(tank);
        Game.Wait(2);
        // The angle and the height of 16 are those from before the follow view, so losing the unit
        // must not leave the camera at its eye.
        Assert.Equal((LayerBaseType.Main, new Vector3(55, 0, 0)), (LayerType, CameraControl.Instance.SceneObject.Euler));
        Assert.Equal(16, CameraControl.Point.Y, 0.01f);
    }

    [Fact]
    public void A_card_battle_waits_for_its_banner_and_comes_back_from_the_bare_view()
    {
        GlobalSystem.GameType = GamePMType.RTT;
        UISystem.CSS!.AddTask("守住磨坊");
        // The start lies between 3.5 and 4.1 seconds after the task is added, so the battle is
        // checked on both sides of it.
        Game.Wait(3.5f);
        Assert.False(GameControl.IscGameStart);

        Game.Wait(0.6f).Press(Key.LeftCtrl, Key.H);
        Assert.Equal((true, LayerBaseType.View), (GameControl.IscGameStart, LayerType));

        Game.Click("显示界面");
        Assert.Equal(LayerBaseType.RTT, LayerType);
    }
}
