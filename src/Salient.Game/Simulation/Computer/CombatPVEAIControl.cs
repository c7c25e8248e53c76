namespace Salient.Game.Simulation;

/// <summary>Plays one camp for the computer, through the same order lines as a player. Only its purse lies inside it.</summary>
public sealed partial class CombatPVEAIControl : UnitBase
{
    private const float ThinkSeconds = 2;
    private const float TechIncomeSeconds = 5;
    private const float LargestCardIncomeFactor = 2;
    private const int GeneralTechs = 9;
    private const int SpecialTechsPerArmy = 3;
    private const int FirstPlayingLevel = 2;
    private const float DefaultBaseRange = 15;
    private const int DefaultPopulation = 100;

    /// <summary>Thinks between two techs, by level.</summary>
    private static readonly int[] timerKJSs = [40, 40, 40, 35, 20, 15, 15, 15];

    /// <summary>What income is multiplied by, by level.</summary>
    private static readonly float[] ResAdds = [1, 1, 1, 1.5f, 1.7f, 2.1f, 2.5f, 3];

    private float secondsSinceThink;

    /// <summary>When the techs last paid.</summary>
    private float timerAddResKJS;

    /// <summary>Thinks since the last tech.</summary>
    private int timerKJS;

    /// <summary>Techs taken so far.</summary>
    private int indexKJS;

    private int popMax = DefaultPopulation;
    private int pop;

    /// <summary>The radius of the area around the base.</summary>
    private float BuildRange = DefaultBaseRange;

    private UnitRef mainBase;

    /// <summary>The main base. The control thinks only while it stands.</summary>
    public EntityBase? AIEntityMain
    {
        get => mainBase.Unit;
        set => (mainBase, HasHadBase) = (value, value is not null);
    }

    /// <summary>Whether the camp was given a main base, standing or not.</summary>
    public bool HasHadBase { get; private set; }

    public EntityCampType AICampType { get; set; }

    /// <summary>The army that it buys from.</summary>
    public EntityUnitCardCampType AICamp { get; private set; }

    /// <summary>0 to 7; below 2 the control stands idle.</summary>
    public int AILevel
    {
        get;
        private set => field = Math.Clamp(value, 0, ResAdds.Length - 1);
    }

    /// <summary>Command points.</summary>
    public float Res1 { get; private set; }

    /// <summary>Oil.</summary>
    public float Res2 { get; private set; }

    /// <summary>Whether the main base stands. One that has yet to join the battle has no hit points, but stands.</summary>
    public bool IsControlCore => AIEntityMain is { } main && !(main.IsControl && main.IscDie);

    private List<EntityBase> Units => (uint)AICampType < UnitSystem.PlayerNumber ? UnitSystem.GetUnits(AICampType) : [];

    private Vector3 Home => AIEntityMain!.Position;

    /// <summary>Changes the purse by a cost; gains are negative, and grow with the level.</summary>
    public void AddResource(int res1, int res2)
    {
        Res1 -= ResAdds[AILevel] * res1;
        Res2 -= ResAdds[AILevel] * res2;
    }

    public bool GetPopIsOK(string unitId) => popMax >= pop + EntitySystem.GetUnitDataRefer(unitId).GetDataInt(EntityDataType.Pop);

    public override void VSMove()
    {
        secondsSinceThink += Time.FixedStep;
        if (secondsSinceThink > ThinkSeconds)
        {
            secondsSinceThink -= ThinkSeconds;
            Think();
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        IsControl = true;
    }

    private void Think()
    {
        pop = Units.Sum(unit => unit.IscDie ? 0 : unit.DataPop);
        if (!IsControlCore || AILevel < FirstPlayingLevel)
        {
            return;
        }

        CollectTechIncome();
        Research();
        try
        {
            MoveUnits();
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            UISystem.GetTip(failure.Message);
        }

        Buy();
    }

    private void CollectTechIncome()
    {
        if (Time.Now - timerAddResKJS < TechIncomeSeconds * CombatSystem.GetKJSofResCD(AICampType))
        {
            return;
        }

        timerAddResKJS = Time.Now;
        if (CombatSystem.GetKJSofResR(AICampType) is [int command, int oil] and not [0, 0])
        {
            float factor = CardIncomeFactor();
            ServerCombatSystem.OrderFieldIncome(AICampType, -(int)(command * factor), -(int)(oil * factor));
        }
    }

    // A card battle's income speeds up as it goes on; the player's opponents follow only part of the way.
    private float CardIncomeFactor()
    {
        float factor = USControlStateSystem.LayerType == USControlStateSystem.LayerBaseType.RTT ? USCSSRTTControl.Instance.ResAdds : 1;
        return AICampType == PlayerControl.ControlCamp ? factor : Math.Min(factor, LargestCardIncomeFactor);
    }

    // The nine general techs in order, then one of the army's own.
    private void Research()
    {
        timerKJS++;
        if (indexKJS > GeneralTechs || timerKJS <= timerKJSs[AILevel])
        {
            return;
        }

        timerKJS = 0;
        indexKJS++;
        if (indexKJS <= GeneralTechs)
        {
            ServerCombatSystem.OrderKJS(AICampType, $"{indexKJS}");
        }
        else if (AICamp is >= EntityUnitCardCampType.Pol and <= EntityUnitCardCampType.Eng)
        {
            ServerCombatSystem.OrderKJS(AICampType, GetTSID(Rng.Range(0, SpecialTechsPerArmy)));
        }
    }

    private string GetTSID(int choice) => $"{GeneralTechs + 1 + SpecialTechsPerArmy * (int)AICamp + choice}";
}
