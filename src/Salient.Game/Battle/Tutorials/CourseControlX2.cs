/*
 * Lists the tutorial's steps, which the base class polls in order, one numbered text for each, so
 * an added or removed step shifts the number of every later text. A step's action runs just after
 * the next step's text appears. Each exchange kills the trainee, and the step timer stands still
 * until a replacement is found.
 */
using static Salient.Game.Simulation.EntityAttackShortcutType;

namespace Salient.Game.Battle;

/// <summary>The second tutorial: fighting on foot, then with the anti-tank rocket, the anti-tank gun and two kinds of artillery.</summary>
public sealed class CourseControlX2 : CombatCourseControl
{
    private const float Reach = 3;

    /// <summary>The sentry who is the first target.</summary>
    public required EntityBase Enemy { get; init; }

    protected override int Number => 2;

    /// <summary>
    /// Only the third group is revealed with its weapons free; the others that Present brings in
    /// hold all fire.
    /// </summary>
    protected override Step[] Steps() =>
    [
        Selection,
        Pause.Then(() => TextTo(Target)).Then(GlideToText),
        Arrival(Target, Reach),
        Pause.Then(AdvanceOnSentry),
        When(() => AreDead(Enemy)).Then(() => LookAtEnemy(Array.Find(EnemyList, unit => !unit.IsRecycled) ?? Entity)),
        Pause.Then(() => TextTo(Target2)),
        When(() => AreDead(EnemyList)),
        Pause,

        Pause.Then(() => Exchange("ID1005")),
        Pause.Then(() => Present([EnemyList2[0]], heldFire: All)),
        Defeat(EnemyList2[0]),

        Pause.Then(() => Exchange("ID1504")),
        Pause.Then(() => Present([EnemyList2[1]], heldFire: All)),
        Pause,
        Defeat(EnemyList2[1]),
        Pause,

        Pause.Then(() => Exchange("ID1501")),
        Pause.Then(() => Present(EnemyList3)),
        Defeat(EnemyList3),

        Pause.Then(() => Exchange("ID1502")),
        Pause.Then(() => Present(EnemyList4, heldFire: All)),
        Defeat(EnemyList4),
        Pause,
        Farewell,
    ];

    private void AdvanceOnSentry()
    {
        // The sentry may have fallen during the pause; the camera then goes straight to the second
        // target.
        GlideTo(Enemy.IsRecycled ? Target2 : Enemy.Position);
        ServerCombatSystem.OrderMove(Entity, Target2);
        ThenGlideTo(Target2);
    }
}
