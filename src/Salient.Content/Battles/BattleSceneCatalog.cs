/*
 * Gathers the scenes from the marked methods, which run again on each pass over All, and gives
 * each a template and a ".way" file.
 */
namespace Salient.Content.Battles;

/// <summary>Collects the declared battle scenes, for the game's catalog and for the content build.</summary>
public static class BattleSceneCatalog
{
    public static IEnumerable<BattleScene> All =>
        MarkedMethods.Of<BattleScenesAttribute, Func<IEnumerable<BattleScene>>>().SelectMany(declare => declare());

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var scene in All)
        {
            // Build is handed over uncalled; it reads the room's slots whenever it runs.
            catalog.AddTemplate(scene.Path, scene.Build);
        }
    }

    [ContentFiles]
    private static void WriteGrids(ContentOutput output)
    {
        foreach (var scene in All)
        {
            output.Plain($"EditData/{scene.GridName}.way", scene.BuildGrid());
        }
    }
}
