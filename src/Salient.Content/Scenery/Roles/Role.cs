namespace Salient.Content.Scenery;

/// <summary>What a palette piece does in a battle. The plain role does nothing: units walk and shoot straight through it.</summary>
public class Role
{
    private const float ThinnestPick = 0.2f;
    private const float NarrowestPick = 0.8f;

    public static Role Decoration { get; } = new();

    /// <summary>Whether the underside of the model can never come into view.</summary>
    public virtual bool StaysUpright => true;

    /// <summary>Whether the walk grid has no free point under the piece.</summary>
    public virtual bool BlocksWay => false;

    /// <summary>The four extra values that a map file stores for a newly placed piece.</summary>
    public virtual string[] Adds => ["", "0", "1", "0"];

    /// <summary>Gives the bare model its colliders and components. The editor picks a piece by the solid collider on its root.</summary>
    public virtual SceneObject Equip(SceneObject root, Piece piece) => root.With(BoxAround(piece.Bounds));

    /// <summary>What the piece's icon shows.</summary>
    public virtual SceneObject Portray(Piece piece) => piece.Portrait();

    protected static BoxCollider BoxAround(Bounds bounds) =>
        new() { Center = bounds.Center, Size = Vector3.Max(bounds.Size, new(NarrowestPick, ThinnestPick, NarrowestPick)) };

    protected static CapsuleCollider UnitTrigger(float radius) =>
        new() { IsTrigger = true, Detects = LayerEnum.Entity.Mask(), Radius = radius, Height = 2 * radius + 2, Center = new(0, 1, 0) };
}
