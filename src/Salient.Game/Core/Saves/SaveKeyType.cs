namespace Salient.Game.Core;

/// <summary>The passwords of the encrypted save files.</summary>
public static class SaveKeyType
{
    public static string FileNameUserKey => LaunchSettings.Current.UserSavePassword;

    public static string FileNameArmyDeckKey => LaunchSettings.Current.DeckSavePassword;
}
