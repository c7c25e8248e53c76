/*
 * Checks how weapons choose a target, when they fire and what their shots do. A unit's guns are in
 * EABs, and a gun's WAC holds its candidates and its present Target; the tests let the field
 * supply enemies or hand them over through TriggerEnter. Damage is read as the gap between DataHP
 * and DataHPMax. Tests that set view flags by hand switch ViewSystem off, so that it cannot set
 * them again.
 */
namespace Salient.Game.Tests.Units;

public sealed class WeaponTests : ProvingGround
{
    [Fact]
    public void A_rifleman_turns_round_and_shoots_past_a_friend()
    {
        Friend(Rifleman, 50, 50, yaw: 180);
        var friend = Friend(Medic, 50, 54);
        var enemy = Enemy(Medic, 50, 58);

        Game.WaitUntil(() => enemy.IscDie);

        Assert.Equal(friend.DataHPMax, friend.DataHP);
    }

    [Fact]
    public void A_gun_prefers_a_vehicle_to_a_nearer_soldier_and_forgets_it_once_unseen()
    {
        var targeting = Friend(Tank, 50, 50).EABs[0].WAC;
        var soldier = Enemy(Medic, 50, 60);
        var tank = Enemy(HeavyTank, 50, 66);
        Game.WaitUntil(() => targeting.Target == tank, seconds: 3);

        ViewSystem.Instance.Enabled = false;
        tank.SetViewFlag(false);
        soldier.IscKG = true;

        Game.WaitUntil(() => targeting.Target != tank, seconds: 0.6f);
    }

    [Fact]
    public void A_weapon_lists_each_life_offered_once_and_a_body_born_again_as_somebody_new()
    {
        var targeting = Friend(Rifleman, 50, 50).EABs[0].WAC;
        var random = new Random(11);
        var enemies = Enumerable.Range(0, 4).Select(column => Seen(Enemy(Medic, 44 + (4 * column), 62))).ToList();
        ViewSystem.Instance.Enabled = false;
        var rebornInTheSameBody = 0;
        for (var round = 0; round < 200; round++)
        {
            var which = random.Next(enemies.Count);
            var enemy = enemies[which];
            if (random.Next(3) == 0)
            {
                // The new life may be offered while the old one is still listed.
                Kill(enemy);
                // The new enemy may get the very body just killed, at the same place, so reference
                // equality alone cannot tell the two lives apart.
                enemies[which] = Seen(Enemy(Medic, enemy.Position.X, enemy.Position.Z));
                rebornInTheSameBody += enemies[which] == enemy ? 1 : 0;
            }

            targeting.TriggerEnter(enemies[which]);
            Assert.Single(targeting.Candidates, candidate => candidate == enemies[which]);

            if (random.Next(4) == 0)
            {
                Game.Wait(random.Next(1, 40) / 60f);
            }

            // Looks over the whole list and not just the enemy offered last: a life listed twice
            // makes the distinct count smaller than the full one.
            var lives = targeting.Candidates.Select(candidate => candidate.Life).ToList();
            Assert.Equal(lives.Distinct().Count(), lives.Count);
        }

        // Without a reused body the run would prove nothing about rebirth, so that is required
        // too.
        Assert.True(rebornInTheSameBody > 0, "No body was used again.");

        static EntityBase Seen(EntityBase unit)
        {
            unit.SetViewFlag(true);
            return unit;
        }
    }

    [Fact]
    public void A_gun_on_a_vehicle_prefers_a_soldier_ahead_to_a_nearer_one_astern()
    {
        // Astern counts 2.7 times the squared distance and dead ahead 0.7 times: 0.243 and 0.204 of the squared reach here.
        var gun = Friend(Tank, 50, 50).EABs[0];
        // Measured from the gun, which need not sit at the tank's centre.
        var (x, z, reach) = (gun.Position.X, gun.Position.Z, gun.DataSearchRange);
        Enemy(Medic, x, z - reach * 0.3f);
        var ahead = Enemy(Medic, x, z + reach * 0.54f);

        Game.WaitUntil(() => gun.WAC.Target is not null, seconds: 3);

        Assert.Same(ahead, gun.WAC.Target);
    }

