/*
 * Registers a large and a close-up portrait for each commander row and one picture for each skill
 * row. All come from embedded SVG files named by the row's id, which Drawing reads when the
 * sprite's document is asked for.
 */
namespace Salient.Content.Commanders;

/// <summary>The commanders' portraits and the pictures of their skills: square SVG drawings, named by their rows of the tables.</summary>
internal static class CommanderArt
{
    private const string Bust = "viewBox=\"0 0 240 240\"";
    private const string CloseUp = "viewBox=\"25 18 190 190\"";

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var id in Tsv.Load("CombatCommanderData").Rows.Select(row => row.Id))
        {
            Add($"CombatCommander/{id}", 480, () => Drawing(id));
            // The close-up is the same drawing with a narrower view, 190 units instead of 240. A
            // file without the exact Bust text would keep its full view.
            Add($"CombatCommanderMinImage/{id}", 192, () => Drawing(id).Replace(Bust, CloseUp, StringComparison.Ordinal));
        }

        foreach (var id in Tsv.Load("CombatSkillData").Rows.Select(row => row.Id))
        {
            Add($"CombatSkillImage/{id}", 128, () => Drawing(id));
        }

        void Add(string name, int size, Func<string> document) =>
            catalog.AddAsset($"UI/Sprite/{name}", () => VectorSprite.FromSvg(size, document));
    }

    private static string Drawing(string id)
    {
        using var reader = new StreamReader(typeof(CommanderArt).Assembly.GetManifestResourceStream($"Commanders/{id}.svg")!);
        return reader.ReadToEnd();
    }
}
