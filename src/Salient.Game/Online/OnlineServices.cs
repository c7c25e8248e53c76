namespace Salient.Game.Online;

/// <summary>The part of the start-up scene that serves every later scene: the client, the local server and the video glue.</summary>
public sealed class OnlineServices : Component
{
    public static SceneObject Create()
    {
        var settings = LaunchSettings.Current;
        var services = new SceneObject(nameof(OnlineServices))
            .With(new OnlineServices())
            .With(new NetUser())
            .With(new AdController
            {
                Service = settings.AdOutcome == AdOutcome.EditorMode ? null : new VideoStandIn(settings.AdOutcome),
                AdAppId = settings.AdAppId,
                AdAppKey = settings.AdAppKey,
                PlacementIDs = [settings.AdPlacementId],
            });
        return settings.IsOnline ? services : services.With(new NetServer());
    }

    protected override void WhenCreated()
    {
        // The start-up scene runs again after the save is deleted.
        foreach (var older in Scene.FindAll<OnlineServices>().Where(services => services != this))
        {
            older.SceneObject.DestroyNow();
        }

        SceneObject.SurviveScenes();
    }
}
