/*
 * Follows damage from the roll on armour to the wreck. ArmourRoll turns an attack and a bearing
 * into a strength and a kind of hit, and OrderHurt then takes off the full armour and applies the
 * factor of that kind. Later tests cover building sites, death and the reuse of pooled units,
 * crushing and ramming, and a refused camp.
 */
namespace Salient.Game.Tests.Units;

public sealed class DamageTests : ProvingGround
{
    /// <summary>
    /// Bearings count from the tank's nose: 0 and 20 are front, 45 to 135 on either hand side, 160
    /// and 180 rear. The third value is the share of armour that does not count.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0, HitKind.Ricochet)]
    [InlineData(20, 0.25f, 0, HitKind.Plain)]
    [InlineData(90, 0.05f, 0.5f, HitKind.Ricochet)]
    [InlineData(-45, 0.25f, 0.5f, HitKind.Penetration)]
    [InlineData(135, 0.4f, 0.5f, HitKind.Plain)]
    [InlineData(180, 0.4f, 0.8f, HitKind.Penetration)]
    [InlineData(-160, 0.6f, 0.8f, HitKind.Plain)]
    public void A_facing_decides_how_much_armour_counts_and_the_odds(float bearing, float roll, float armourLacking, int kind)
    {
        var tank = Enemy(Tank, 50, 50, yaw: 70);
        var shooter = tank.Position + Vector3.Forward.Rotated(Angles.Yaw(70 + bearing)) * 20;

        // The share that does not count is added to the attack because the full armour is
        // subtracted later: from the rear, 100 + 0.8 × armour − armour leaves 100 − 0.2 × armour.
        Assert.Equal((100 + armourLacking * tank.DataDef, kind), ArmourRoll.Resolve(tank, shooter, 100, roll));
        // An attack of 19 comes back unchanged and plain from any side and with any roll.
        Assert.Equal((19, HitKind.Plain), ArmourRoll.Resolve(tank, shooter, 19, roll));
    }

    /// <summary>
    /// The gun stands towards −Z, so a yaw of 180 shows it the front. The factors are 0.7 for a
    /// ricochet, 1 for a plain hit and 2 for a penetration; the front is never penetrated and the
    /// rear never glances.
    /// </summary>
    [Theory]
    [InlineData(180, 1, new[] { 0.7f, 1 })]
    [InlineData(90, 0.5f, new[] { 0.7f, 1, 2 })]
    [InlineData(0, 0.2f, new[] { 1f, 2 })]
    public void Live_fire_on_a_tanks_front_side_and_rear_costs_what_the_armour_leaves(float yaw, float armourShare, float[] factors)
    {
        var gun = Friend(AntiTankRifleman, 50, 38);
        var tank = Enemy(HeavyTank, 50, 50, yaw);
        tank.ASType = EntityAttackShortcutType.All;
        // Distinct losses in rising order, so that 30 hits shrink to one entry per kind and line
        // up with the factors.
        var losses = new SortedSet<int>();
        for (var hits = 0; hits < 30; hits++)
        {
            Game.WaitUntil(() => tank.DataHP < tank.DataHPMax);
            losses.Add(tank.DataHPMax - tank.DataHP);
            // Health is restored after each hit, so that every loss is measured from full and the
            // tank survives.
            tank.DataHP = tank.DataHPMax;
        }

        // The fraction is cut off before the armour is subtracted, while the factor's result below
        // is rounded up.
        var plain = MathF.Truncate(gun.EABs[0].attack + (1 - armourShare) * tank.DataDef) - tank.DataDef;
        Assert.Equal(factors.Select(factor => (int)MathF.Ceiling(plain * factor)), losses);
    }

    /// <summary>
    /// A hit equal to the armour still costs 1, and a penetration 10 below it costs 2. The last row
    /// is 55 × 0.7 = 38.5, rounded up to 39.
    /// </summary>
    [Theory]
    [InlineData(-10, HitKind.Plain, 1, 0)]
    [InlineData(0, HitKind.Plain, 1, 1)]
    [InlineData(-10, HitKind.Penetration, 1, 2)]
    [InlineData(60, HitKind.Plain, 0.5f, 30)]
    [InlineData(55, HitKind.Ricochet, 1, 39)]
    public void Armour_difficulty_and_the_kind_of_hit_make_the_damage(float overArmour, int kind, float hurtFactor, int lost)
    {
        var tank = Enemy(Tank, 50, 50);
        GlobalSystem.DataAttackHurt = hurtFactor;

        tank.OrderHurt(tank.DataDef + overArmour, kind);

        Assert.Equal(lost, tank.DataHPMax - tank.DataHP);
    }

