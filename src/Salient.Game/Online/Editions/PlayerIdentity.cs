using System.Security.Cryptography;
using System.Text;

namespace Salient.Game.Online;

/// <summary>Who is playing: what the device says about itself, and the step from any edition's start-up to the login scene.</summary>
public static class PlayerIdentity
{
    /// <summary>The key of the settings file under which the device's identifier is kept.</summary>
    public const string DeviceKey = "DeviceIdentity";

    public const string LoginScene = "Scenes/UI/UserLogin";

    private const int IdentifierBytes = 7;
    private const int LongestName = 12;

    public static string DeviceName => string.Concat(Environment.MachineName.Take(LongestName));

    /// <summary>Letters and digits only, since it becomes part of map ids. Once made it is stored, and never changes.</summary>
    public static string GetDeviceId()
    {
        var id = SaveFileSystem.LoadPrefsVault(DeviceKey);
        if (id.Length > 0 && id.All(char.IsAsciiLetterOrDigit))
        {
            return id;
        }

        var fingerprint = SHA256.HashData(Encoding.UTF8.GetBytes($"{Environment.MachineName}/{Environment.UserName}"));
        id = Convert.ToHexString(fingerprint, 0, IdentifierBytes);
        SaveFileSystem.SavePrefsVault(DeviceKey, id);
        return id;
    }

    public static void LogInAs(string uid, string name, GamePlatformType edition)
    {
        GlobalSystem.ZarvoUID = Sanitize(uid);
        GlobalSystem.ZarvoName = Sanitize(name);
        GlobalSystem.GamePlatType = edition;
        Scene.Load(LoginScene);
    }

    // Both texts go into records and blank-separated lists.
    private static string Sanitize(string text) => DecodeClass.Replace(text).Replace(' ', '\u3000');
}
