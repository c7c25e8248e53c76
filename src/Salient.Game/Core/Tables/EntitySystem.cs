using System.Security.Cryptography;

namespace Salient.Game.Core;

/// <summary>Holds the data tables for the whole run, and the level and deck that the menus chose for the next battle.</summary>
public sealed partial class EntitySystem : Singleton<EntitySystem>
{
    public const string StartingCommander = "ID301";

    private static readonly Dictionary<TableName, DataTable> Tables = [];

    /// <summary>The LevenRTTData row of the level being played; none in any other battle.</summary>
    public static DataPacket? GameLevenData { get; private set; }

    /// <summary>The current deck.</summary>
    public static List<UnitCardData> UnitCardList { get; private set; } = [];

    public static string UnitCardCommander { get; private set; } = "";

    /// <summary>Throws when the table failed to load.</summary>
    public static DataTable Table(TableName name) =>
        Tables.TryGetValue(name, out var table) ? table : throw new InvalidOperationException($"The table {name} is not loaded.");

    /// <summary>Reads every table. One that is missing or broken is logged and stays absent; the others still load.</summary>
    public static void LoadTables()
    {
        foreach (var name in Enum.GetValues<TableName>())
        {
            if (name == TableName.AchievementData)
            {
                Log.Info("初始化成就数据");
            }

            try
            {
                LoadTable(name, StringEncryption.Decrypt(WebLoad.Load(PathData.GetStPath($"Data/{name}.txt"))));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException
                or CryptographicException or ArgumentException or IndexOutOfRangeException)
            {
                Log.Error($"The table {name} cannot be loaded: {error.Message}");
            }
        }
    }

    /// <summary>Replaces one table by the rows of a plain table text.</summary>
    public static void LoadTable(TableName name, string text) => Tables[name] = new DataTable(text);

    public static void SetGameLevenID(string id) => GameLevenData = GetLevelRTTRefer(id);

    public static void ClearGameLeven() => GameLevenData = null;

    /// <summary>Makes a deck the current one. An empty deck gets the starting commander, and both are stored.</summary>
    public static void SetUnitCardGroup(List<UnitCardData>? deck, string commanderId, int deckIndex)
    {
        UnitCardList = deck ?? [];
        UnitCardCommander = commanderId;
        if (UnitCardList.Count == 0)
        {
            UnitCardCommander = StartingCommander;
            SaveFileSystem.SaveCardGroupUnitConfig(UnitCardList, deckIndex);
            SaveFileSystem.SaveCommanderConfig(UnitCardCommander, deckIndex);
        }
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        LoadTables();
    }
}
