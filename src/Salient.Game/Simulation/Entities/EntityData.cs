using System.Runtime.InteropServices;

namespace Salient.Game.Simulation;

/// <summary>A unit's own copy of its table row, with its hit points. A passenger is nothing but this record.</summary>
public sealed class EntityData
{
    const float BuildSecondsPerHitPoint = 0.06f;
    const float BonusPerLevel = 0.04f;

    // A long battle makes many units of few kinds, so each row is taken apart once; a packet also keeps the numbers it has read.
    static readonly Dictionary<string, DataPacket> Rows = [];

    /// <summary>The record of a unit that has not joined a battle yet.</summary>
    public EntityData()
    {
    }

    public EntityData(string rowText)
    {
        var row = CollectionsMarshal.GetValueRefOrAddDefault(Rows, rowText, out _) ??= new DataPacket(rowText, ';', ',');
        ID = row.GetData(EntityDataType.ID);
        Name = row.GetData(EntityDataType.Name);
        TypeCamp = row.GetDataInt(EntityDataType.Camp);
        Type = row.GetDataInt(EntityDataType.Type);
        TypeDF = row.GetDataInt(EntityDataType.TypeA);
        View = row.GetDataF(EntityDataType.View);
        Pop = row.GetDataInt(EntityDataType.Pop);
        Res1 = row.GetDataInt(EntityDataType.Res1);
        Res2 = row.GetDataInt(EntityDataType.Res2);
        HP = HPMax = row.GetDataInt(EntityDataType.HP);
        SP = row.GetDataF(EntityDataType.SP);
        SPR = row.GetDataF(EntityDataType.DT);
        Def = row.GetDataF(EntityDataType.DF);
        SPE = row.GetDataF(EntityDataType.SPE);
        SPER = row.GetDataF(EntityDataType.SPER);
        WeaponList = Words(row.GetData(EntityDataType.Atts));
        WeaponList.RemoveAll(id => id == "0");
        AddValList = Words(row.GetData(EntityDataType.Vals));
        Add = int.Parse(AddValList[0]);
        Add2 = row.GetData(EntityDataType.Vals2);
        CureCap = SP > 0 ? int.Parse(AddValList[1]) : 0;
        IDDieMod = row.GetData(EntityDataType.IDDieMod);
        IDDieFX = row.GetData(EntityDataType.IDDieFX);
        IDVoice1 = row.GetData(EntityDataType.IDVoice1);
        IDVoice2 = row.GetData(EntityDataType.IDVoice2);
        IDVoice3 = row.GetData(EntityDataType.IDVoice3);
        IDVoice4 = row.GetData(EntityDataType.IDVoice4);
        BuildTimer = HP * BuildSecondsPerHitPoint;
    }

    public string ID { get; } = "";
    public string Name { get; } = "";
    public int Pop { get; }
    public int Res1 { get; }
    public int Res2 { get; }
    public int HP { get; set; }
    public int HPMax { get; private set; }
    public float Def { get; }
    public float View { get; }
    public int Type { get; }
    public int TypeDF { get; }
    public int TypeCamp { get; }

    /// <summary>Healing radius; 0 for all but medics.</summary>
    public float SP { get; set; }

    /// <summary>Hit points healed by one pulse.</summary>
    public float SPR { get; set; }

    /// <summary>How many units one pulse heals.</summary>
    public int CureCap { get; }

    /// <summary>World units a second.</summary>
    public float SPE { get; }

    /// <summary>Turn speed.</summary>
    public float SPER { get; }

    /// <summary>The first role value: a bay's capacity, the class a medic heals, or a charge.</summary>
    public float Add { get; set; }

    public string Add2 { get; } = "";
    public List<string> WeaponList { get; } = [];
    public List<string> AddValList { get; } = [];
    public string IDDieMod { get; } = "";
    public string IDDieFX { get; } = "";
    public string IDVoice1 { get; } = "";
    public string IDVoice2 { get; } = "";
    public string IDVoice3 { get; } = "";
    public string IDVoice4 { get; } = "";

    /// <summary>Seconds that construction takes.</summary>
    public float BuildTimer { get; }

    public float BuildTimerNow { get; set; }

    public bool Die => HP <= 0;

    /// <summary>Scales the hit points, once, by the camp's techs and the unit's level.</summary>
    public void InitKJS(EntityCampType camp) =>
        HP = HPMax = (int)(GetKJSAdd(camp) * CombatSystem.GetKJSofHP(camp, (EntityType)Type, HPMax));

    /// <summary>The level factor: the player's card level, or the mission's level for everybody else.</summary>
    public float GetKJSAdd(EntityCampType camp)
    {
        // Each machine of a room knows only its own cards, and all must agree on hit points.
        if (GameControl.IscGameNet)
        {
            return 1;
        }

        var level = camp == PlayerControl.ControlCamp
            ? ServerSystem.GetUserOfUnitCard2(ID)?.Level
            : EntitySystem.GameLevenData?.GetDataF(GameLevenDataRttType.level1);
        return 1 + BonusPerLevel * (level ?? 0);
    }

    /// <summary>One tick of construction; true while there is more to do.</summary>
    public bool VSMoveBuild()
    {
        BuildTimerNow += Time.FixedStep;
        return BuildTimerNow < BuildTimer;
    }

    static List<string> Words(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
}
