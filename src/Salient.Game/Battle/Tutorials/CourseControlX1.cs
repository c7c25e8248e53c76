namespace Salient.Game.Battle;

/// <summary>The first tutorial: selecting a soldier, letting go of him and moving him.</summary>
public sealed class CourseControlX1 : CourseControl
{
    private const float Reach = 3;

    protected override int Number => 1;

    private static Step NoSelection => When(() => PlayerControl.ControlUnitNumber == 0);

    protected override Step[] Steps() =>
    [
        Selection,
        Pause,
        NoSelection,
        Selection.Then(() => PointOut(Target)),
        Arrival(Target, Reach),
        Pause,
        NoSelection,
        Pause,
        Farewell,
    ];

    protected override void Win() => CombatControl.Instance.IsVictory = true;
}
