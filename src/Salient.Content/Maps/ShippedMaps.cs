using Salient.Content.Levels;

namespace Salient.Content.Maps;

/// <summary>Marks a <c>static MapFile</c> method whose map ships as a file, under its id. A level's map needs no mark.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShippedMapAttribute : Attribute;

/// <summary>The maps that come with the game.</summary>
public static class ShippedMaps
{
    /// <summary>The maps that ship as files.</summary>
    public static IEnumerable<MapFile> Files =>
        MarkedMethods.Of<ShippedMapAttribute, Func<MapFile>>().Concat(LevelCatalog.All.Select(level => level.Map))
            .Select(compose => compose());

    /// <summary>Those, and the maps of the built-in scenes and of the example campaign.</summary>
    public static IEnumerable<MapFile> All =>
        Files.Concat(Battles.BattleSceneCatalog.All.Select(scene => scene.Map())).Concat(ExampleCampaign.Maps)
            .DistinctBy(map => map.Settings.Id);

    [ContentFiles]
    private static void Write(ContentOutput output)
    {
        foreach (var map in Files)
        {
            output.Enciphered(SaveFileType.GetMapFilePath(map.Settings.Id, CombatCustomType.Custom),
                SaveFile.ToText(map.ToKeys().ToDictionary()));
        }
    }
}
