/*
 * Checks the rules that act on many units at once: the scan budget, sight and fog, area damage,
 * area healing and falling trees. Each scene is laid out so that distance, camp or unit class
 * separates those affected from those spared. Sight and trees need game time to pass, while blasts
 * and cures are checked straight after the call.
 */
using Salient.Game.Tests.Units;

namespace Salient.Game.Tests.Simulation;

public class RegistryTests : ProvingGround
{
    /// <summary>
    /// Two empty camps in the second row do not bring the budget down to zero. Eight camps of 15
    /// multiply to 2,562,890,625, beyond the int limit of 2,147,483,647, and the last row expects
    /// the budget to stop at LargestBudget.
    /// </summary>
    [Theory]
    [InlineData(166, 50, 50)]
    [InlineData(3333, 1000, 0, 1000, 0)]
    [InlineData(TargetScan.LargestBudget, 15, 15, 15, 15, 15, 15, 15, 15)]
    public void The_scan_budget_grows_with_the_pairs_without_overflowing(int budget, params int[] camps) =>
        Assert.Equal(budget, TargetScan.GetThinkHashrate(camps));

    [Fact]
    public void An_enemy_is_seen_inside_the_view_range_but_not_by_a_building_site()
    {
        EntityBase watcher = Friend(Medic, 10, 10);
        EntityBase near = Enemy(Medic, 10, 10 + watcher.DataView - 0.5f);
        // This one stands at exactly the view range and stays unseen, so the limit itself is
        // excluded; the one before is half a unit inside it.
        EntityBase onTheEdge = Enemy(Medic, 10 + watcher.DataView, 10);
        EntityBase byTheSite = Enemy(Medic, 80, 88);
        // The closing 1 creates the depot as a building site, which gives no sight of the enemy 8
        // units away.
        DevSystem.OrderGet($"create auto {Depot} 80_0_80 0_0_0 1 0 1");

        Game.Wait(1.1f);

        Assert.Equal([true, true, false, false], [watcher.IscView, near.IscView, onTheEdge.IscView, byTheSite.IscView]);
    }

    [Fact]
    public void A_unit_lifts_the_fog_until_it_dies_and_takes_no_other_sight_with_it()
    {
        FogOfWar fog = new SceneObject().Spawn().Add<FogOfWar>();
        EntityBase first = Friend(Medic, 10, 10);
        Friend(Medic, 90, 90);
        Enemy(Medic, 10, 90);
        DevSystem.OrderGet($"create site {Bunker} 90_0_10 0_0_0 1 0 1");
        Assert.False(fog.Reveals(new Vector3(90, 0, 10)) || fog.Reveals(new Vector3(10, 0, 90)));

        // The site never lifted any fog, so its death must not take sight away from anyone else;
        // the medic at 90, 90 has to keep his.
        Kill(UnitSystem.GetUnit("site")!);
        Kill(first);

        Assert.True(fog.Reveals(new Vector3(90, 0, 90)));
        Assert.False(fog.Reveals(new Vector3(10, 0, 10)));
    }

    [Fact]
    public void A_blast_spares_allies_and_goes_on_through_the_blasts_that_it_sets_off()
    {
        // With this buff the deaths on that side set off blasts of their own.
        CombatSystem.AddBuff(Them, "Dieb=10");
        EntityBase ally = Spawn(Medic, EntityCampType.Player3, 50, 47);
        EntityBase beside = Friend(Medic, 47.2f, 50);
        for (int i = 0; i < 4; i++)
        {
            Enemy(Medic, 48 + i * 1.5f, 50);
        }

        UnitSystem.OrderAOEAttack(new Vector3(50, 0, 50), 500, 5, Us);

        Assert.True(UnitSystem.GetUnitOfEnemyClear());
        Assert.Equal(ally.DataHPMax, ally.DataHP);
        // Losing exactly 10 means that one secondary blast reached him: the nearest enemy stood
        // 0.8 away, the next 2.3.
        Assert.Equal(beside.DataHPMax - 10, beside.DataHP);
    }

    [Fact]
    public void Healing_stops_at_its_cap_and_keeps_to_its_class_and_team()
    {
        // The soldiers stand 3, 1, 1 and 3 from the centre, all within the radius of 8, so the cap
        // of 2 is what limits the healing.
        EntityBase[] soldiers = [.. Enumerable.Range(0, 4).Select(i => Friend(Rifleman, 47 + i * 2, 50))];
        EntityBase[] others = [Friend(Depot, 50, 55), Enemy(Rifleman, 50, 47)];
        Array.ForEach([.. soldiers, .. others], unit => unit.DataHP = 10);

        UnitSystem.OrderAOECure(new Vector3(50, 0, 50), 5, 8, cureMax: 2, EntityType.Walk, Us);
        UnitSystem.OrderAOECure(new Vector3(50, 0, 50), 7, 8, cureMax: 9, EntityType.Car, Us);

        // Sorted, because the test does not fix which two soldiers are healed. The second cure,
        // for another class, adds nothing to them but lifts the depot from 10 to 17.
        Assert.Equal([10, 10, 15, 15], soldiers.Select(unit => unit.DataHP).Order());
        Assert.Equal([17, 10], others.Select(unit => unit.DataHP));
    }

    [Fact]
    public void A_tree_falls_away_from_the_tank_that_meets_it_and_stays_as_it_fell()
    {
        SceneObject tree = PlaceWithTrigger(new ControlTree(), radius: 1);

        // The tank drives towards +X, so a tree falling away from it ends with its up vector along
        // +X.
        ServerCombatSystem.OrderMove(Friend(Tank, 40, 50, yaw: 90), new Vector3(62, 0, 50));
        Game.WaitUntil(() => tree.Up.X > 0.98f);
        // A second tank beside the fallen trunk must neither raise it nor turn it another way.
        Friend(Tank, 50, 52);
        Game.Wait(2);

        Assert.True(tree.Up.X > 0.9f && tree.IsOn(LayerEnum.FallenScenery));
    }
}
