namespace Salient.Game.Simulation;

/// <summary>What a resource point pays: both, command points or oil.</summary>
public enum ResType
{
    All,
    Res1,
    Res2,
}

public enum ResLevelType
{
    level1,
    level2,
    level3,
    level4,
    level5,
    level6,
}

/// <summary>A flag that units capture by standing in its trigger, and that then pays their team.</summary>
public sealed class ResControl : UnitBase
{
    private const float CaptureSeconds = 12;

    /// <summary>Ticks between payments.</summary>
    private const int timerRes = 150;

    private static readonly string[] resStrArrayType = ["资源", "补给", "油料"];
    private static readonly string[] resStrArray = ["+8", "+16", "+25", "+35", "+45", "+55"];

    private readonly Occupants occupants = new();
    private float captureSeconds;

    /// <summary>Ticks since the last payment.</summary>
    private int timerOccupy;

    /// <summary>What payments are multiplied by.</summary>
    private int resMax = 1;

    private int? shownPercent = -1;

    /// <summary>The flag's colour for each team number.</summary>
    public IReadOnlyList<Color> colorList { get; set; } =
    [
        Color.Hex(0xEAE2D1), Color.Hex(0x4DB3FF), Color.Hex(0xFF4D4D), Color.Hex(0x66CC66), Color.Hex(0xFFE64D),
        Color.Hex(0xB07CE8), Color.Hex(0xFF9A3C), Color.Hex(0x45D6CC), Color.Hex(0xF58CC4),
    ];

    /// <summary>The flag; its marking takes the owner's colour.</summary>
    public MeshRenderer? mr { get; set; }

    public WorldText? textMesh { get; set; }

    public ResType resType { get; set; }

    public ResLevelType resLevelType { get; set; }

    /// <summary>The owner, or Null.</summary>
    public EntityTeamType TeamType { get; set; }

    /// <summary>Whether the last units seen inside included one that is not the owner's.</summary>
    public bool IsFight { get; private set; }

    public override void Init()
    {
        base.Init();
        IsControl = true;
        ShowFlagColor(TeamType);
        bool isSkirmish = MapSystem.SceneType == LoadSceneType.PVE && GlobalSystem.CombatPvpType == GamePVPType.Pve;
        resMax = isSkirmish ? GlobalSystem.PVERoomDataOfRes + 1 : 1;
    }

    public void ShowFlagColor(EntityTeamType team) => mr?.Marking = colorList[Math.Min((int)team, colorList.Count - 1)];

    public override void VSMove()
    {
        Refresh();
        RefreshRes();
    }

    protected override void WhenTriggerEntered(Collider other) => occupants.Enter(other);

    protected override void WhenTriggerExited(Collider other) => occupants.Leave(other);

    private void Refresh()
    {
        List<EntityBase> inside = occupants.Present();
        if (inside.Count == 0)
        {
            ResetProgress();
            return;
        }

        bool isDefended = false;
        IsFight = false;
        foreach (EntityBase unit in inside)
        {
            // Attackers stop chasing, so that they stay until the point is theirs.
            unit.IsAI = unit.TeamType == TeamType;
            isDefended |= unit.IsAI;
            IsFight |= !unit.IsAI;
        }

        if (isDefended)
        {
            return;
        }

        captureSeconds += Time.FixedStep;
        if (captureSeconds < CaptureSeconds)
        {
            ShowLabel((int)(captureSeconds / CaptureSeconds * 100));
            return;
        }

        ResetProgress();
        TeamType = inside[0].TeamType;
        ShowFlagColor(TeamType);
    }

    private void RefreshRes()
    {
        if (TeamType == EntityTeamType.Null || ++timerOccupy < timerRes)
        {
            return;
        }

        timerOccupy = 0;
        int cost = -((int)resLevelType + 1) * resMax;
        ServerCombatSystem.OrderFieldIncome(TeamType, resType == ResType.Res2 ? 0 : cost, resType == ResType.Res1 ? 0 : cost);
    }

    private void ResetProgress()
    {
        captureSeconds = 0;
        ShowLabel(percent: null);
    }

    private void ShowLabel(int? percent)
    {
        if (percent != shownPercent)
        {
            shownPercent = percent;
            textMesh?.Text = percent is null ? resStrArrayType[(int)resType] + resStrArray[(int)resLevelType] : $"{percent}%";
        }
    }
}
