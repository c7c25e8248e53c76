namespace Salient.Game.Battle;

// Deciding the battle, each frame once the first seconds are over.
public sealed partial class CombatControl
{
    private const float GracePeriod = 5;

    private readonly Dictionary<string, UnitRef> roomBases = [];
    private float graceLeft;

    /// <summary>Set from outside to win a scene that has no main objective, as the first tutorial does.</summary>
    public bool IsVictory { get; set; }

    protected override void EachFrame()
    {
        if (!IsControl || IsGameOver)
        {
            return;
        }

        if (MapSystem.SceneType == LoadSceneType.PVP)
        {
            WatchRoomBases();
        }

        if (graceLeft > 0)
        {
            graceLeft -= Time.Delta;
            return;
        }

        var won = MapSystem.SceneType switch
        {
            LoadSceneType.PVE => JudgeSkirmish(),
            LoadSceneType.PVP => JudgeRoomBattle(),
            _ => JudgeObjectives(),
        };
        if (won is { } outcome)
        {
            OrderGameOver(outcome);
        }
    }

    // Each judge answers true for won, false for lost and null for still open. When both hold at once, the battle is won.
    private static bool? JudgeSkirmish()
    {
        var (enemyStands, ownBaseFell) = (false, false);
        foreach (var computer in CPVECs)
        {
            enemyStands |= computer.IsControlCore && UnitSystem.GetTeam(computer.AICampType) != PlayerControl.ControlCampTeam;
            ownBaseFell |= !computer.IsControlCore && computer.AICampType == PlayerControl.ControlCamp;
        }

        return Verdict(won: !enemyStands, lost: ownBaseFell);
    }

    private static bool? Verdict(bool won, bool lost) => won || lost ? won : null;

    private bool? JudgeObjectives()
    {
        var (mainWon, mainOpen, anyFailed) = (false, false, false);
        foreach (var objective in objectives)
        {
            mainWon |= objective.VictoryMain > 0 && objective.IsVictory;
            mainOpen |= objective.VictoryMain > 0 && (!objective.IsVictory || objective.IsFailure);
            anyFailed |= objective.IsFailure;
        }

        IsVictory = (IsVictory || mainWon) && !mainOpen;
        return Verdict(IsVictory, anyFailed);
    }

    // The bases come by orders from the room, however late; one that has not been seen yet has not fallen.
    private void WatchRoomBases()
    {
        foreach (var uid in TransferControl.Instance.RoomBaseUids)
        {
            if (!roomBases.ContainsKey(uid) && UnitSystem.GetUnit(uid) is { } mainBase)
            {
                roomBases[uid] = mainBase;
            }
        }
    }

    private bool? JudgeRoomBattle()
    {
        if (roomBases.Count == 0 || roomBases.Count < TransferControl.Instance.RoomBaseUids.Length)
        {
            return null;
        }

        EntityTeamType? lastStanding = null;
        foreach (var mainBase in roomBases.Values)
        {
            if (mainBase.TryGet(out var standing))
            {
                if (lastStanding is { } other && other != standing.TeamType)
                {
                    return null;
                }

                lastStanding = standing.TeamType;
            }
        }

        return lastStanding == PlayerControl.ControlCampTeam;
    }
}
