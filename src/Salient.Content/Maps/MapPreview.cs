using Salient.Content.Armies;
using Salient.Content.Scenery;

namespace Salient.Content.Maps;

/// <summary>Pictures of a map, taken without a window or a battle.</summary>
public static class MapPreview
{
    /// <summary>A slanting view of a place; <paramref name="distance"/> 20 is about what a player sees.</summary>
    public static Shot ViewOf(Spot focus, int width, int height, float distance = 55, float yaw = 20, float pitch = 38) =>
        new(width, height)
        {
            Eye = focus.Point - Vector3.Forward.Rotated(Angles.Euler(pitch, yaw, 0)) * distance,
            Yaw = yaw,
            Pitch = pitch,
            FieldOfView = 32,
            Background = new Lighting().Horizon,
        };

    /// <summary>The whole map from straight above, north up.</summary>
    public static Shot PlanOf(MapFile map, int side)
    {
        var size = map.Settings.Size;
        return ViewOf(Spot.Of(size / 2), side, side, Math.Max(size.X, size.Z) * 2.1f, yaw: 0, pitch: 90);
    }

    /// <summary>A sprite that composes and draws its map only when it is first shown.</summary>
    public static Sprite Sprite(Func<MapFile> map, Shot shot) => Photographer.Sprite(() => Diorama(map()), shot);

    /// <summary>
    /// The map's land, light, scenery and units as dormant models with no behaviour; it can also be spawned as a backdrop.
    /// </summary>
    public static SceneObject Diorama(MapFile map)
    {
        var settings = map.Settings;
        var sun = Lighting.Daylight();
        MapStage.Light(sun, settings);
        var ground = GroundMaterial.All[settings.GroundMaterial];
        var diorama = new SceneObject(settings.Name).With(sun, Landscape.Build(ground, settings.Size));
        foreach (var entry in map.Objects)
        {
            if (Model(entry, ground) is { } model)
            {
                (model.Position, model.Euler, model.LocalScale) = (entry.Point, entry.Rotate, entry.Scale ?? Vector3.One);
                diorama.With(model);
            }
        }

        return diorama;
    }

    private static SceneObject? Model(MapObject entry, GroundMaterial ground)
    {
        if (PaletteCatalog.Find(entry) is { } piece)
        {
            return piece.Role switch
            {
                TimedStrike or Obstacle { IsHidden: true } => null,
                ResourcePoint => piece.Role.Portray(piece),
                _ => piece.On(ground).Look(),
            };
        }

        var unit = new SceneObject(entry.Id).With(new MeshRenderer(UnitKind.All.First(kind => kind.Id == entry.Id).Rig.Assembled()));
        EntityColliderBase.ShowCamp(unit, (EntityCampType)MapText.Whole(entry.Adds[2]));
        return unit;
    }
}
