namespace Salient.Game.Simulation;

/// <summary>Keeps each camp's tech totals and answers what they make of a unit's values.</summary>
public sealed partial class CombatSystem : Singleton<CombatSystem>
{
    private CombatKJSBuffData[] totals = [];

    public static CombatKJSBuffData GetBD(EntityCampType camp) => Instance.totals[(int)camp];

    /// <summary>Adds the entries of a buff text to a camp, on this machine only.</summary>
    public static void AddBuff(EntityCampType camp, string buffText)
    {
        GetBD(camp).AddBuffs(buffText);
        if (camp == PlayerControl.ControlCamp)
        {
            UISystem.CSS?.RefreshQX();
            UISystem.CSS?.RefreshUnit();
        }
    }

    /// <summary>Unlocks a row of the tech table for a camp.</summary>
    public static void AddBuffs(EntityCampType camp, string techId) =>
        AddBuff(camp, EntitySystem.GetKJSRefer(techId).GetData(KJSDataType.Buff));

    /// <summary>Whether the camp may deploy a card of this command cost.</summary>
    public static bool GetKJSofQX(EntityCampType camp, EntityType type, float res) => GetBD(camp).QX[(int)type] >= res;

    public static int GetKJSofRes1(EntityCampType camp, EntityType type, float res) => Discounted(res, GetBD(camp).Res1[(int)type]);

    public static int GetKJSofRes2(EntityCampType camp, EntityType type, float res) => Discounted(res, GetBD(camp).Res2[(int)type]);

    /// <summary>What a unit costs the player in command points.</summary>
    public static int GetKJSofRes1(string unitId) => CostsOf(PlayerControl.ControlCamp, EntitySystem.GetUnitDataRefer(unitId)).Command;

    /// <summary>What a unit costs the player in oil.</summary>
    public static int GetKJSofRes2(string unitId) => CostsOf(PlayerControl.ControlCamp, EntitySystem.GetUnitDataRefer(unitId)).Oil;

    /// <summary>What a row of the unit table costs a camp.</summary>
    public static (int Command, int Oil) CostsOf(EntityCampType camp, DataPacket unitRow)
    {
        var type = (EntityType)unitRow.GetDataInt(EntityDataType.Type);
        return (
            GetKJSofRes1(camp, type, unitRow.GetDataF(EntityDataType.Res1)),
            GetKJSofRes2(camp, type, unitRow.GetDataF(EntityDataType.Res2)));
    }

    public static int GetKJSofDieB(EntityCampType camp) => GetBD(camp).Dieb;

    public static int GetKJSofAmmR(EntityCampType camp, float res) => (int)((GetBD(camp).AmmR + 1) * res);

    public static int[] GetKJSofResR(EntityCampType camp) => GetBD(camp).ResR;

    public static float GetKJSofResCD(EntityCampType camp) => GetBD(camp).ResCD;

    public static float GetKJSofZJ(EntityCampType camp, int index, float res) => GetBD(camp).ZJ[index] * res + 1;

    public static int GetKJSofUnit(EntityCampType camp) => GetBD(camp).Unit;

    public static int GetKJSofHP(EntityCampType camp, EntityType type, float res) => (int)Raised(res, GetBD(camp).HP, type);

    public static float GetKJSofAtt(EntityCampType camp, EntityType type, float res) => Raised(res, GetBD(camp).Att, type);

    public static float GetKJSofDef(EntityCampType camp, EntityType type, float res) => Raised(res, GetBD(camp).Def, type);

    public static float GetKJSofSpe(EntityCampType camp, EntityType type, float res) => Raised(res, GetBD(camp).Spe, type);

    /// <summary>Starts fresh totals; the camps must be known by now.</summary>
    public override void Init()
    {
        base.Init();
        totals = [.. Enumerable.Range(0, UnitSystem.PlayerNumber).Select(_ => new CombatKJSBuffData())];
        if (GlobalSystem.GameType == GamePMType.RTT)
        {
            InitRdve();
        }
    }

    public override void Recycle()
    {
        base.Recycle();
        totals = [];
    }

    private static int Discounted(float cost, int discount) => cost <= 0 ? (int)cost : Math.Max((int)cost - discount, 1);

    // No tech applies to the special class of units.
    private static float Raised(float value, float[] bonuses, EntityType type) =>
        (uint)type < bonuses.Length ? (bonuses[(int)type] + 1) * value : value;
}
