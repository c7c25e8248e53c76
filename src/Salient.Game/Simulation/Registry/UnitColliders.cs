namespace Salient.Game.Simulation;

/// <summary>From a collider that a query or a trigger found to its unit.</summary>
public static class UnitColliders
{
    /// <summary>The unit whose body this is, if it is one and takes part in the battle.</summary>
    public static EntityBase? Unit(this SceneObject body) => body.Owner() is { IsControl: true } unit ? unit : null;

    /// <inheritdoc cref="Unit(SceneObject)"/>
    public static EntityBase? Unit(this Collider collider) => collider.SceneObject.Unit();

    /// <summary>The unit whose body this is, even if it has yet to join the battle.</summary>
    public static EntityBase? Owner(this SceneObject body) => body.IsOn(LayerEnum.Entity) ? body.GetInParents<EntityBase>() : null;

    /// <summary>The present lives of the units among some colliders, to be gone through while some of them may end.</summary>
    public static List<UnitRef> Lives(this List<Collider> colliders) => colliders.ConvertAll(collider => new UnitRef(collider.Unit()));
}
