namespace Salient.Engine.Collisions;

/// <summary>A volume that queries find on its object's layer. Give it its size before the object is spawned.</summary>
public abstract class Collider : Component
{
    internal Shape Shape;
    internal Footprint Footprint;
    internal Bounds Box;
    internal ColliderGrid.Patch Cells;
    internal bool IsStale;

    /// <summary>The next collider on the same object that is told of its moves.</summary>
    internal Collider? NextOnObject;

    /// <summary>Its number in the grid, while it lies in any cell.</summary>
    internal int Slot;

    public Vector3 Center { get; init; }

    /// <summary>
    /// A trigger tells its object's components when the solid collider of a <see cref="Collisions.Body"/> enters or leaves.
    /// </summary>
    public bool IsTrigger { get; init; }

    /// <summary>The layers that a trigger notices.</summary>
    public int Detects { get; init; } = ~0;

    /// <summary>The body among the object's parents, if any.</summary>
    public Body? Body { get; private set; }

    public Bounds Bounds => WorldShape().Bounds;

    internal void Measure()
    {
        Shape = WorldShape();
        Footprint = Footprint.Of(Shape);
        Box = Shape.Bounds;
    }

    private protected abstract (Vector3 Half, float Radius) Dimensions(Vector3 scale);

    protected internal override void WhenCreated() => SceneObject.FollowMoves(this);

    protected internal override void WhenEnabled()
    {
        Body = SceneObject.GetInParents<Body>();
        ColliderGrid.MarkStale(this);
        Contacts.Add(this);
    }

    protected internal override void WhenDisabled()
    {
        ColliderGrid.Remove(this);
        Contacts.Remove(this);
    }

    private Shape WorldShape()
    {
        var (half, radius) = Dimensions(Vector3.Abs(SceneObject.Scale));
        return new Shape(SceneObject.ToWorld(Center), SceneObject.Rotation, half, radius);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override (Vector3 Half, float Radius) Dimensions(Vector3 scale) => (Size * scale / 2, 0);
}

/// <summary>An upright capsule; its height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    public float Height { get; init; } = 2;

    private protected override (Vector3 Half, float Radius) Dimensions(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return (new Vector3(0, MathF.Max(0, (Height * scale.Y / 2) - radius), 0), radius);
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    private protected override (Vector3 Half, float Radius) Dimensions(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