    [Fact]
    public void A_building_under_construction_takes_triple_damage_and_holds_its_fire()
    {
        var bunker = EntitySystem.CreateEntity("site", Bunker, new Vector3(50, 0, 50), Vector3.Zero, Us, false, isBuilding: true);
        var intruder = Enemy(Medic, 50, 62);

        bunker.OrderHurt(20, HitKind.Plain);
        // Stops a second before the site is finished, when it must not yet have fired.
        Game.Wait(bunker.Data.BuildTimer - 1);

        // The hit of 20 is tripled before the armour is taken off, not after.
        Assert.Equal(60 - bunker.DataDef, bunker.DataHPMax - bunker.DataHP);
        Assert.Equal(intruder.DataHPMax, intruder.DataHP);
        Game.WaitUntil(() => intruder.IscDie);
    }

    [Fact]
    public void A_death_leaves_a_wreck_that_sinks_away_and_frees_the_ground()
    {
        var tank = Enemy(Tank, 50, 50);
        Assert.False(WayFindSystem.GetWFPState(new Vector2(50, 50)));

        Kill(tank);

        var wreck = Assert.Single(Scene.FindAll<EntityDie>());
        Assert.Equal(new Vector3(50, 0, 50), wreck.Position);
        // The ground is free at the moment of death, while the wreck is still lying there.
        Assert.True(WayFindSystem.GetWFPState(new Vector2(50, 50)));
        Assert.Empty(UnitSystem.GetUnits(Them));
        Game.Wait(10.2f);
        Assert.False(wreck.SceneObject.IsActive);
    }

    [Fact]
    public void Nothing_aimed_at_a_dead_unit_passes_to_the_next_life_of_its_object()
    {
        var gun = Friend(AntiTankRifleman, 50, 36);
        var first = Enemy(Tank, 50, 50);
        first.ASType = EntityAttackShortcutType.All;
        // Taken while the first tank lives, so it must read as dead even after the same object is
        // in use again.
        UnitRef held = first;
        // Ammunition below full shows that a shot has left the gun, so the tank dies with fire and
        // a path search both pending.
        Game.WaitUntil(() => gun.EABs[0].GetAttackAmmoR < 1);
        first.OrderWayfinding(new Vector3(10, 0, 10));

        Kill(first);
        var second = Enemy(Tank, 90, 90);
        // Time for the shot to land and the old route to be delivered, were either still tied to
        // the object.
        Game.Wait(3);

        // Confirms that the pool did hand back the same object, without which the checks below
        // would prove nothing.
        Assert.Same(first, second);
        Assert.False(held.IsAlive);
        Assert.False(gun.IsTarget);
        Assert.Equal(second.DataHPMax, second.DataHP);
        Assert.Equal(new Vector3(90, 0, 90), second.Position);
    }

    [Fact]
    public void A_tank_crushes_an_enemy_soldier_in_its_way()
    {
        var tank = Friend(Tank, 50, 20);
        tank.ASType = EntityAttackShortcutType.All;
        var soldier = Enemy(Medic, 50, 40);

        // A straight move leads over the soldier at z = 40 instead of round him.
        UnitSystem.OrderUnitMoveLine(tank, new Vector3(50, 0, 60));

        Game.WaitUntil(() => soldier.IscDie);
    }

    [Fact]
    public void Ramming_costs_each_vehicle_the_others_weight()
    {
        var heavy = Friend(HeavyTank, 50, 30);
        var light = Enemy(Tank, 50, 50, yaw: 90);
        heavy.ASType = light.ASType = EntityAttackShortcutType.All;

        UnitSystem.OrderUnitMoveLine(heavy, new Vector3(50, 0, 60));
        Game.WaitUntil(() => light.IscDie);

        // The heavy tank takes the light one's full hit points as an attack, less its own armour.
        Assert.Equal(light.DataHPMax - heavy.DataDef, heavy.DataHPMax - heavy.DataHP);
        // No slowdown or boost from the collision may remain once the other tank is gone.
        Assert.Equal(0, heavy.MoveSpeedAdd);
    }

    [Fact]
    public void A_camp_outside_the_table_is_refused_before_anything_is_made()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Spawn(Rifleman, (EntityCampType)12, 50, 50));
        // The camp must be checked before the object is made, or half a unit would stay in the
        // scene.
        Assert.Empty(Scene.FindAll<EntityBase>());
    }
}
