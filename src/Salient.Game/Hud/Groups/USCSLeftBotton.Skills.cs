/*
 * Takes a commander's skill from choice to cast. OnClickSkill checks the skill and its cost, then
 * unlocks a passive one or creates a preview and stores both in placing; UpdateSkills moves or
 * turns that preview on mouse releases. Casting or cancelling leads to EndPlacing, which resets
 * the shared state. InitCommander has to run before the skills can be shown.
 */
namespace Salient.Game.Hud;

// The commander's skills: one is chosen, its preview is placed and turned, and then it is cast.
public sealed partial class USCSLeftBotton
{
    private CommanderSkill[] skills = [];
    private DataPacket commander = null!;
    /// <summary>
    /// Null while nothing is being placed; the skill and its preview are set and dropped together.
    /// </summary>
    private (CommanderSkill Skill, CombatSkillBase Preview)? placing;
    private bool isSKillRotate;

    public IReadOnlyList<CommanderSkill> Skills => skills;

    public bool isSkillMode => placing is not null;

    public void InitCommander(string id)
    {
        // Without a commander the row is hidden and the commander field stays unset, which is why
        // ShowSkills must not be reached then.
        commanderRow.Visible = TransferControl.Instance is { IsCommander: true } && EntitySystem.HasCommander(id);
        if (!commanderRow.Visible)
        {
            return;
        }

        commander = EntitySystem.GetCommanderDataRefer(id);
        skills = CommanderSkill.ForClassicBattle(id);
        commanderPicture.Sprite = UISystem.GetUISprite($"CombatCommanderMinImage/{id}");
        // Zip stops at the shorter side, so buttons beyond the number of skills are left without a
        // skill.
        foreach (var (button, skill) in skillItems.Zip(skills))
        {
            button.Init(skill, pressed: _ => OnClickSkill(button, skill));
        }

        ShowSkills(true);
    }

    public void OnClickSkillCancel()
    {
        placing?.Preview.Recyle();
        EndPlacing();
    }

    private void ShowSkills(bool isSkillShow)
    {
        skillRow.Visible = isSkillShow;
        commanderName.Text = commander.GetData(isSkillShow ? CombatCommanderType.Name : CombatCommanderType.Txt);
    }

    private void OnClickSkill(USCSSRTTSkillItem button, CommanderSkill skill)
    {
        if (!skill.IsReady || skill.IsSpent)
        {
            return;
        }

        if (ServerCombatSystem.CombatData.ResCom < skill.Cost)
        {
            UISystem.GetTip("指挥点CP不足！");
            return;
        }

        PlayerControl.OrderUnitClear();
        // Removes the preview of an earlier choice, so that two cannot stand at once. It does
        // nothing if none is being placed.
        OnClickSkillCancel();
        if (skill.IsPassive)
        {
            skill.Unlock();
        }
        else if (PlacementPanel.StartingPoint() is { } point)
        {
            placing = (skill, skill.PreviewAt(point));
            PlayerControl.IsEntityControl = skillPanel.Root.Visible = true;
            button.OnAnimClickEnter();
        }
    }

    private void UpdateSkills()
    {
        for (var slot = 0; slot < skills.Length; slot++)
        {
            skillItems[slot].Show(skills[slot]);
        }

        if (placing is not var (_, preview))
        {
            return;
        }

        if (Input.WasReleased(Key.MouseLeft) && PlacementPanel.PressedGround() is { } point)
        {
            // Turning lasts for one release on the ground, after which releases move the preview
            // again.
            if (isSKillRotate)
            {
                PlacementPanel.TurnTowards(preview.SceneObject, point);
                SetTurning(false);
            }
            else
            {
                preview.Position = point;
            }
        }

        skillPanel.Follow(preview.Position);
    }

    private void OnClickSkillStart()
    {
        var (skill, preview) = placing!.Value;
        // A failed cast leaves the preview and the panel in place for another try. After a success
        // the preview is not recycled here, unlike on cancelling.
        if (skill.TryCast(preview))
        {
            EndPlacing();
        }
    }

    private void SetTurning(bool isOn) => skillPanel.ShowTurning(isSKillRotate = isOn);

    private void EndPlacing()
    {
        // OnClickSkill gets here through cancelling even when nothing is placed, and
        // IsEntityControl must not be lowered then, because driving by hand uses the same flag.
        if (placing is null)
        {
            return;
        }

        placing = null;
        PlayerControl.IsEntityControl = skillPanel.Root.Visible = false;
        SetTurning(false);
        Array.ForEach(skillItems, button => button.OnAnimClickCancel());
    }
}
