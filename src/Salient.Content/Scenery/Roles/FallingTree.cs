namespace Salient.Content.Scenery;

/// <summary>A tree that blocks nothing and topples when it is run into.</summary>
public sealed class FallingTree : Role
{
    private const float TrunkRadius = 0.35f;

    public static FallingTree Role { get; } = new();

    public override bool StaysUpright => false;

    public override SceneObject Equip(SceneObject root, Piece piece) =>
        root.With(BoxAround(Bounds.Around(piece.Bounds.Center, piece.Bounds.Size * new Vector3(0.35f, 0.5f, 0.35f))))
            .With(UnitTrigger(TrunkRadius))
            .With(new ControlTree());
}
