namespace Salient.Game.Hud;

/// <summary>The commander of a card battle and their skills, which are picked, aimed on the ground and paid in command points.</summary>
public sealed class USCSSRTTCommanderControl : Component
{
    private const float ToastSeconds = 3;
    private const int DropType = 2;

    internal Widget Panel = null!;
    internal Label TextCommander = null!;
    internal Image ImageCommander = null!;
    internal USCSSRTTSkillItem[] skillItems = new USCSSRTTSkillItem[3];

    private readonly GroundAim aim = new();
    private CommanderSkill[] skills = [];
    private CommanderSkill? picked;
    private CombatSkillBase? preview;

    /// <summary>Empty while there is no commander.</summary>
    public string commandID { get; private set; } = "";

    public IReadOnlyList<CommanderSkill> Skills => skills;

    public bool isSkillMode => picked is not null;

    private static CombatData Purse => ServerCombatSystem.CombatData;

    /// <summary>Puts up the deck's commander, on a map that lets the player bring one.</summary>
    public void Init()
    {
        if (!TransferControl.Instance.IsCommander)
        {
            return;
        }

        var id = EntitySystem.UnitCardCommander;
        if (id == "")
        {
            SaveFileSystem.LoadUnitCardCommanderConfig(ref id, GlobalSystem.CombatPlayerCardIndex);
        }

        InitCommander(id == "" ? EntitySystem.StartingCommander : id);
    }

    /// <summary>Puts up the map's commander, or the deck's where the player brings the deck.</summary>
    public void InitCommander(string commanderID)
    {
        var isOn = TransferControl.Instance.IsCommander;
        Log.Info($"指挥官：{commanderID} 是否启用：{isOn}");
        var id = EntitySystem.UnitCardCommander != "" && !GlobalSystem.levelRTTPrefCardUnitCard ? EntitySystem.UnitCardCommander : commanderID;
        Panel.Visible = isOn && EntitySystem.HasCommander(id);
        (commandID, skills) = Panel.Visible ? (id, SkillsOf(id)) : ("", []);
        if (!Panel.Visible)
        {
            return;
        }

        TextCommander.Text = EntitySystem.GetCommanderDataRefer(id).GetData(CombatCommanderType.Name);
        ImageCommander.Sprite = UISystem.GetUISprite($"CombatCommanderMinImage/{id}");
        foreach (var (slot, skill) in skills.Index())
        {
            skillItems[slot].Init(skill, isUse => OnClickOperateMove(slot, isUse));
        }
    }

    public void ResetState()
    {
        picked = null;
        aim.Reset();
        Array.ForEach(skillItems, button => button.OnAnimClickCancel());
        OnClickSkillCancel();
    }

    /// <summary>A skill's button was pressed, to pick it or to put it back.</summary>
    public void OnClickOperateMove(int index, bool isUse)
    {
        USCSSRTTControl.Instance.ResetState();
        if (isUse && skills[index].IsReady)
        {
            picked = skills[index];
            skillItems[index].OnAnimClickEnter();
        }
    }

    protected override void EachFrame()
    {
        if (picked is not null)
        {
            UpdateOperate(picked);
        }

        for (var slot = 0; slot < skills.Length; slot++)
        {
            skillItems[slot].Show(skills[slot]);
        }
    }

    private static CommanderSkill[] SkillsOf(string commander)
    {
        var levels = new LeadDate(ServerSystem.GetUserOfComdDatas(commander)).skill;
        var ids = Mathc.SpliteRemoveNull(EntitySystem.GetCommanderDataRefer(commander).GetData(CombatCommanderType.Skill), ' ', 1);
        return [.. ids.Select((id, slot) => new CommanderSkill(id, levels.ElementAtOrDefault(slot)))];
    }

    private static void Toast(string text) => UISystem.GetTipDialogue(text, ToastSeconds);

    private void UpdateOperate(CommanderSkill skill)
    {
        if (!aim.Follow())
        {
            OnClickSkillCancel();
        }
        else if (aim.IsReleased)
        {
            OnClickSkillStart(skill);
            ResetState();
        }
        else if (aim.IsHeld && SettlesOnPress(skill))
        {
            ResetState();
        }
        else if (aim.IsOnGround && !skill.IsPassive)
        {
            preview ??= EntitySystem.CreateSKill(skill.Id, aim.Point, Vector3.Zero, PlayerControl.ControlCamp);
            preview.Position = aim.Point;
        }
    }

    // A press on the ground is the end of a skill that is refused, and of one that needs no place.
    private static bool SettlesOnPress(CommanderSkill skill)
    {
        if (skill.IsSpent)
        {
            Toast("技能不可用！");
            return true;
        }

        if (Purse.ResCom < skill.Price)
        {
            Toast("资源CP不足！");
            return true;
        }

        if (skill.IsPassive)
        {
            skill.Unlock();
        }

        return skill.IsPassive;
    }

    private void OnClickSkillStart(CommanderSkill skill)
    {
        if (preview is { Type: DropType } && !WayFindSystem.IsFreeGround(preview.Position))
        {
            Toast("请选择可部署的空旷位置。");
        }
        else if (preview is not null && Purse.GetSupportUnit(skill.Cost, 0))
        {
            Purse.SetRes(skill.Cost, 0);
            skill.StartCooldown();
            preview.OrderStart(skill.Id);
            preview = null;
        }
    }

    private void OnClickSkillCancel()
    {
        preview?.Recyle();
        preview = null;
    }
}
