namespace Salient.Game.Battle;

/// <summary>The third tutorial: shooting barriers down and driving over them.</summary>
public sealed class CourseControlX3 : CourseControl
{
    private const float Reach = 4;

    /// <summary>The barrier to shoot at.</summary>
    public required EntityBarrier Enemy { get; init; }

    /// <summary>The barriers to drive over.</summary>
    public required EntityBarrier[] EnemyList { get; init; }

    /// <summary>The mark on the first target.</summary>
    public required SceneObject TargetText { get; init; }

    protected override int Number => 3;

    protected override Step[] Steps() =>
    [
        Selection,
        Pause.Then(() => PointOut(Target)),
        Arrival(Target, Reach),
        Pause.Then(() => TargetText.Destroy()).Then(() => PointOut(Target2)),
        When(() => Enemy.IscDie),
        Pause,
        When(() => Array.TrueForAll(EnemyList, barrier => barrier.IscDie)).Then(() => TextTo(Entity.Position)),
        Pause,
        Farewell,
    ];

    protected override void Begin()
    {
        base.Begin();
        ThenGlideToTrainee();
    }
}
