namespace Salient.Game.Hud;

/// <summary>The commander of a card battle and their skills, which are picked, aimed on the ground and paid in command points.</summary>
public sealed class USCSSRTTCommanderControl : Component
{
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
        var bringsOwn = EntitySystem.UnitCardCommander != "" && !GlobalSystem.levelRTTPrefCardUnitCard;
        var id = bringsOwn ? EntitySystem.UnitCardCommander : commanderID;
        Panel.Visible = isOn && EntitySystem.HasCommander(id);
        (commandID, skills) = Panel.Visible ? (id, CommanderSkill.ForCardBattle(id)) : ("", []);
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
            aim.Begin();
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

    private void UpdateOperate(CommanderSkill skill)
    {
        if (!aim.Follow())
        {
            OnClickSkillCancel();
            return;
        }

        if (aim.IsPressing && SettlesOnPress(skill))
        {
            ResetState();
            return;
        }

        if (aim.IsOnGround && !skill.IsPassive)
        {
            preview ??= skill.PreviewAt(aim.Point);
            preview.Position = aim.Point;
        }

        if (aim.IsReleased)
        {
            OnClickSkillStart(skill);
            ResetState();
        }
    }

    // A press on the ground is the end of a skill that is refused, and of one that needs no place.
    private static bool SettlesOnPress(CommanderSkill skill)
    {
        if (skill.IsSpent)
        {
            UISystem.GetTipDialogue("技能不可用！");
            return true;
        }

        if (ServerCombatSystem.CombatData.ResCom < skill.Price)
        {
            UISystem.GetTipDialogue("资源CP不足！");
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
        if (preview is not null && skill.TryCast(preview))
        {
            preview = null;
        }
    }

    private void OnClickSkillCancel()
    {
        preview?.Recyle();
        preview = null;
    }
}
