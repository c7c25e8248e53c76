namespace Salient.Game.Core;

/// <summary>State that crosses scenes: who is playing, and what the menus chose for the next battle.</summary>
public static partial class GlobalSystem
{
    public const int MaxSkirmishSlots = 8;
    public const float GameUnitLevelMax = 11;

    /// <summary>Starting resources for each level of the "资源" research.</summary>
    public const int GameCombatEvolveRes = 10;

    /// <summary>The step of the research bonus among the battle buffs.</summary>
    public const int GameCombatEvolveResADD = 5;

    /// <summary>Population of a card battle for each level of the "人口" research.</summary>
    public const int GameCombatEvolvePop = 5;

    private const float UsualPrecision = 0.4f;
    private const int OrdinaryTechs = 9;
    private const int SpecialTechs = 3;

    /// <summary>Stand-alone play: the network client talks to the server inside this process.</summary>
    public static bool IsZarvo { get; set; }

    public static bool IsPC { get; set; }

    public static bool IsMultilingual { get; set; }

    /// <summary>The player's identity, from the store or the device.</summary>
    public static string ZarvoUID { get; set; } = "";

    public static string ZarvoName { get; set; } = "";

    public static GamePlatformType GamePlatType { get; set; }

    public static int ScreenX { get; set; } = 1920;

    public static int ScreenY { get; set; } = 1080;

    /// <summary>The frame rate as last measured by the battle's settings panel.</summary>
    public static int FPS { get; set; }

    public static GamePMType GameType { get; set; }

    /// <summary>In a card battle, whether clicks on the battlefield select and command units.</summary>
    public static bool GameIsRTSOperate { get; set; }

    /// <summary>How widely the enemy's shots spread.</summary>
    public static float DataAttackPrecision { get; set; } = UsualPrecision;

    /// <summary>The factor on the enemy's damage.</summary>
    public static float DataAttackHurt { get; set; } = 1;

    public static LevelDifficultyType LevelDifficulty { get; set; }

    /// <summary>A card level is played with its own cards and commander instead of the player's deck.</summary>
    public static bool levelRTTPrefCardUnitCard { get; set; }

    /// <summary>The chosen deck.</summary>
    public static int CombatPlayerCardIndex { get; set; }

    /// <summary>The slots of the skirmish room; the first <see cref="PVERoomDataOfNumber"/> are in use.</summary>
    public static DataPacket[] PVERoomDataPack { get; set; } = [.. Enumerable.Range(0, MaxSkirmishSlots).Select(_ => new DataPacket(""))];

    /// <summary>The skirmish map.</summary>
    public static string PVERoomDataKey { get; set; } = "";

    public static int PVERoomDataOfNumber { get; set; }

    public static int PVERoomDataOfPop { get; set; }

    public static int PVERoomDataOfRes { get; set; }

    public static int PVERoomDataOfAI { get; set; }

    public static bool CombatCustomVictoryState { get; set; }

    public static CombatCustomType CombatCustomType { get; set; }

    public static string CombatCustomMapName { get; set; } = "";

    public static string CombatCustomMapID { get; set; } = "";

    /// <summary>The custom-map battle belongs to a campaign run and carries its army.</summary>
    public static bool CombatCustomSaveUnit { get; set; }

    /// <summary>The custom-map battle is the editor's test run.</summary>
    public static bool CombatCustomOfMapEdit { get; set; }

    /// <summary>The one campaign run. It outlives scenes but is never saved.</summary>
    public static WarRoadData WarRoadData { get; private set; } = new();

    /// <summary>The player's army.</summary>
    public static EntityUnitCardCampType CombatCampType { get; set; }

    /// <summary>Which of the battle's techs 0 to 8 are unlocked.</summary>
    public static bool[] CombatKJS { get; private set; } = new bool[OrdinaryTechs];

    /// <summary>Which of the army's special techs, 9 to 11, are unlocked.</summary>
    public static bool[] CombatKJSTS { get; private set; } = new bool[SpecialTechs];

    public static GamePVPType CombatPvpType { get; set; }

    /// <summary>Which of the army's ranked decks is chosen.</summary>
    public static int CombatPvpCampIndex { get; set; }

    public static void SetGameLevel(int level) => (DataAttackPrecision, DataAttackHurt) = level switch
    {
        0 => (0.3f, 0.3f),
        1 => (0.15f, 0.8f),
        _ => (0.4f, 0.4f),
    };

    /// <summary>Takes back what <see cref="SetGameLevel"/> did.</summary>
    public static void ResetGameLevel() => (DataAttackPrecision, DataAttackHurt) = (UsualPrecision, 1);

    public static void ResetPveData()
    {
        PVERoomDataOfPop = 100;
        PVERoomDataOfRes = 0;
        PVERoomDataOfAI = 0;
    }

    public static void CombatKJSReset()
    {
        CombatKJS = new bool[OrdinaryTechs];
        CombatKJSTS = new bool[SpecialTechs];
    }

    public static void UnLockKJS(int index)
    {
        if (index >= OrdinaryTechs)
        {
            CombatKJSTS[index - OrdinaryTechs] = true;
        }
        else
        {
            CombatKJS[index] = true;
        }
    }
}
