namespace Salient.Game.Simulation;

/// <summary>A battle unit: who it is, what it is doing and what it is made of. Its jobs are in the sibling files.</summary>
public partial class EntityBase : UnitBase
{
    static int livesStarted;

    /// <summary>The row of the unit table, and the name of the template.</summary>
    public string ID = "";

    public EntityType Type;
    public EntityTypeSP Types;
    public EntityCampType CampType;
    public EntityTeamType TeamType;
    public EntityAttackShortcutType ASType;
    public EntityAnimStateType animState;

    /// <summary>The clearance that waypoints, side-steps and formations allow this unit.</summary>
    public int unitPres = 4;

    /// <summary>Fights by itself: guards, chases, looks for patients and unloads.</summary>
    public bool IsAI;

    /// <summary>Invulnerable.</summary>
    public bool IscKG;

    /// <summary>Selected by the player.</summary>
    public bool IscChoose;

    /// <summary>Immobile: a transport without a driver.</summary>
    public bool IscFreeze;

    /// <summary>Sent home to be healed.</summary>
    public bool IscCure;

    /// <summary>Holding position.</summary>
    public bool IscStand;

    /// <summary>Under construction.</summary>
    public bool IscBuild;

    /// <summary>Seen by its enemies, or on the player's team.</summary>
    public bool IscView;

    /// <summary>The model part.</summary>
    public EntityColliderBase ECB { get; private set; } = null!;

    /// <summary>The weapons, in template order.</summary>
    public EntityATTBase[] EABs { get; private set; } = [];

    /// <summary>The passenger bay of a transport.</summary>
    public EntityTransport? ET { get; private set; }

    public EntityComponentBase[] EComponents { get; private set; } = [];

    public EntityData Data { get; private set; } = new();

    public string[] IDVoice1 { get; private set; } = [];
    public string[] IDVoice2 { get; private set; } = [];
    public string[] IDVoice3 { get; private set; } = [];
    public string[] IDVoice4 { get; private set; } = [];

    /// <summary>Tells this life from every other; it changes when the unit is recycled. See <see cref="UnitRef"/>.</summary>
    public int Life { get; private set; } = ++livesStarted;

    /// <summary>Between lives, in the pool.</summary>
    public bool IsRecycled { get; private set; }

    public bool IscDie => Data.HP <= 0;

    public int DataHP
    {
        get => Data.HP;
        set => Data.HP = Math.Clamp(value, 0, Data.HPMax);
    }

    public int DataHPMax => Data.HPMax;
    public float DataSpeed => CombatSystem.GetKJSofSpe(CampType, Type, Data.SPE);
    public float DataSpeedR => CombatSystem.GetKJSofSpe(CampType, Type, Data.SPER);
    public float DataDef => CombatSystem.GetKJSofDef(CampType, Type, Data.Def);
    public float DataSP => Data.SP;
    public float DataSPR => Data.SPR;
    public float DataView => Data.View;
    public int DataPop => Data.Pop;
    public float DataAdd => Data.Add;
    public List<string> DataAdds => Data.AddValList;
    public string DataAdd2 => Data.Add2;
    public EntityDFType TypeDF => (EntityDFType)Data.TypeDF;
    public EntityUnitCardCampType TypeCamp => (EntityUnitCardCampType)Data.TypeCamp;
    public float GetDataHPRatio => (float)Data.HP / Data.HPMax;
    public float GetDataBuildTimerRatio => Data.BuildTimerNow / Data.BuildTimer;

    /// <summary>The point that weapons aim at.</summary>
    public Vector3 TargetPoint => Position + new Vector3(0, TargetHeight, 0);

    public float TargetHeight => ECB.EntityHeight;

    /// <summary>The size of a vehicle's or building's box.</summary>
    public Vector3 CollSizeVector3 => ECB.BoxColliderCar?.Size ?? Vector3.Zero;

    /// <summary>Where the health bar floats.</summary>
    public SceneObject CollHPTF => ECB.UnitHPTF;

    /// <summary>Where the progress bar floats.</summary>
    public SceneObject CollProgTF => ECB.UnitUSProgress;

    /// <summary>The first weapon is aimed at a ground point that the player chose.</summary>
    public bool IsAttAssign => EABs.Length > 0 && EABs[0].IsAttAssign;

    /// <summary>The first weapon has a target in range.</summary>
    public bool IsTarget => EABs.Length > 0 && EABs[0].WAC.IsTarget;

    public void SetViewFlag(bool visible)
    {
        IscView = visible;
        ECB.RefreshSkinEnable(visible || TeamType == PlayerControl.ControlCampTeam);
    }

    public void RefreshChoose(bool selected)
    {
        IscChoose = selected;
        ECB.UpdateUnitChoose(selected);
    }

    public void SetAnimState(EntityAnimStateType state) => animState = state;

    /// <summary>Only the hit points can be set this way.</summary>
    public void SetData(EntityDataType column, int value)
    {
        if (column == EntityDataType.HP)
        {
            DataHP = value;
        }
    }
}
