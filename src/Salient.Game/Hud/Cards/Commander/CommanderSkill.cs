namespace Salient.Game.Hud;

/// <summary>One skill of a battle's commander, with its cooldown in steps of the battle clock.</summary>
public sealed class CommanderSkill
{
    private const int StepsPerCooldownSecond = 33;

    /// <summary>The first readiness of a card battle comes after a tenth of the cooldown.</summary>
    private const float FirstStepsPerSecond = 3.3f;

    private const int PassiveType = 3;
    private const int DropType = 2;

    private readonly float cooldownSeconds;
    private float readyAtStep;

    private CommanderSkill(string id, int level, float firstStepsPerSecond)
    {
        (Id, Row) = (id, EntitySystem.GetSkillDataRefer(id));
        Price = Row.GetDataInt(CombatSkillType.Value) - level;
        cooldownSeconds = Row.GetDataF(CombatSkillType.CD);
        readyAtStep = (cooldownSeconds - level) * firstStepsPerSecond;
    }

    public string Id { get; }

    public DataPacket Row { get; }

    public string Name => Row.GetData(CombatSkillType.Name);

    public string Info => Row.GetData(CombatSkillType.Info);

    /// <summary>The price on the button, which training can take below one.</summary>
    public int Price { get; }

    /// <summary>What is really paid.</summary>
    public int Cost => Math.Max(Price, 1);

    /// <summary>Whether the skill is bought once, for the rest of the battle.</summary>
    public bool IsPassive => Row.GetDataInt(CombatSkillType.Type) == PassiveType;

    /// <summary>A passive skill that has been bought.</summary>
    public bool IsSpent { get; private set; }

    public bool IsReady => StepsLeft == 0;

    public float StepsLeft => MathF.Max(readyAtStep - GameControl.GameVSIndex, 0);

    public float CooldownLeft => IsReady ? 0 : StepsLeft / (cooldownSeconds * StepsPerCooldownSecond);

    /// <summary>A commander's skills at the levels that the player has trained.</summary>
    public static CommanderSkill[] ForCardBattle(string commander)
    {
        var levels = new LeadDate(ServerSystem.GetUserOfComdDatas(commander)).skill;
        return [.. IdsOf(commander).Select((id, slot) => new CommanderSkill(id, levels.ElementAtOrDefault(slot), FirstStepsPerSecond))];
    }

    /// <summary>In a classic battle training does not count, and the first readiness takes a whole cooldown.</summary>
    public static CommanderSkill[] ForClassicBattle(string commander) =>
        [.. IdsOf(commander).Select(id => new CommanderSkill(id, level: 0, StepsPerCooldownSecond))];

    /// <summary>Buys a passive skill, if the player can pay for it.</summary>
    public void Unlock()
    {
        if (TryPay())
        {
            IsSpent = true;
            CombatSystem.AddBuff(PlayerControl.ControlCamp, Row.GetData(CombatSkillType.Other1));
            UISystem.GetTipDialogue($"解锁：{Name}，{Info}");
        }
    }

    /// <summary>The skill's mark on the ground, which does nothing until it is cast.</summary>
    public CombatSkillBase PreviewAt(Vector3 point) => EntitySystem.CreateSKill(Id, point, Vector3.Zero, PlayerControl.ControlCamp);

    /// <summary>Starts a preview where it stands, unless it cannot be paid for or would drop troops on taken ground.</summary>
    public bool TryCast(CombatSkillBase preview)
    {
        if (preview.Type == DropType && !WayFindSystem.IsFreeGround(preview.Position))
        {
            UISystem.GetTipDialogue("请选择可部署的空旷位置。");
            return false;
        }

        if (!TryPay())
        {
            return false;
        }

        readyAtStep = GameControl.GameVSIndex + (cooldownSeconds * StepsPerCooldownSecond);
        preview.OrderStart(Id);
        return true;
    }

    private static IEnumerable<string> IdsOf(string commander) =>
        Mathc.SpliteRemoveNull(EntitySystem.GetCommanderDataRefer(commander).GetData(CombatCommanderType.Skill), ' ', 1);

    private bool TryPay()
    {
        var purse = ServerCombatSystem.CombatData;
        var canPay = purse.GetSupportUnit(Cost, 0);
        if (canPay)
        {
            purse.SetRes(Cost, 0);
        }

        return canPay;
    }
}
