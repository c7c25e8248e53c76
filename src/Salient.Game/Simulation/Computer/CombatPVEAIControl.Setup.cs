/*
 * Init and FirstFrame set the level and army and then let InitSet choose the units by game mode,
 * while InitCampCpu chooses them itself from its poolMode. All three end in FillPool, which
 * replaces the list of units that may be bought. AICamp has to be set before the pool is filled,
 * because the choice of units reads it. AICampType is not set here, yet InitCampCpu uses it for
 * resources and techs, so it must be right before that call.
 */
namespace Salient.Game.Simulation;

// A control is set up in one of three ways: from a skirmish slot, by a custom map, or by its own scene.
public sealed partial class CombatPVEAIControl
{
    private const float NoticeSeconds = 3;
    private const int ShortestTechText = 3;

    /// <summary>
    /// The numbers are those that InitCampCpu receives as poolMode, so they must not be renumbered.
    /// </summary>
    private enum PoolMode
    {
        RankedDeck = 1,
        PlayersDeck = 2,
        Listed = 3,
    }

    /// <summary>The level of a control that is preset in its scene.</summary>
    public int AILevelPref { get; set; }

    /// <summary>The army of a control that is preset in its scene.</summary>
    public EntityUnitCardCampType AIUnitCampType { get; set; }

    private static IEnumerable<string> PlayersDeck => EntitySystem.UnitCardList.Select(card => card.ID);

    /// <summary>Takes the skirmish or ranked slot of its camp.</summary>
    public void Init(DataPacket slot)
    {
        bool isSkirmish = GlobalSystem.CombatPvpType == GamePVPType.Pve;
        bool roomSetsLevel = isSkirmish && GlobalSystem.PVERoomDataOfAI > 0;
        popMax = isSkirmish ? GlobalSystem.PVERoomDataOfPop : DefaultPopulation;
        // A room setting of 1 becomes level 2, the lowest that plays; 0 leaves the level to the
        // slot.
        AILevel = roomSetsLevel ? GlobalSystem.PVERoomDataOfAI + 1 : slot.GetDataInt(USStartGamePVERoomItemType.Level);
        AICamp = (EntityUnitCardCampType)slot.GetDataInt(USStartGamePVERoomItemType.Camp);
        InitSet(slot.GetDataInt(USStartGamePVERoomItemType.CampIndex));
    }

    /// <summary>Takes a custom map's settings for its camp.</summary>
    public void InitCampCpu(
        EntityBase? main, int level, int army, int poolMode, string poolList, int res1, int res2, float reHP, string techs, int popNumber)
    {
        // Without a base the control keeps the base and range it already has.
        if (main is not null)
        {
            AIEntityMain = main;
            BuildRange = main.DataSP > 0 ? main.DataSP : BuildRange;
        }

        AILevel = level;
        AICamp = AIUnitCampType = (EntityUnitCardCampType)army;
        (Res1, Res2) = (res1, res2);
        this.reHP = reHP;
        this.popNumber = popNumber;
        // The purse above is set directly, without the level factor that AddResource applies. For
        // the player's own camp the same amounts are also booked as a resource order, negated
        // because gains count as negative costs.
        if (AICampType == PlayerControl.ControlCamp)
        {
            ServerCombatSystem.ServerCombatResource(AICampType, -res1, -res2);
        }

        ApplyTechText(techs);
        // A listed pool such as "A==B" gives A and B, since empty entries are dropped. An unknown
        // mode gives an empty pool.
        FillPool((PoolMode)poolMode switch
        {
            PoolMode.RankedDeck => EntitySystem.GetPVPUnitCardGroup(AICamp, 0),
            PoolMode.PlayersDeck => PlayersDeck,
            PoolMode.Listed => poolList.Split('=', StringSplitOptions.RemoveEmptyEntries),
            _ => [],
        });
    }

    protected override void FirstFrame()
    {
        if (!IsPref)
        {
            return;
        }

        CombatControl.CPVECs.Add(this);
        AILevel = AILevelPref;
        AICamp = AIUnitCampType;
        popMax = Math.Max(GlobalSystem.PVERoomDataOfPop, DefaultPopulation);
        // InitSet reads AICamp, so this must follow the assignment above.
        InitSet(deckIndex: 0);

        // The base has not joined the battle yet, so its healing radius comes from the table.
        float healingRadius = AIEntityMain is null ? 0 : EntitySystem.GetUnitDataRefer(AIEntityMain.ID).GetDataF(EntityDataType.SP);
        BuildRange = healingRadius > 0 ? healingRadius : DefaultBaseRange;
    }

    /// <summary>
    /// The deck index matters only in a ranked battle in a PVE scene. Elsewhere the pool is every
    /// unit in the table whose Camp equals the army.
    /// </summary>
    private void InitSet(int deckIndex)
    {
        if (MapSystem.SceneType == LoadSceneType.PVE && GlobalSystem.CombatPvpType == GamePVPType.Rank)
        {
            FillPool(AICamp == EntityUnitCardCampType.All ? PlayersDeck : EntitySystem.GetPVPUnitCardGroup(AICamp, deckIndex));
            return;
        }

        FillPool(EntitySystem.GetUnitDataStrs()
            .Where(id => EntitySystem.GetUnitDataRefer(id).GetDataInt(EntityDataType.Camp) == (int)AICamp));
    }

    private void FillPool(IEnumerable<string> unitIds)
    {
        dataPacklist.Clear();
        foreach (string id in unitIds)
        {
            // An unknown id is reported and skipped before its data is looked up, so one bad entry
            // does not cost the rest of the pool.
            if (!EntitySystem.HasUnit(id))
            {
                UISystem.GetTipDialogue("未找到该单位：" + id, NoticeSeconds);
                continue;
            }

            dataPacklist.Add(EntitySystem.GetUnitDataRefer(id));
        }
    }

    private void ApplyTechText(string techs)
    {
        // Text of fewer than three characters counts as no techs.
        if (techs.Length < ShortestTechText)
        {
            return;
        }

        // InitCampCpu fills the pool after this call, so catching the format error lets the setup
        // go on with the techs text rejected.
        try
        {
            CombatSystem.AddBuff(AICampType, techs.Replace('&', ' '));
        }
        catch (FormatException)
        {
            UISystem.GetTipDialogue("科技树代码出错：" + techs, NoticeSeconds);
        }
    }
}
