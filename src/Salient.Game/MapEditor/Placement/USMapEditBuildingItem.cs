using Page = Salient.Game.MapEditor.USMapEidtToolPageType;

namespace Salient.Game.MapEditor;

/// <summary>An object on the map that is being edited: the look of its template with none of its behaviour, and its extra values.</summary>
public sealed class USMapEditBuildingItem : Component
{
    /// <summary>Which of a unit's extra values is its camp.</summary>
    public const int UnitCampValue = 2;

    private const int AngleDigits = 2;

    private USMapEditBuildingItem(Page pageType, int pageIndex, string id) => (PageType, PageIndex, ID) = (pageType, pageIndex, id);

    public Page PageType { get; }

    public int PageIndex { get; }

    public string ID { get; }

    /// <summary>The four extra values; see <see cref="MapObject.Adds"/>.</summary>
    public IReadOnlyList<string> Adds { get; private set; } = [];

    /// <summary>The space that the model takes around its origin.</summary>
    public Bounds LocalBounds { get; private set; }

    /// <summary>Whether it belongs to the map; one fresh from the palette does not until it is confirmed.</summary>
    public bool IsPlaced { get; internal set; }

    /// <summary>Null for a unit.</summary>
    public PaletteFolder? Folder => PaletteFolder.Find(PageType, PageIndex);

    /// <summary>Makes a new object at the origin. Throws <see cref="FormatException"/> if the game has no such thing.</summary>
    public static USMapEditBuildingItem Create(Page pageType, int pageIndex, string id)
    {
        var model = MapPiece.BuildTemplate(new MapObject(pageType, pageIndex, id));
        model.Name = pageType == Page.Unit ? EntitySystem.GetUnitDataRefer(id).GetData(EntityDataType.Name) : id;
        model.Layer = (int)LayerEnum.MapEditBuilding;
        MakeInert(model);

        var item = model.Add(new USMapEditBuildingItem(pageType, pageIndex, id));
        model.Spawn();
        item.Measure();
        item.InitData(ExtraValues.OfTemplate(item));
        return item;
    }

    /// <summary>Makes the object of a map's entry. A malformed entry throws <see cref="FormatException"/> and makes nothing.</summary>
    public static USMapEditBuildingItem Create(MapObject entry)
    {
        var (point, angles) = (MapLimits.Point(entry.Point), entry.Rotate);
        Vector3? scale = entry.Scale is { } stored ? MapLimits.Scale(stored) : null;
        var item = Create(entry.PageType, entry.PageIndex, entry.Id);
        item.MoveTo(point, angles);
        item.SceneObject.LocalScale = scale ?? item.SceneObject.LocalScale;
        item.InitData(ExtraValues.OfEntry(item, entry));
        return item;
    }

    public void InitData(IEnumerable<string> values)
    {
        Adds = [.. values];
        if (PageType == Page.Unit && int.TryParse(Adds[UnitCampValue], out var camp))
        {
            EntityColliderBase.ShowCamp(SceneObject, (EntityCampType)camp);
        }
    }

    public void SetValue(int index, string text) => InitData(Adds.Select((value, position) => position == index ? text : value));

    public void MoveTo(Vector3 point, Vector3 angles) => (Position, SceneObject.Euler) = (point, angles);

    public MapObject ToEntry() => new(PageType, PageIndex, ID)
    {
        Point = Position,
        Rotate = Mathc.Vector3Round(SceneObject.Euler, AngleDigits),
        Adds = [.. Adds],
        Scale = SceneObject.LocalScale,
    };

    // Only the look stays, and the solid colliders of the root, by which the object is picked.
    private static void MakeInert(SceneObject model)
    {
        model.Get<EntityBarrier>()?.IsEdit = true;
        foreach (var part in model.GetAllInChildren<Component>(includeInactive: true))
        {
            part.Enabled &= part is MeshRenderer || (part is Collider { IsTrigger: false } && part.SceneObject == model);
        }
    }

    private void Measure()
    {
        var meshes = SceneObject.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Enabled).Select(mesh => mesh.WorldBounds);
        LocalBounds = meshes.DefaultIfEmpty(Bounds.Around(Vector3.Zero, Vector3.One / 2)).Aggregate((all, next) => all.Including(next));
        if (!SceneObject.Components.Any(part => part is Collider { Enabled: true }))
        {
            SceneObject.Add(new BoxCollider { Center = LocalBounds.Center, Size = Vector3.Max(LocalBounds.Size, Vector3.One) });
        }
    }
}
