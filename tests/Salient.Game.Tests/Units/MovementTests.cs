/*
 * Checks how units travel: straight orders, searched routes, patrols, turns on the spot, a medic's
 * own errands and driving by hand. The tests spawn units on the field that ProvingGround sets up,
 * give an order, and let game time run with Game.Wait or Game.WaitUntil before they look at
 * positions and headings. Where a test ends with WaitUntil, reaching the condition in time is the
 * check. Walls go in through SetWFPState before the order whose route they are to affect.
 */
namespace Salient.Game.Tests.Units;

public sealed class MovementTests : ProvingGround
{
    [Fact]
    public void A_soldier_sent_to_where_a_tank_is_parked_stops_beside_it()
    {
        var tank = Friend(HeavyTank, 50, 50);
        var soldier = Friend(Rifleman, 50, 44);

        soldier.OrderMove([tank.Position]);

        Game.WaitUntil(() => !soldier.IscMove, seconds: 12);
        AssertNear(tank.Position, soldier, 4);
    }

    [Theory]
    [InlineData(-4, 42)]
    [InlineData(6, 42)]
    public void A_soldier_does_not_step_aside_off_the_walkable_ground_nor_across_a_wall(float x, float z)
    {
        for (var wallZ = 30; wallZ <= 50; wallZ += WalkGrid.Step)
        {
            WayFindSystem.SetWFPState(new Vector2(4, wallZ), 1);
        }

        // The soldier walks along x = 1, between the edge of the field at 0 and the wall at 4.
        // Both places it is told to step to, x = -4 and x = 6, lie past one of them, so its X must
        // not change.
        var soldier = Friend(Rifleman, 1, 40);
        soldier.OrderMove([new Vector3(1, 0, 60)]);

        soldier.OrderMoveOfAvoid(new Vector3(x, 0, z));

        Game.Wait(0.5f);
        Assert.InRange(soldier.Position.X, 0.9f, 1.1f);
    }

    [Fact]
    public void Nine_soldiers_go_round_a_building_and_stop_in_a_block()
    {
        var building = Friend(Bunker, 50, 50);
        // Three columns of three: i / 3 picks the column and i % 3 the place in it, so i = 5
        // stands at x = 50, z = 34.
        var squad = Enumerable.Range(0, 9).Select(i => Friend(Rifleman, 46 + i / 3 * 4, 26 + i % 3 * 4)).ToList();
        var goal = new Vector3(50, 0, 70);
        var walls = building.ECB.BoxColliderCar!.Bounds;

        UnitSystem.OrderUnitMove(squad, goal);
        Game.WaitUntil(
            () =>
            {
                // Checked at every poll and not just at the end. A soldier counts as a point of no
                // size at height 0.5, so it is his centre that must stay out of the walls.
                Assert.DoesNotContain(squad, soldier => walls.Overlaps(Bounds.Around(soldier.Position.WithY(0.5f), Vector3.Zero)));
                // A soldier who still awaits his route is not moving either, so without the second
                // condition the wait could end before the squad sets off.
                return squad.TrueForAll(soldier => !soldier.IscMove && !soldier.IsAwaitingRoute);
            },
            seconds: 40);

        Assert.All(squad.Zip(WayFindSystem.QueuesPoint(squad, goal)), pair => AssertNear(pair.Second, pair.First, 1.5f));
    }

    [Theory]
    [InlineData(0, 40, 0)]
    [InlineData(30, 0, 90)]
    [InlineData(0, -8, 0)]
    [InlineData(0, -40, 180)]
    public void A_tank_drives_or_for_a_short_way_reverses_to_its_goal(float dx, float dz, float finalYaw)
    {
        var tank = Friend(Tank, 50, 50);
        var goal = tank.Position + new Vector3(dx, 0, dz);

        tank.OrderWayfinding(goal);
        // The route comes some time after the order, so the first wait sees the tank start;
        // otherwise a tank that has not left yet could pass for one that has stopped.
        Game.WaitUntil(() => tank.IscMove).WaitUntil(() => !tank.IscMove && tank.MoveSpeedAdd == 0, seconds: 30);

        AssertNear(goal, tank, 3);
        // Yaw 0 looks along +z. The goal 8 units behind must leave the tank near yaw 0, having
        // reversed, while the one 40 units behind must find it turned to about 180.
        Assert.InRange(Angles.Delta(finalYaw, tank.SceneObject.Euler.Y), -45, 45);
    }

