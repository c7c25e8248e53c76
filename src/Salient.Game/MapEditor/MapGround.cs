namespace Salient.Game.MapEditor;

/// <summary>The ground of a map, shared by the editor and the battle: its look, and its collider from (0, 0) to the map's size.</summary>
public sealed class MapGround(Func<int, Vector3, SceneObject> buildLandscape) : Component
{
    /// <summary>The ground materials in the order in which map files number them.</summary>
    public static readonly IReadOnlyList<string> MaterialNames = ["草地", "草原", "秋野", "泥地", "沙漠", "雪地", "城镇", "焦土"];

    private SceneObject? landscape;
    private SceneObject? floor;

    public int Material { get; private set; }

    /// <summary>(width, 1, length).</summary>
    public Vector3 Size { get; private set; }

    /// <summary>An unknown material is taken as the first.</summary>
    public void Show(int material, Vector3 size)
    {
        material = material >= 0 && material < MaterialNames.Count ? material : 0;
        if (landscape is not null && (material, size) == (Material, Size))
        {
            return;
        }

        (Material, Size) = (material, size);
        floor ??= AddFloors();
        floor.LocalScale = size.WithY(1);
        landscape?.DestroyNow();
        landscape = buildLandscape(material, size);
        SceneObject.With(landscape);
    }

    private SceneObject AddFloors()
    {
        // The second ground catches the pointer beyond the map's edge, where nothing may walk or be placed.
        var outer = new SceneObject("Second ground") { Layer = (int)LayerEnum.SecondGround }
            .With(new BoxCollider { Center = new(100, -0.51f, 100), Size = new(500, 1, 500) });

        // A hair wider than the map, so that the walk grid's first row and column do not fall on its very edge.
        var inner = new SceneObject("Floor") { Layer = (int)LayerEnum.Terrain }
            .With(new BoxCollider { Center = new(0.5f, -0.5f, 0.5f), Size = new(1.0002f, 1, 1.0002f) });
        SceneObject.With(outer, inner);
        return inner;
    }
}
