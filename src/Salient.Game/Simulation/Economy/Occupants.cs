namespace Salient.Game.Simulation;

/// <summary>The units inside a trigger, in the order in which they entered.</summary>
internal sealed class Occupants
{
    private readonly List<UnitRef> entered = [];
    private readonly List<EntityBase> present = [];

    public void Enter(Collider collider)
    {
        if (collider.SceneObject.Owner() is { } unit && !entered.Contains(unit))
        {
            entered.Add(unit);
        }
    }

    public void Leave(Collider collider) => entered.Remove(collider.SceneObject.Owner());

    /// <summary>Those that are alive now. One that a map placed here counts from the moment it joins the battle.</summary>
    public List<EntityBase> Present()
    {
        entered.RemoveAll(static entry => entry.Unit is not { SceneObject.IsActive: true });
        present.Clear();
        foreach (UnitRef entry in entered)
        {
            if (entry.Unit is { IsControl: true, IscDie: false } unit)
            {
                present.Add(unit);
            }
        }

        return present;
    }
}
