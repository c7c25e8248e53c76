/*
 * Checks the units of the data table as a player sees them: that each armed one can turn and hit,
 * and that a soldier changes his look as he runs, aims and dies. Animation swaps the mesh on the
 * renderer, so poses are told apart by comparing mesh objects. The waits poll until a pose or a
 * hit appears and fail after a time limit.
 */
using Salient.Content.Building;

namespace Salient.Game.Tests.Units;

public sealed class ArmyTemplateTests : ProvingGround
{
    [Fact]
    public void Every_armed_unit_turns_round_and_hurts_an_enemy_behind_it()
    {
        // Rows without attacks are left out because EABs[0] below needs a weapon.
        foreach (var row in Tsv.Load("UnitData").Rows.Where(row => row["Atts"] != "0"))
        {
            // The target stands towards +Z, which is yaw 0, so at 160 the shooter has to turn
            // almost right round.
            var shooter = Friend(row.Id, 50, 50, yaw: 160);
            var weapon = shooter.EABs[0];
            // A weapon whose target types lack 0 is given a depot instead of a medic. At 0.6 of
            // its range the target can be hit without moving closer.
            var target = Enemy(weapon.TypeTarget.Contains('0') ? Medic : Depot, 50, 50 + weapon.DataAttackRange * 0.6f);

            Game.WaitUntil(() => target.DataHP < target.DataHPMax, seconds: 40, what: $"{row.Id} has hit");

            // Both go before the next row, which uses the same spot.
            Array.ForEach([shooter, target], Kill);
            Game.Wait(0.1f);
        }
    }

    [Fact]
    public void A_soldier_wears_his_camp_colour_runs_aims_and_falls()
    {
        var soldier = Enemy(Rifleman, 50, 50);
        var body = soldier.SceneObject.GetInChildren<MeshRenderer>()!;
        var standing = body.Mesh;
        Assert.Equal(Mathc.GetCampColor(Them), body.Marking);

        var strides = new HashSet<Mesh>();
        ServerCombatSystem.OrderMove(soldier, new Vector3(50, 0, 60));
        // Add returns false for a mesh already seen, so this ends on the frame that brings the
        // seventh different one.
        Game.WaitUntil(() => strides.Add(body.Mesh) && strides.Count > 6);
        Game.WaitUntil(() => body.Mesh == standing);

        // The depot arrives only after the run, to give the soldier a target; the pose that
        // follows must be neither standing nor one of the strides.
        Friend(Depot, 50, 72);
        Game.WaitUntil(() => body.Mesh != standing && !strides.Contains(body.Mesh));

        Kill(soldier);
        // The body is a separate object with its own renderer, so the camp colour has to be
        // carried over to it.
        var fallen = Scene.Find<EntityDie>()!.SceneObject.Require<MeshRenderer>();
        Game.WaitUntil(() => fallen.Mesh.Bounds.Size.Y < standing.Bounds.Size.Y / 2, seconds: 1);
        Assert.Equal(Mathc.GetCampColor(Them), fallen.Marking);
    }
}
