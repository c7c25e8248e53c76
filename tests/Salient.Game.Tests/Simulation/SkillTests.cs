/*
 * Runs commander skills from creation to their return to the pool and measures what they did.
 * CreateSKill only shows a preview, and OrderStart sets the skill off. One test checks where a
 * line strike lands; the other goes through the skill table twice and counts units, blasts or
 * sounds against each row's AttNum.
 */
using Salient.Content.Building;
using Salient.Game.Tests.Units;

namespace Salient.Game.Tests.Simulation;

public class SkillTests : ProvingGround
{
    [Fact]
    public void A_line_strike_hits_friend_and_foe_along_its_heading_and_nobody_beside_it()
    {
        // A yaw of 90 lays the strike along X through the middle, so these two are in its path and
        // the one at z = 58 is 8 units off it. UnitRef follows one life of a unit, so it still
        // reports a death after the object has been pooled.
        UnitRef[] inLine = [Friend(Medic, 40, 50), Enemy(Medic, 60, 51)];
        UnitRef beside = Enemy(Medic, 50, 58);
        CombatSkillBase strike = EntitySystem.CreateSKill("ID3011", Middle, new Vector3(0, 90, 0), Us);

        // Twice as long as the strike is given below, so a preview that struck would be caught.
        Game.Wait(8);
        Assert.All(inLine, unit => Assert.True(unit.IsAlive, "A preview must not strike."));

        strike.OrderStart();
        Game.Wait(4);
        Assert.Equal([false, false, true], [inLine[0].IsAlive, inLine[1].IsAlive, beside.IsAlive]);
    }

    [Fact]
    public void Every_skill_does_all_that_its_row_promises_before_it_returns_to_the_pool_and_again_on_its_next_use()
    {
        // The ids come from the commanders' lists, so the test covers skills that a commander can
        // use, except those of type 3.
        string[] skillIds = [.. Tsv.Load("CombatCommanderData").Rows.SelectMany(commander => commander.List("Skill"))];
        TableRow[] rows = [.. skillIds.Select(id => Tsv.Load("CombatSkillData")[id]).Where(row => row["Type"] != "3")];
        var reinforcements = new CombatEntitySupportControl { SupportList = [new(Middle, Middle), new(Vector3.Zero, Middle)] };
        new SceneObject().With(reinforcements).With(new TransferControl { Enabled = false }).Spawn();
        // Blasts are counted by ear, so the listener must be near them.
        PoolSystem.GetObj("UI/CameraControl");
        CameraControl.SetCameraPoint(Middle);

        // The second pass meets skills that have already been through the pool, so state left over
        // from a first use shows up as a wrong count.
        foreach (TableRow row in rows.Concat(rows))
        {
            Game.Sounds.Clear();
            CombatSkillBase skill = EntitySystem.CreateSKill(row.Id, Middle, Vector3.Zero, Us);

            skill.OrderStart();
            Game.WaitUntil(() => !skill.SceneObject.IsActive, seconds: 20);

            int blasts = Game.Sounds.Count(sound => sound.Clip == Resources.Load<AudioClip>("Audio/Bullet/ID001"));
            // Unit skills are measured by units present and point skills by explosion sounds. For
            // the others any number of sounds counts as 1, and silence as 0.
            int effects = skill switch
            {
                CombatSkillUnit => UnitSystem.GetUnitCount(Us),
                CombatSkillPoint => blasts,
                _ => Math.Min(Game.Sounds.Count, 1),
            };
            // The id sits in both tuples merely so that a failure names its row.
            Assert.Equal((row.Id, row.Int("AttNum")), (row.Id, effects));
            // Units left here would be added to the count of the next unit skill.
            UnitSystem.ClickUnit().ForEach(unit => unit.Recycle(leaveWreck: false));
        }
    }
}
