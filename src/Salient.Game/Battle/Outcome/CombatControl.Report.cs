namespace Salient.Game.Battle;

// Ending the battle and reporting the outcome in the way its kind requires.
public sealed partial class CombatControl
{
    private const string NoAwards = "0,0,0,0";
    private const int ShortestRankedMinutes = 4;
    private const float SecondsToReconnect = 1;

    private bool? outcome;

    /// <summary>True when the battle was won, false when it was lost, and null while it is open.</summary>
    public static bool? Outcome => Instance.outcome;

    public static bool IsGameOver => Outcome is not null;

    /// <summary>Ends the battle. The first outcome stands and is reported once.</summary>
    public static void OrderGameOver(bool won)
    {
        if (IsGameOver)
        {
            return;
        }

        // A custom map that is no level is won by its own goal alone.
        var goalDecides = MapSystem.SceneType == LoadSceneType.MapRun && !MapSystem.IsLevel;
        Instance.outcome = goalDecides ? GlobalSystem.CombatCustomVictoryState : won;
        UISystem.CSS?.RT.OnShowRepairNet(true);
        OnSendGameState(Instance.outcome.Value);
    }

    /// <summary>The player gives up. Only the host can end a room battle, so a guest leaves the room instead.</summary>
    public static void LeaveBattle()
    {
        OrderGameOver(won: false);
        if (GameControl.GameState == GameControlState.Multi)
        {
            ServerSystem.Send(new NetModel(NetProtBRoomType.Quit, 0, "0"));
            ShowResult(won: false);
        }
    }

    /// <summary>The repair button: reconnects, and reports the outcome again.</summary>
    public static void OrderGameOverOfReCon()
    {
        NetUser.Instance.OrderReConnectServer();
        if (Outcome is { } won)
        {
            Instance.After(SecondsToReconnect, () => OnSendGameState(won));
        }
    }

    public override void Recycle()
    {
        base.Recycle();
        CancelTimedCalls();
    }

    private static void OnSendGameState(bool won)
    {
        Log.Info($"游戏胜利类型:{MapSystem.SceneType}");
        switch (MapSystem.SceneType)
        {
            case LoadSceneType.Leven or LoadSceneType.MapRun when MapSystem.IsLevel:
                ReportLevel(won);
                break;
            case LoadSceneType.MapRun:
                ReportCustomMap(won);
                break;
            case LoadSceneType.PVE when GlobalSystem.CombatPvpType == GamePVPType.Rank:
                ReportRanked(won);
                break;
            case LoadSceneType.PVE:
                ShowResult(won);
                break;
            case LoadSceneType.PVP when GameControl.GameState == GameControlState.MultiMain:
                ServerSystem.Send(new NetModel(NetProtBRoomType.GameEnd, 0, "0"));
                break;
        }
    }

    // A pass is answered by the server with the rewards, and that answer opens the result screen.
    private static void ReportLevel(bool won)
    {
        Log.Info(MapSystem.SceneType == LoadSceneType.Leven ? "Leven游戏胜利" : $"RTTLeven 游戏结果:{(won ? "胜利" : "失败")}");
        if (won && EntitySystem.GameLevenData is { } level && ServerSystem.GetUserData() is { } account)
        {
            account.PassLevel(level);
        }
        else
        {
            ShowResult(won);
        }
    }

    private static void ReportCustomMap(bool won)
    {
        if (won)
        {
            CombatCustomSystem.Instance.CCC.CheckUnitInfo();
        }
        else
        {
            CombatCustomSystem.Instance.CCC.OrderFailureData();
        }

        ShowResult(won);
    }

    private static void ReportRanked(bool won)
    {
        if (Mathc.GetTimeOfGameVS() < ShortestRankedMinutes)
        {
            UISystem.ShowGameOver(USStartGameOver.Undecided, NoAwards);
            return;
        }

        GlobalSystem.CombatPvpType = GamePVPType.Pve;
        ServerSystem.ServerNetSendOfRank(1, won ? "1" : "0");
    }

    private static void ShowResult(bool won) => UISystem.ShowGameOver(won ? USStartGameOver.Victory : USStartGameOver.Defeat, NoAwards);
}
