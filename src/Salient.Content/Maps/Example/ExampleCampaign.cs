namespace Salient.Content.Maps;

/// <summary>The battle maps of the example theme pack, which the game does not install, and the campaign's pictures.</summary>
public static class ExampleCampaign
{
    public static IEnumerable<MapFile> Maps => [ForestCheckpoint.Compose(), ValleyBridge.Compose(), AbbeyWatch.Compose()];

    private static List<MapPicture> Pictures =>
    [
        new("WarRoadCover", ColumnAtTheAbbey, _ => MapPreview.ViewOf((42, 42), 1280, 560, distance: 34, yaw: 325, pitch: 22)),
        new("WarRoadMarch", ColumnInTheForest, _ => MapPreview.ViewOf((38, 25), 560, 280, distance: 22, yaw: 140, pitch: 22)),
        new("WarRoadBattle", ForestCheckpoint.Compose, _ => MapPreview.ViewOf((43, 60), 560, 280, distance: 34, yaw: 345, pitch: 30)),
    ];

    /// <summary>Writes the maps where a data folder keeps them.</summary>
    public static void WriteTo(string folder)
    {
        foreach (var map in Maps)
        {
            string path = Path.Combine(folder, SaveFileType.GetMapFilePath(map.Settings.Id, CombatCustomType.Custom));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, SaveFile.ToText(map.ToKeys().ToDictionary()));
        }
    }

    /// <summary>
    /// The player's camp, which deploys the run's army. Whatever stands on the map for it joins that army, so it has a soldier in
    /// place of a base.
    /// </summary>
    internal static MapPlayer Column(MapDraft map, Spot at, float facing, string guide)
    {
        (map.File.Sides.CardMode, map.File.Sides.CommanderId) = (CombatCustomUnitCarType.WarRoad, American.Colonel);
        return map.Camp(team: 1, EntityUnitCardCampType.Usa, at, facing, guide);
    }

    [Registers]
    private static void RegisterPictures(ResourceCatalog catalog) =>
        Pictures.ForEach(picture => catalog.AddAsset($"UI/Sprite/{picture.Name}", picture.ToSprite));

    [ContentFiles]
    private static void BakePictures(ContentOutput output) => Pictures.ForEach(picture => picture.Bake(output));

    private static MapFile ColumnAtTheAbbey() => WithColumn(AbbeyWatch.Compose(), head: (45, 33), heading: 178);

    private static MapFile ColumnInTheForest() => WithColumn(ForestCheckpoint.Compose(), head: (38.5f, 28), heading: 5);

    /// <summary>Poses tanks on a road, with a file of soldiers on either side.</summary>
    private static MapFile WithColumn(MapFile map, Spot head, float heading)
    {
        string[] tanks = [American.MediumTank, American.LightTank, American.MediumTank];
        string[] soldiers = [American.Rifleman, American.Assault, American.Rifleman, American.TankHunter];
        map.Objects.RemoveAll(entry => entry.PageType == USMapEidtToolPageType.Unit);
        map.Objects.AddRange(tanks.Select((id, i) => MapDraft.Entry(id, 1, head.Offset(0, -7 * i, heading), heading)));
        map.Objects.AddRange(soldiers.Concat(soldiers).Select((id, i) =>
            MapDraft.Entry(id, 1, head.Offset(i % 2 == 0 ? -2.7f : 2.7f, 2 - 1.7f * i, heading), heading)));
        return map;
    }
}
