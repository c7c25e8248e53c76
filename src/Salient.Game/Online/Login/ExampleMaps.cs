using System.Security.Cryptography;

namespace Salient.Game.Online;

/// <summary>The maps of the levels, which ship enciphered and are played from plain copies in the player's own map folder.</summary>
public static class ExampleMaps
{
    private static string AppVersion => typeof(ExampleMaps).Assembly.GetName().Version!.ToString(3);

    /// <summary>A start that could not copy every map leaves the work to the next start too.</summary>
    public static void CopyOncePerVersion()
    {
        if (GlobalSystem.GetPrefsVaults(PrefsVaultType.MapInit) == AppVersion)
        {
            return;
        }

        var ids =
            EntitySystem.GetLevelRTTDataStr().Select(level => EntitySystem.GetLevelRTTRefer(level).GetData(GameLevenDataRttType.MapID));
        if (ids.Where(id => id is not ("" or "0")).Distinct().Count(id => !TryCopy(id)) > 0)
        {
            UISystem.GetLastingTip("示例地图下载失败！");
            return;
        }

        GlobalSystem.SetPrefsVaults(PrefsVaultType.MapInit, AppVersion);
    }

    private static bool TryCopy(string mapId)
    {
        try
        {
            string shipped = WebLoad.Load(PathData.GetStPath(SaveFileType.GetMapFilePath(mapId, CombatCustomType.Custom)));
            SaveFileSystem.SaveMapString(mapId, StringEncryption.Decrypt(shipped));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or CryptographicException)
        {
            Log.Warning($"The map {mapId} could not be copied: {error.Message}");
            return false;
        }
    }
}
