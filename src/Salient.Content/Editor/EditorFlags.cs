namespace Salient.Content.Editor;

/// <summary>The flags that mark the points of the editor's event pages. Each kind has its own shape and height.</summary>
internal static class EditorFlags
{
    private static readonly Color Cloth = MeshBuilder.Marking;

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        Add(catalog, MapFlagKind.Start, 3, Banner);
        Add(catalog, MapFlagKind.End, 4.4f, Pennant);
        Add(catalog, MapFlagKind.View, 5.8f, Lens);
        Add(catalog, MapFlagKind.EntityPointStart, 3, Banner);
        Add(catalog, MapFlagKind.EntityPointEnd, 4.4f, Pennant);
    }

    // The heights differ so that flags on the same point, as all are at first, keep their captions apart.
    private static void Add(ResourceCatalog catalog, MapFlagKind kind, float height, Action<MeshBuilder> head)
    {
        var mesh = new Lazy<Mesh>(() => Model(height, head));
        catalog.AddTemplate(MapFlag.TemplatePath(kind), () => new SceneObject($"{kind} flag")
            .With(new MeshRenderer(mesh.Value))
            .With(new SceneObject("Caption").At(new(0, height + 0.9f, 0)).With(new WorldText { LineHeight = 0.8f })));
    }

    private static Mesh Model(float height, Action<MeshBuilder> head)
    {
        var m = new MeshBuilder { GroundShade = 0 };
        m.Post(Vector3.Zero, 0.07f, height, Theme.Text).Cone(Vector3.Zero, 0.35f, 0.4f, Cloth);
        m.Around(16, () => m.Tile(new(0, 0.12f, 1.1f), 0.34f, 0.14f, Cloth));
        using (m.At(Vector3.Up * height))
        {
            head(m);
        }

        return m.Build();
    }

    private static void Banner(MeshBuilder m) =>
        m.Sheet(Cloth, new(0, 0, 0), new(1.6f, 0, 0), new(1.6f, -0.9f, -0.5f), new(0, -0.9f, -0.1f));

    private static void Pennant(MeshBuilder m) => m.Sheet(Cloth, new(0, 0, 0), new(1.9f, -0.5f, -0.3f), new(0, -1.1f, -0.1f));

    private static void Lens(MeshBuilder m) =>
        m.Box(Vector3.Zero, new(0.9f, 0.55f, 0.45f), Cloth)
            .Cylinder(new(0.45f, 0, 0), new(0.9f, 0, 0), 0.14f, Theme.Olive, endRadius: 0.3f);
}
