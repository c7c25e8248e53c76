namespace Salient.Game.Simulation;

/// <summary>One weapon of a unit: its table row and its clip. Aiming and firing are in the sibling files.</summary>
public partial class EntityATTBase : Component
{
    /// <summary>A trail effect follows the bullet.</summary>
    public bool IsFollow;

    /// <summary>The height of an arc for each unit of its length.</summary>
    public float DataAttackParabolaHeight = 0.1f;

    /// <summary>Aimed by the player's own hand, so the target scan passes it by.</summary>
    public bool IscPControl;

    DataPacket data = new("");
    int idIndex;
    float baseAttack;
    float attPre;
    int ammNumber;
    int ammNumberNow;
    float ammInt;
    float ammTime;
    float ammTimer;
    float ammSpeed;
    float angleApple;
    EntityATTType typeAmm;

    public bool IsControl { get; private set; }
    public EntityBase Entity { get; private set; } = null!;

    /// <summary>The weapon's moving pieces.</summary>
    public EntityAttackColliderBase EAC { get; private set; } = null!;

    /// <summary>The weapon's automatic targeting.</summary>
    public AIWeaponAutoControl WAC => EAC.WAC;

    public string id { get; private set; } = "";
    public string idBullet { get; private set; } = "";
    public string idShoot { get; private set; } = "";
    public string idHit { get; private set; } = "";
    public string[] idShotAudio { get; private set; } = [];

    /// <summary>The class of target that it prefers.</summary>
    public EntityType Type { get; private set; }

    /// <summary>The numbers of the classes that it may attack.</summary>
    public string TypeTarget { get; private set; } = "";

    public EntityATTBType TypeAttB { get; private set; }

    /// <summary>Blast radius; 0 for none.</summary>
    public float DataAttAoe { get; private set; }

    public float DataSearchRange { get; private set; }
    public float DataAttackRange { get; private set; }
    public float DataGuardRadio { get; private set; }

    /// <summary>The strength of the camera shake at impact.</summary>
    public float SnakeApple { get; private set; }

    public float AngleSP { get; private set; }

    /// <summary>The limits in degrees: up, down, left and right.</summary>
    public string AngleST { get; private set; } = "";

    /// <summary>The unit turns its body when the turret can turn no further.</summary>
    public bool AngleApple => angleApple > 0;

    /// <summary>The attack value after techs.</summary>
    public float attack => AttackOf(Entity.CampType);

    public bool GetAttackAmmoHaveNow => ammNumberNow > 0;

    public float GetAttackAmmoR => (float)ammNumberNow / ClipSize;

    /// <summary>How far the reload has come, 0 to 1.</summary>
    public float GetAttackCD => ammTime > 0 ? Math.Clamp(ammTimer / ammTime, 0, 1) : 1;

    int ClipSize => CombatSystem.GetKJSofAmmR(Entity.CampType, ammNumber);

    public void Init(EntityBase unit, string weaponId, int index)
    {
        Entity = unit;
        idIndex = index;
        if (weaponId != id)
        {
            ReadRow(weaponId);
        }

        ammNumberNow = ClipSize;
        ammTimer = 0;
        EAC.Init(this);
        IsControl = true;
    }

    public void Recycle()
    {
        IsControl = false;
        EAC.Recycle();
        Clear();
    }

    public string GetData(EntityATTDataType column) => data.GetData(column);

    public float GetDataF(EntityATTDataType column) => data.GetDataF(column);

    public int GetDataInt(EntityATTDataType column) => data.GetDataInt(column);

    /// <summary>The attack value in the hands of a camp.</summary>
    public float AttackOf(EntityCampType camp) => CombatSystem.GetKJSofAtt(camp, Entity.Type, baseAttack);

    /// <summary>The squared ground distance to a unit.</summary>
    public float GetDist(EntityBase unit) => Mathc.DistanceV2M(Position, unit.Position);

    /// <summary>The distance to a point as a share of the range.</summary>
    public float GetDist(Vector3 point) => Mathc.Round(Vector3.Distance(Position, point) / DataAttackRange, 2);

    protected override void WhenCreated() =>
        EAC = SceneObject.GetInChildren<EntityAttackColliderBase>() ?? throw new InvalidOperationException($"{SceneObject} has no turret.");

    void ReadRow(string weaponId)
    {
        id = weaponId;
        data = EntitySystem.GetUnitDataAtt(weaponId);
        Type = (EntityType)GetDataInt(EntityATTDataType.Type);
        TypeAttB = (EntityATTBType)(int)GetDataF(EntityATTDataType.TypeB);
        TypeTarget = GetData(EntityATTDataType.TypeTarget);
        baseAttack = GetDataF(EntityATTDataType.Atts);
        attPre = GetDataF(EntityATTDataType.AttPres);
        DataAttackRange = GetDataF(EntityATTDataType.AttRadio);
        DataSearchRange = GetDataF(EntityATTDataType.AttSearch);
        DataGuardRadio = GetDataF(EntityATTDataType.AttGuard);
        DataAttAoe = GetDataF(EntityATTDataType.AttHE);
        typeAmm = (EntityATTType)(int)GetDataF(EntityATTDataType.TypeAmm);
        ammNumber = (int)GetDataF(EntityATTDataType.AmmNumber);
        ammInt = GetDataF(EntityATTDataType.AmmInt);
        ammTime = GetDataF(EntityATTDataType.AmmTime);
        ammSpeed = GetDataF(EntityATTDataType.AmmSPE);
        AngleST = GetData(EntityATTDataType.AngleST);
        AngleSP = GetDataF(EntityATTDataType.AngleSP);
        angleApple = GetDataF(EntityATTDataType.AngleApple);
        SnakeApple = GetDataF(EntityATTDataType.SnakeApple);
        idBullet = GetData(EntityATTDataType.IDBullet);
        idShoot = GetData(EntityATTDataType.IDShoot);
        idHit = GetData(EntityATTDataType.IDHit);
        idShotAudio = GetData(EntityATTDataType.IDShotA).Split(' ');
    }
}
