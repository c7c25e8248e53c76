namespace Salient.Game.Simulation;

/// <summary>A trigger around a unit that reacts to what the unit runs into.</summary>
public abstract class ContactTrigger : Component
{
    const float StepAhead = 2;

    protected EntityBase Entity { get; private set; } = null!;

    protected abstract void Click(SceneObject touched);

    protected override void WhenCreated() =>
        Entity = SceneObject.GetInParents<EntityBase>() ?? throw new InvalidOperationException($"{SceneObject} belongs to no unit.");

    protected override void WhenTriggerEntered(Collider other)
    {
        if (Entity.IsControl)
        {
            Click(other.SceneObject);
        }
    }

    /// <summary>The other live unit that an object belongs to, if any.</summary>
    protected EntityBase? OtherUnit(SceneObject touched) => touched.Unit() is { } unit && unit != Entity ? unit : null;

    /// <summary>Positive when the other lies to the right of this unit's heading, negative to the left.</summary>
    protected float SideOf(EntityBase other) => Vector3.Cross(Entity.SceneObject.Forward, other.Position - Entity.Position).Y;

    /// <summary>A point one clearance to this unit's right or left of the mover, and a little ahead of it.</summary>
    protected Vector3 SideStep(EntityBase mover, bool toTheRight)
    {
        var aside = Entity.SceneObject.Right * Entity.unitPres;
        return mover.Position + (toTheRight ? aside : -aside) + mover.SceneObject.Forward * StepAhead;
    }
}
