namespace Salient.Game.Simulation;

/// <summary>
/// A commander's skill on the ground: first a preview that the player places, then, once started, an animation that strikes
/// at its moment and after which the object returns to the pool.
/// </summary>
public abstract class CombatSkillBase : Component
{
    /// <summary>The row of the skill table.</summary>
    public string ID { get; set; } = "";

    public EntityCampType CampType { get; set; }

    /// <summary>Where the skill lands, or where a line strike begins.</summary>
    public required SceneObject startTF { get; init; }

    /// <summary>Seconds from the start until the object is put away.</summary>
    public float time { get; init; }

    /// <summary>Fires whenever the object becomes active.</summary>
    public Action? EventBefor { get; set; }

    /// <summary>Fires when the skill starts.</summary>
    public Action? EventNow { get; set; }

    /// <summary>Whether the object belongs to a map instead of the pool, and is destroyed when it has played.</summary>
    public bool IsPartOfMap { get; init; }

    /// <summary>2 when the skill must be placed on free ground.</summary>
    public int Type => GetData().GetDataInt(CombatSkillType.Type);

    public void Init(string id) => ID = id;

    public DataPacket GetData() => EntitySystem.GetSkillDataRefer(ID);

    public void OrderStart() => OrderStart(ID);

    public virtual void OrderStart(string id)
    {
        ID = id;
        EventNow?.Invoke();
        SceneObject.GetInChildren<Animator>()?.Play();
        After(time, Recyle);
    }

    /// <summary>The strike, called by the animation at the moment of impact.</summary>
    public abstract void OrderAttack();

    /// <summary>Puts the object away, after it has played or when its preview is cancelled.</summary>
    public void Recyle()
    {
        CancelTimedCalls();
        if (IsPartOfMap)
        {
            SceneObject.Destroy();
            return;
        }

        BulletSystem.PushSkill(SceneObject, ID);
    }

    protected override void WhenEnabled() => EventBefor?.Invoke();

    protected float Value(CombatSkillType field) => GetData().GetDataF(field);

    /// <summary>A random place in the square that the skill covers.</summary>
    protected Vector3 ScatteredPoint()
    {
        float reach = Value(CombatSkillType.AttDist);
        return startTF.Position + Mathc.RandomVector3NoY(-reach, reach);
    }
}
