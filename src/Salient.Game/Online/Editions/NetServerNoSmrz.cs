namespace Salient.Game.Online;

/// <summary>The start-up of the edition without a store: the device is the player's identity.</summary>
public sealed class NetServerNoSmrz : Component
{
    public bool IsPC { get; init; } = true;

    public bool IsMultilingual { get; init; }

    /// <summary>When off, the identity stays empty and the login screen draws one at random.</summary>
    public bool IsEnable { get; init; } = true;

    protected override void WhenCreated()
    {
        GlobalSystem.IsPC = IsPC;
        GlobalSystem.IsMultilingual = IsMultilingual;
        if (IsEnable)
        {
            PlayerIdentity.LogInAs(PlayerIdentity.GetDeviceId(), PlayerIdentity.DeviceName, GamePlatformType.VESK7162);
        }
        else
        {
            Scene.Load(PlayerIdentity.LoginScene);
        }
    }
}
