using System.Security.Cryptography;

namespace Salient.Game.Menus;

// Starting the chosen level, as a card battle or in a classic scene of its own.
public sealed partial class USStartGameLeven
{
    internal static readonly string[] StyleNames = ["标准", "严苛", "爽快"];

    private const string AmericanSection = "A";
    private const int Population = 100;

    /// <summary>The style last chosen in this run. It outlives the form, as its effect does.</summary>
    private static int chosenStyle;

    private string SceneName => $"{SectionID}/{LevelID}";

    /// <summary>Starts the first level for a player who has accepted the tutorial.</summary>
    public void OnClickNewPlayer()
    {
        SectionID = Sections.Ids[0];
        SetSectionInfo();
        SelectLevel();
        PlayLevel(LevelDifficultyType.eazy);
    }

    public void PlayLevel(LevelDifficultyType difficulty)
    {
        PrepareLevel(difficulty);
        string mapId = Level.GetData(GameLevenDataRttType.MapID);
        GlobalSystem.levelRTTPrefCardUnitCard = GetLevelStateStar(LevelValue) < 1;
        GlobalSystem.CombatCustomMapID = GlobalSystem.CombatCustomMapName = mapId;
        GlobalSystem.CombatCustomSaveUnit = GlobalSystem.CombatCustomOfMapEdit = false;
        GlobalSystem.CombatCustomType = CombatCustomType.Custom;

        // The player's copy may have been edited. The menu hosts the copying, since it goes on when this form is closed.
        SaveFileSystem.ReLoadLevelMapData(mapId, UIControlGameMenu.Instance, (text, path) =>
        {
            Log.Info(SaveMap(text, path) ? "重载地图成功！" : "重载地图失败！");
            MapSystem.LoadScene("MapEdit/MapRun", LoadSceneType.MapRun, LoadScenePMethodType.RTT);
        });
    }

    public void _OnStartLevel(LevelDifficultyType difficulty)
    {
        PrepareLevel(difficulty);
        MapSystem.LoadScene(SceneName, LoadSceneType.Leven);
    }

    /// <summary>Leaves the player's copy as it is when the shipped map could not be read.</summary>
    private static bool SaveMap(string enciphered, string path)
    {
        if (enciphered == "")
        {
            return false;
        }

        try
        {
            WebLoad.Save(StringEncryption.Decrypt(enciphered), path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or CryptographicException)
        {
            Log.Warning(error.Message);
            return false;
        }
    }

    private static void OnDropLevel(int style)
    {
        chosenStyle = style;
        GlobalSystem.SetGameLevel(style);
        UISystem.GetTip(
            $"游戏风格已经更改为【{StyleNames[style]}】 ,需要注意的是，【严苛】选项的难度略高，对操作容错更高，"
            + "另外更改游戏风格并不会保存，下次打开游戏时需要重新设置！",
            "游戏风格更改");
    }

    private void PrepareLevel(LevelDifficultyType difficulty)
    {
        Log.Info($"开始关卡 章节[{SectionID}] 关卡[{LevelID}] 难度[{difficulty}]");
        GlobalSystem.LevelDifficulty = difficulty;
        EntitySystem.SetGameLevenID(LevelID);
        GlobalSystem.PVERoomDataOfPop = Population;
        GlobalSystem.CombatCampType = SectionID == AmericanSection ? EntityUnitCardCampType.Usa : EntityUnitCardCampType.Gem;
        GlobalSystem.GameIsRTSOperate = false;
    }
}
