namespace Salient.Game.Hud;

/// <summary>The minimap: the battlefield from above, a marker for each unit in sight, and the frame of the view.</summary>
public sealed class USMinMapControl : Component, IPressHandler, IDragHandler
{
    public const string Path = "Combat/MinMap/USMinMap";

    private const float LongerSide = 272;
    private const int FramesBetweenRefreshes = 16;

    // From this many map sides up, houses hardly lean outwards.
    private const float PhotoAltitude = 6;

    // The ground that the camera sees for each unit of its height; the width is that of a square window.
    private const float ViewWidthPerHeight = 1.8f;
    private const float ViewDepthPerHeight = 2.1f;

    private readonly Dictionary<EntityBase, USMinMapItem> itemDict = [];
    private Image map = null!;
    private Image came = null!;
    private Widget controlTF = null!;
    private Vector3 startPoint;
    private Vector2 mapSize;
    private Vector2 minSize;
    private int timer;

    public Rect ScreenRect => map.ScreenRect;

    public void Init()
    {
        var battle = TransferControl.Instance;
        (startPoint, mapSize) = (battle.MapStartPoint, new Vector2(battle.MapSize.X, battle.MapSize.Z));
        map.Size = minSize = Vector2.Max(mapSize * (LongerSide / MathF.Max(mapSize.X, mapSize.Y)), Vector2.One);
        map.Sprite = PhotographTerrain();
    }

    public void AddItem(EntityBase entity)
    {
        if (!itemDict.ContainsKey(entity))
        {
            (itemDict[entity] = UISystem.GetUI<USMinMapItem>(USMinMapItem.PathOf(entity.Type), controlTF)).Init(entity);
        }
    }

    public void RemoveItem(EntityBase entity)
    {
        if (itemDict.Remove(entity, out var marker))
        {
            UISystem.PushUI(marker.SceneObject, USMinMapItem.PathOf(entity.Type));
        }
    }

    /// <summary>Where a world point lies on the minimap, from its bottom left.</summary>
    public Vector2 GetMinMapPoint(Vector3 point) => new Vector2(point.X - startPoint.X, point.Z - startPoint.Z) * minSize / mapSize;

    public void OnPress(PointerEvent pointer) => OnMove(pointer.Position);

    public void OnDrag(PointerEvent pointer) => OnMove(pointer.Position);

    protected override void EachFrame()
    {
        if (++timer >= FramesBetweenRefreshes)
        {
            timer = 0;
            foreach (var (unit, marker) in itemDict)
            {
                marker.Refresh(unit, GetMinMapPoint(unit.Position));
            }
        }

        var rig = CameraControl.Point;
        var view = new Vector2(ViewWidthPerHeight * Screen.Width / Screen.Height, ViewDepthPerHeight) * rig.Y;
        came.Size = Vector2.Round(view * minSize / mapSize);
        came.AnchoredPosition = GetMinMapPoint(rig + (Vector3.Forward * rig.Y * CameraControl.GroundAheadPerHeight));
    }

    [Template("UI/" + Path)]
    private static SceneObject Layout() => Ui.For<USMinMapControl>(self => Ui.Glass(
        Ui.Picture(out self.map).Stretched().Clipped().Holding(
            Ui.Box().Named("Content").Stretch().As(out self.controlTF).Apply(markers => markers.IgnoresPointer = true),
            Ui.Picture(Skins.Frame).Named("Camera").At(Anchor.BottomLeft).As(out self.came).Apply(frame => frame.Pivot = new(0.5f))),
        Ui.Picture(Skins.Frame).Tint(Theme.Brass).Stretch(4)).Pad(6));

    private void OnMove(Vector2 pixel)
    {
        if (GlobalSystem.GetGameSets(GameSetType.MinMap) != "0")
        {
            var place = Vector2.Clamp(map.ScreenToLocal(pixel) / minSize, Vector2.Zero, Vector2.One) * mapSize;
            CameraControl.SetCameraTarget(startPoint + new Vector3(place.X, 0, place.Y));
        }
    }

    // The picture is taken when it is first drawn, so that a battle without a window or with the card layer pays nothing for it.
    private Sprite PhotographTerrain()
    {
        var altitude = PhotoAltitude * MathF.Max(mapSize.X, mapSize.Y);
        var shot = new Shot((int)minSize.X, (int)minSize.Y)
        {
            Eye = startPoint + new Vector3(mapSize.X / 2, altitude, mapSize.Y / 2),
            Yaw = 0,
            Pitch = 90,
            FieldOfView = 2 * MathF.Atan(mapSize.Y / 2 / altitude) / Angles.ToRadians,
            Background = Theme.Olive,
        };
        return Photographer.SpriteOfScene(model => model.SceneObject.GetInParents<EntityBase>() is null, shot);
    }
}
