using System.Security.Cryptography;
using System.Text;

namespace Salient.Game.Online;

/// <summary>The maps of the levels, which ship enciphered and are played from plain copies in the player's own map folder.</summary>
public static class ExampleMaps
{
    private const int FingerprintBytes = 4;

    /// <summary>A start that could not copy every map leaves the work to the next start too.</summary>
    public static void CopyOncePerVersion()
    {
        var maps = EntitySystem.GetLevelRTTDataStr()
            .Select(level => EntitySystem.GetLevelRTTRefer(level).GetData(GameLevenDataRttType.MapID))
            .Where(id => id is not ("" or "0"))
            .Distinct()
            .ToDictionary(id => id, ReadShipped);
        string version = VersionOf(maps.Values);
        if (GlobalSystem.GetPrefsVaults(PrefsVaultType.MapInit) == version)
        {
            return;
        }

        if (maps.Count(map => !TryCopy(map.Key, map.Value)) > 0)
        {
            UISystem.GetLastingTip("示例地图下载失败！");
            return;
        }

        GlobalSystem.SetPrefsVaults(PrefsVaultType.MapInit, version);
    }

    // A game that is built from its sources gets new maps without a new version number.
    private static string VersionOf(IEnumerable<string> maps)
    {
        byte[] fingerprint = SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', maps)));
        return $"{NetUser.Game_Versions}+{Convert.ToHexString(fingerprint, 0, FingerprintBytes)}";
    }

    private static string ReadShipped(string mapId) =>
        WebLoad.LoadOrEmpty(PathData.GetStPath(SaveFileType.GetMapFilePath(mapId, CombatCustomType.Custom)));

    private static bool TryCopy(string mapId, string shipped)
    {
        try
        {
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