    [Fact]
    public void An_automatic_unit_closes_in_on_what_it_sees_and_one_holding_position_does_not()
    {
        var hunter = Spawn(Rifleman, Us, 50, 50, isAI: true);
        var range = hunter.EABs[0].DataAttackRange;
        var sentry = Spawn(Rifleman, Us, 50, 54 + 2 * range, isAI: true);
        sentry.IscStand = true;
        var post = sentry.Position;
        // The enemy is 2 units beyond the range of both: the hunter stands at 50, the enemy at 52
        // + range, the sentry at 54 + 2 * range. The hunter has to walk before he can fire, and
        // the sentry would have to leave his post.
        var enemy = Enemy(Medic, 50, 52 + range);

        Game.WaitUntil(() => enemy.IscDie, seconds: 40);

        Assert.Equal(post, sentry.Position);
    }

    [Fact]
    public void A_howitzer_told_to_hold_fire_still_shells_an_ordered_point_pulled_in_to_range()
    {
        var howitzer = Friend(Howitzer, 50, 10);
        howitzer.ASType = EntityAttackShortcutType.All;
        var near = Enemy(Medic, 50, 30);
        var far = Enemy(Bunker, 50, 10 + howitzer.EABs[0].DataAttackRange);
        var blast = 0f;

        Game.Wait(8);
        // The point at z = 99 is meant to be out of reach, so the shells should come down at full
        // range, 10 + DataAttackRange, just where the bunker stands. The size of the blast comes
        // back through the ref argument.
        howitzer.OrderAttackPoint(new Vector3(50, 0, 99), ref blast);
        Game.WaitUntil(() => far.DataHP < far.DataHPMax, seconds: 40);

        Assert.Equal(near.DataHPMax, near.DataHP);
        Assert.Equal(howitzer.EABs[0].DataAttAoe, blast);
    }

    [Fact]
    public void Every_armed_unit_can_hurt_a_target_behind_it()
    {
        foreach (var id in EntitySystem.GetUnitDataStrs().Where(id => EntitySystem.GetUnitData(id).WeaponList.Count > 0))
        {
            var unit = Spawn(id, Us, 50, 50, yaw: 180);
            var gun = unit.EABs[0];
            // Keeps the target within both range and sight: a range of 40 and a view of 30 would
            // give 18.
            var distance = MathF.Min(gun.DataAttackRange, unit.DataView) * 0.6f;
            var target = Enemy(gun.TypeTarget.Contains('0') ? Medic : Howitzer, 50, 50 + distance);
            target.ASType = EntityAttackShortcutType.All;

            Game.WaitUntil(() => target.DataHP < target.DataHPMax, seconds: 60, what: $"{id} hurts its target");

            // The next pair uses the same spot, so both bodies go without leaving a wreck, and the
            // 3 seconds give shots still in flight time to run out.
            unit.Recycle(leaveWreck: false);
            target.Recycle(leaveWreck: false);
            Game.Wait(3);
        }
    }

    [Fact]
    public void A_bullet_line_plays_a_shot_that_lands_even_if_the_shooter_has_fallen()
    {
        var shooter = Friend(Rifleman, 50, 50);
        var enemy = Enemy(Medic, 50, 64);
        var attack = shooter.EABs[0].attack;

        DevSystem.Order($"4 0 {shooter.UID} 1 50_1_64 {enemy.UID} 2", isInt: true);
        // Killed before any time passes, so the bullet has yet to land. The loss must equal the
        // attack read earlier, which means one full hit.
        Kill(shooter);
        Game.Wait(1);

        Assert.Equal(attack, enemy.DataHPMax - enemy.DataHP);
    }

    [Fact]
    public void A_clip_is_fired_at_its_interval_and_then_reloaded()
    {
        var rifle = Friend(Rifleman, 50, 50).EABs[0];
        Enemy(Medic, 50, 58).IscKG = true;
        var clip = rifle.GetDataInt(EntityATTDataType.AmmNumber);
        Game.WaitUntil(() => rifle.GetAttackAmmoR < 1);
        var firstShot = Time.Now;

        Game.WaitUntil(() => !rifle.GetAttackAmmoHaveNow);
        var lastShot = Time.Now;
        Game.WaitUntil(() => rifle.GetAttackAmmoR == 1);

        // A clip of n rounds has n - 1 gaps between its first and last shot, so 5 rounds would
        // take 4 intervals. Reloading is timed from the last shot.
        Assert.Equal((clip - 1) * rifle.GetDataF(EntityATTDataType.AmmInt), lastShot - firstShot, tolerance: 0.2f);
        Assert.Equal(rifle.GetDataF(EntityATTDataType.AmmTime), Time.Now - lastShot, tolerance: 0.1f);
    }
}
