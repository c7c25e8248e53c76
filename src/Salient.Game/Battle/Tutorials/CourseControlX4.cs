namespace Salient.Game.Battle;

/// <summary>The fourth tutorial: fighting from cover, then in a light, a medium and a heavy tank.</summary>
public sealed class CourseControlX4 : CombatCourseControl
{
    private const float Reach = 4;

    /// <summary>How many of the first group have appeared.</summary>
    private int enemyIndex;

    protected override int Number => 4;

    protected override Step[] Steps() =>
    [
        Selection,
        Pause.Then(() => PointOut(Target)),
        Arrival(Target, Reach),
        Pause.Then(() => PointOut(Target2)),
        Arrival(Target2, Reach),
        Pause,
        When(FightOneByOne).Then(() => TextTo(Entity.Position)),
        Pause,

        Pause.Then(() => Exchange("ID1101")),
        Pause.Then(() => Present(EnemyList2)),
        Defeat(EnemyList2),

        Pause.Then(() => Exchange("ID1115")),
        Pause.Then(() => Present(EnemyList3)),
        Defeat(EnemyList3),
        Pause,
        Pause,

        Pause.Then(() => Exchange("ID1122")),
        Pause.Then(PresentLastGroup),
        Defeat(EnemyList4),
        Pause,
        Farewell,
    ];

    protected override void WhenCreated()
    {
        Hide(EnemyList);
        base.WhenCreated();
    }

    protected override void Begin()
    {
        base.Begin();
        ThenGlideToTrainee();
    }

    /// <summary>Sends the next of the first group when the one before has fallen, and tells whether all have.</summary>
    private bool FightOneByOne()
    {
        if (enemyIndex < EnemyList.Length && (enemyIndex == 0 || EnemyList[enemyIndex - 1].IsRecycled))
        {
            Reveal(EnemyList[enemyIndex++]);
        }

        return AreDead(EnemyList);
    }

    private void PresentLastGroup()
    {
        Array.ForEach(EnemyList4, unit => Reveal(unit));
        EnemyList4[0].ASType = EntityAttackShortcutType.Main;
        LookAtEnemy(EnemyList4[1]);
    }
}
