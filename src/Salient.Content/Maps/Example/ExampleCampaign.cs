namespace Salient.Content.Maps;

/// <summary>The battle maps of the example theme pack, which the game does not install, and the campaign's pictures.</summary>
public static class ExampleCampaign
{
    /// <summary>The portrait of whoever speaks in these battles.</summary>
    private const string Narrator = "ID301";

    public static IEnumerable<MapFile> Maps => [ForestCheckpoint.Compose(), ValleyBridge.Compose(), AbbeyWatch.Compose()];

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
        (map.File.Sides.CardMode, map.File.Sides.CommanderId) = (CombatCustomUnitCarType.WarRoad, Narrator);
        return map.Camp(team: 1, EntityUnitCardCampType.Usa, at, facing, guide);
    }

    [Registers]
    private static void RegisterPictures(ResourceCatalog catalog)
    {
        Add("Cover", ColumnAtTheAbbey, MapPreview.ViewOf((42, 42), 1280, 560, distance: 34, yaw: 325, pitch: 22));
        Add("Road", ColumnInTheForest, MapPreview.ViewOf((38, 25), 560, 280, distance: 22, yaw: 140, pitch: 22));
        Add("Battle", ForestCheckpoint.Compose, MapPreview.ViewOf((43, 60), 560, 280, distance: 34, yaw: 345, pitch: 30));
        Add("Market", ValleyBridge.Compose, MapPreview.ViewOf((40, 67), 560, 280, distance: 30, yaw: 340, pitch: 30));

        void Add(string name, Func<MapFile> map, Shot shot) =>
            catalog.AddAsset($"UI/Sprite/WarRoad/{name}", () => MapPreview.Sprite(map, shot));
    }

    private static MapFile ColumnAtTheAbbey() => WithColumn(AbbeyWatch.Compose(), head: (45, 33), heading: 178);

    private static MapFile ColumnInTheForest() => WithColumn(ForestCheckpoint.Compose(), head: (38.5f, 28), heading: 5);

    /// <summary>Poses tanks on a road, with a file of soldiers on either side.</summary>
    private static MapFile WithColumn(MapFile map, Spot head, float heading)
    {
        string[] tanks = ["ID3115", "ID3101", "ID3115"];
        string[] soldiers = ["ID3001", "ID3002", "ID3001", "ID3005", "ID3003", "ID3001", "ID3004", "ID3001"];
        map.Objects.RemoveAll(entry => entry.PageType == USMapEidtToolPageType.Unit);
        map.Objects.AddRange(tanks.Select((id, i) => MapDraft.Entry(id, 1, head.Offset(0, -7 * i, heading), heading)));
        map.Objects.AddRange(soldiers.Select((id, i) =>
            MapDraft.Entry(id, 1, head.Offset(i % 2 == 0 ? -2.7f : 2.7f, 2 - 1.7f * i, heading), heading)));
        return map;
    }
}
