namespace Salient.Game.Battle;

/// <summary>The kinds of objective in a level scene.</summary>
public enum CombatVictoryType
{
    Clear,
    Occupy,
    Defense,
}

/// <summary>
/// An objective of a level scene. It reads its row of CombatModeOneData, runs its waves through the spawner and the commander on the
/// same object, and decides on every tick whether it is won or failed. Its tagged children are the waves' spawn and target points.
/// </summary>
public sealed partial class CombatEntityControl : UnitBase
{
    private const int ShortestWaveId = 3;
    private const int TicksBetweenRefreshes = 30;

    private CombatVictoryType victoryType;
    private string victoryText = "";
    private float victoryTime;
    private int victoryNumber;
    private float timer;

    /// <summary>The row of the objective table.</summary>
    public string ID { get; init; } = "";

    /// <summary>The camp of the waves; a Clear objective is won when it has no unit left.</summary>
    public EntityCampType CampType { get; init; } = EntityCampType.Player2;

    /// <summary>The units of the waves are computer-controlled.</summary>
    public bool IsAI { get; init; } = true;

    public bool IsVictory { get; private set; }

    public bool IsFailure { get; private set; }

    /// <summary>Above 0 for a main objective.</summary>
    public float VictoryMain { get; private set; }

    public GoalLabel? Label { get; private set; }

    private bool HasTimeLimit => victoryTime > 0;

    /// <summary>Starts the objective and its first wave.</summary>
    public void Inits()
    {
        Init();
        IsControl = true;
        SceneObject.Require<AICommandUnit>().Init(this);
        SceneObject.Require<AICombatJumpUnit>().Init(this);
        var row = EntitySystem.Table(TableName.CombatModeOneData).Fresh(ID);
        InitData(row);
        InitTarget(row);
        Label = new GoalLabel(ID, "");
        RefreshCombat();
    }

    public override void VSMove()
    {
        if (IsVictory || IsFailure)
        {
            return;
        }

        timer += Time.FixedStep;
        var timeIsUp = HasTimeLimit && timer > victoryTime;
        if (timeIsUp && victoryType != CombatVictoryType.Defense)
        {
            SetFailure();
        }
        else if (timeIsUp || IsReached())
        {
            SetVictory();
        }
        else if (HasTimeLimit && VStimeNow % TicksBetweenRefreshes == 0)
        {
            InitTargetText();
        }
    }

    public void SetVictory()
    {
        IsVictory = true;
        InitTargetText();
    }

    public void SetFailure()
    {
        IsFailure = true;
        InitTargetText();
    }

    private void InitData(DataPacket row)
    {
        dataCombatIDs = Mathc.SpliteRemoveNull(row.GetData(CombatModeOneType.IDs), ' ', ShortestWaveId);
        VictoryMain = row.GetDataF(CombatModeOneType.Main);
        victoryText = row.GetData(CombatModeOneType.Text);
    }

    private void InitTarget(DataPacket row)
    {
        // The kind, the time limit in seconds and, for Occupy, the number of points to exceed.
        var target = Mathc.SpliteRemoveNull(row.GetData(CombatModeOneType.Target), ' ', 1);
        victoryType = Enum.Parse<CombatVictoryType>(target[0]);
        victoryTime = Mathc.ToInt(target[1]);
        victoryNumber = victoryType == CombatVictoryType.Occupy ? Mathc.ToInt(target[2]) : 0;
    }

    private bool IsReached() => victoryType switch
    {
        CombatVictoryType.Clear => WavesAreOver && UnitSystem.GetUnitCount(CampType) == 0,
        CombatVictoryType.Occupy => CombatControl.GetOccupyResPoint() > victoryNumber,
        _ => WavesAreOver,
    };

    private void InitTargetText()
    {
        var time = HasTimeLimit ? $"限时{Mathc.GetStrToTime((int)(victoryTime - timer))}" : "";
        var status = victoryType switch
        {
            CombatVictoryType.Occupy => $"{time}({victoryNumber} 个)",
            CombatVictoryType.Defense => $"({indexCombat} / {dataCombatIDs.Length} 波){time}",
            _ => time,
        };
        var text = victoryText.Replace("<END>", status);
        Label?.Text = (IsVictory, IsFailure) switch
        {
            (_, true) => $"<color=red>{text}</color>",
            (true, _) => $"<color=cyan>{text}</color>",
            _ => text,
        };
    }
}