    [Theory]
    [InlineData(Rifleman)]
    [InlineData(Tank)]
    public void A_friend_whom_a_tank_shoves_while_its_route_is_on_the_way_still_goes_where_it_was_sent(string friendId)
    {
        // The way round this fence takes the search many ticks, so the tank reaches the friend before its route does.
        for (var x = 20; x <= 90; x += WalkGrid.Step)
        {
            WayFindSystem.SetWFPState(new Vector2(x, 60), 2);
        }

        var goal = new Vector3(50, 0, 80);
        var friend = Friend(friendId, 50, 44);
        var tank = Friend(Tank, 50, 24);
        tank.OrderMove([new Vector3(50, 0, 56)]);
        Game.WaitUntil(() => Vector3.Distance(tank.Position, friend.Position) < 9, seconds: 10);

        friend.OrderWayfinding(goal);
        Game.WaitUntil(() => Vector3.Distance(friend.Position, goal) < 3, seconds: 60);
    }

    [Theory]
    [InlineData(350, 360)]
    [InlineData(20, -10)]
    public void A_turn_on_the_spot_ends_across_the_seam(float from, float to)
    {
        var tank = Friend(Tank, 50, 50, from);

        tank.OrderRotate(to);
        Game.WaitUntil(() => !tank.IscRotate, seconds: 2);

        Assert.InRange(Angles.Delta(to, tank.SceneObject.Euler.Y), -3, 3);
    }

    [Fact]
    public void A_patrol_loops_without_its_first_point_and_one_of_a_single_point_is_a_stop()
    {
        var soldier = Friend(Rifleman, 50, 50);
        Vector3[] path = [soldier.Position, new(60, 0, 50), new(60, 0, 60)];

        soldier.OrderMovePath(path, loop: true);
        // The first point is where the soldier starts. Going back by way of it would make the
        // return about 24 units instead of 10, against a limit of 5 seconds.
        foreach (var point in new[] { path[1], path[2], path[1], path[2] })
        {
            Game.WaitUntil(() => Vector3.Distance(soldier.Position, point) < 1.5f, seconds: 5);
        }

        soldier.OrderMovePath([soldier.Position], loop: true);
        var stoppedAt = soldier.Position;
        Game.Wait(3);
        Assert.Equal(stoppedAt, soldier.Position);
    }

    [Fact]
    public void A_medic_walks_over_to_a_wounded_friend_and_heals_him()
    {
        Spawn(Medic, Us, 50, 50, isAI: true);
        var patient = Friend(Rifleman, 64, 62);
        patient.DataHP = 10;

        Game.WaitUntil(() => patient.DataHP == patient.DataHPMax, seconds: 20);
    }

    [Fact]
    public void A_medic_lets_a_slow_search_finish_instead_of_asking_again()
    {
        // The way round this fence takes the search many ticks.
        for (var z = 20; z <= 90; z += WalkGrid.Step)
        {
            WayFindSystem.SetWFPState(new Vector2(56, z), 2);
        }

        var medic = Spawn(Medic, Us, 50, 50, isAI: true);
        Friend(Rifleman, 66, 50).DataHP = 10;

        Game.WaitUntil(() => medic.IscMove, seconds: 5);
    }

    [Fact]
    public void A_building_told_to_move_keeps_its_footprint()
    {
        var bunker = Friend(Bunker, 50, 50);

        ServerCombatSystem.OrderMove(bunker, new Vector3(70, 0, 70));
        Game.Wait(2);

        // One check for two things: the bunker is not under way, and the ground at its place is
        // still not walkable.
        Assert.False(bunker.IscMove || WayFindSystem.GetWFPState(Middle.XZ));
    }

    [Fact]
    public void Direct_control_drives_turns_aims_and_fires_only_on_the_trigger()
    {
        var tank = Friend(Tank, 50, 50);
        var enemy = Enemy(Bunker, 68, 56);
        enemy.ASType = EntityAttackShortcutType.All;
        tank.SetDirectControl(true);

        Hold(1, "Move 0_0_1");
        AssertNear(new Vector3(50, 0, 50 + tank.DataSpeed), tank, 0.5f);
        Hold(3, "Rotate 0_30_0", "RotateTurret 68_1_56", "AttackApple 7");
        Assert.InRange(tank.SceneObject.Euler.Y, 27, 33);
        Assert.Equal(enemy.DataHPMax, enemy.DataHP);
        Hold(1, "RotateTurret 68_1_56", "AttackApple 0");
        Assert.True(enemy.DataHP < enemy.DataHPMax);

        void Hold(int seconds, params string[] texts)
        {
            // Hold(3, ...) sends the texts 90 times over 180 steps, which makes 60 steps to a
            // second.
            for (var tick = 0; tick < seconds * 30; tick++)
            {
                Array.ForEach(texts, tank.OrderVS);
                Game.Step(2);
            }
        }
    }

    [Fact]
    public void A_tank_driven_by_hand_crushes_an_enemy_soldier()
    {
        var tank = Friend(Tank, 50, 40);
        var soldier = Enemy(Medic, 50, 50);
        tank.SetDirectControl(true);

        Game.WaitUntil(() =>
        {
            // The order is part of the polled condition, so it is given again for as long as the
            // wait lasts.
            tank.OrderVS("Move 0_0_1");
            return soldier.IscDie;
        });
    }
}
