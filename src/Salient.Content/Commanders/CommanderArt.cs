namespace Salient.Content.Commanders;

/// <summary>The commanders' portraits and the pictures of their skills.</summary>
internal static class CommanderArt
{
    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (var commander in Tsv.Load("CombatCommanderData").Rows)
        {
            catalog.AddAsset($"UI/Sprite/CombatCommanderMinImage/{commander.Id}", () => Icons.Get("commander")!);
        }

        foreach (var skill in Tsv.Load("CombatSkillData").Rows)
        {
            catalog.AddAsset($"UI/Sprite/CombatSkillImage/{skill.Id}", () => Icons.Get("plane")!);
        }
    }
}
