namespace Salient.Content.Scenery;

/// <summary>One numbered entry of the palette: a solid model, decals or both, and the role that it plays in a battle.</summary>
public sealed class Piece(PaletteFolder folder, int number, Role role, Action<MeshBuilder>? model, params Decal[] decals)
{
    public PaletteFolder Folder => folder;

    public int Number => number;

    public Role Role => role;

    public string Path => folder.Path + number;

    public Mesh? Mesh => model is null ? null : LazyInitializer.EnsureInitialized(ref field, () => Draw(model));

    /// <summary>The space that the piece takes whatever its model is like, so that maps stay as they are when it is remodelled.</summary>
    public Bounds? Plot { get; init; }

    /// <summary>For a piece of land, the ground whose grain it wears.</summary>
    public GroundMaterial? Ground { get; init; }

    /// <summary>For a piece of land that takes on the ground it stands on, its like on each of the ground materials.</summary>
    public IReadOnlyList<Piece>? Likes { get; init; }

    /// <summary>The space that the solid model takes, or else the first decal.</summary>
    public Bounds Bounds => Plot ?? (Mesh ?? decals[0].Mesh).Bounds;

    /// <summary>A plot of a size whose middle is at (x, z).</summary>
    public static Bounds PlotAt(float x, float z, Vector3 size) => Bounds.Around(new(x, size.Y / 2, z), size / 2);

    /// <summary>Wraps a model so that snow lies on it.</summary>
    public static Action<MeshBuilder> Snowed(Action<MeshBuilder> model) => m =>
    {
        m.Dusting = Paints.Snow;
        model(m);
    };

    public static Mesh Model(Action<MeshBuilder> draw, int seed, bool staysUpright = true)
    {
        var builder = new MeshBuilder(seed) { OmitsUnderside = staysUpright };
        draw(builder);
        return builder.BuildLean(staysUpright);
    }

    /// <summary>The piece as it looks on a ground.</summary>
    public Piece On(GroundMaterial ground) => Likes?[ground.Index] ?? this;

    /// <summary>The piece to be looked at only: no collider and no behaviour.</summary>
    public SceneObject Look()
    {
        var root = new SceneObject($"{number}");
        if (Mesh is { } solid)
        {
            root.Add(new MeshRenderer(solid) { Texture = Ground?.Grain, IsStatic = true, CastsShadow = solid.Bounds.Max.Y > 0.7f });
        }

        return decals.Aggregate(root, (whole, decal) => whole.With(decal.Renderer()));
    }

    /// <summary>The piece without a stain that would only make it small in its icon.</summary>
    public SceneObject Portrait() =>
        Mesh is { } solid && decals is [var only] && only.Picture == Surfaces.Blotch ? new SceneObject()
            .With(new MeshRenderer(solid)) : Look();

    /// <summary>The working template.</summary>
    public SceneObject Build() => role.Equip(Likes is null ? Look() : Look().With(new GroundCover(this)), this);

    private Mesh Draw(Action<MeshBuilder> draw)
    {
        var solid = Model(draw, folder.Count * 100 + number, role.StaysUpright);
        return Ground is null ? solid : GroundGrain.Cover(solid);
    }
}
