namespace Salient.Game.Simulation;

// How a unit object, fresh or from the pool, enters a battle.
public partial class EntityBase
{
    FunctionDisplayOfPoolPush? buildAnim;

    /// <summary>Starts a life. The camp and the position must have been set.</summary>
    public void Init(string uid, string id, bool isBuilding)
    {
        Init();
        UID = uid;
        ID = id;
        IsControl = true;
        IsRecycled = false;
        IsPref = false;
        IscGuardFreeze = false;
        footing = null;
        InitData();
        if (isBuilding && Type == EntityType.Build)
        {
            InitBuild();
        }

        UISystem.GetHP(this);
        UISystem.GetMinMapItem(this);
        UnitSystem.JoinCamp(this, CampType);
    }

    /// <summary>Presets a unit that a map places; <see cref="InitPre"/> starts it later.</summary>
    public void Init(string uid, EntityCampType camp, bool isAI)
    {
        IsPref = true;
        IsRecycled = false;
        UID = uid;
        CampType = camp;
        IsAI = isAI;
    }

    /// <summary>Brings a unit that stands in the scene into the battle.</summary>
    public void InitPre()
    {
        if (!GameControl.IscGameNet)
        {
            Init(UID.Length > 0 ? UID : GetUnitIndex(), ID, isBuilding: false);
            return;
        }

        // In a room the host's create line makes the unit on every machine, the host's included.
        if (GameControl.GameState == GameControlState.MultiMain)
        {
            InitNet();
        }

        Position = Vector3.Zero;
        EntitySystem.PushUnit(ID, SceneObject);
    }

    /// <summary>Takes over the record that a passenger had aboard.</summary>
    public void InitData(EntityData record)
    {
        Data = record;
        VSOrderList.Clear();
    }

    public void SetCamp(EntityCampType camp, bool isAI)
    {
        CampType = camp;
        TeamType = UnitSystem.GetTeam(camp);
        IsAI = isAI;

        // Set for every camp: a pooled model is still shown or hidden as its last life left it.
        SetViewFlag(camp == PlayerControl.ControlCamp);
    }

    public void SetUnitState(Vector3 position, Vector3 eulerAngles)
    {
        Position = position;
        SceneObject.Euler = eulerAngles;
    }

    /// <summary>Marks the grid points under the unit as taken.</summary>
    public virtual void SetObstacle()
    {
    }

    public virtual void ClearObstacle()
    {
    }

    protected override void WhenCreated()
    {
        ECB = SceneObject.GetInChildren<EntityColliderBase>() ?? throw new InvalidOperationException($"{ID} has no model part.");
        EABs = [.. SceneObject.GetAllInChildren<EntityATTBase>()];
        EComponents = [.. SceneObject.GetAllInChildren<EntityComponentBase>()];
        KeepPushesToUsableGround();
        if (Types is EntityTypeSP.Transport or EntityTypeSP.TransportCar)
        {
            ET = SceneObject.Require<EntityTransport>();
            ET.Init(this);
        }
    }

    protected void FinishBuildAnim()
    {
        buildAnim?.StartEvent(0);
        buildAnim = null;
    }

    void InitData()
    {
        Data = EntitySystem.GetUnitData(ID);
        Data.InitKJS(CampType);
        Type = (EntityType)Data.Type;
        ASType = EntityAttackShortcutType.None;
        TransMove = Position;
        TransRotate = SceneObject.Rotation;
        RotateAngle = (int)SceneObject.Euler.Y;
        IDVoice1 = Data.IDVoice1.Split(' ');
        IDVoice2 = Data.IDVoice2.Split(' ');
        IDVoice3 = Data.IDVoice3.Split(' ');
        IDVoice4 = Data.IDVoice4.Split(' ');
        ECB.Init(this);
        for (var i = 0; i < EABs.Length && i < Data.WeaponList.Count; i++)
        {
            EABs[i].Init(this, Data.WeaponList[i], i);
        }

        if (Data.AddValList.Count >= 2)
        {
            ET?.AddTransports(Data.AddValList[1]);
        }

        foreach (var addOn in EComponents)
        {
            addOn.Init(this);
        }

        StartRoutine(OccupyGroundOnceGridIsReady());
    }

    void InitBuild()
    {
        IscBuild = true;
        Data.BuildTimerNow = 0;
        buildAnim = BulletSystem.GetFX(CombatFxType.BuildAnim, "A");
        buildAnim.Position = Position;
    }

    void InitNet()
    {
        var head = ServerCombatSystem.GetOrderCreateHead(UID);
        var position = Mathc.ToVector3String(Position);
        var rotation = Mathc.ToVector3String(SceneObject.Euler);
        ServerCombatSystem.OrderCreate($"{head} {ID} {position} {rotation} {(int)CampType} {Mathc.BoolToInt(IsAI)}");
    }

    IEnumerable<Wait> OccupyGroundOnceGridIsReady()
    {
        while (!WayFindSystem.IsControl)
        {
            yield return Wait.NextFrame;
        }

        SetObstacle();
    }
}
