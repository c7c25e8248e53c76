namespace Salient.Game.Hud;

/// <summary>One skill of a battle's commander, with its cooldown in steps of the battle clock.</summary>
public sealed class CommanderSkill
{
    private const int StepsPerCooldownSecond = 33;

    /// <summary>The first readiness of a card battle comes after a tenth of the cooldown.</summary>
    private const float FirstStepsPerSecond = 3.3f;

    private const int PassiveType = 3;
    private const float ToastSeconds = 3;

    private readonly float cooldownSeconds;
    private float readyAtStep;

    public CommanderSkill(string id, int level)
    {
        (Id, Row) = (id, EntitySystem.GetSkillDataRefer(id));
        Price = Row.GetDataInt(CombatSkillType.Value) - level;
        cooldownSeconds = Row.GetDataF(CombatSkillType.CD);
        readyAtStep = (cooldownSeconds - level) * FirstStepsPerSecond;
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
    public bool IsSpent { get; set; }

    public bool IsReady => StepsLeft == 0;

    public float StepsLeft => MathF.Max(readyAtStep - GameControl.GameVSIndex, 0);

    public float CooldownLeft => IsReady ? 0 : StepsLeft / (cooldownSeconds * StepsPerCooldownSecond);

    /// <summary>In a classic battle training does not count, and the first readiness takes a whole cooldown.</summary>
    public static CommanderSkill ForClassicBattle(string id)
    {
        var skill = new CommanderSkill(id, level: 0);
        skill.readyAtStep = skill.cooldownSeconds * StepsPerCooldownSecond;
        return skill;
    }

    /// <summary>Buys a passive skill, if the player can pay for it.</summary>
    public void Unlock()
    {
        var purse = ServerCombatSystem.CombatData;
        if (purse.GetSupportUnit(Cost, 0))
        {
            purse.SetRes(Cost, 0);
            IsSpent = true;
            CombatSystem.AddBuff(PlayerControl.ControlCamp, Row.GetData(CombatSkillType.Other1));
            UISystem.GetTipDialogue($"解锁：{Name}，{Info}", ToastSeconds);
        }
    }

    public void StartCooldown() => readyAtStep = GameControl.GameVSIndex + (cooldownSeconds * StepsPerCooldownSecond);
}
