/*
 * Drives a custom map's goal from loading to its result. InitDialogue reads the dialogues,
 * LoadComplete creates the label, and Init with a goal announces the task and prepares its zone or
 * kill targets, so they belong in that order. VSMove then counts fixed steps and periodically
 * passes the goal to CheckVictory, which settles loss or victory and refreshes the label. The tick
 * count is the only clock, so time limits follow simulated steps, not real time.
 */
namespace Salient.Game.Battle;

/// <summary>Runs the goal of a custom-map battle: announces it, shows its progress, and checks it once a second of battle time.</summary>
public sealed partial class CombatCustomControl : UnitBase
{
    private const int TicksBetweenChecks = 30;
    private const float BonusSeconds = 600;
    private const float ZoneMarkHeight = 0.15f;

    private readonly List<KillTarget> victoryKillTargetList = [];
    /// <summary>
    /// Every call of VSMove raises it, and both the check interval and the elapsed seconds derive
    /// from it.
    /// </summary>
    private int ticks;
    private int victoryMoveNumberNow;

    /// <summary>The marker of a Move goal's zone, switched off until it is needed.</summary>
    public required CombatCustomSphereTirgger VictoryMoveTirgger { get; init; }

    /// <summary>None until the map's units are ready.</summary>
    public BattleGoal? Goal { get; private set; }

    public CombatCustomDialogueControl? CCDC { get; private set; }

    public GoalLabel? Label { get; private set; }

    public bool IsVictory { get; private set; }

    public bool IsFailure { get; private set; }

    private float Seconds => ticks * Time.FixedStep;

    /// <summary>Reads the map's dialogues. Throws <see cref="FormatException"/> for a malformed line.</summary>
    public void InitDialogue(string text)
    {
        // Removes the earlier dialogue component first, so that reading again does not leave two
        // on the object.
        CCDC?.RemoveFromObject();
        CCDC = SceneObject.Add(new CombatCustomDialogueControl(text));
    }

    /// <summary>The map is loaded and the HUD stands: the goal's clock starts.</summary>
    public void LoadComplete()
    {
        Init();
        IsControl = true;
        GlobalSystem.CombatCustomVictoryState = false;
        Label = new GoalLabel("", "");
    }

    /// <summary>The map's units are ready: the goal is announced and the dialogues begin.</summary>
    public void Init(BattleGoal goal)
    {
        Goal = goal;
        CCDC?.InitDialogue();
        CCDC?.InitDialogueOfDie();
        Announce(goal.TaskLine);
        RefreshVictoryInfo(goal);
        if (goal.Type == CombatCustomVictoryType.Move)
        {
            VictoryMoveTirgger.SceneObject.SetActive(true);
            // The height lifts only the marker; units are counted around the goal's own centre.
            VictoryMoveTirgger.Init(goal.ZoneCentre.WithY(ZoneMarkHeight), goal.ZoneRadius);
        }
        else if (goal.Type == CombatCustomVictoryType.Kill)
        {
            FindKillTargets(goal.Targets);
        }
    }

    public override void VSMove()
    {
        // The increment comes first so that steps count even when the rest returns early. The
        // first check falls on tick 30, the next on 60.
        if (++ticks % TicksBetweenChecks != 0 || Goal is null || CombatControl.IsGameOver)
        {
            return;
        }

        CCDC?.CheckDialogueOfDie();
        CCDC?.CheckDialogueOfWait();
        CheckVictory(Goal);
    }

    /// <summary>The video bonus: ten more minutes for a goal that has to be reached in time.</summary>
    public void OrderGod()
    {
        if (Goal is { HasTimeLimit: true, Type: not CombatCustomVictoryType.Defense })
        {
            // The goal is immutable, so a copy replaces it: a limit of 300 becomes 900, and each
            // further call adds 600 more. The label shows it from the next check.
            Goal = Goal with { TimeLimit = Goal.TimeLimit + BonusSeconds };
        }
    }

    private static void Announce(string taskLine) => UISystem.CSS?.AddTask(taskLine);

    private void CheckVictory(BattleGoal goal)
    {
        // A lost battle may still be watched, so checks can go on after the result; this keeps it
        // from being announced again or reversed.
        if (IsVictory || IsFailure)
        {
            return;
        }

        var timeIsUp = goal.HasTimeLimit && Seconds >= goal.TimeLimit;
        // Loss is tested before victory, so a goal met in the same check that finds time up is
        // still lost. For Defense, running out of time is the victory.
        if (GetGameFailure() || (timeIsUp && goal.Type != CombatCustomVictoryType.Defense))
        {
            OrderFailure("游戏失败！");
        }
        else if (timeIsUp || IsReached(goal))
        {
            OrderVictory();
        }

        RefreshVictoryInfo(goal);
    }

    private bool IsReached(BattleGoal goal) => goal.Type switch
    {
        CombatCustomVictoryType.Clear => UnitSystem.GetUnitOfEnemyClear(),
        CombatCustomVictoryType.Move => (victoryMoveNumberNow = CountUnitsInZone(goal)) >= goal.UnitsInZone,
        CombatCustomVictoryType.Kill => StrikeOffDeadTargets(),
        _ => false,
    };

    private static int CountUnitsInZone(BattleGoal goal) => Physics.OverlapSphere(goal.ZoneCentre, goal.ZoneRadius, LayerEnum.Entity.Mask())
        .Count(collider => collider.Unit() is { Type: not EntityType.Build } unit && unit.CampType == PlayerControl.ControlCamp);

    private void FindKillTargets(string[] uids)
    {
        // Duplicates are dropped after numbering, so the uids a, a, b are listed as T1 and T3.
        foreach (var (index, uid) in uids.Index().DistinctBy(target => target.Item))
        {
            if (UnitSystem.GetUnit(uid) is not { } unit)
            {
                UISystem.GetTipDialogue($"击杀目标：{uid} 未找到！已忽略。", 3);
                continue;
            }

            var line = $"T{index + 1},击败:{unit.Data.Name}";
            Announce(line);
            victoryKillTargetList.Add(new KillTarget(unit, new GoalLabel($"/{uid}", line)));
        }

        // With no uid given or none found there is nothing to kill, and the battle is won at once.
        if (victoryKillTargetList.Count == 0)
        {
            OrderVictory();
        }
    }

    private bool StrikeOffDeadTargets()
    {
        // FindAll builds a separate list, which allows removal from the original inside the loop.
        // A struck target keeps its label, now green, and is not visited again.
        foreach (var target in victoryKillTargetList.FindAll(target => !target.Unit.IsAlive))
        {
            target.Label.Text = $"<color=#00FF00>{target.Label.Text}</color>";
            victoryKillTargetList.Remove(target);
        }

        return victoryKillTargetList.Count == 0;
    }

    private void RefreshVictoryInfo(BattleGoal goal)
    {
        var count = goal.Type == CombatCustomVictoryType.Move ? $"(数量:{victoryMoveNumberNow}/{goal.UnitsInZone})" : "";
        // Shows the time left in whole seconds, cut down: 119.5 counts as 119.
        var time = goal.HasTimeLimit ? $"(限时:{Mathc.GetStrToTime((int)(goal.TimeLimit - Seconds))})" : "";
        Label?.Text = goal.Info + count + time;
    }

    private sealed record KillTarget(UnitRef Unit, GoalLabel Label);
}
