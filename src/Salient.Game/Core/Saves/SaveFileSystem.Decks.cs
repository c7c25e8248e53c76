using System.Diagnostics.CodeAnalysis;

namespace Salient.Game.Core;

// The five decks, their names and their commanders.
public static partial class SaveFileSystem
{
    public const int DeckCount = 5;

    private static SaveFile DeckFile => OpenDeckFile(SaveFileType.FileNameArmyDeckLoadoutLedgerData);

    private static SaveFile CommanderFile => OpenDeckFile(SaveFileType.FileNameArmyDeckCommanderLedgerData);

    public static void SaveCardGroupUnitConfig(IEnumerable<UnitCardData> deck, int index) =>
        Save(DeckFile, DeckKey(index), deck.Select(card => card.ID).ToList());

    /// <summary>Loads a deck. One that holds a card which is unknown or not the account's comes back empty, with a message.</summary>
    public static void LoadCardGroupUnitConfig([NotNull] ref List<UnitCardData>? deck, int index) => deck = LoadCardGroupUnitConfig(index);

    /// <inheritdoc cref="LoadCardGroupUnitConfig(ref List{UnitCardData}, int)"/>
    public static List<UnitCardData> LoadCardGroupUnitConfig(int index)
    {
        if (!TryLoad<List<string>>(DeckFile, DeckKey(index), out var ids))
        {
            return [];
        }

        if (!ids.TrueForAll(id => EntitySystem.HasUnit(id) && ServerSystem.GetUserOfUnitCard(id)))
        {
            ShowTip("出战卡组包含尚未拥有的卡牌，已经将卡组重置");
            return [];
        }

        return ids.ConvertAll(id => new UnitCardData(id));
    }

    public static void SaveCommanderConfig(string commanderId, int index)
    {
        Log.Info($"保存卡组-指挥官：{commanderId} 在卡组： {index}");
        Save(CommanderFile, DeckKey(index), commanderId);
    }

    /// <summary>Loads a deck's commander, if one is stored. An unknown one gives way to the starting commander.</summary>
    public static void LoadUnitCardCommanderConfig(ref string commanderId, int index)
    {
        if (TryLoad<string>(CommanderFile, DeckKey(index), out var stored))
        {
            commanderId = EntitySystem.HasCommander(stored) ? stored : EntitySystem.StartingCommander;
        }
    }

    public static void SaveUnitCardGroupNameConfig(List<string> names) =>
        Save(DeckFile, SaveFileType.FileNameUserUnitCardGroupConfig, names);

    /// <summary>Loads the deck names and numbers the missing ones. When none are stored, a list that the caller has is kept.</summary>
    public static void LoadUnitCardGroupNameConfig([NotNull] ref List<string>? names)
    {
        Log.Info("读取单位配置卡组名称");
        if (!TryLoad<List<string>>(DeckFile, SaveFileType.FileNameUserUnitCardGroupConfig, out var stored) && names is not null)
        {
            return;
        }

        names = stored ?? [];
        while (names.Count < DeckCount)
        {
            names.Add($"卡组{names.Count + 1}");
        }
    }

    private static string DeckKey(int index) => $"{SaveFileType.FileNameArmyDeckLoadoutLedger}{index}";

    // An online account owns other cards than the stand-alone one, so shared deck files would reset each other.
    private static SaveFile OpenDeckFile(string name) =>
        new(LaunchSettings.Current.IsOnline ? $"Online/{name}" : name, SaveKeyType.FileNameArmyDeckKey);
}
