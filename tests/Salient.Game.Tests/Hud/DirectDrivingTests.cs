/*
 * Drives single units by hand from the close view: moving with keys and the on-screen stick,
 * aiming and firing with the mouse, and giving the HUD back on leaving or on death. The tests hold
 * real keys over game time and compare positions with Field, from which Place measures its
 * offsets. Ranges are wide because movement depends on acceleration and turning.
 */
using static Salient.Playtesting.TestClassicBattle;

namespace Salient.Game.Tests.Hud;

public sealed class DirectDrivingTests
{
    [Fact]
    public void A_tank_is_followed_driven_and_fired_by_hand()
    {
        using var game = new TestClassicBattle().Start();
        var tank = Place("ID1115", 0, 0);
        // The close view is reached by a shortcut button that has to be assigned in the settings
        // first.
        game.Click("设置").Click("快捷栏").Click("快捷按钮1/近身视角").Click("继续战斗");
        game.Click(tank.Position).Click("快捷近身视角").Expect(tank.Data.Name).Click("手动驾驶");

        game.Hold(Key.W).Wait(2).Release(Key.W).Wait(0.3f);
        Assert.InRange(tank.Position.Z - Field.Z, 5, 11);
        var stick = game.Reach("Move").ScreenRect.Center;
        game.MovePointer(stick + new Vector2(-50, 0)).Hold(Key.MouseLeft);
        // Headings wrap at 360, so a left turn from 0 counts down from there: below 320 means more
        // than 40 degrees to the left.
        game.WaitUntil(() => tank.SceneObject.Euler.Y is > 180 and < 320, seconds: 4);
        game.Release(Key.MouseLeft).Wait(1);
        Assert.InRange(Vector3.Dot(Camera.Main!.SceneObject.Forward, tank.SceneObject.Forward), 0.8f, 1);

        // Left to itself the tank would have fired long ago.
        var ahead = tank.Position + (tank.SceneObject.Forward * 14) - Field;
        var target = Place("ID2102", ahead.X, ahead.Z, EntityCampType.Player2);
        (target.ASType, var stand) = (EntityAttackShortcutType.All, tank.Position);
        game.MovePointer(game.OnScreen(target.TargetPoint)).Wait(4);
        Assert.Equal(1, target.GetDataHPRatio);
        game.Press(Key.MouseLeft).Hold(Key.MouseLeft).WaitUntil(() => target.GetDataHPRatio < 0.7f, seconds: 8).Release(Key.MouseLeft);
        // The press that fires must not also be taken as an order to move.
        Assert.Equal(stand, tank.Position);

        game.Click("退出近身视角").Expect("集结点");
        Assert.Equal((false, false), (tank.IsDirectlyControlled, PlayerControl.IsEntityControl));
    }

    [Fact]
    public void A_press_on_the_panel_fires_only_through_its_own_buttons()
    {
        using var game = new TestClassicBattle().Start();
        var tank = Drive(game, "ID1115");
        game.MovePointer(Screen.Size / 2).Wait(8);
        var view = Camera.Main!.SceneObject.Euler;

        // The drag starts on the slider and ends in mid-screen, so it must neither turn the camera
        // nor fire.
        game.Drag(game.Reach("距离", 0).ScreenRect.Center, Screen.Size / 2).Wait(0.2f);
        Assert.Equal((view, 6f, 1f), (Camera.Main.SceneObject.Euler, CameraControl.FPSForward, tank.EABs[0].GetAttackAmmoR));
        // Button 武器1 counts from one and the list from zero: only EABs[0] is fired.
        game.Click("武器1").WaitUntil(() => !tank.EABs[0].GetAttackAmmoHaveNow, seconds: 0.5f);
        Assert.Equal(1, tank.EABs[1].GetAttackAmmoR);
    }

    [Fact]
    public void A_soldier_sidesteps_and_his_death_gives_the_hud_back()
    {
        using var game = new TestClassicBattle().Start();
        var soldier = Drive(game, "ID1001");
        game.Hold(Key.D).Wait(2).Release(Key.D).MovePointer(Screen.Size / 2).Hold(Key.MouseRight).Wait(0.2f);
        Assert.InRange(soldier.Position.X - Field.X, soldier.DataSpeed * 0.7f, soldier.DataSpeed * 1.2f);

        soldier.Recycle();
        var next = Place("ID1001", 0, 0);
        game.Expect("集结点");
        Assert.Equal((false, false), (next.IsDirectlyControlled, PlayerControl.IsEntityControl));
    }

    /// <summary>
    /// Selects the unit before asking for the close view, which works on the selection.
    /// </summary>
    private static EntityBase Drive(Playtest game, string unitId)
    {
        var unit = Place(unitId, 0, 0);
        PlayerControl.OrderClick([unit], isAI: false);
        PlayerControl.OrderFPS();
        game.Click("手动驾驶");
        return unit;
    }
}
