namespace Salient.Game.Online;

/// <summary>A player as a store knows them.</summary>
public sealed record StoreUser(string Id, string Name);

/// <summary>The first store's real-name check.</summary>
public interface IRealNameStore
{
    /// <summary>Throws when the check cannot be started; otherwise one of the callbacks follows, on the main thread.</summary>
    void Verify(string gameId, Action<StoreUser?> succeeded, Action<int, string> failed);
}

/// <summary>The second store's login and play-time check.</summary>
public interface IAccountStore
{
    /// <summary>Logs in and fetches the profile.</summary>
    Task<StoreUser> LoginAsync(string clientId);

    /// <summary>Gives the check's result code.</summary>
    Task<int> CheckPlayTimeAsync(string gameId, StoreUser user);

    Task LogoutAsync();
}

/// <summary>Plays both stores as the launch settings say. It gives the device's identity, so all editions share one account.</summary>
public sealed class StoreStandIn(LaunchSettings settings) : IRealNameStore, IAccountStore
{
    private const int MayPlay = 500;

    private static StoreUser DeviceUser => new(PlayerIdentity.GetDeviceId(), PlayerIdentity.DeviceName);

    public void Verify(string gameId, Action<StoreUser?> succeeded, Action<int, string> failed)
    {
        switch (settings.StoreOutcome)
        {
            case StoreOutcome.Unavailable:
                throw new InvalidOperationException("The store is not available.");
            case StoreOutcome.Refused:
                failed(settings.StoreRefusalCode, $"实名认证未通过（{settings.StoreRefusalCode}）");
                break;
            default:
                succeeded(settings.StoreOutcome == StoreOutcome.NoUser ? null : DeviceUser);
                break;
        }
    }

    public Task<StoreUser> LoginAsync(string clientId) => settings.StoreOutcome is StoreOutcome.Unavailable or StoreOutcome.NoUser
        ? Task.FromException<StoreUser>(new InvalidOperationException("The store gave no profile."))
        : Task.FromResult(DeviceUser);

    public Task<int> CheckPlayTimeAsync(string gameId, StoreUser user) =>
        Task.FromResult(settings.StoreOutcome == StoreOutcome.Refused ? settings.StoreRefusalCode : MayPlay);

    public Task LogoutAsync() => Task.CompletedTask;
}
