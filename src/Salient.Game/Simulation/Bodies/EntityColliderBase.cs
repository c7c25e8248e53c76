namespace Salient.Game.Simulation;

/// <summary>The model part: a unit's visible body, with its animators, its bar anchors and its selection mark.</summary>
public class EntityColliderBase : Component
{
    const float CureSearchMargin = 10;
    const float CureApproachShare = 0.8f;

    /// <summary>How far above the ground weapons aim at this unit. It must lie inside the collider.</summary>
    public float EntityHeight = 1;

    /// <summary>The selection mark.</summary>
    public SceneObject? UnitChooseTF;

    EntityBase? entity;
    Animator[] animators = [];

    // Only this sets the animators' state, so a state already given is given again for nothing. None is given at first.
    EntityAnimStateType? animatorState;
    Drawable[] skinRenderers = [];
    bool skinShown = true;

    /// <summary>The box of a vehicle or building, which gives its footprint and its armour facings.</summary>
    public BoxCollider? BoxColliderCar { get; private set; }

    public SceneObject UnitHPTF { get; private set; } = null!;

    public SceneObject UnitUSProgress { get; private set; } = null!;

    public virtual void Init(EntityBase unit)
    {
        entity = unit;
        ShowCamp(SceneObject, unit.CampType);
    }

    /// <summary>Paints the markings of a unit or a wreck in a camp's colour.</summary>
    public static void ShowCamp(SceneObject model, EntityCampType camp)
    {
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            renderer.Marking = Mathc.GetCampColor(camp);
        }
    }

    /// <summary>The body's answer to a heavy hit.</summary>
    public virtual void OrderHurt()
    {
    }

    /// <summary>The body's answer to braking or a crash: a pitch of so many degrees.</summary>
    public virtual void OrderMoveStop(float strength)
    {
    }

    public void AnimChange(EntityAnimStateType state)
    {
        if (state == animatorState)
        {
            return;
        }

        animatorState = state;
        foreach (var animator in animators)
        {
            animator.State = (int)state;
        }
    }

    public void UpdateUnitChoose(bool selected)
    {
        if (UnitChooseTF is null)
        {
            Log.Error($"ID：{entity?.ID} 该单位没有手动拉去选中图标，需要去拉");
            return;
        }

        UnitChooseTF.SetActive(selected);
    }

    /// <summary>Shows the model, or hides it in the fog of war.</summary>
    public void RefreshSkinEnable(bool shown)
    {
        if (shown == skinShown)
        {
            return;
        }

        skinShown = shown;
        foreach (var renderer in skinRenderers)
        {
            renderer.Enabled = shown;
        }
    }

    /// <summary>Sends a medic most of the way to the nearest wounded friend, unless that one is in reach already.</summary>
    public void OrderSearchCure()
    {
        var medic = entity!;
        var reach = medic.DataSP;
        var patient = medic.Position;
        if (UnitSystem.GetTargetOfCure(ref patient, reach * 2 + CureSearchMargin, (EntityType)(int)medic.DataAdd, medic.TeamType)
            && Mathc.DistanceV2M(medic.Position, patient) >= reach * reach * CureApproachShare)
        {
            medic.RequestMove(Vector3.Lerp(medic.Position, patient, CureApproachShare));
        }
    }

    protected override void WhenCreated()
    {
        animators = [.. SceneObject.GetAllInChildren<Animator>()];
        skinRenderers = [.. SceneObject.GetAllInChildren<Drawable>(includeInactive: true)];
        BoxColliderCar = SceneObject.GetAllInChildren<BoxCollider>().Find(box => !box.IsTrigger);
        UnitHPTF = UnitTags.FindAll(SceneObject, UnitTags.HealthBar).LastOrDefault(SceneObject);
        UnitUSProgress = UnitTags.FindAll(SceneObject, UnitTags.ProgressBar).LastOrDefault(SceneObject);
    }
}

/// <summary>The model part of infantry.</summary>
public sealed class EntityColliderWalk : EntityColliderBase;

/// <summary>The model part of a building.</summary>
public sealed class EntityColliderBuild : EntityColliderBase;
