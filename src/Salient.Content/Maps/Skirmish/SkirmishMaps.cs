using Salient.Content.Battles;

namespace Salient.Content.Maps;

/// <summary>
/// The maps of skirmishes and ranked matches, with their table, scenes and pictures. Odd camps start on one side and even camps on the
/// other, since a ranked match makes teams of them.
/// </summary>
public static class SkirmishMaps
{
    private const int PictureWidth = 912;
    private const int PictureHeight = 684;

    /// <summary>In the order of the skirmish room's list. A map is composed once, for its picture and all its battles.</summary>
    private static readonly (string Id, Lazy<MapFile> Map)[] All =
    [
        (Hedgerows.Id, new(Hedgerows.Compose)),
        (Airstrip.Id, new(Airstrip.Compose)),
        (TwinLakes.Id, new(TwinLakes.Compose)),
        (WinterLine.Id, new(WinterLine.Compose)),
        (Steelworks.Id, new(Steelworks.Compose)),
    ];

    private static List<MapPicture> Pictures => [.. All.Select(each => new MapPicture(each.Id, () => each.Map.Value, Overview))];

    [BattleScenes]
    private static IEnumerable<BattleScene> Scenes() => All.Select(each => BattleScene.Skirmish(each.Id, () => each.Map.Value));

    [Registers]
    private static void RegisterPictures(ResourceCatalog catalog)
    {
        foreach (var picture in Pictures)
        {
            catalog.AddAsset($"UI/Sprite/StartGame/LevenMap/PVP/{picture.Name}", picture.ToSprite);
        }
    }

    [ContentFiles]
    private static void BakePictures(ContentOutput output) => Pictures.ForEach(picture => picture.Bake(output));

    [ContentFiles]
    private static void WriteTable(ContentOutput output) =>
        output.Table(nameof(TableName.PVPData), All.Select(each => Row(each.Map.Value)));

    private static TableRow Row(MapFile map) => new(map.Settings.Id)
    {
        ["ID"] = map.Settings.Id,
        ["Name"] = map.Settings.Name,
        ["Type"] = "0",
        ["Players"] = $"{map.Sides.Players.Count}",
        ["Txt"] = map.Settings.Info,
        ["Bases"] = string.Join(' ', map.Objects.Where(IsBase).Select(entry => PlaceInPicture(entry.Point, Overview(map)))),
    };

    private static bool IsBase(MapObject entry) => entry.PageType == USMapEidtToolPageType.Unit;

    private static Shot Overview(MapFile map)
    {
        var size = map.Settings.Size;
        var distance = Math.Max(size.X * 1.36f, size.Z * 1.5f);
        return MapPreview.ViewOf((size.X / 2, size.Z * 0.45f), PictureWidth, PictureHeight, distance, yaw: 0, pitch: 56);
    }

    private static string PlaceInPicture(Vector3 point, Shot shot)
    {
        var seen = (point - shot.Eye!.Value).Rotated(Quaternion.Inverse(Angles.Euler(shot.Pitch, shot.Yaw, 0)));
        var height = 2 * seen.Z * MathF.Tan(shot.FieldOfView / 2 * Angles.ToRadians);
        return $"{0.5f + seen.X / height * PictureHeight / PictureWidth:0.###}/{0.5f + seen.Y / height:0.###}";
    }
}
