/*
 * Covers things on the map that act on units or block them: barriers, mines, and buildings that
 * pay or recruit. A barrier has to keep its grid point in step with its own state, blocked while
 * it stands and free once it falls. Periodic buildings are run for two and a half periods, so that
 * exactly two results are due and half a period of margin remains.
 */
namespace Salient.Game.Tests.Units;

public sealed class MapObjectTests : ProvingGround
{
    static readonly Vector2 WallCell = new(50, 56);

    [Fact]
    public void A_barrier_shelters_those_behind_it_until_it_is_shot_down()
    {
        // Rifleman, wall and enemy stand in one line at z = 50, 56 and 60, so shots at the enemy
        // meet the wall first.
        Friend(Rifleman, 50, 50);
        var wall = Wall(hp: 40);
        var enemy = Enemy(Medic, 50, 60);

        Game.WaitUntil(() => wall.IscDie);

        Assert.Equal(enemy.DataHPMax, enemy.DataHP);
        Game.WaitUntil(() => enemy.DataHP < enemy.DataHPMax);
    }

    [Fact]
    public void A_barrier_waits_for_a_late_grid_and_falls_only_once()
    {
        // The wall is spawned while there is no grid to mark, and has to block its point once
        // InitMap supplies one.
        WayFindSystem.IsControl = false;
        var wall = Wall(hp: 100);
        Game.Wait(5);
        WayFindSystem.InitMap("50_0_56");
        Game.Step(2);
        Assert.False(WayFindSystem.GetWFPState(WallCell));

        wall.OrderHurt(20);
        Assert.Equal(89, wall.hp);
        wall.OrderHurt(500);
        Assert.True(WayFindSystem.GetWFPState(WallCell));

        // Something else now occupies the freed point; another hit on the fallen wall must not
        // free it a second time.
        WayFindSystem.SetWFPState(WallCell, 2);
        wall.OrderHurt(500);
        Assert.False(WayFindSystem.GetWFPState(WallCell));
    }

    [Fact]
    public void A_tank_mine_ignores_infantry_and_hurts_only_the_team_that_the_map_gave_it()
    {
        var mine = new BulletMine { targetType = BulletMine.MineTargetType.Tank, attack = 200, attHE = 8 };
        PlaceWithTrigger(mine, radius: 0.5f);
        // Set after the mine is in place, and it decides who is hurt.
        mine.CampType = Them;
        var soldier = Enemy(Medic, 50, 50);
        Game.Step(4);
        Assert.False(mine.IsDestroyed);
        // Clears the spot so that the tank can be put on the mine.
        Kill(soldier);

        // At 6 units this tank is inside the blast radius of 8, so its side is what spares it, not
        // the distance.
        var ours = Friend(HeavyTank, 56, 50);
        var theirs = Enemy(HeavyTank, 50, 50);
        Game.Step(4);

        Assert.True(mine.IsDestroyed);
        Assert.Equal(ours.DataHPMax, ours.DataHP);
        // What is left after armour is doubled, the same factor as a penetrating hit.
        Assert.Equal(2 * (200 - theirs.DataDef), theirs.DataHPMax - theirs.DataHP);
    }

    [Fact]
    public void A_depot_pays_every_period_and_its_explosion_spares_its_own_side()
    {
        var depot = Friend(Depot, 50, 50);
        var income = depot.EComponents.OfType<EntityComponentResource>().Single();
        var before = ServerCombatSystem.CombatData.ResCom;
        Game.Wait(income.TimerCD * 2.5f);
        Assert.Equal(2 * income.Res1, ServerCombatSystem.CombatData.ResCom - before);

        // Friend and enemy stand 4 units from the depot on opposite sides, so only their side can
        // explain the difference.
        var friend = Friend(Medic, 54, 50);
        var enemy = Enemy(Medic, 46, 50);
        Kill(depot);

        Assert.Equal(friend.DataHPMax, friend.DataHP);
        Assert.True(enemy.IscDie);
    }

    [Fact]
    public void A_barracks_sends_out_a_recruit_every_period()
    {
        var spawner = Friend(Barracks, 50, 50).EComponents.OfType<EntityComponentUnit>().Single();

        Game.Wait(spawner.UnitTimer * 2.5f);

        Assert.Equal(2, UnitSystem.GetUnits(Us).Count(unit => unit.ID == spawner.ZoomIDs[0]));
    }

    /// <summary>
    /// The effect and the rubble are put in the pool under names ending in the wall's fxID, before
    /// the wall is spawned, so that they can be found when it falls.
    /// </summary>
    static EntityBarrier Wall(float hp)
    {
        PoolSystem.PushObj("FX/Bar/Wall", new SceneObject("Dust").With(new FunctionDisplayOfPoolPush()).Spawn());
        PoolSystem.PushObj("Barrier/Wreckage/Wall", new SceneObject("Rubble").Spawn());
        var wall = new SceneObject("Wall") { Layer = (int)LayerEnum.Barrier }.At(new Vector3(WallCell.X, 0, WallCell.Y));
        var barrier = new EntityBarrier { hp = hp, obstacle = 1, fxID = "Wall", list = [wall.AddChild("Cell")] };
        wall.With(new BoxCollider { Size = new Vector3(6, 6, 1) }).With(barrier).Spawn();
        return barrier;
    }
}
