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
        Add("Cover", AbbeyWatch.Compose, MapPreview.ViewOf((45, 42), 1280, 560, distance: 50, yaw: 335, pitch: 27));
        Add("Road", ForestCheckpoint.Compose, MapPreview.ViewOf((36, 22), 560, 280, distance: 34, yaw: 30, pitch: 28));
        Add("Battle", ForestCheckpoint.Compose, MapPreview.ViewOf((43, 60), 560, 280, distance: 34, yaw: 345, pitch: 30));
        Add("Market", ValleyBridge.Compose, MapPreview.ViewOf((40, 67), 560, 280, distance: 30, yaw: 340, pitch: 30));

        void Add(string name, Func<MapFile> map, Shot shot) =>
            catalog.AddAsset($"UI/Sprite/WarRoad/{name}", () => MapPreview.Sprite(map, shot));
    }
}
